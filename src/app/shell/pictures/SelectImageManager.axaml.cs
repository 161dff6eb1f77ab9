/*
 * Lets the user choose one picture and delivers it to whichever screen asked. Each public get
 * method records the receiver through OpenFor, which also decides what the list offers. A picture
 * then comes from a switched-on list entry, the gallery or the camera; the last two pass through
 * Take, which also adds the picture to the list. All three ways end in HandOver, which closes the
 * sheet and calls the receiver. The receiver is kept in a field, so it has to be set before
 * anything is picked.
 */
namespace Tarnwick.Shell;

/// <summary>The picture chooser: built-in pictures, the gallery and the camera. It covers the screen that asked.</summary>
public partial class SelectImageManager : Sheet
{
    public enum ReturnImageTo { PersonalCenterMangerAvatar, PersonalCenterMangerSendmail, ClassroomTeacherSend }

    const int LongestGallerySide = 1024;

    static readonly string[] BuiltInPictures =
        ["panda", "fox", "cat-face", "rabbit-face", "dog-face", "tiger-face", "frog", "monkey-face", "unicorn"];

    /// <summary>The grounds of the users' own avatars, picked by name in the same way.</summary>
    static readonly ISolidColorBrush[] Grounds =
        [Palette.TileYellow, Palette.TileBlue, Palette.TileGreen, Palette.TilePink, Palette.TilePurple];

    const int AvatarSide = 256;
    const int AvatarMargin = 34;

    /// <summary>
    /// Only these entries are hidden for some receivers. Pictures the user has added are not kept
    /// here, so they stay on offer for each receiver.
    /// </summary>
    readonly List<Toggle> mBuiltIns = [];

    Action<Bitmap>? mClassroomTeacherSendMessges;
    Bitmap? mCurrentTextureToReturn;
    ReturnImageTo mReturnImageType;
    Toggle? myToggle;

    public SelectImageManager()
    {
        InitializeComponent();
        foreach (var name in BuiltInPictures)
            mBuiltIns.Add(CreatimageToInternalGallery(OnGround(name)));
    }

    PersonalCenterManger mPersonalCenterManger => Screens.Get<PersonalCenterManger>();

    public void getAvatarImageforPersonalCenterManger() => OpenFor(ReturnImageTo.PersonalCenterMangerAvatar);

    public void getImageForHelpCenter() => OpenFor(ReturnImageTo.PersonalCenterMangerSendmail);

    /// <param name="postEditor">Gets the picture once the chooser has closed; it is not called if the user goes back.</param>
    public void getImageClassroomTeacherSend(Action<Bitmap> postEditor)
    {
        mClassroomTeacherSendMessges = postEditor;
        OpenFor(ReturnImageTo.ClassroomTeacherSend);
    }

    public void toggelGet()
    {
        // Content without a picture, or no switched-on entry at all, leaves the chooser open and
        // only writes to the log.
        myToggle = mToggleGroup.Toggles.LastOrDefault(entry => entry.IsOn);
        if (myToggle?.Content is PictureBox { Picture: { } picture })
            HandOver(picture);
        else
            Log.Info("No image slecetd");
    }

    public void openPhoneGallery() => StartRoutine(PickFromGallery());

    public void openPhoneCamera() => Screens.Get<CameraCapture>().Open(Take);

    public void aproveGameraImage()
    {
        if (mCurrentTextureToReturn is not { } picture)
            return;
        CreatimageToInternalGallery(picture);
        HandOver(picture);
    }

    public void backbtn() => Close();

    void OpenFor(ReturnImageTo receiver)
    {
        mReturnImageType = receiver;
        mToggleGroup.SwitchAllOff();
        // Animal heads make an avatar, not a picture for the class or for a message to the makers.
        foreach (var entry in mBuiltIns)
            entry.IsVisible = receiver == ReturnImageTo.PersonalCenterMangerAvatar;
        // The note and the confirm bar make sense only with something to confirm. When the
        // built-ins are hidden and no picture has been added, both disappear.
        mListNote.IsVisible = mConfirmBar.IsVisible = mPictureList.Children.Any(entry => entry.IsVisible);
        Open();
    }

    /// <summary>A head on a coloured square, as the users' own avatars are, so that it keeps its ground when cropped.</summary>
    static Bitmap OnGround(string name)
    {
        var picture = new RenderTargetBitmap(new PixelSize(AvatarSide, AvatarSide));
        using var canvas = picture.CreateDrawingContext();
        // The ground depends only on the name, so a head keeps its colour from run to run. For
        // "fox" the letters add up to 102 + 111 + 120 = 333, and 333 % 5 = 3 picks TilePink.
        // Reordering Grounds or changing its length recolours the heads.
        canvas.FillRectangle(Grounds[name.Sum(letter => letter) % Grounds.Length], new Rect(0, 0, AvatarSide, AvatarSide));
        // The margin is taken off both sides: 256 - 2 * 34 leaves a centred head of 188 by 188.
        canvas.DrawImage(Art.Named(name), new Rect(AvatarMargin, AvatarMargin, AvatarSide - 2 * AvatarMargin, AvatarSide - 2 * AvatarMargin));
        return picture;
    }

    IEnumerable<Wait> PickFromGallery()
    {
        var picking = Devices.Current.Host.PickPicture(Loc.Text("选择图片"));
        // Result is read only after the routine resumes. A null path ends it without a notice,
        // while a file that fails to load gets one.
        yield return picking;
        Log.Debug("Image path: " + picking.Result);
        if (picking.Result is not { } path)
            yield break;
        var loading = Pictures.Load(path, LongestGallerySide);
        yield return loading;
        if (loading.Result is { } picture)
        {
            Take(picture);
            yield break;
        }
        Log.Info("Couldn't load texture from " + path);
        Notice.Say("这张图片打不开，请换一张。");
    }

    void Take(Bitmap picture)
    {
        mCurrentTextureToReturn = picture;
        aproveGameraImage();
    }

    Toggle CreatimageToInternalGallery(Bitmap picture)
    {
        var entry = new Toggle { Classes = { "option" }, Content = new PictureBox { Picture = picture, Radius = 20 } };
        entry.HorizontalAlignment = Avalonia.Layout.HorizontalAlignment.Stretch;
        mPictureList.Children.Add(entry);
        return entry;
    }

    void HandOver(Bitmap picture)
    {
        if (mReturnImageType == ReturnImageTo.PersonalCenterMangerAvatar)
            Log.Debug("Send to PersonalCenterMangerAvatar");
        // Closing comes before the call, so a receiver can show its own screen without the chooser
        // on top.
        Close();
        var receiver = mReturnImageType switch
        {
            ReturnImageTo.PersonalCenterMangerAvatar => mPersonalCenterManger.settAvatarImageFRomImageSelecet,
            ReturnImageTo.PersonalCenterMangerSendmail => mPersonalCenterManger.sethelpcenterImage,
            _ => mClassroomTeacherSendMessges,
        };
        receiver?.Invoke(picture);
    }
}

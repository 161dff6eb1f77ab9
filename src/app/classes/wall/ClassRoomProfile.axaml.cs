using static Tarnwick.Classes.ClassRoomJSONData;

namespace Tarnwick.Classes;

/// <summary>The card of one post. A list fills the same card with one post after another as it scrolls.</summary>
public partial class ClassRoomProfile : Border
{
    const int PicturesPerRow = 3;

    static readonly int[] PanelHeightByRows = [0, 255, 518, 781];

    readonly Button[] mSlots;
    ClassRoomManger mClassRoomManger = null!;

    public ClassRoomProfile()
    {
        InitializeComponent();
        mImages = [.. Enumerable.Range(0, MostPictures).Select(_ => new PictureBox())];
        mSlots = [.. mImages.Select((image, slot) =>
            new Button { Classes = { "flat" }, Content = image }.OnClick(() => btnPressImage(slot)))];
        mMomentGridLayoutGroup.Children.AddRange(mSlots);
        mRemoveMessgesBtn.IsVisible = LoginManager.IsTeacher;
        // Only a pupil likes posts; anyone else, a visitor too, sees the count of likes.
        mHeartToggel.IsEnabled = LoginManager.IsPupil;
    }

    public ClassRoomJSONData mClassRoomJSONData { get; private set; } = new();

    public PictureBox[] mImages { get; }

    /// <summary>The large picture of each slot; empty where the slot has no thumbnail.</summary>
    public string[] mBigImageURL { get; private set; } = [];

    int PictureCount => mClassRoomJSONData.Thumbnails.Count(isImage);

    string MediaUrl => mClassRoomJSONData.MediaUrl;

    public static bool isImage(string name) =>
        name.Contains(".jpg", StringComparison.OrdinalIgnoreCase) || name.Contains(".png", StringComparison.OrdinalIgnoreCase);

    /// <param name="showheart">1 to let a pupil like the post; anyone else always sees its likes.</param>
    public void Init(ClassRoomJSONData post, ClassRoomManger wall, int showheart)
    {
        Take(post, wall);
        mUserName.Text = LoginManager.DecodeUTFString(post.name);
        mCreatedTime.Text = post.creationtime;
        mChatText.Text = LoginManager.DecodeUTFString(post.content);
        mTextbackground.IsVisible = post.content != "";
        mHeartToggel.IsVisible = showheart == 1 || !LoginManager.IsPupil;
        mMomentGridLayoutGroup.Height = sizeOfImagePanel();
        mAvatar.Picture = null;
        DownloadManager.Instance.getAvatarFromUrl(isImage(post.avatar) ? post.avatar : "", mAvatar);
    }

    /// <summary>Brings the heart and the audio buttons up to date, which can change without a tap on this card.</summary>
    public void ShowState()
    {
        var post = mClassRoomJSONData;
        mHeartToggel.SetSilently(LoginManager.IsPupil ? post.IsLiked : post.thumbnum != "0");
        mHeartNrText.Text = post.thumbnum;

        var player = mClassRoomManger.Player;
        var isCurrent = player.Url == MediaUrl;
        mbtnPlayAudio.IsVisible = !isCurrent;
        mbtnStopAudio.IsVisible = isCurrent && player.IsUnderWay;
        mbtnReplayAudio.IsVisible = isCurrent && !player.IsUnderWay;
    }

    public int sizeOfImagePanel() => PanelHeightByRows[(PictureCount + PicturesPerRow - 1) / PicturesPerRow];

    void Take(ClassRoomJSONData post, ClassRoomManger wall)
    {
        (mClassRoomJSONData, mClassRoomManger) = (post, wall);
        mMomentGridLayoutGroup.IsVisible = post.Kind == Attachment.Pictures;
        mVideoBtn.IsVisible = post.Kind == Attachment.Video;
        mAudio.IsVisible = post.Kind == Attachment.Audio;
        if (post.Kind == Attachment.Pictures)
            InitallImage();
        // A video without a preview picture asks for none; the previous post's preview must not stay.
        mVideo.Picture = null;
        if (post.Kind == Attachment.Video && isImage(post.annex1_small))
            startDownloadingImage(mVideo, post.annex1_small);
        ShowState();
    }

    void InitallImage()
    {
        var thumbnails = mClassRoomJSONData.Thumbnails;
        mBigImageURL = [.. mClassRoomJSONData.LargePictures.Select((name, slot) => isImage(thumbnails[slot]) ? name : "")];
        foreach (var (slot, thumbnail) in thumbnails.Index())
        {
            mSlots[slot].IsVisible = isImage(thumbnail);
            if (isImage(thumbnail))
                startDownloadingImage(mImages[slot], thumbnail);
        }
        Log.Debug($"imagesize: {sizeOfImagePanel()} {Name}");
    }

    static void startDownloadingImage(PictureBox widget, string name)
    {
        // The previous post's picture must not stand in while this one is on its way.
        widget.Picture = null;
        DownloadManager.Instance.getImageFromUrl(name, widget);
    }

    void toogelHeart(bool on) => mClassRoomManger.Like(mClassRoomJSONData, on);

    void btnRemoveMessges() => mClassRoomManger.showRemoveMessges(this);

    void btnPressAvatarPress()
    {
        if (LoginManager.CurrentLoginType == LoginManager.LoginType.STUDENT)
            mClassRoomManger.selectMomentUser(this);
    }

    void btnPressImage(int slot)
    {
        if (isImage(mBigImageURL[slot]))
            mClassRoomManger.showLargeImage(this, slot);
    }

    void btnPressVideo() => mClassRoomManger.playVideo(MediaUrl, mVideo.Picture);

    void btnPressAudio() => mClassRoomManger.PlayAudio(MediaUrl);

    void btnStartPlayingAudio()
    {
        Log.Debug("PLays");
        mClassRoomManger.PlayAudio(mClassRoomManger.Player.Url);
    }

    void btnStopPlayingAudio()
    {
        Log.Debug("PAuse");
        mClassRoomManger.Player.Stop();
    }
}

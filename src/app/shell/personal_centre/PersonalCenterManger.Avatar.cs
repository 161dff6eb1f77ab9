/*
 * Takes a new avatar from choice to upload. The image selector delivers the picture to
 * settAvatarImageFRomImageSelecet, which opens the cropper, and the cropper reports to CropResult.
 * What CropResult leaves in croppedImageSaved is what saveAvatar sends and what the reply handler
 * then puts into the profile. Upload also serves the feedback form.
 */
namespace Tarnwick.Shell;

// A new avatar: choose a picture, crop it, upload it.
public partial class PersonalCenterManger
{
    const int AvatarSide = 256;
    const int JpegQuality = 60;

    Bitmap? croppedImageSaved;

    SelectImageManager mSelectImageManager => Screens.Get<SelectImageManager>();

    AvatarPanel mInformationmodificationAvatar => Screens.Get<AvatarPanel>();

    PictureBox mSetAvatarImagesBig => mInformationmodificationAvatar.mPreview;

    public void getNewAvatarImage()
    {
        if (!VisitorPopup.TurnsAway())
            mSelectImageManager.getAvatarImageforPersonalCenterManger();
    }

    public void settAvatarImageFRomImageSelecet(Bitmap picture)
    {
        mInformationmodificationAvatar.OpenInsteadOf(mInformationmodification);
        LoginManager.Pupil?.avatar = "haveimage.jpg";
        Screens.Get<ImageCropper>().Open(picture, ImageResizePolicy, CropResult);
    }

    /// <summary>
    /// The size of the source plays no part: a picture of 1200 by 800 and one of 90 by 90 both get
    /// 256 by 256.
    /// </summary>
    public PixelSize ImageResizePolicy(int width, int height) => new(AvatarSide, AvatarSide);

    public void CropResult(bool success, Bitmap source, Bitmap? cropped)
    {
        // When the crop fails, the preview falls back to the avatar in use and the save button is
        // disabled, so saving needs a successful crop.
        croppedImageSaved = cropped;
        mSetAvatarImagesBig.Picture = success ? cropped : Profile.mCurrentAvatar;
        mInformationmodificationAvatar.mSaveButton.IsEnabled = success;
    }

    public void saveAvatar()
    {
        if (LoginManager.CurrentProfile?.mProfileImage is null || LoginManager.CurrentUser is not { } user)
            mInformationmodificationAvatar.Close();
        else if (croppedImageSaved is { } avatar)
        {
            // Teachers and pupils have separate upload actions, while the form and its parameters
            // are the same.
            var path = LoginManager.IsTeacher ? "avatar_teacher_Load.action" : "avatarLoad.action";
            Upload(new HttpForm(), [("upload", avatar)], form => Api.Post(path, form, ("suffix", "jpg"), ("userid", user.id)),
                OnRequestFinishedUploadAvatar);
        }
    }

    void OnRequestFinishedUploadAvatar(Reply reply)
    {
        Log.Debug("Request Finished! Text received: " + reply.Loggable);
        Profile.settAvatar(croppedImageSaved);
        LoginManager.CurrentProfile?.mProfileImage = croppedImageSaved;
        mInformationmodificationAvatar.Close();
    }

    /// <summary>Adds the pictures to the form as JPEG files and sends it, all behind the loading overlay.</summary>
    void Upload(HttpForm form, (string Field, Bitmap Picture)[] pictures, Func<HttpForm, Request> post, Action<Reply> done)
    {
        var overlay = mLoadingScreen;
        // The JPEG encoding goes through Offload, and post receives the form that AddPictures
        // returns, so the request is built only once the pictures are in it.
        overlay.HoldFor(FrameLoop.Current.Offload(AddPictures), filled => post(filled).Behind(overlay).Send(done));

        HttpForm AddPictures()
        {
            foreach (var (name, picture) in pictures)
                form.File(name, Pictures.EncodeJpeg(picture, JpegQuality), name + ".dat");
            return form;
        }
    }
}

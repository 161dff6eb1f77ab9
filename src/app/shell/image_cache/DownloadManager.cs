namespace Tarnwick.Shell;

/// <summary>The image cache of the main menus: avatars, wall pictures and book covers.</summary>
public sealed class DownloadManager : Controller
{
    readonly PictureCache mPictures = new();

    public static DownloadManager Instance { get; private set; } = null!;

    public static Bitmap mErrorImage => Art.Named("framed-picture");

    public void getAvatarFromUrl(string? name, PictureBox widget)
    {
        if (string.IsNullOrEmpty(name))
            Log.Debug("getAvatarFromUrl is null");
        mPictures.Show(name, widget, ProfileManager.Inctance.mDefaultAvatar, PictureCache.Purpose.AvatarImageDownloaded);
    }

    public void showPicture(Bitmap? picture, PictureBox widget) => mPictures.Show(picture, widget);

    /// <summary>With <paramref name="prio"/>, a picture that is not cached yet is only fetched, not shown.</summary>
    public void getImageFromUrl(string? name, PictureBox widget, bool prio = false)
    {
        Log.Debug(string.IsNullOrEmpty(name) ? "getImageFromUrl is null" : "Image to downlaod:" + PictureCache.UrlOf(name));
        var isHeld = !string.IsNullOrEmpty(name) && mPictures.Holds(name);
        if (prio && !isHeld && !string.IsNullOrEmpty(name))
            mPictures.Preload(name, mErrorImage);
        else
        {
            mPictures.Show(name, widget, mErrorImage, shown: settCorretAR);
            // A held picture takes its shape even when it is the error picture kept for a missing one, which Show
            // leaves alone.
            if (isHeld && widget.Picture == mErrorImage)
                settCorretAR(widget);
        }
    }

    /// <summary>Lets a picture of the app's own be asked for by name, as one from the content store is.</summary>
    public void KeepBuiltIn(string name, Bitmap picture) => mPictures.KeepBuiltIn(name, picture);

    /// <summary>Gives a widget that has an aspect ratio the one of its picture.</summary>
    public static void settCorretAR(PictureBox widget)
    {
        if (widget is { AspectRatio: > 0, Picture: { } picture })
            widget.AspectRatio = picture.Size.AspectRatio;
    }

    protected override void Awake() => Instance = this;
}

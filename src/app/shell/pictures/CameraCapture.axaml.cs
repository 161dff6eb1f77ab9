/*
 * Shows a live camera preview for as long as the sheet is shown. OnShown starts the camera in a
 * routine, OnHidden stops it, and a failed start closes the sheet with a notice.
 */
namespace Tarnwick.Shell;

/// <summary>Shows what the camera sees and takes one photo.</summary>
public partial class CameraCapture : Sheet
{
    readonly Viewfinder mCamera = new();
    Action<Bitmap>? mTaken;

    public CameraCapture()
    {
        InitializeComponent();
        mCamera.Picture.ShowIn(mPreview);
        mCamera.Picture.Changed += () => mShutter.IsEnabled = mCamera.Picture.Bitmap is not null;
    }

    public void Open(Action<Bitmap> taken)
    {
        mTaken = taken;
        Open();
    }

    protected override void OnShown() => StartRoutine(StartCamera());

    protected override void OnHidden() => mCamera.Stop();

    IEnumerable<Wait> StartCamera()
    {
        var opening = mCamera.Start();
        yield return opening;
        if (opening.Result)
            yield break;
        Close();
        Notice.Say("没有找到可以用的摄像头。", "camera");
    }

    void TakePhoto()
    {
        if (mCamera.TakePhoto() is not { } photo)
            return;
        // The receiver may close a sheet itself, as the picture chooser does, so this one closes
        // first.
        Close();
        mTaken?.Invoke(photo);
    }
}

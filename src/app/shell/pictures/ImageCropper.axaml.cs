namespace Tarnwick.Shell;

/// <summary>Lets the user cut a circle out of a picture.</summary>
public partial class ImageCropper : Sheet
{
    Action<bool>? mFinish;

    public ImageCropper() => InitializeComponent();

    public delegate void Result(bool success, Bitmap source, Bitmap? cropped);

    /// <param name="sizeOfResult">Gets the width and height of the selection.</param>
    public void Open(Bitmap picture, Func<int, int, PixelSize> sizeOfResult, Result done)
    {
        mOval.Source = picture;
        mFinish = success =>
        {
            var size = sizeOfResult((int)mOval.Selection.Width, (int)mOval.Selection.Height);
            var cropped = success ? mOval.Crop(size) : null;
            Close();
            done(success, picture, cropped);
        };
        Open();
    }

    protected override void OnHidden() => (mOval.Source, mFinish) = (null, null);

    void Confirm() => mFinish?.Invoke(true);

    void Cancel() => mFinish?.Invoke(false);
}

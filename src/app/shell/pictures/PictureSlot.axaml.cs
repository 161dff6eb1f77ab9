namespace Tarnwick.Shell;

/// <summary>The place for one picture on a form: a button to add one, or the picture.</summary>
public partial class PictureSlot : Panel
{
    readonly RawImageManager mHolder;

    public PictureSlot()
    {
        InitializeComponent();
        mHolder = new RawImageManager(mImage);
        mHolder.onAspectRatioChanged += ratio => mImage.AspectRatio = ratio;
    }

    public Bitmap? Picture
    {
        get => mHolder.Texture;
        set => (mHolder.Texture, mFilled.IsVisible, AddButton.IsVisible) = (value, value is not null, value is null);
    }
}

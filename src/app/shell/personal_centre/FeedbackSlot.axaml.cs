namespace Tarnwick.Shell;

/// <summary>The place for one picture on the feedback form: a button to add one, or the picture.</summary>
public partial class FeedbackSlot : Panel
{
    readonly RawImageManager mHolder;

    public FeedbackSlot()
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

namespace Tarnwick.SpeechBooks;

/// <summary>Blocks the screen with a progress bar while a book comes down or a reading goes up.</summary>
public partial class TransferScreen : Cover
{
    const double mSmoothTimeDownloadProgress = 0.3;

    double mVelocityDownloadPRogress;

    public TransferScreen() => InitializeComponent();

    public bool downloading => IsVisible;

    /// <summary>From 0 to 1. The bar glides after it and never moves back.</summary>
    public double mCurrentDownloadedProgress { get; set; }

    public void Begin(string caption)
    {
        mCaption.Text = caption;
        (mCurrentDownloadedProgress, mVelocityDownloadPRogress) = (0, 0.3);
        ShowFill(0);
        Open();
    }

    protected override void Update()
    {
        var fill = mDownloadProgressBar.Value;
        var next = Smoothing.Damp(fill, mCurrentDownloadedProgress, ref mVelocityDownloadPRogress, mSmoothTimeDownloadProgress);
        ShowFill(Math.Clamp(next, fill, 1));
    }

    void ShowFill(double fill) => (mDownloadProgressBar.Value, mDownloadingText.Text) = (fill, $"{fill * 100:0}%");
}

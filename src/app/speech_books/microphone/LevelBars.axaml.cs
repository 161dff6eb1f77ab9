namespace Tarnwick.SpeechBooks;

/// <summary>A row of bars that rise with the voice while it is shown and the microphone records.</summary>
public partial class LevelBars : Controller
{
    const double RestingLevel = 0.2;

    readonly double[] mMicRecordLevelSize;

    public LevelBars()
    {
        InitializeComponent();
        mMicRecordLevelSize = [.. mMicRecordLevel.Children.Select(bar => bar.Height)];
    }

    public LevelMeter Meter { get; set; } = new();

    /// <summary>The share of their full height that the bars have.</summary>
    public double Level
    {
        get;
        private set
        {
            field = Math.Max(value, RestingLevel);
            foreach (var (index, bar) in mMicRecordLevel.Children.Index())
                bar.Height = mMicRecordLevelSize[index] * field;
        }
    }

    protected override void OnShown() => Level = 0;

    protected override void Update()
    {
        if (MicInput.Inctance._isInitialized)
            Level = Meter.Follow(Level);
    }
}

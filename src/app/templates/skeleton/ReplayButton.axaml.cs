/*
 * Mirrors the state of the driver's question audio as an icon and hands playing and pausing to the
 * driver. Awake subscribes to the change event and draws once itself, because the event brings
 * only later changes.
 */
namespace Tarnwick.Templates;

/// <summary>Plays and pauses the recording of the question shown.</summary>
public partial class ReplayButton : Controller
{
    QualityTrainingManager mDriver = null!;

    public ReplayButton() => InitializeComponent();

    protected override void Awake()
    {
        mDriver = Screens.Get<QualityTrainingManager>();
        mDriver.QuestionAudioChanged += ShowState;
        ShowState();
    }

    /// <summary>
    /// Otherwise the driver's event would keep a reference to the destroyed button and go on
    /// calling it.
    /// </summary>
    protected override void OnDestroyed() => mDriver.QuestionAudioChanged -= ShowState;

    void PlayOrPause() => mDriver.playAudioFromSteam();

    void ShowState() => mIcon.Kind = mDriver.QuestionAudio.State switch
    {
        PlaybackState.Loading or PlaybackState.Playing => GlyphKind.Pause,
        PlaybackState.Paused => GlyphKind.Play,
        PlaybackState.Failed => GlyphKind.VolumeOff,
        _ => GlyphKind.VolumeHigh,
    };
}

/*
 * Wraps one audio source with play and stop buttons and a progress bar. Play starts a routine that
 * redraws every frame while the clip runs. Changing the clip or hiding the bar goes through Stop,
 * which redraws at once.
 */
namespace Tarnwick.Templates;

/// <summary>Plays and stops a built-in recording, and shows how far it has got.</summary>
public partial class RecordingBar : Controller
{
    readonly AudioSource mAudioSource = new();

    public RecordingBar() => InitializeComponent();

    /// <summary>Setting it stops what plays.</summary>
    public AudioClip? Recording
    {
        get => mAudioSource.Clip;
        set
        {
            Stop();
            mAudioSource.Clip = value;
        }
    }

    public bool IsPlaying => mAudioSource.IsPlaying;

    protected override void OnHidden() => Stop();

    void Play()
    {
        mAudioSource.Play();
        StartRoutine(Follow());
    }

    void Stop()
    {
        mAudioSource.Stop();
        ShowState();
    }

    IEnumerable<Wait> Follow()
    {
        // ShowState runs before the condition is checked again, so the last pass already brings
        // back the play button and empties the bar.
        for (; IsPlaying; ShowState())
            yield return Wait.NextFrame;
    }

    void ShowState()
    {
        (PlayBtn.IsVisible, StopBtn.IsVisible) = (!IsPlaying, IsPlaying);
        mPlayed.Value = IsPlaying ? mAudioSource.Position / mAudioSource.Length : 0;
    }
}

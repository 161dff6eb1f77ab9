namespace Tarnwick.SpeechBooks;

/// <summary>What every read-aloud page has under its text: the model audio, the record button and the stars.</summary>
public partial class ReadAloudControls : Controller
{
    static readonly string[] Verdicts = ["再听一遍，再试一次吧！", "加油，再读一遍！", "读得不错！", "读得真棒！"];

    readonly AudioSource mAudioSourceVoce = new();
    bool mShowsScore;

    public ReadAloudControls()
    {
        InitializeComponent();
        mAudioSource.Ended += audiohaveStoped;
        mAudioSourceVoce.Ended += audiohaveStoped;
    }

    /// <summary>The recognised text, or null for silence. The page answers with <see cref="ShowScore"/>.</summary>
    public event Action<string?>? Heard;

    /// <summary>The pupil starts to listen, which ends the showing of the last attempt. A recording keeps its marks.</summary>
    public event Action? Restarted;

    /// <summary>A dialogue can be played back, waits for the token, and drops a recording under half a second.</summary>
    public bool IsForDialogue { get => mPlayback.IsVisible; set => mPlayback.IsVisible = value; }

    /// <summary>Plays the model audio when it has a clip.</summary>
    public AudioSource mAudioSource { get; } = new();

    /// <summary>Plays the model audio otherwise. To be replaced only before the controls are shown.</summary>
    public StreamingPlayer Stream { get; set; } = new();

    public bool mRepeatAudio { get => Stream.Loops; set => Stream.Loops = value; }

    SpeechRecorder Recorder => field ??= NewRecorder();

    public void StartPlayingAudio()
    {
        Restart();
        if (mAudioSource.Clip is null)
            Stream.Play();
        else
            mAudioSource.Play();
        Draw();
    }

    /// <summary>A dialogue is long, so it goes on from here at the next press.</summary>
    public void StopPlayingAudio()
    {
        if (IsForDialogue)
            Stream.Pause();
        else
            Stream.Stop();
        mAudioSource.Stop();
        stopplaybackRecording();
    }

    public void StartRecording()
    {
        StopPlayingAudio();
        if (!Recorder.Start())
            return;
        HideScore();
        StartRoutine(ShowRecordingTime());
    }

    public void StopRecording() => Recorder.Stop();

    public void btnCancelCalculatingScore() => Recorder.Cancel();

    public void toggelRepeatAudio(bool playOnce) => mRepeatAudio = !playOnce;

    public void playbackRecording()
    {
        StopPlayingAudio();
        mAudioSourceVoce.Play();
        Draw();
    }

    public void stopplaybackRecording()
    {
        mAudioSourceVoce.Stop();
        Draw();
    }

    public void ShowScore(WordHits hits, string? heard)
    {
        mScoreStarts.Count = ReadAloudScoring.StarsOf(hits);
        mVerdict.Text = Loc.Text(heard is null ? AsrResponse.NoSound : Verdicts[mScoreStarts.Count]);
        mShowsScore = true;
        Draw();
    }

    public void HideScore()
    {
        mShowsScore = false;
        Draw();
    }

    /// <summary>For a new text: nothing of the last attempt remains.</summary>
    public void Clear()
    {
        Recorder.Cancel();
        mAudioSource.Clip = mAudioSourceVoce.Clip = null;
        HideScore();
    }

    protected override void Start() => Recorder.Connect();

    protected override void OnShown()
    {
        Stream.StateChanged += ShowStreamState;
        Draw();
    }

    protected override void OnHidden()
    {
        Stream.StateChanged -= ShowStreamState;
        Recorder.Cancel();
        mAudioSource.Stop();
        mAudioSourceVoce.Stop();
    }

    SpeechRecorder NewRecorder()
    {
        var recorder = IsForDialogue ? new SpeechRecorder(this, logsLengths: true) : new(this, longestSeconds: 60, shortestSeconds: 0);
        recorder.Changed += Draw;
        recorder.Recorded += clip => mAudioSourceVoce.Clip = clip;
        recorder.Heard += heard => Heard?.Invoke(heard);
        return recorder;
    }

    void audiohaveStoped() => Draw();

    void ShowStreamState()
    {
        if (Stream.State == PlaybackState.Failed)
            Notice.SayNetworkError();
        Draw();
    }

    void Restart()
    {
        mAudioSourceVoce.Stop();
        HideScore();
        Restarted?.Invoke();
    }

    IEnumerable<Wait> ShowRecordingTime()
    {
        while (Recorder.Step == SpeechStep.Recording)
        {
            mRecordingTimer.Text = Loc.Text("录音中: ") + VideoPlayerManger.TimeToString(Recorder.SecondsRecorded);
            yield return Wait.NextFrame;
        }
    }

    void Draw()
    {
        var (isIdle, isRecording) = (Recorder.Step == SpeechStep.Idle, Recorder.Step == SpeechStep.Recording);
        var isPlaying = Stream.IsUnderWay || mAudioSource.IsPlaying;
        var isConnected = Recorder.InitAsr || !IsForDialogue;
        Offer(mButtonStartPlayging, isIdle, mButtonStopPlaying, isPlaying);
        Offer(mButtonStartRecording, isIdle && !isPlaying && isConnected, mButtonStopRecording, isRecording);
        Offer(mButtonPlayback, isIdle && mAudioSourceVoce.Length > 0, mButtonStopPlayback, mAudioSourceVoce.IsPlaying);
        mHint.IsVisible = isIdle && !mShowsScore;
        mScoreObject.IsVisible = isIdle && mShowsScore;
        mRecordingOverlay.IsVisible = isRecording;
        mRecognising.IsVisible = Recorder.Step == SpeechStep.Recognising;
    }

    static void Offer(Button start, bool canStart, Button stop, bool isUnderWay) =>
        (start.IsEnabled, start.IsVisible, stop.IsVisible) = (canStart, !isUnderWay, isUnderWay);
}

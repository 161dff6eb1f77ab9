namespace Tarnwick.SpeechBooks;

public enum SpeechStep { Idle, Recording, Recognising }

/// <summary>
/// One screen's way from the record button to the words: permission, recording, trimming and recognition. It tells
/// the pupil of a failure and is idle again. The screen draws itself on <see cref="Changed"/> and cancels when hidden.
/// </summary>
/// <param name="longestSeconds">Nothing later is recorded.</param>
/// <param name="shortestSeconds">A shorter recording is dropped without a word.</param>
/// <param name="logsLengths">Whether the lengths of each recording are logged, as the dialogue page does.</param>
public sealed class SpeechRecorder(Controller screen, int longestSeconds = 59, double shortestSeconds = 0.5, bool logsLengths = false)
{
    public const string Failure = "连不上语音服务，请再试一次。";
    public const string NotSetUp = "语音识别还没有设置好，朗读暂时不能打分。";

    Routine? mRecognition;
    double mTimeTalk;

    /// <summary>The step has changed, or the wait for the token is over.</summary>
    public event Action? Changed;

    /// <summary>The trimmed recording, just before it is sent.</summary>
    public event Action<AudioClip>? Recorded;

    /// <summary>The recognised text, or null for silence. It is idle by then.</summary>
    public event Action<string?>? Heard;

    public Asr _asr { get; } = new(Settings.SpeechClientId, Settings.SpeechClientSecret);

    public SpeechStep Step { get; private set; }

    /// <summary>The first token request has ended, either way. Some screens disable their record button until then.</summary>
    public bool InitAsr { get; private set; }

    public double SecondsRecorded => Clock.Time - mTimeTalk;

    /// <summary>Once the first screen is up, says so if there is no speech service to recognise anything.</summary>
    public static void TellIfNotSetUp()
    {
        if (!Settings.HasSpeechService)
            FrameLoop.Current.Post(() => Notice.Say(NotSetUp, "warning"));
    }

    /// <summary>Asks for a token, unless there is one or one is on its way.</summary>
    /// <param name="quietly">A failure is not told, for a screen that records nothing.</param>
    public void Connect(bool quietly = false)
    {
        if (!_asr.IsSetUp)
        {
            // There is nothing to wait for: the record button says why it cannot be used.
            InitAsr = true;
            Changed?.Invoke();
        }
        else if (_asr.tokenFetchStatus is Base.TokenFetchStatus.NotFetched or Base.TokenFetchStatus.Failed)
            screen.Screens.StartRoutine(FetchToken(quietly));
    }

    /// <summary>False if the microphone or the speech service cannot be used, which the pupil has then been told.</summary>
    public bool Start()
    {
        Cancel();
        if (!_asr.IsSetUp)
        {
            Notice.Say(NotSetUp, "warning");
            return false;
        }
        MicPermission.Instans.AskForMicPremission();
        if (!MicPermission.Instans.HasUserAuthorization)
            return false;
        MicInput.Inctance.StartRecrod(longestSeconds, Asr.SampleRate);
        if (!MicInput.Inctance._isInitialized)
            return false;
        mTimeTalk = Clock.Time;
        Connect();
        Enter(SpeechStep.Recording);
        return true;
    }

    /// <summary>Ends the recording and has it recognised.</summary>
    public void Stop()
    {
        if (Step != SpeechStep.Recording)
            return;
        if (SecondsRecorded < shortestSeconds)
        {
            if (logsLengths)
            {
                Log.Info("is null or to short");
                Log.Info($"_clipRecord.length: {SecondsRecorded}");
            }
            Cancel();
            return;
        }
        MicInput.Inctance.StopMicrophone();
        Enter(SpeechStep.Recognising);
        mRecognition = screen.Screens.StartRoutine(Recognise(MicInput.Inctance._clipRecord!));
    }

    /// <summary>Drops the recording or the recognition that is under way; a late reply changes nothing.</summary>
    public void Cancel()
    {
        if (Step == SpeechStep.Idle)
            return;
        if (Step == SpeechStep.Recording)
            MicInput.Inctance.StopMicrophone();
        mRecognition?.Stop();
        Enter(SpeechStep.Idle);
    }

    IEnumerable<Wait> FetchToken(bool quietly)
    {
        foreach (var wait in _asr.GetAccessToken())
            yield return wait;
        InitAsr = true;
        // Also in the middle of a recording, so that the pupil does not read on in vain.
        if (_asr.tokenFetchStatus == Base.TokenFetchStatus.Failed && !quietly)
            Fail();
        Changed?.Invoke();
    }

    IEnumerable<Wait> Recognise(AudioClip recording)
    {
        if (logsLengths)
            Log.Info($"_clipRecord.length: {recording.Length} Talektime {SecondsRecorded}");
        var preparing = FrameLoop.Current.Offload(() =>
        {
            var trimmed = UtilityWave.TrimStartSilence(recording, BookManager.mAudiotrimTest);
            return (Clip: trimmed, Pcm: Asr.ConvertAudioClipToPCM16(trimmed));
        });
        yield return preparing;
        var (clip, pcm) = preparing.Result;
        if (logsLengths)
            Log.Info($"trimmedclip lengt: {clip.Length}");
        Recorded?.Invoke(clip);
        foreach (var wait in _asr.Recognize(pcm, Finish, Fail))
            yield return wait;
    }

    void Finish(AsrResponse response)
    {
        Enter(SpeechStep.Idle);
        Heard?.Invoke(response.Best);
    }

    void Fail()
    {
        Cancel();
        if (screen.IsShown)
            Notice.Say(Failure, "warning");
    }

    void Enter(SpeechStep step)
    {
        Step = step;
        Changed?.Invoke();
    }
}

/*
 * Records a voice reply while the record button is held and uploads it as Ogg. A press starts a
 * routine that opens the microphone after a short wait; the release or the time limit leads to
 * StopRecroding, which passes the clip to addAudioMessage for trimming and on to SendVoice.
 * isRecordingAudio is set once the microphone has started and decides whether there is anything to
 * stop or send. Slow work goes through Await, which drops its result if the board is hidden by
 * then.
 */
using static Tarnwick.Classes.HomeworkMonthBtn;

namespace Tarnwick.Classes;

// A voice reply, from the press on the record button to its upload.
public partial class HomeworkManger
{
    const double timeToWaitforrecrd = 0.16;
    const float mAudiotrimTest = UtilityWave.Silence;
    const double ShortestSeconds = 0.4;
    const int LongestSeconds = 60;
    const int SampleRate = 44100;
    const float OggQuality = 0.1f;
    const string VoiceReplyText = "Audio file";

    Routine? mRecording;
    AudioClip? mUnsentVoice;

    public bool isRecordingAudio { get; private set; }

    public static Job<byte[]> EncodeToOGG(AudioClip stereo) => OggEncoder.Encode(stereo, OggQuality, ("ARTIST", "TEST"));

    public void StartRecording()
    {
        MicPermission.Instans.AskForMicPremission();
        if (MicPermission.Instans.HasUserAuthorization)
            mRecording = StartRoutine(StartRecordingAfterTimeout());
    }

    public void StopRecroding()
    {
        // Read before EndRecording clears it. A press released within the 0.16 s wait never set
        // it, so nothing is sent.
        var hasRecorded = isRecordingAudio;
        EndRecording();
        if (hasRecorded && IsShown && MicInput.Inctance._clipRecord is { } clip)
            addAudioMessage(clip);
    }

    public void addAudioMessage(AudioClip clip) =>
        Await(FrameLoop.Current.Offload(() => UtilityWave.TrimStartSilence(clip, mAudiotrimTest)), SendVoice);

    // A voice reply is stored as two channels of 16-bit sound.
    static AudioClip InStereo(AudioClip voice)
    {
        var samples = new float[2 * voice.FrameCount];
        // Takes one sample per frame, so the clip must be mono, and repeats it left and right: 0.5
        // becomes 16383 / 32768 in both.
        for (var frame = 0; frame < voice.FrameCount; frame++)
            samples[2 * frame] = samples[2 * frame + 1] = (short)(voice.Samples[frame] * short.MaxValue) / 32768f;
        return new AudioClip(samples, 2, voice.SampleRate);
    }

    // Following the pressed state serves the mouse, a finger and the space bar alike.
    void BindRecordButton() => mRecordButton.PropertyChanged += (_, change) =>
    {
        if (change.Property == Button.IsPressedProperty)
            FrameLoop.Current.Guard(mRecordButton.IsPressed ? StartRecording : StopRecroding);
    };

    IEnumerable<Wait> StartRecordingAfterTimeout()
    {
        yield return Wait.Seconds(timeToWaitforrecrd);
        stopAllAudio();
        MicInput.Inctance.StartRecrod(LongestSeconds, SampleRate);
        isRecordingAudio = MicInput.Inctance._isInitialized;
        if (!isRecordingAudio)
            yield break;
        mRecordingOverlay.Show();
        yield return Wait.Seconds(LongestSeconds);
        // The button may still be down here; its later release finds isRecordingAudio false and
        // sends nothing twice.
        StopRecroding();
    }

    /// <summary>
    /// Also used when the board is hidden, where the clip is dropped instead of sent.
    /// </summary>
    void EndRecording()
    {
        mRecording?.Stop();
        if (isRecordingAudio)
            MicInput.Inctance.StopMicrophone();
        isRecordingAudio = false;
        mRecordingOverlay.Hide();
    }

    void SendVoice(AudioClip voice)
    {
        // A new recording arrives trimmed, so a long press with only 0.3 s left after the silence
        // is refused too.
        if (voice.Length < ShortestSeconds)
        {
            Log.Debug($"trimmedclip lenght {voice.Length} need to be 1sec");
            mTalkLongerPopup.Open();
            return;
        }
        ShowOwnReply(HomeworkMessages.Own(VoiceReplyText, voice));
        if (LoginManager.IsVisitor)
            return;
        // The failure handler keeps the clip as recorded, not the encoded bytes, so a resend
        // repeats the whole of SendVoice.
        Await(FrameLoop.Current.Offload(() => InStereo(voice)), stereo =>
            Await(EncodeToOGG(stereo), ogg => UploadMessages(mOpenDay!, VoiceReplyText, ogg, failed: () => OfferResend(voice))));
    }

    void OfferResend(AudioClip voice)
    {
        mUnsentVoice = voice;
        mResendPopup.Open();
    }

    void ResendVoice() => SendVoice(mUnsentVoice!);

    /// <summary>Keeps the date from being left while a job for its reply runs on another thread.</summary>
    void Await<T>(Job<T> job, Action<T> next) => mLoadingScreen.HoldFor(job, result =>
    {
        if (IsShown)
            next(result);
    });
}

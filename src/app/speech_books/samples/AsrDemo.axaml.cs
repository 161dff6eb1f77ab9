/*
 * Fetches a token when the screen starts, then records, trims the silence from the start, converts
 * to PCM and has it recognised. Describe moves the screen between its states by offering the start
 * button, the stop button or neither.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Records up to half a minute and shows what the speech service makes of it.</summary>
public partial class AsrDemo : SampleScreen
{
    Asr _asr = null!;
    Recording? mRecording;

    public AsrDemo() => InitializeComponent();

    protected override void Start() => StartRoutine((_asr = new(APIKey, SecretKey)).GetAccessToken());

    void StartRecording()
    {
        mRecording = Recording.Start(30, Asr.SampleRate);
        if (mRecording is null)
            Describe(MicRefusalPopup.Refusal, mStartButton);
        else
            Describe("Listening...", mStopButton);
    }

    void StopRecording()
    {
        Describe("Recognizing...", null);
        mRecording!.Stop();
        Log.Info("[Speech demo]end record");
        var pcm = Asr.ConvertAudioClipToPCM16(UtilityWave.TrimStartSilence(mRecording.Clip, UtilityWave.Silence));
        // Recognize waits for a token that is still being fetched, and a failure offers the start
        // button again.
        StartRoutine(_asr.Recognize(pcm, ShowResult, () => Describe(SpeechRecorder.Failure, mStartButton)));
    }

    void ShowResult(AsrResponse response)
    {
        mDescriptionText.Text = response.result?.FirstOrDefault() ?? Loc.Text(AsrResponse.NoSound);
        mStartButton.Show();
    }

    /// <summary>
    /// Null hides both buttons, so nothing can be pressed during recognition.
    /// </summary>
    void Describe(string text, Button? offered)
    {
        mDescriptionText.Text = Loc.Text(text);
        (mStartButton.IsVisible, mStopButton.IsVisible) = (offered == mStartButton, offered == mStopButton);
    }
}

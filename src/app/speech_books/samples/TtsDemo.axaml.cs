/*
 * Fetches a token when the screen starts, turns the typed text into a clip and plays it, hiding
 * the button meanwhile.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Has the speech service say a typed text.</summary>
public partial class TtsDemo : SampleScreen
{
    readonly AudioSource mAudioSource = new();
    Tts _tts = null!;

    public TtsDemo()
    {
        InitializeComponent();
        mAudioSource.Ended += () => Describe(Loc.Text("播放完毕，可以修改文本继续测试"), isReady: true);
    }

    protected override void Start() => StartRoutine((_tts = new(APIKey, SecretKey)).GetAccessToken());

    void Synthesise()
    {
        Describe(Loc.Text("合成中..."), isReady: false);
        StartRoutine(_tts.Synthesis(mInput.Value, Play, speed: 5, pit: 5, vol: 5, (int)Tts.Pronouncer.Female));
    }

    void Play(TtsResponse response)
    {
        // After a failure the button returns at once; after a success it stays hidden until the
        // clip has ended.
        Describe(response.Success ? Loc.Text("合成成功，正在播放") : response.err_msg, isReady: !response.Success);
        mAudioSource.Play(response.clip);
    }

    void Describe(string text, bool isReady) => (mDescriptionText.Text, mSynthesisButton.IsVisible) = (text, isReady);
}

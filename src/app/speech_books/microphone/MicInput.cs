namespace Tarnwick.SpeechBooks;

/// <summary>Records from the microphone into a clip, and publishes the input level on every frame meanwhile.</summary>
public sealed class MicInput : Controller
{
    const int _sampleWindow = 128;

    Recording? mRecording;
    IDisposable? mMetering;

    public static MicInput Inctance { get; private set; } = null!;

    /// <summary>The largest squared sample of the latest window. It keeps its last value between recordings.</summary>
    public static float MicLoudness { get; private set; }

    public static float MicLoudnessinDecibels => Decibels(MicLoudness);

    public string _device { get; private set; } = "";

    /// <summary>The current or last recording, at the length it was created with. Null if the microphone did not open.</summary>
    public AudioClip? _clipRecord => mRecording?.Clip;

    public AudioClip? _recordedClip { get; private set; }

    public bool _isInitialized => mMetering is not null;

    /// <summary>Keeps the last minute, at 44100 Hz.</summary>
    public void StartRecrod() => InitMic(() => Recording.Start(60, 44100, loops: true));

    /// <summary>Records until the clip of that many seconds is full.</summary>
    public void StartRecrod(int time, int hz) => InitMic(() => Recording.Start(time, hz));

    public void StopMicrophone()
    {
        mRecording?.Stop();
        mMetering?.Dispose();
        mMetering = null;
    }

    public float MicrophoneLevelMax() => _isInitialized && mRecording!.Position - (_sampleWindow + 1) is >= 0 and var start
        ? Peak(mRecording.Clip.Samples.AsSpan(start, _sampleWindow))
        : 0;

    public float MicrophoneLevelMaxDecibels() => MicLoudnessinDecibels;

    /// <summary>Ends the recording and measures a whole clip.</summary>
    public float FloatLinearOfClip(AudioClip clip)
    {
        StopMicrophone();
        _recordedClip = clip;
        return Peak(clip.Samples);
    }

    public float DecibelsOfClip(AudioClip clip) => Decibels(FloatLinearOfClip(clip));

    protected override void OnShown() => Inctance = this;

    protected override void OnDestroyed() => StopMicrophone();

    void InitMic(Func<Recording?> start)
    {
        StopMicrophone();
        if (_device == "")
            _device = Devices.Current.Microphone.Names.FirstOrDefault() ?? "";
        mRecording = start();
        if (mRecording is null)
            MicPermission.Instans.ShowRefusal();
        else
            mMetering = FrameLoop.Current.EveryFrame(() => MicLoudness = MicrophoneLevelMax());
    }

    static float Decibels(float level) => 20 * MathF.Log10(Math.Abs(level));

    static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, sample * sample);
        return peak;
    }
}

namespace Tarnwick.Tests.Support;

/// <summary>Silent; lists every sound that was started or resumed.</summary>
public sealed class FakeSpeaker : ISpeaker
{
    public List<PlayedSound> Played { get; } = [];

    public IVoice Open(int channels, int sampleRate, string name)
    {
        Played.Add(new(name, channels, sampleRate));
        return Played[^1];
    }

    public void Dispose()
    {
    }
}

/// <summary>What the speaker was given. The name is the clip's, or the URL of a stream or video.</summary>
public sealed class PlayedSound(string name, int channels, int sampleRate) : IVoice
{
    readonly List<ReadOnlyMemory<float>> mQueued = [];

    public string Name => name;

    public double StartTime { get; } = Clock.Time;

    public float Volume { get; private set; }

    public bool IsOver { get; private set; }

    public AudioClip Clip => new([.. mQueued.SelectMany(samples => samples.ToArray())], channels, sampleRate, name);

    public void SetVolume(float volume) => Volume = volume;

    public void Queue(ReadOnlyMemory<float> samples) => mQueued.Add(samples);

    public void Dispose() => IsOver = true;
}

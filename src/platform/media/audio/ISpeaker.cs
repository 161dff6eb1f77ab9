namespace Tarnwick.Platform;

/// <summary>Makes sound heard. It keeps no time: the players do, on the frame clock.</summary>
public interface ISpeaker : IDisposable
{
    /// <summary>One more voice in the mix, or null with no sound card.</summary>
    IVoice? Open(int channels, int sampleRate, string name);
}

/// <summary>Plays what it is given, in order, until it is disposed.</summary>
public interface IVoice : IDisposable
{
    void SetVolume(float volume);

    void Queue(ReadOnlyMemory<float> samples);
}

namespace Tarnwick.Platform;

/// <summary>Sound in memory: samples from -1 to 1, interleaved by channel.</summary>
public sealed class AudioClip(float[] samples, int channels, int sampleRate, string name = "")
{
    public float[] Samples => samples;

    public int Channels => channels;

    public int SampleRate => sampleRate;

    public string Name => name;

    /// <summary>Samples per channel.</summary>
    public int FrameCount => samples.Length / channels;

    /// <summary>In seconds.</summary>
    public double Length => (double)FrameCount / sampleRate;

    /// <summary>Decodes an mp3, Ogg Vorbis or WAV file on another thread.</summary>
    public static Job<AudioClip> Load(byte[] file, string name = "") => FrameLoop.Current.Offload(() => Decode(file, name));

    /// <summary>The same on this thread, for work that is off the UI thread already.</summary>
    /// <exception cref="FormatException">The bytes are no sound file, or one too long to hold.</exception>
    public static AudioClip Decode(byte[] file, string name = "") => AudioDecoder.Decode(file, name);

    /// <summary>The samples of one channel; the left one is 0.</summary>
    public float[] Channel(int index)
    {
        var picked = new float[FrameCount];
        for (var frame = 0; frame < picked.Length; frame++)
            picked[frame] = samples[frame * channels + index];
        return picked;
    }

    internal ReadOnlyMemory<float> From(double seconds) =>
        samples.AsMemory(Math.Clamp((int)Math.Round(seconds * sampleRate), 0, FrameCount) * channels);
}

using System.Buffers.Binary;

namespace Tarnwick.SpeechBooks;

/// <summary>Trims recordings and writes them as 16-bit WAV.</summary>
public static class UtilityWave
{
    /// <summary>The magnitude up to which a sample of a recording counts as silence.</summary>
    public const float Silence = 0.005f;

    const int HeaderSize = 44;

    /// <summary>A clip from the first to the last sample louder than <paramref name="min"/>; empty if there is none.</summary>
    public static AudioClip TrimStartSilence(AudioClip clip, float min) =>
        new(Inner(clip.Samples, sample => Math.Abs(sample) > min).ToArray(), clip.Channels, clip.SampleRate, clip.Name);

    /// <summary>The buffer is sized for all samples, but only its first <paramref name="length"/> bytes count.</summary>
    public static byte[] GetWav(AudioClip clip, out uint length, bool trim)
    {
        var inner = trim ? Inner(clip.Samples, sample => ToPcm(sample) != 0) : [];
        var samples = inner.IsEmpty ? clip.Samples : inner;
        var file = new byte[HeaderSize + 2 * clip.Samples.Length];
        length = 0;
        AddDataToBuffer(file, ref length, Header(clip.SampleRate, clip.Channels, 2 * samples.Length));
        WritePcm(samples, file.AsSpan(HeaderSize));
        length += 2 * (uint)samples.Length;
        return file;
    }

    public static void Save(string filename, AudioClip clip, bool trim)
    {
        var path = PathOf(filename);
        Log.Info("Saving to :" + path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, GetWav(clip, out var length, trim).AsSpan(0, (int)length));
    }

    public static void AddDataToBuffer(byte[] buffer, ref uint offset, byte[] add)
    {
        add.CopyTo(buffer, offset);
        offset += (uint)add.Length;
    }

    internal static string PathOf(string filename) => Path.Combine(
        Settings.DataFolder, filename.EndsWith(".wav", StringComparison.OrdinalIgnoreCase) ? filename : filename + ".wav");

    internal static byte[] Pcm(ReadOnlySpan<float> samples)
    {
        var bytes = new byte[2 * samples.Length];
        WritePcm(samples, bytes);
        return bytes;
    }

    /// <param name="trailing">Bytes that follow the data and that the file's size has to include.</param>
    internal static byte[] Header(int rate, int channels, int dataSize, int trailing = 0)
    {
        var header = new byte[HeaderSize];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        writer.Write(HeaderSize - 8 + dataSize + trailing);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }

    static short ToPcm(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    static void WritePcm(ReadOnlySpan<float> samples, Span<byte> bytes)
    {
        for (var index = 0; index < samples.Length; index++)
            BinaryPrimitives.WriteInt16LittleEndian(bytes[(2 * index)..], ToPcm(samples[index]));
    }

    static ReadOnlySpan<float> Inner(float[] samples, Predicate<float> isSound) =>
        Array.FindIndex(samples, isSound) is >= 0 and var first
            ? samples.AsSpan(first..(Array.FindLastIndex(samples, isSound) + 1))
            : [];
}

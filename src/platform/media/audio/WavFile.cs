using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarnwick.Platform;

/// <summary>A 16-bit PCM WAV file, read from its bytes. Any flaw in them is a <see cref="FormatException"/>.</summary>
public sealed class WavFile
{
    const int FirstChunk = 12;
    const int ChunkHeader = 8;
    const int ShortestFile = 44;

    public WavFile(ReadOnlySpan<byte> file)
    {
        CheckTags(file);
        var data = FindData(file, runsToEnd: false);
        Channels = ReadUInt16LittleEndian(file[22..]);
        SampleRate = ReadInt32LittleEndian(file[24..]);
        ByteRate = ReadInt32LittleEndian(file[28..]);
        BlockAlign = ReadUInt16LittleEndian(file[32..]);
        BitsPerSample = ReadUInt16LittleEndian(file[34..]);
        ExtensionSize = ReadInt32LittleEndian(file[16..]) == 18 ? ReadUInt16LittleEndian(file[36..]) : 0;
        Require(Channels > 0 && SampleRate > 0, "The Wav/RIFF file has no channels or no sample rate");
        Samples = new float[data.Length / (2 * Channels) * Channels];
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = SampleOf(data[2 * i], data[2 * i + 1]);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    public int ByteRate { get; }

    public int BlockAlign { get; }

    public int BitsPerSample { get; }

    public int ExtensionSize { get; }

    /// <summary>Whole frames only, interleaved by channel.</summary>
    public float[] Samples { get; }

    public static float SampleOf(byte low, byte high) => (short)(low | high << 8) / 32768f;

    public AudioClip ToClip(string name = "") => new(Samples, Channels, SampleRate, name);

    static void CheckTags(ReadOnlySpan<byte> file)
    {
        Require(Holds(file, 0, "RIFF"u8) && Holds(file, 8, "WAVE"u8), "Header is not correct for a Wav/RIFF file");
        Require(Holds(file, FirstChunk, "fmt "u8), "First subchunk must be a fmt subchunk for a Wav/RIFF file");
        Require(Holds(file, 20, [1, 0]), "Format must be uncompressed PCM");
    }

    /// <param name="runsToEnd">Takes all that follows the data tag, whatever size the chunk claims.</param>
    public static ReadOnlySpan<byte> FindData(ReadOnlySpan<byte> file, bool runsToEnd)
    {
        Require(file.Length >= ShortestFile, "The Wav/RIFF file is cut short");
        for (var rest = file[FirstChunk..]; rest.Length >= ChunkHeader;)
        {
            var isData = rest.StartsWith("data"u8);
            var size = ReadUInt32LittleEndian(rest[4..]);
            rest = rest[ChunkHeader..];
            if (isData && runsToEnd)
                return rest;
            Require(size <= rest.Length, "A chunk is larger than the Wav/RIFF file");
            if (isData)
                return rest[..(int)size];
            rest = rest[(int)size..];
            // Most writers pad a chunk of odd size with a zero, and some do not.
            if (size % 2 == 1 && rest is [0, ..])
                rest = rest[1..];
        }
        throw new FormatException("The Wav/RIFF file has no data chunk");
    }

    static bool Holds(ReadOnlySpan<byte> file, int offset, ReadOnlySpan<byte> expected) =>
        file.Length > offset && file[offset..].StartsWith(expected);

    static void Require(bool condition, string flaw)
    {
        if (!condition)
            throw new FormatException(flaw);
    }
}

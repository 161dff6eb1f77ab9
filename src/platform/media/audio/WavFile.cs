using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarnwick.Platform;

/// <summary>A PCM WAV file of 8, 16 or 24 bits, read from its bytes. Any flaw in them, or any other format, is a
/// <see cref="FormatException"/>: a sound read with the wrong layout would play as noise.</summary>
public sealed class WavFile
{
    const int FirstChunk = 12;
    const int ChunkHeader = 8;
    const int ShortestFile = 44;
    const int Pcm = 1;
    const int Extensible = 0xFFFE;

    /// <summary>The tail that every sub-format's identifier shares; its first two bytes are the plain format tag.</summary>
    static ReadOnlySpan<byte> SubFormatTail => [0, 0, 0, 0, 0x10, 0, 0x80, 0, 0, 0xAA, 0, 0x38, 0x9B, 0x71];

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
        Require(BitsPerSample is 8 or 16 or 24, $"Only 8-, 16- and 24-bit PCM can be read, not {BitsPerSample}-bit");
        var width = BitsPerSample / 8;
        Samples = new float[data.Length / (width * Channels) * Channels];
        for (var i = 0; i < Samples.Length; i++)
        {
            var sample = data.Slice(width * i, width);
            Samples[i] = width switch
            {
                // 8-bit samples alone are unsigned, around 128.
                1 => (sample[0] - 128) / 128f,
                2 => SampleOf(sample[0], sample[1]),
                _ => (sample[0] << 8 | sample[1] << 16 | sample[2] << 24) / 2147483648f,
            };
        }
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
        var format = file.Length > 22 ? ReadUInt16LittleEndian(file[20..]) : 0;
        // Writers use the extensible form for more than two channels or 16 bits; its sub-format says what it holds.
        var isPcm = format == Pcm || format == Extensible && ReadInt32LittleEndian(file[16..]) >= 40
            && Holds(file, 44, [Pcm, 0]) && Holds(file, 46, SubFormatTail);
        Require(isPcm, "Format must be uncompressed PCM");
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

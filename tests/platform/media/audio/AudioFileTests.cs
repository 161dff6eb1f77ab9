/*
 * Checks the sound formats from both sides: decoding MP3, Ogg and WAV files, and encoding clips as
 * Ogg Vorbis. Real files come from ffmpeg, while WAV files with odd or broken headers are put
 * together byte by byte, from Header or by Wav. What cannot be read must end in a FormatException,
 * since the tests accept no other failure. The encoder's output is judged by ffprobe and then by
 * decoding it again.
 */
namespace Tarnwick.Tests;

public class AudioFileTests : MediaTest
{
    const int Pcm = 1;
    const int Extensible = 0xFFFE;

    /// <summary>
    /// The first 36 bytes of a mono 16-bit PCM file at 16000 Hz, little-endian: 0x3E80 is 16000
    /// samples and 0x7D00 is 32000 bytes a second. Chunks are appended straight after it; the RIFF
    /// size stays 0.
    /// </summary>
    static readonly byte[] Header =
        [.. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 0x80, 0x3E, 0, 0, 0, 0x7D, 0, 0, 2, 0, 16, 0];

    [Theory]
    [InlineData("tone.mp3", 1, 16000)]
    [InlineData("tone.mp3", 1, 22050)]
    [InlineData("tone.mp3", 1, 44100)]
    [InlineData("tone.mp3", 2, 44100)]
    [InlineData("tone.ogg", 1, 16000)]
    [InlineData("tone.ogg", 2, 44100)]
    [InlineData("tone.wav", 2, 8000)]
    public void A_sound_keeps_its_pitch_and_length(string name, int channels, int rate)
    {
        var clip = Await(AudioClip.Load(ToneFile(name, "-ac", $"{channels}", "-ar", $"{rate}")));

        Assert.Equal((channels, rate), (clip.Channels, clip.SampleRate));
        // Lossy formats may pad a sound with silence, so one second may come out a little longer.
        Assert.InRange(clip.Length, 0.99, 1.15);
        // Half a second from 0.2 on stays clear of the padded ends. It holds rate / 2 frames,
        // times the channels because samples are interleaved. One crossing lost at an edge gives
        // 219 / 0.5 = 438, still in range.
        Assert.InRange(PitchOf(new(clip.From(0.2)[..(rate / 2 * channels)].ToArray(), channels, rate)), 436, 444);
    }

    /// <summary>
    /// The time limit works on tests that return a task, so the body runs in one; a decoder that
    /// loops forever then fails the test instead of hanging the run.
    /// </summary>
    [Theory(Timeout = 120_000)]
    [InlineData("tone.mp3")]
    [InlineData("tone.ogg")]
    [InlineData("tone.wav")]
    public Task ADamagedSoundDecodesOrIsAFormatFailure(string name) => Task.Run(() =>
    {
        var whole = ToneFile(name);
        // The fixed seed makes the same damage come back on the next run.
        var random = new Random(1);
        for (var round = 0; round < 100; round++)
        {
            // Even rounds cut the file short, perhaps to nothing; odd rounds keep its length and
            // overwrite eight bytes.
            var damaged = round % 2 == 0 ? whole[..random.Next(whole.Length)] : [.. whole];
            // The damage starts within the first 6000 bytes, where the headers are, and at least
            // eight bytes before the end so that the span fits.
            if (round % 2 == 1)
                random.NextBytes(damaged.AsSpan(random.Next(Math.Min(6000, whole.Length - 8)), 8));
            Assert.True(Record.Exception(() => AudioClip.Decode(damaged)) is null or FormatException);
        }
    });

    [Fact]
    public void A_WAV_is_read_past_other_chunks()
    {
        // The LIST chunk has an odd size of 3, so a padding byte follows it that a reader must
        // step over to find the data. The two samples are 0x8000 and 0x7FFF; the three bytes left
        // at the end are too few for another chunk.
        byte[] file = [.. Header, .. "LIST"u8, 3, 0, 0, 0, 1, 2, 3, 0, .. "data"u8, 4, 0, 0, 0, 0x00, 0x80, 0xFF, 0x7F, 0, 0, 9];

        Assert.Equal([-1, 32767f / 32768], new WavFile(file).Samples);
    }

    /// <summary>
    /// Each row holds the lowest value, silence and half scale. Samples of 8 bits are unsigned
    /// around 0x80, so 0xC0 gives (192 - 128) / 128 = 0.5; the wider ones are signed, as in 0x4000
    /// / 32768 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(Pcm, 8, new byte[] { 0x00, 0x80, 0xC0 })]
    [InlineData(Pcm, 16, new byte[] { 0x00, 0x80, 0, 0, 0, 0x40 })]
    [InlineData(Pcm, 24, new byte[] { 0, 0, 0x80, 0, 0, 0, 0, 0, 0x40 })]
    [InlineData(Extensible, 24, new byte[] { 0, 0, 0x80, 0, 0, 0, 0, 0, 0x40 })]
    public void A_PCM_WAV_is_read_at_its_own_depth(int format, int bits, byte[] data) =>
        Assert.Equal([-1, 0, 0.5f], new WavFile(Wav(format, bits, data, subFormat: Pcm)).Samples);

    [Theory]
    [InlineData(3, 32, 1, "uncompressed PCM")]
    [InlineData(2, 4, 1, "uncompressed PCM")]
    [InlineData(Extensible, 32, 3, "uncompressed PCM")]
    [InlineData(Pcm, 32, 1, "32-bit")]
    [InlineData(Pcm, 12, 1, "12-bit")]
    public void A_WAV_of_another_format_is_refused_and_says_why(int format, int bits, int subFormat, string reason)
    {
        var refusal = Assert.Throws<FormatException>(() => new WavFile(Wav(format, bits, new byte[12], subFormat)));

        Assert.Contains(reason, refusal.Message);
    }

    [Fact]
    public void An_unsound_WAV_is_a_format_failure()
    {
        // The second LIST has size 0xFFFFFFF8, which is -8 as a signed number: added to the 8
        // bytes of the chunk's header it would leave a reader on the same spot forever. The last
        // file has its channel count, at byte 22, set to 0.
        byte[][] files =
        [
            [],
            [.. "<html><body>The page you asked for is not here.</body></html>"u8],
            [.. Header, .. "LIST"u8, 0, 0, 0, 0],
            [.. Header, .. "LIST"u8, 0xF8, 0xFF, 0xFF, 0xFF, .. "data\0\0\0\0"u8],
            [.. Header[..22], 0, .. Header[23..], .. "data\0\0\0\0"u8],
        ];

        Assert.All(files, file => Assert.Throws<FormatException>(() => new WavFile(file)));
        // The chunk claims int.MaxValue bytes and holds two; adding that size to a position would
        // overflow an int.
        Assert.Throws<FormatException>(() => new WavFile([.. Header, .. "data"u8, 0xFF, 0xFF, 0xFF, 0x7F, 0, 0]));
    }

    [Theory]
    [InlineData(2, 44100, 0.4)]
    [InlineData(2, 44100, 3)]
    [InlineData(1, 16000, 1)]
    public void An_encoded_clip_is_Ogg_Vorbis_of_the_same_sound(int channels, int rate, double seconds)
    {
        var tone = Tone(seconds, rate).Samples;
        // Repeating a sample once per channel gives interleaved frames with the same tone in each
        // channel.
        var clip = new AudioClip([.. tone.SelectMany(sample => Enumerable.Repeat(sample, channels))], channels, rate);
        var path = Folder.PathOf("voice.ogg");

        File.WriteAllBytes(path, Await(OggEncoder.Encode(clip, 0.1f, ("ARTIST", "TEST"))));

        var entries = "stream=codec_name,sample_rate,channels:stream_tags=ARTIST";
        var verdict = Run("ffprobe", "-v", "error", "-show_entries", entries, "-of", "csv=p=0", path);
        Assert.Equal($"vorbis,{rate},{channels},TEST", verdict);
        var decoded = AudioClip.Decode(File.ReadAllBytes(path));
        Assert.Equal(seconds, decoded.Length, 0.005);
        // Zip pairs samples by position, so a shift in time counts as a difference too. Silence in
        // place of the tone would give about 0.32, ten times the limit.
        Assert.InRange(clip.Samples.Zip(decoded.Samples, (given, got) => Math.Abs(given - got)).Average(), 0, 0.03);
    }

    /// <summary>A mono file at 16000 Hz; the extensible form carries its sub-format as most writers put it.</summary>
    static byte[] Wav(int format, int bits, byte[] data, int subFormat)
    {
        var extension = format == Extensible
            ? (byte[])[22, 0, (byte)bits, 0, 4, 0, 0, 0, (byte)subFormat, 0, 0, 0, 0, 0, 0x10, 0, 0x80, 0, 0, 0xAA, 0, 0x38, 0x9B, 0x71]
            : [];
        // Whole bytes per mono sample, and at least 1, since 4 bits / 8 would give 0.
        var align = Math.Max(1, bits / 8);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // A byte span is written as it is, whereas a string would get its length in front.
        writer.Write("RIFF"u8);
        writer.Write(4 + 8 + 16 + extension.Length + 8 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16 + extension.Length);
        writer.Write((short)format);
        writer.Write((short)1);
        writer.Write(16000);
        writer.Write(16000 * align);
        writer.Write((short)align);
        writer.Write((short)bits);
        writer.Write(extension);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
        return file.ToArray();
    }
}

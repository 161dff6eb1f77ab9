/*
 * Gives the contents of a WAV file as plain properties. WavFile does the parsing when the
 * constructor runs, and the values are copied from it once, so setting one property later leaves
 * the others as they are. LoadFromFile reads the whole file into memory first, and errors in
 * reading it reach the caller.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>The samples and format of a WAV file. A flawed file is a <see cref="FormatException"/>.</summary>
public sealed class WavToAudioClip
{
    public WavToAudioClip(byte[] bytes)
    {
        var file = new WavFile(bytes);
        (AudioClipSamples, ChannelCount, SampleCount) = (file.Samples, file.Channels, file.Samples.Length / file.Channels);
        (SampleRate, ByteRate, BlockAlign) = (file.SampleRate, file.ByteRate, file.BlockAlign);
        (BitsPerSample, CbSize) = (file.BitsPerSample, file.ExtensionSize);
    }

    public float[] AudioClipSamples { get; set; }

    public int ChannelCount { get; set; }

    /// <summary>
    /// Samples per channel: 8 values in AudioClipSamples with 2 channels give 4.
    /// </summary>
    public int SampleCount { get; set; }

    public int SampleRate { get; set; }

    public int ByteRate { get; set; }

    public int BlockAlign { get; set; }

    public int BitsPerSample { get; set; }

    public int CbSize { get; set; }

    public static WavToAudioClip LoadFromFile(string filename) => new(GetWavFileBytes(filename));

    public static byte[] GetWavFileBytes(string filename) => File.ReadAllBytes(filename);

    public static float TwoBytesToFloat(byte first, byte second) => WavFile.SampleOf(first, second);

    public override string ToString() => $"[WAV: AudioClipSamples={AudioClipSamples}, ChannelCount={ChannelCount}, " +
        $"SampleCount={SampleCount}, SampleRate={SampleRate}]";
}

/*
 * Checks how samples are trimmed, turned into WAV bytes and read back. The first two tests stay in
 * memory, while the last writes files and needs an AppDriver for its data folder. The writers are
 * held against fixed values as well as against the reader, so a mistake that both shared would
 * still show.
 */
namespace Tarnwick.Tests;

public class WaveTests
{
    /// <summary>
    /// Silence goes from both ends but stays inside: the 0 between -0.5 and 0.2 is kept, while
    /// 0.005 at either end counts as silence.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0.005f, -0.5f, 0, 0.2f, -0.005f }, new[] { -0.5f, 0, 0.2f })]
    [InlineData(new[] { 0.5f, 0, 0 }, new[] { 0.5f })]
    [InlineData(new[] { 0, 0.001f }, new float[0])]
    public void Trimming_keeps_the_span_of_sound(float[] recorded, float[] kept) =>
        Assert.Equal(kept, UtilityWave.TrimStartSilence(new(recorded, 1, 16000), UtilityWave.Silence).Samples);

    [Theory]
    [InlineData(false, "0000FF7F01800000")]
    [InlineData(true, "FF7F0180")]
    public void A_wav_file_has_the_sizes_of_what_was_written(bool trim, string data)
    {
        var file = UtilityWave.GetWav(new([0.00001f, 1, -1, 0], 1, 16000), out var length, trim);

        // The array keeps room for the 44 header bytes and all four samples, 44 + 4 * 2 = 52, even
        // when trimming leaves two. Only length, then 48, tells where the valid bytes end.
        Assert.Equal(52, file.Length);
        Assert.Equal(data, Convert.ToHexString(file[44..(int)length]));
        Assert.Equal(length - 8, BitConverter.ToUInt32(file, 4));
        var read = new WavToAudioClip(file);
        Assert.Equal((1, 16000, 32000, 2, 16, data.Length / 4),
            (read.ChannelCount, read.SampleRate, read.ByteRate, read.BlockAlign, read.BitsPerSample, read.SampleCount));
    }

    [AvaloniaFact]
    public void Saved_files_go_to_the_data_folder_and_read_back()
    {
        using var app = new AppDriver();
        var clip = new AudioClip([0, 0.5f], 1, 8000);

        UtilityWave.Save("takes/mono.WAV", clip, trim: true);
        Assert.Equal(1, WavToAudioClip.LoadFromFile(Path.Combine(app.DataFolder, "takes/mono.WAV")).SampleCount);

        var stereo = WavToAudioClip.LoadFromFile(AudioClipToWav.Save("stereo", clip));
        Assert.Equal(2, stereo.ChannelCount);
        // The mono samples are written to both channels. 0.5 * 32767 is cut to 16383, and reading
        // divides by 32768, so the value does not come back as exactly 0.5.
        Assert.Equal([0, 0, 16383 / 32768f, 16383 / 32768f], stereo.AudioClipSamples);
        // stereo.wav is a file by now and cannot serve as a folder, so saving fails and reports it
        // by an empty path.
        Assert.Equal("", AudioClipToWav.Save("stereo.wav/inside-a-file", clip));
    }
}

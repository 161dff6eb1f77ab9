namespace Tarnwick.SpeechBooks;

/// <summary>Saves one-channel sound in the data folder as a WAV file with every sample on the left and on the right.</summary>
public static class AudioClipToWav
{
    /// <returns>The file's path, or the empty text if it could not be written.</returns>
    public static string Save(string filename, float[] data, int hz, int channels, int samples)
    {
        var path = UtilityWave.PathOf(filename);
        if (string.IsNullOrEmpty(Path.GetDirectoryName(path)))
        {
            Log.Error("Unable to find desired path");
            return "";
        }
        var pcm = UtilityWave.Pcm([.. data.SelectMany(sample => new[] { sample, sample })]);
        var dataSize = channels * 2 * samples;
        return Files.TryReplace(path, [.. UtilityWave.Header(hz, channels, dataSize, pcm.Length - dataSize), .. pcm]) ? path : "";
    }

    public static string Save(string filename, AudioClip clip) =>
        Save(filename, clip.Samples, clip.SampleRate, 2, clip.FrameCount);

    public static byte[] ConvertAudioClipToPCM16(AudioClip clip) => UtilityWave.Pcm(clip.Samples);
}

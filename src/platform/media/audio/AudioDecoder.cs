/*
 * Turns the bytes of a whole sound file into an AudioClip. Decode looks at the first four bytes
 * and hands RIFF data to WavFile, Ogg data to DecodeVorbis and the rest to DecodeMp3. The latter
 * two open a reader over the bytes and let ReadAll drain it, block by block, into one array.
 * Failures leave Decode as a FormatException.
 */
using NLayer;
using NVorbis;

namespace Tarnwick.Platform;

/// <summary>Decodes a sound file of the kind its first bytes show, whatever its name says.</summary>
static class AudioDecoder
{
    /// <summary>About twenty minutes of stereo, or 400 MB.</summary>
    const int MostSamples = 100_000_000;

    public static AudioClip Decode(byte[] file, string name)
    {
        try
        {
            // Input shorter than four bytes matches neither pattern, so it also ends up with the
            // mp3 decoder.
            return file switch
            {
                [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => new WavFile(file).ToClip(name),
                [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => DecodeVorbis(file, name),
                _ => DecodeMp3(file, name),
            };
        }
        // The decoders answer damaged data with whatever exception they run into.
        catch (Exception error) when (error is not FormatException)
        {
            throw new FormatException("The file is no mp3, Ogg Vorbis or WAV sound.", error);
        }
    }

    static AudioClip DecodeVorbis(byte[] file, string name)
    {
        using var vorbis = new VorbisReader(new MemoryStream(file));
        return new(ReadAll(vorbis.ReadSamples, vorbis.Channels), vorbis.Channels, vorbis.SampleRate, name);
    }

    static AudioClip DecodeMp3(byte[] file, string name)
    {
        using var mp3 = new MpegFile(new MemoryStream(file));
        return new(ReadAll(mp3.ReadSamples, mp3.Channels), mp3.Channels, mp3.SampleRate, name);
    }

    static float[] ReadAll(Func<float[], int, int, int> read, int channels)
    {
        var samples = new List<float>();
        // A multiple of the channel count, so a block has room for whole frames: 8192 floats for
        // stereo.
        var block = new float[4096 * channels];
        while (read(block, 0, block.Length) is > 0 and var count)
        {
            // Tested before the block is added, so the list never grows past the limit.
            if (samples.Count + count > MostSamples)
                throw new FormatException("The sound is too long.");
            samples.AddRange(block.AsSpan(0, count));
        }
        return samples.Count > 0 ? [.. samples] : throw new FormatException("The file holds no sound.");
    }
}

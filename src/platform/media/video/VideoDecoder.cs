using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarnwick.Platform;

/// <summary>A frame or a stretch of sound, and the second of the video at which it begins.</summary>
readonly record struct Timed<T>(double Time, T Content);

/// <summary>What one read of a video gave. The frames' bytes are rented from the shared pool.</summary>
sealed record VideoStretch(List<Timed<Pixels>> Frames, List<Timed<AudioClip>> Sounds, double Start, double End, bool IsLast);

/// <summary>
/// Decodes a video from a given second on. ffmpeg sends raw frames and samples down one pipe as an AVI stream, the simplest
/// container that keeps both in order. Reading blocks, so it belongs off the UI thread; disposing ends a read from any thread.
/// </summary>
sealed class VideoDecoder(string source, double start) : IDisposable
{
    public const int Channels = 2;
    public const int SampleRate = 48000;

    const string PictureFilters = "fps='min(source_fps,30)':start_time=0,scale=iw*sar:ih,"
        + "scale='min(1280,iw)':'min(1280,ih)':force_original_aspect_ratio=decrease";

    static readonly string[] RawOutput =
    [
        "-nostdin", "-map", "0:v:0", "-map", "0:a:0?", "-vf", PictureFilters, "-c:v", "rawvideo", "-pix_fmt", "bgra",
        "-af", "aresample=async=1:first_pts=0", "-c:a", "pcm_f32le", "-ac", $"{Channels}", "-ar", $"{SampleRate}",
        "-max_interleave_delta", "1000000", "-f", "avi", "pipe:1",
    ];

    readonly string[] mSeekOptions = start > 0 ? ["-ss", start.ToString("F3", CultureInfo.InvariantCulture)] : [];
    readonly Lock mGate = new();
    readonly List<Ffmpeg> mRuns = [];
    bool mIsDisposed;
    Ffmpeg? mDecoding;
    PixelSize mSize;
    double mSecondsPerFrame;
    double mPictureTime = start;
    double mSoundTime = start;

    double Reached => Math.Max(mPictureTime, mSoundTime);

    /// <summary>In seconds; 0 if the file does not say.</summary>
    public double ReadLength()
    {
        var probe = Run("ffprobe", [], ["-show_entries", "format=duration", "-of", "csv=p=0"]);
        var answer = new StreamReader(probe.Output).ReadToEnd();
        probe.ThrowIfFailed();
        return double.TryParse(answer, CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
    }

    public VideoStretch ReadUntil(double time)
    {
        mDecoding ??= Run("ffmpeg", mSeekOptions, RawOutput);
        var stretch = new VideoStretch([], [], Reached, Reached, false);
        var goesOn = true;
        while (goesOn && Reached < time)
            goesOn = ReadChunk(mDecoding.Output, stretch);
        if (!goesOn)
            mDecoding.ThrowIfFailed();
        return stretch with { End = Reached, IsLast = !goesOn };
    }

    public void Dispose()
    {
        lock (mGate)
        {
            mIsDisposed = true;
            mRuns.ForEach(run => run.Dispose());
            mRuns.Clear();
        }
    }

    Ffmpeg Run(string program, string[] inputOptions, string[] outputOptions)
    {
        lock (mGate)
        {
            ObjectDisposedException.ThrowIf(mIsDisposed, this);
            mRuns.Add(new(program, source, inputOptions, outputOptions));
            return mRuns[^1];
        }
    }

    bool ReadChunk(Stream avi, VideoStretch stretch)
    {
        Span<byte> header = stackalloc byte[8];
        if (avi.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            return false;
        var tag = Encoding.ASCII.GetString(header[..4]);
        // A list is entered, not skipped: only its four-letter kind stands before its first chunk.
        var size = tag is "RIFF" or "LIST" ? 4 : ReadInt32LittleEndian(header[4..]);
        var body = ArrayPool<byte>.Shared.Rent(size + 1);
        avi.ReadExactly(body, 0, size + size % 2);
        if (tag == "00dc" && size > 0)
            stretch.Frames.Add(new(mPictureTime, new(mSize, body)));
        else
        {
            Take(tag, body.AsSpan(0, size), stretch);
            ArrayPool<byte>.Shared.Return(body);
        }
        if (tag == "00dc")
            mPictureTime += mSecondsPerFrame;
        return true;
    }

    void Take(string tag, ReadOnlySpan<byte> body, VideoStretch stretch)
    {
        if (tag == "avih")
        {
            mSecondsPerFrame = ReadInt32LittleEndian(body) / 1e6;
            mSize = new(ReadInt32LittleEndian(body[32..]), ReadInt32LittleEndian(body[36..]));
        }
        else if (tag == "01wb")
        {
            var sound = new AudioClip(MemoryMarshal.Cast<byte, float>(body).ToArray(), Channels, SampleRate);
            stretch.Sounds.Add(new(mSoundTime, sound));
            mSoundTime += sound.Length;
        }
    }
}

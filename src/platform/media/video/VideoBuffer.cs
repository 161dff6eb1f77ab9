/*
 * Decodes a video in short stretches off the calling thread and hands out frames and sounds as the
 * position moves on. FillAhead starts a read, Add queues what it gave and calls Arrived, and
 * Present takes from the queues. The offloaded work touches only the decoder; the queues and flags
 * change in the owner's calls and the job's callbacks.
 */
using System.Buffers;

namespace Tarnwick.Platform;

/// <summary>Keeps a little of a video decoded ahead of the position being played.</summary>
sealed class VideoBuffer(string source, double start) : IDisposable
{
    const double SecondsAhead = 0.5;

    readonly VideoDecoder mDecoder = new(source, start);
    readonly Queue<Timed<Pixels>> mFrames = new();
    readonly Queue<Timed<AudioClip>> mSounds = new();
    bool mIsReading;
    bool mIsDisposed;

    public required Action<VideoStretch> Arrived { get; init; }

    public required Action<Exception> Failed { get; init; }

    /// <summary>The second up to which the video is decoded.</summary>
    public double End { get; private set; } = start;

    public bool IsComplete { get; private set; }

    public IEnumerable<Timed<AudioClip>> Sounds => mSounds;

    public void ReadLength(Action<double> done) => Offload(mDecoder.ReadLength, done);

    public void FillAhead(double position)
    {
        // Two reads must not share the decoder, so one has to land in Add before the next starts.
        // At position 2.0 an End of 2.3 starts a read up to 2.5, while an End of 2.5 starts none.
        if (mIsReading || IsComplete || End >= position + SecondsAhead)
            return;
        mIsReading = true;
        Offload(() => mDecoder.ReadUntil(position + SecondsAhead), Add);
    }

    /// <summary>Shows the frame that is due and drops all that lies before the position.</summary>
    public void Present(double position, LivePicture picture)
    {
        // A clip goes only when all of it has passed: one that begins at 1.0 and lasts 0.25 stays
        // until 1.25, so a voice opened at 1.1 can still play the rest.
        while (mSounds.TryPeek(out var sound) && sound.Time + sound.Content.Length <= position)
            mSounds.Dequeue();
        while (mFrames.TryPeek(out var frame) && frame.Time <= position)
        {
            mFrames.Dequeue();
            // Only the latest due frame is shown. With frames at 1.00, 1.03 and 1.07 and the
            // position at 1.05, the first is dropped unseen, the second shows and the third stays
            // queued.
            if (!mFrames.TryPeek(out var next) || next.Time > position)
                picture.Show(frame.Content);
            // The array may be rented again at once, so Show has to be done with the bytes when it
            // returns.
            ArrayPool<byte>.Shared.Return(frame.Content.Bgra);
        }
    }

    public void Dispose()
    {
        // Set before the decoder goes, because ending a read that is under way makes it fail, and
        // UnlessDisposed then keeps that error from the owner.
        mIsDisposed = true;
        mDecoder.Dispose();
    }

    void Add(VideoStretch stretch)
    {
        stretch.Frames.ForEach(mFrames.Enqueue);
        stretch.Sounds.ForEach(mSounds.Enqueue);
        (End, IsComplete, mIsReading) = (stretch.End, stretch.IsLast, false);
        // Comes last, since the handler may call Present at once and needs the new frames and End
        // in place.
        Arrived(stretch);
    }

    void Offload<T>(Func<T> work, Action<T> done) =>
        FrameLoop.Current.Offload(work).Then(result => UnlessDisposed(done, result), error => UnlessDisposed(Failed, error));

    void UnlessDisposed<T>(Action<T> handler, T value)
    {
        if (!mIsDisposed)
            handler(value);
    }
}

using Avalonia.Threading;

namespace Tarnwick.Platform;

/// <summary>Steps a frame loop in real time, and lets it sleep while nothing is waiting.</summary>
public sealed class FramePump : IDisposable
{
    const double FrameSeconds = 1.0 / 60;

    readonly FrameLoop mLoop;
    readonly TimeProvider mClock;
    readonly long mStart;
    readonly DispatcherTimer mTimer = new(DispatcherPriority.Input);
    readonly Task mFirstFrameShown;
    int mIsAsleep;
    bool mIsDisposed;

    /// <param name="firstFrameShown">
    /// Frames after the first wait for it, so that what they build does not keep the window's first look off the display.
    /// </param>
    public FramePump(FrameLoop loop, TimeProvider clock, Task? firstFrameShown = null)
    {
        (mLoop, mClock, mStart) = (loop, clock, clock.GetTimestamp());
        mFirstFrameShown = firstFrameShown ?? Task.CompletedTask;
        mTimer.Tick += (_, _) => Frame();
        loop.Woken += Wake;
        // Time slept is not a frame's duration, or animations would jump.
        loop.TimeWhileAsleep = () => mIsAsleep == 1 ? RunningTime - FrameSeconds : 0;
        Frame();
    }

    double RunningTime => mClock.GetElapsedTime(mStart).TotalSeconds;

    public void Dispose()
    {
        mIsDisposed = true;
        mLoop.Woken -= Wake;
        mLoop.TimeWhileAsleep = null;
        mTimer.Stop();
    }

    void Wake()
    {
        if (Volatile.Read(ref mIsAsleep) == 1 && mFirstFrameShown.IsCompleted)
            Dispatcher.UIThread.Post(() =>
            {
                if (mIsAsleep == 1)
                    Frame();
            }, DispatcherPriority.Input);
    }

    void Frame()
    {
        mTimer.Stop();
        var (before, start) = (mLoop.Time, RunningTime);
        Interlocked.Exchange(ref mIsAsleep, 0);
        mLoop.Step(start - before);
        Interlocked.Exchange(ref mIsAsleep, 1);
        var pause = mLoop.SecondsToNextFrame;
        if (pause <= FrameSeconds)
        {
            Interlocked.Exchange(ref mIsAsleep, 0);
            pause = Math.Max(0.001, start + FrameSeconds - RunningTime);
        }
        if (!mFirstFrameShown.IsCompleted)
        {
            mFirstFrameShown.ContinueWith(_ => Dispatcher.UIThread.Post(() =>
            {
                if (!mIsDisposed)
                    Frame();
            }, DispatcherPriority.Input), TaskScheduler.Default);
            return;
        }
        if (double.IsInfinity(pause))
            return;
        mTimer.Interval = TimeSpan.FromSeconds(pause);
        mTimer.Start();
    }
}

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
    int mIsAsleep;

    public FramePump(FrameLoop loop, TimeProvider clock)
    {
        (mLoop, mClock, mStart) = (loop, clock, clock.GetTimestamp());
        mTimer.Tick += (_, _) => Frame();
        loop.Woken += Wake;
        // Time slept is not a frame's duration, or animations would jump.
        loop.TimeWhileAsleep = () => mIsAsleep == 1 ? RunningTime - FrameSeconds : 0;
        Frame();
    }

    double RunningTime => mClock.GetElapsedTime(mStart).TotalSeconds;

    public void Dispose()
    {
        mLoop.Woken -= Wake;
        mLoop.TimeWhileAsleep = null;
        mTimer.Stop();
    }

    void Wake()
    {
        if (Volatile.Read(ref mIsAsleep) == 1)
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
        if (double.IsInfinity(pause))
            return;
        mTimer.Interval = TimeSpan.FromSeconds(pause);
        mTimer.Start();
    }
}

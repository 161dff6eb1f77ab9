using System.Diagnostics;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Threading;

namespace Tarnwick.Platform;

/// <summary>Steps a frame loop in real time, and lets it sleep while nothing is waiting.</summary>
public sealed class FramePump : IDisposable
{
    const double FrameSeconds = 1.0 / 60;

    readonly FrameLoop mLoop;
    readonly Stopwatch mRunningTime = Stopwatch.StartNew();
    readonly DispatcherTimer mTimer = new(DispatcherPriority.Input);
    int mIsAsleep;

    public FramePump(FrameLoop loop, TopLevel window)
    {
        mLoop = loop;
        mTimer.Tick += (_, _) => Frame();
        loop.Woken += Wake;
        RoutedEvent[] input = [InputElement.PointerPressedEvent, InputElement.PointerReleasedEvent, InputElement.PointerMovedEvent,
            InputElement.PointerWheelChangedEvent, InputElement.KeyDownEvent, InputElement.TextInputEvent];
        foreach (var kind in input)
            window.AddHandler(kind, new EventHandler<RoutedEventArgs>((_, _) => CatchUp()), RoutingStrategies.Tunnel);
        Frame();
    }

    public void Dispose()
    {
        mLoop.Woken -= Wake;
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

    // Time slept is not a frame's duration: animations would jump.
    void CatchUp()
    {
        if (mIsAsleep == 1)
            mLoop.CatchUp(mRunningTime.Elapsed.TotalSeconds - FrameSeconds);
    }

    void Frame()
    {
        CatchUp();
        mTimer.Stop();
        Interlocked.Exchange(ref mIsAsleep, 0);
        var start = mRunningTime.Elapsed.TotalSeconds;
        mLoop.Step(start - mLoop.Time);
        Interlocked.Exchange(ref mIsAsleep, 1);
        var pause = mLoop.SecondsToNextFrame;
        if (pause <= FrameSeconds)
        {
            Interlocked.Exchange(ref mIsAsleep, 0);
            pause = Math.Max(0.001, start + FrameSeconds - mRunningTime.Elapsed.TotalSeconds);
        }
        if (double.IsInfinity(pause))
            return;
        mTimer.Interval = TimeSpan.FromSeconds(pause);
        mTimer.Start();
    }
}

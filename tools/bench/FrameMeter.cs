using System.Diagnostics.Metrics;

namespace Tarnwick.Bench;

/// <summary>
/// Times the UI thread's frames without asking for any. Another thread keeps knocking at the lowest priority, so a knock
/// is answered only when input, the loop's step, layout and render recording are all done. A frame costs the thread's
/// processor time since the last one plus the collector's pauses, or the longest wait for an answer if that is more.
/// </summary>
sealed class FrameMeter : IDisposable
{
    const int KnockMs = 2;

    /// <summary>Work that draws nothing for this long is a frame too.</summary>
    const double UndrawnMs = 33;

    readonly MeterListener mToolkit = new();
    readonly Thread mKnocker;
    readonly Pupil mPupil;
    volatile bool mIsStopped;
    bool mHasDrawn;
    double mLongestWait;
    (double Time, double Work) mStart;

    public FrameMeter(Pupil pupil)
    {
        mPupil = pupil;
        mToolkit.InstrumentPublished = (instrument, listener) =>
        {
            if (instrument.Name is "avalonia.ui.render.time" or "avalonia.comp.render.time")
                listener.EnableMeasurementEvents(instrument);
        };
        mToolkit.SetMeasurementEventCallback<double>((instrument, milliseconds, _, _) =>
        {
            if (instrument.Name == "avalonia.ui.render.time")
                mHasDrawn = true;
            else
                Paints.Enqueue(new(Activity, milliseconds, true));
        });
        mToolkit.Start();
        Dispatcher.UIThread.Invoke(BeginFrame);
        mKnocker = new Thread(Knock) { IsBackground = true };
        mKnocker.Start();
    }

    /// <summary>What the frames from now on are filed under.</summary>
    public string Activity { get; set; } = "";

    public List<Frame> Frames { get; } = [];

    /// <summary>The render thread's share, which holds up no input but sets the frame rate.</summary>
    public System.Collections.Concurrent.ConcurrentQueue<Frame> Paints { get; } = [];

    double Work => Usage.ThreadMs + GC.GetTotalPauseDuration().TotalMilliseconds - mPupil.LookingMs;

    /// <summary>Has the toolkit report its render passes. To be called before it starts.</summary>
    public static void Prepare() => AppContext.SetSwitch("Avalonia.Diagnostics.Diagnostic.IsEnabled", true);

    public void Dispose()
    {
        mIsStopped = true;
        mKnocker.Join();
        mToolkit.Dispose();
    }

    void Knock()
    {
        for (; !mIsStopped; Thread.Sleep(KnockMs))
        {
            var knocked = Usage.NowMs - mPupil.LookingMs;
            Dispatcher.UIThread.Invoke(() => Answer(Usage.NowMs - mPupil.LookingMs - knocked), DispatcherPriority.Background);
        }
    }

    void Answer(double wait)
    {
        mLongestWait = Math.Max(mLongestWait, wait);
        if (!mHasDrawn && Usage.NowMs - mStart.Time < UndrawnMs)
            return;
        Frames.Add(new(Activity, Math.Max(Work - mStart.Work, mLongestWait), mHasDrawn));
        BeginFrame();
    }

    void BeginFrame() => (mStart, mLongestWait, mHasDrawn) = ((Usage.NowMs, Work), 0, false);

    public sealed record Frame(string Activity, double Ms, bool IsDrawn);
}

using System.Collections.Concurrent;

namespace Tarnwick.Platform;

/// <summary>
/// The app's one thread of control. Each frame hands over results from other threads, runs the per-frame
/// updates, resumes routines, lays the screen out and resumes the routines that waited for the frame's end.
/// </summary>
public sealed class FrameLoop
{
    readonly ConcurrentQueue<Action> mPosted = new();
    readonly List<Ticker> mTickers = [];
    readonly List<Routine> mRoutines = [];
    readonly object mWorkersGate = new();
    int mWorkers;

    public FrameLoop() => Current = this;

    public static FrameLoop Current { get; private set; } = null!;

    public double Time
    {
        get => field = Math.Max(field, TimeWhileAsleep?.Invoke() ?? 0);
        private set;
    }

    public double DeltaTime { get; private set; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    /// <summary>Gets what a handler throws; the frame goes on.</summary>
    public Action<Exception> OnFault { get; init; } = fault => Log.Error(fault.ToString());

    internal Action? Layout { get; set; }

    /// <summary>Keeps the clock going while the loop sleeps, for whatever runs meanwhile: input, a window event.</summary>
    internal Func<double>? TimeWhileAsleep { get; set; }

    /// <summary>Raised, on any thread, when a sleeping loop has something to do again.</summary>
    internal event Action? Woken;

    internal bool HasPosts => !mPosted.IsEmpty;

    /// <summary>Seconds until a frame is needed: 0 while anything moves, infinite when nothing is waiting.</summary>
    internal double SecondsToNextFrame => HasPosts || mTickers.Count > 0
        ? 0
        : Math.Max(0, mRoutines.Select(routine => routine.Awaited.DueTime).DefaultIfEmpty(double.PositiveInfinity).Min() - Time);

    /// <summary>Runs the action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action)
    {
        mPosted.Enqueue(action);
        Woken?.Invoke();
    }

    /// <summary>Runs the action once per frame until the result is disposed. The loop does not sleep meanwhile.</summary>
    public IDisposable EveryFrame(Action action)
    {
        var ticker = new Ticker(this, action);
        mTickers.Add(ticker);
        Woken?.Invoke();
        return ticker;
    }

    /// <summary>Runs the steps up to their first yield at once, and the rest on later frames.</summary>
    public Routine Start(IEnumerable<Wait> steps) => Start(new Routine(steps));

    /// <summary>Runs the work on another thread.</summary>
    public Job<T> Offload<T>(Func<T> work) => Offload(() => Task.FromResult(work()));

    public Job<T> Offload<T>(Func<Task<T>> work)
    {
        var job = new Job<T>();
        CountWorker(+1);
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work();
                Post(() => job.Finish(result));
            }
            catch (Exception error)
            {
                Post(() => job.Finish(default, error));
            }
            CountWorker(-1);
        });
        return job;
    }

    /// <summary>Blocks until all offloaded work has posted its result; false if that takes longer than the limit.</summary>
    public bool WaitForWorkers(TimeSpan limit)
    {
        lock (mWorkersGate)
        {
            while (mWorkers > 0)
                if (!Monitor.Wait(mWorkersGate, limit))
                    return false;
            return true;
        }
    }

    public void Step(double seconds)
    {
        Time += DeltaTime = seconds;
        var waiting = mRoutines.ToArray();
        for (var count = mPosted.Count; count > 0 && mPosted.TryDequeue(out var action); count--)
            Guard(action);
        foreach (var ticker in mTickers.ToArray())
            Guard(ticker.Tick);
        foreach (var routine in waiting)
            if (routine.Awaited != Wait.EndOfFrame)
                Guard(() => ResumeIfDue(routine));
        if (Layout is not null)
            Guard(Layout);
        foreach (var routine in mRoutines.FindAll(routine => routine.Awaited == Wait.EndOfFrame))
            Guard(routine.Resume);
        mRoutines.RemoveAll(routine => routine.IsDone);
    }

    /// <summary>Runs the action and keeps its fault from ending the caller.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            OnFault(fault);
        }
    }

    internal Routine Start(Routine routine)
    {
        mRoutines.Add(routine);
        Guard(routine.Resume);
        Woken?.Invoke();
        return routine;
    }

    internal void CountWorker(int change)
    {
        lock (mWorkersGate)
        {
            mWorkers += change;
            Monitor.PulseAll(mWorkersGate);
        }
    }

    static void ResumeIfDue(Routine routine)
    {
        if (!routine.IsDone && routine.Awaited.IsDone)
            routine.Resume();
    }

    sealed class Ticker(FrameLoop loop, Action action) : IDisposable
    {
        bool mStopped;

        public void Tick()
        {
            if (!mStopped)
                action();
        }

        public void Dispose()
        {
            mStopped = true;
            loop.mTickers.Remove(this);
        }
    }
}

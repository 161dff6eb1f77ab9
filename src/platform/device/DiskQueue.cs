namespace Tarnwick.Platform;

/// <summary>Runs slow storage work off the UI thread, in the order given. A failure is logged and the rest goes on.</summary>
sealed class DiskQueue(string subject)
{
    Task mLast = Task.CompletedTask;

    public Task Add(Action work) => mLast = mLast.ContinueWith(_ => Run(work), TaskScheduler.Default);

    public void Flush() => mLast.Wait(TimeSpan.FromSeconds(10));

    void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            Log.Warning($"Could not reach {subject}: {error.Message}");
        }
    }
}

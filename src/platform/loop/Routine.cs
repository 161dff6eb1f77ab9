namespace Tarnwick.Platform;

/// <summary>An iterator that the frame loop resumes. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    IEnumerator<Wait>? mSteps;

    internal Routine(IEnumerable<Wait> steps) => mSteps = steps.GetEnumerator();

    public override bool IsDone => mSteps is null;

    internal Wait Awaited { get; private set; } = NextFrame;

    public void Stop() => mSteps = null;

    internal void Resume()
    {
        var steps = mSteps;
        var goesOn = false;
        try
        {
            goesOn = steps is not null && steps.MoveNext();
        }
        finally
        {
            if (goesOn)
                Awaited = steps!.Current;
            else
                Stop();
        }
    }
}

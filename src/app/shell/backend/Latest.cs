namespace Tarnwick.Shell;

/// <summary>Tells the latest of a screen's loads from those before it, whose late replies are of no use.</summary>
public sealed class Latest
{
    int mLoad;

    /// <summary>A test that holds until the next load begins, for <see cref="Request.While"/>.</summary>
    public Func<bool> Current
    {
        get
        {
            var load = mLoad;
            return () => load == mLoad;
        }
    }

    public Func<bool> Begin()
    {
        mLoad++;
        return Current;
    }
}

namespace Tarnwick.Platform;

/// <summary>A screen set that is built in the background and held back until it is released.</summary>
public sealed class ScreenLoad
{
    /// <summary>The progress at which a built set waits for <see cref="Release"/>.</summary>
    public const double HeldBack = 0.9;

    readonly Stage mStage;
    readonly IReadOnlyList<Action> mSteps;
    int mStepsDone;

    internal ScreenLoad(Stage stage, ScreenSet screens) => (mStage, Screens, mSteps) = (stage, screens, screens.BuildSteps);

    public double Progress => Screens.IsActive ? 1 : HeldBack * ((double)mStepsDone / mSteps.Count);

    internal ScreenSet Screens { get; }

    /// <summary>Lets the set replace the current one at the start of the next frame.</summary>
    public void Release() => FrameLoop.Current.Post(() => mStage.SwitchTo(this));

    internal IEnumerable<Wait> BuildByFrames()
    {
        while (BuildNext())
            yield return Wait.NextFrame;
    }

    internal void BuildRest()
    {
        while (BuildNext()) { }
    }

    bool BuildNext()
    {
        if (mStepsDone == mSteps.Count)
            return false;
        mSteps[mStepsDone++]();
        return true;
    }
}

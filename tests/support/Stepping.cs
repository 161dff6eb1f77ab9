namespace Tarnwick.Tests.Support;

/// <summary>Steps a frame loop by hand. Work on other threads takes no time on its clock.</summary>
public static class Stepping
{
    public const double FrameSeconds = 1.0 / 50;

    /// <summary>A loop for one test, in which a fault is thrown instead of logged.</summary>
    public static FrameLoop NewLoop() => new() { OnFault = System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw };

    public static void NextFrame(this FrameLoop loop)
    {
        Assert.True(loop.WaitForWorkers(TimeSpan.FromMinutes(2)), "Work on another thread never ended.");
        loop.Step(FrameSeconds);
    }

    public static void Advance(this FrameLoop loop, double seconds)
    {
        for (var end = loop.Time + seconds; loop.Time < end;)
            loop.NextFrame();
    }

    public static void StepUntil(this FrameLoop loop, Func<bool> condition, double withinSeconds = 60)
    {
        for (var end = loop.Time + withinSeconds; !condition(); loop.NextFrame())
            Assert.True(loop.Time < end, "The condition never came true.");
    }
}

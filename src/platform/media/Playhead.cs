namespace Tarnwick.Platform;

/// <summary>A position in seconds that runs with the frame clock, so that playback takes its time even with no speaker.</summary>
sealed class Playhead
{
    double mStart;
    double? mRunningSince;

    public bool IsRunning => mRunningSince is not null;

    public double Position => mRunningSince is { } since ? mStart + Clock.Time - since : mStart;

    public void Run() => mRunningSince ??= Clock.Time;

    public void HoldAt(double position) => (mStart, mRunningSince) = (position, null);
}

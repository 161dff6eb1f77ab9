namespace Tarnwick.Platform;

/// <summary>The time as the frame loop counts it. The app reads no other clock, so tests can step it.</summary>
public static class Clock
{
    /// <summary>Seconds since the app started.</summary>
    public static double Time => FrameLoop.Current.Time;

    /// <summary>Seconds between the previous frame and this one.</summary>
    public static double DeltaTime => FrameLoop.Current.DeltaTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => FrameLoop.Current.Calendar.GetLocalNow().DateTime;
}

namespace Tarnwick.Tests.Support;

/// <summary>A clock that stands still until a test sets it.</summary>
public sealed class ServerClock : TimeProvider
{
    /// <summary>The local date and time.</summary>
    public DateTime Now { get; set; } = new(2026, 3, 18, 10, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}

namespace Tarnwick.Platform;

/// <summary>What a routine yields: it resumes on the first later frame on which the wait is over.</summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new Condition(() => true);

    /// <summary>Resumes after layout: in this frame if it has not ended yet, otherwise in the next.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    public abstract bool IsDone { get; }

    /// <summary>The earliest running time at which the wait can end, so that an idle loop may sleep until then.</summary>
    internal virtual double DueTime => 0;

    public static Wait Seconds(double seconds) => new Delay(Clock.Time + seconds);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool IsDone => isMet();
    }

    sealed class Delay(double end) : Wait
    {
        public override bool IsDone => Clock.Time >= end;

        internal override double DueTime => end;
    }
}

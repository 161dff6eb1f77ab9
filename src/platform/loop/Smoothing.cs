namespace Tarnwick.Platform;

/// <summary>Eases a number after a target that keeps moving.</summary>
public static class Smoothing
{
    /// <summary>
    /// One frame of a critically damped spring, which gets near its target in about <paramref name="seconds"/>.
    /// </summary>
    public static double Damp(double value, double target, ref double velocity, double seconds)
    {
        var (stiffness, gap) = (2 / seconds, value - target);
        var pull = (velocity + stiffness * gap) * Clock.DeltaTime;
        var decay = Math.Exp(-stiffness * Clock.DeltaTime);
        var nextGap = (gap + pull) * decay;
        var overshoots = gap * nextGap <= 0;
        velocity = overshoots ? 0 : (velocity - stiffness * pull) * decay;
        return overshoots ? target : target + nextGap;
    }
}

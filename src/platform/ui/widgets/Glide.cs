namespace Tarnwick.Platform;

/// <summary>Eases a number towards a target on the frame loop, and asks for frames only until it is there.</summary>
/// <param name="rate">How quickly the gap closes: it shrinks to a third in 1 / rate seconds.</param>
/// <param name="closeEnough">The gap that the eye no longer sees.</param>
/// <param name="show">Gets each value.</param>
sealed class Glide(double rate, double closeEnough, Action<double> show)
{
    IDisposable? mFrames;

    /// <summary>How far there still is to go.</summary>
    public double Gap { get; private set; }

    /// <summary>How far something let go at this speed travels.</summary>
    public double Reach(double speed) => speed / rate;

    public void Start(double from, double to)
    {
        Stop();
        Gap = to - from;
        if (Gap != 0)
            mFrames = FrameLoop.Current.EveryFrame(() => Approach(to));
    }

    public void Stop()
    {
        mFrames?.Dispose();
        (mFrames, Gap) = (null, 0);
    }

    void Approach(double target)
    {
        Gap *= Math.Exp(-rate * FrameLoop.Current.DeltaTime);
        if (Math.Abs(Gap) < closeEnough)
            Stop();
        show(target - Gap);
    }
}

using Avalonia.Input;

namespace Tarnwick.Platform;

/// <summary>Adds the small turns of a touchpad up to the whole notches of a mouse wheel.</summary>
sealed class WheelNotches
{
    double mTurned;

    /// <summary>The notches completed by this turn; positive is down or to the right.</summary>
    public int Take(PointerWheelEventArgs turn)
    {
        mTurned -= turn.Delta.X + turn.Delta.Y;
        var whole = (int)mTurned;
        mTurned -= whole;
        return whole;
    }
}

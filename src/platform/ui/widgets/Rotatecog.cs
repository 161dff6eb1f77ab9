namespace Tarnwick.Platform;

/// <summary>Spins its child while it is shown.</summary>
public class Rotatecog : Controller
{
    readonly RotateTransform mTurn = new();

    public Rotatecog() => RenderTransform = mTurn;

    /// <summary>Degrees per second, clockwise.</summary>
    public double rotateSpeed { get; set; } = 50;

    protected override void Update() => mTurn.Angle = (mTurn.Angle + rotateSpeed * FrameLoop.Current.DeltaTime) % 360;
}

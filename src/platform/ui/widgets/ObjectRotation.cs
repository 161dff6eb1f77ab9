namespace Tarnwick.Platform;

/// <summary>Tumbles its child while it is shown, by one degree a frame about each axis.</summary>
public class ObjectRotation : Controller
{
    readonly Rotate3DTransform mTumble = new();

    public ObjectRotation() => RenderTransform = mTumble;

    protected override void Update() => mTumble.AngleX = mTumble.AngleY = mTumble.AngleZ = (mTumble.AngleZ + 1) % 360;
}

namespace Tarnwick.SpeechBooks;

/// <summary>The line that sweeps up and down the camera's picture while it looks for a code.</summary>
public sealed class ScanLine : Controller
{
    const double SweepsPerSecond = 0.4;

    readonly TranslateTransform mShift = new();

    public ScanLine() =>
        Child = new Border { Height = 8, CornerRadius = new(4), Background = Palette.Reward, RenderTransform = mShift };

    protected override void Update() => mShift.Y = Math.Sin(Clock.Time * SweepsPerSecond * Math.Tau) * Bounds.Height / 2;
}

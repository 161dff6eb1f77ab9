/*
 * Strokes a ring inside the control's bounds, while Decorator lays out the child. Render draws a
 * whole circle first, in Track below 1 and in Fill from 1 on, and between 0 and 1 lays the
 * geometry from Arc over it.
 */
namespace Tarnwick.Platform;

/// <summary>A ring that fills clockwise from the top, around a child such as its percentage.</summary>
public class ProgressRing : Decorator
{
    public static readonly StyledProperty<double> ValueProperty = AvaloniaProperty.Register<ProgressRing, double>(nameof(Value));
    public static readonly StyledProperty<IBrush?> FillProperty =
        AvaloniaProperty.Register<ProgressRing, IBrush?>(nameof(Fill), Palette.Reward);
    public static readonly StyledProperty<IBrush?> TrackProperty =
        AvaloniaProperty.Register<ProgressRing, IBrush?>(nameof(Track), Palette.Line);

    const double ThicknessShare = 0.12;

    static ProgressRing() => AffectsRender<ProgressRing>(ValueProperty, FillProperty, TrackProperty);

    /// <summary>From 0, empty, to 1, full.</summary>
    public double Value { get => GetValue(ValueProperty); set => SetValue(ValueProperty, value); }

    public IBrush? Fill { get => GetValue(FillProperty); set => SetValue(FillProperty, value); }

    public IBrush? Track { get => GetValue(TrackProperty); set => SetValue(TrackProperty, value); }

    public override void Render(DrawingContext context)
    {
        var diameter = Math.Min(Bounds.Width, Bounds.Height);
        var thickness = diameter * ThicknessShare;
        // A pen straddles its path, so the radius runs to the middle of the stroke: a diameter of
        // 100 gives a thickness of 12 and a radius of 44, and 44 + 6 just reaches the edge.
        var (centre, radius) = (new Rect(Bounds.Size).Center, (diameter - thickness) / 2);
        context.DrawEllipse(null, new Pen(Value >= 1 ? Fill : Track, thickness), centre, radius, radius);
        // A full turn is left to the circle above, since an arc whose ends meet has no extent.
        if (Value is > 0 and < 1)
            context.DrawGeometry(null, new Pen(Fill, thickness, lineCap: PenLineCap.Round), Arc(centre, radius));
    }

    StreamGeometry Arc(Point centre, double radius)
    {
        // The angle is measured from the top and y grows downwards, hence (sin, -cos): a Value of
        // 0.25 gives (1, 0), the right-hand side.
        var (sin, cos) = Math.SinCos(Value * Math.Tau);
        var arc = new StreamGeometry();
        using var path = arc.Open();
        path.BeginFigure(centre - new Vector(0, radius), isFilled: false);
        // Past half a turn the large-arc flag is needed, or 0.75 would be joined by a quarter arc.
        path.ArcTo(centre + new Vector(sin, -cos) * radius, new Size(radius, radius), 0, Value > 0.5, SweepDirection.Clockwise);
        path.EndFigure(isClosed: false);
        return arc;
    }
}

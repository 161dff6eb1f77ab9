using Avalonia.LogicalTree;

namespace Tarnwick.Shell;

/// <summary>Resizes a picture widget to the largest box of its picture's shape inside another box.</summary>
public static class CanvasExtensions
{
    /// <summary>Fits it within its own box or, while it is hidden, that of its nearest shown ancestor.</summary>
    public static Size SizeToParent(this PictureBox widget, double margin = 0) => widget.SizeToParentTarget(margin, null);

    public static Size SizeToParentTarget(this PictureBox widget, double margin, Control? box)
    {
        box ??= widget.GetSelfAndLogicalAncestors().OfType<Control>().FirstOrDefault(control => control.IsEffectivelyVisible);
        if (widget.Picture is null)
            (widget.Width, widget.Height) = (0, 0);
        else if (box is not null)
        {
            var room = SizeOf(box) * (1 - margin);
            if (widget.RenderTransform is RotateTransform turn && Math.Abs(Math.Round(turn.Angle)) % 180 == 90)
                room = new Size(room.Height, room.Width);
            (widget.Width, widget.Height) = Stretch.Uniform.CalculateSize(room, widget.Picture.Size);
        }
        return SizeOf(widget);
    }

    static Size SizeOf(Control control) => new(
        double.IsNaN(control.Width) ? control.Bounds.Width : control.Width,
        double.IsNaN(control.Height) ? control.Bounds.Height : control.Height);
}

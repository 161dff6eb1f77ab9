/*
 * Keeps a list of control pairs and turns it into strokes in its own coordinates. FollowBoxes does
 * this after each change to the list and each layout update, and asks for a redraw if a stroke
 * differs. Render reads nothing but the finished strokes, so a change to the lines must go through
 * FollowBoxes to be seen.
 */
using Avalonia.Layout;

namespace Tarnwick.Platform;

/// <summary>A line that joins two controls.</summary>
public sealed record JoiningLine(Control From, Control To, IBrush Colour);

/// <summary>Lies over a page and draws lines between the facing edges of its controls, wherever layout puts them.</summary>
public class LineLayer : Control
{
    const double Thickness = 10;

    readonly List<JoiningLine> mLines = [];

    public LineLayer()
    {
        IsHitTestVisible = false;
        LayoutUpdated += (_, _) => FollowBoxes();
    }

    /// <summary>Horizontal joins two columns, vertical two rows.</summary>
    public Orientation Orientation { get; set; } = Orientation.Horizontal;

    public IReadOnlyList<JoiningLine> Lines => mLines;

    internal IReadOnlyList<(Point Start, Point End, IBrush Colour)> Strokes { get; private set; } = [];

    public void Add(Control from, Control to, IBrush? colour = null)
    {
        mLines.Add(new JoiningLine(from, to, colour ?? Palette.Ink));
        FollowBoxes();
    }

    public void RemoveLast()
    {
        if (mLines.Count > 0)
            mLines.RemoveAt(mLines.Count - 1);
        FollowBoxes();
    }

    public void Clear()
    {
        mLines.Clear();
        FollowBoxes();
    }

    public override void Render(DrawingContext context)
    {
        foreach (var (start, end, colour) in Strokes)
        {
            context.DrawLine(new Pen(colour, Thickness), start, end);
            // The radius equals the line's thickness, so the end dots are 20 across on a line of
            // 10.
            context.DrawEllipse(colour, null, start, Thickness, Thickness);
            context.DrawEllipse(colour, null, end, Thickness, Thickness);
        }
    }

    void FollowBoxes()
    {
        var strokes = new List<(Point, Point, IBrush)>();
        // A line with a hidden or detached end is skipped but stays in the list, and is drawn
        // again once both boxes can be found.
        foreach (var line in mLines)
            if (BoxOf(line.From) is { } from && BoxOf(line.To) is { } to)
                strokes.Add((EdgeFacing(from, to.Center), EdgeFacing(to, from.Center), line.Colour));
        // Layout updates come often, mostly with nothing moved; equal strokes cost no redraw.
        if (strokes.SequenceEqual(Strokes))
            return;
        Strokes = strokes;
        InvalidateVisual();
    }

    /// <summary>
    /// Bounds is relative to the parent, so the box starts from the size alone at the origin and
    /// the transform places it.
    /// </summary>
    Rect? BoxOf(Control control) => control.IsVisible && control.TransformToVisual(this) is { } transform
        ? new Rect(control.Bounds.Size).TransformToAABB(transform)
        : null;

    /// <summary>
    /// For a horizontal join, a box from (0, 0) to (100, 40) with the other centre at x = 300 gives
    /// (100, 20), the middle of its right edge.
    /// </summary>
    Point EdgeFacing(Rect box, Point other) => Orientation == Orientation.Horizontal
        ? box.Center.WithX(other.X > box.Center.X ? box.Right : box.Left)
        : box.Center.WithY(other.Y > box.Center.Y ? box.Bottom : box.Top);
}

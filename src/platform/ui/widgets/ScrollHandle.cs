/*
 * Draws one scrollbar handle over the right or bottom edge of a ScrollView and turns drags on it
 * into changes of the view's Offset. Place is worked out from the view on each call and serves
 * both Render and HitTest, so the rest of the strip lets the pointer through to the content. Slide
 * only writes Offset; the view's ScrollChanged then brings the redraw.
 */
using Avalonia.Controls.Primitives;
using Avalonia.Layout;
using Avalonia.Rendering;

namespace Tarnwick.Platform;

/// <summary>The slim scrollbar that lies over one edge of a scroll view.</summary>
sealed class ScrollHandle : Control, ICustomHitTest
{
    const double Grip = 26;
    const double Inset = 8;
    const double Shortest = 110;

    readonly ScrollView mView;
    readonly Orientation mOrientation;

    static ScrollHandle() => AffectsRender<ScrollHandle>(IsPointerOverProperty);

    public ScrollHandle(ScrollView view, Orientation orientation)
    {
        (mView, mOrientation) = (view, orientation);
        if (IsVertical)
            (Width, HorizontalAlignment) = (Grip, HorizontalAlignment.Right);
        else
            (Height, VerticalAlignment) = (Grip, VerticalAlignment.Bottom);
        view.ScrollChanged += (_, _) => InvalidateVisual();
        _ = new Drag(this) { Slack = 0, Moved = Slide };
    }

    /// <summary>Where the handle is; empty when there is nothing to scroll or the bar is switched off.</summary>
    public Rect Place
    {
        get
        {
            var visibility = IsVertical ? mView.VerticalScrollBarVisibility : mView.HorizontalScrollBarVisibility;
            if (Range <= 0 || visibility is ScrollBarVisibility.Hidden or ScrollBarVisibility.Disabled)
                return default;
            // The position, from 0 to 1, is spread over the track the handle leaves free: a track
            // of 600, a length of 200 and a position of 0.5 start it at 200.
            var start = (Track - Length) * (IsVertical ? mView.VerticalPosition : mView.HorizontalPosition);
            return IsVertical ? new Rect(0, start, Grip, Length) : new Rect(start, 0, Length, Grip);
        }
    }

    bool IsVertical => mOrientation == Orientation.Vertical;

    double Range => IsVertical ? mView.Range.Y : mView.Range.X;

    double Track => IsVertical ? Bounds.Height : Bounds.Width;

    /// <summary>
    /// The proportional length is track * track / (track + range): 600 with a range of 1200 gives
    /// 200. The view may replace that, even below Shortest, but Min keeps the handle within the
    /// track.
    /// </summary>
    double Length => Math.Min(Track, mView.HandleLength(mOrientation, Math.Max(Shortest, Track * Track / (Track + Range))));

    public bool HitTest(Point point) => Place is { Width: > 0 } place && place.Contains(point);

    public override void Render(DrawingContext context)
    {
        using (context.PushOpacity(IsPointerOver ? 0.7 : 0.3))
            context.DrawRectangle(mView.HandleBrush, null, Place.Deflate(Inset), Grip / 2 - Inset, Grip / 2 - Inset);
    }

    void Slide(Vector step)
    {
        // The reverse of Place: with those numbers, 10 units of drag scroll 10 * 1200 / 400 = 30.
        // A handle that fills its track cannot move, and the test avoids dividing by zero.
        if (Track > Length)
            mView.Offset += (IsVertical ? step.WithX(0) : step.WithY(0)) * Range / (Track - Length);
    }
}

using Avalonia.Layout;

namespace Tarnwick.Platform;

/// <summary>A scroll view whose scrollbar handles keep their length however long the content grows.</summary>
public class ScrollRect_fix : ScrollView
{
    /// <summary>The handle's share of its track, from 0 to 1.</summary>
    public double verticalScrollbarHandlerSize { get; set; } = 0.15;

    public double horizontalScrollbarHandlerSize { get; set; } = 0.15;

    protected internal override double HandleLength(Orientation orientation, double inProportion) =>
        orientation == Orientation.Vertical
            ? Bounds.Height * verticalScrollbarHandlerSize
            : Bounds.Width * horizontalScrollbarHandlerSize;
}

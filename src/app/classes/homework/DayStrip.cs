using Avalonia.Controls.Primitives;

namespace Tarnwick.Classes;

/// <summary>The board's row of days. It shows whole days only: the gaps stretch to fill the width, and it stops on a day.</summary>
/// <remarks>An odd number of days fits, so that centring a day also stops on one.</remarks>
public sealed class DayStrip : ScrollView
{
    const double SmallestGap = 16;

    double mPitch;

    public DayStrip() => (HorizontalScrollBarVisibility, VerticalScrollBarVisibility) =
        (ScrollBarVisibility.Hidden, ScrollBarVisibility.Disabled);

    /// <summary>The width of one day's button.</summary>
    public double DayWidth { get; set; } = 124;

    protected override Type StyleKeyOverride => typeof(ScrollView);

    protected override Size MeasureOverride(Size availableSize)
    {
        if (Content is StackPanel days && double.IsFinite(availableSize.Width))
        {
            var fits = Math.Max(1, Math.Floor((availableSize.Width + SmallestGap) / (DayWidth + SmallestGap)));
            var shown = fits % 2 == 1 ? fits : fits - 1;
            days.Spacing = shown > 1 ? (availableSize.Width - shown * DayWidth) / (shown - 1) : SmallestGap;
            mPitch = DayWidth + days.Spacing;
        }
        return base.MeasureOverride(availableSize);
    }

    protected override double RestingPlace(double along) =>
        mPitch > 0 ? Math.Clamp(Math.Round(along / mPitch) * mPitch, 0, Math.Max(0, Extent.Width - Viewport.Width)) : along;
}

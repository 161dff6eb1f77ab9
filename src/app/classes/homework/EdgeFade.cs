/*
 * Attach watches a view's scrolling and size and sets an opacity mask from Mask, or none when
 * everything fits.
 */
using Avalonia.Media;

namespace Tarnwick.Classes;

/// <summary>Fades a scroll view out at an edge beyond which there is more, so that a line cut there reads as going on.</summary>
static class EdgeFade
{
    /// <summary>
    /// The depth of each fade, in the same units as the viewport's height.
    /// </summary>
    const double Length = 64;

    public static void Attach(ScrollView view)
    {
        (bool Top, bool Bottom, double Height) shown = default;
        // One unit of slack absorbs rounding. With an extent of 1000 and a viewport of 400, the
        // top fades from offsets above 1 and the bottom at offsets below 599.
        view.PropertyChanged += (_, change) =>
        {
            if (change.Property != ScrollViewer.OffsetProperty && change.Property != ScrollViewer.ExtentProperty
                && change.Property != ScrollViewer.ViewportProperty)
                return;
            (bool Top, bool Bottom, double Height) wanted =
                (view.Offset.Y > 1, view.Offset.Y < view.Extent.Height - view.Viewport.Height - 1, view.Viewport.Height);
            // Saves building a new brush on every scroll. The height is compared too, since the
            // fade's share depends on it.
            if (wanted == shown)
                return;
            shown = wanted;
            view.OpacityMask = wanted.Top || wanted.Bottom ? Mask(wanted.Top, wanted.Bottom, wanted.Height) : null;
        };
    }

    static LinearGradientBrush Mask(bool top, bool bottom, double height)
    {
        // The stops are fractions of the height: at 400 the share is 0.16, giving 0, 0.16, 0.84
        // and 1. At 100 it would be 0.64, so the cap of 0.5 keeps the middle stops from crossing.
        // The inner Max avoids a division by zero.
        var share = Math.Min(0.5, Length / Math.Max(1, height));
        return new LinearGradientBrush
        {
            StartPoint = new RelativePoint(0, 0, RelativeUnit.Relative),
            EndPoint = new RelativePoint(0, 1, RelativeUnit.Relative),
            GradientStops =
            {
                new GradientStop(top ? Colors.Transparent : Colors.Black, 0),
                new GradientStop(Colors.Black, share),
                new GradientStop(Colors.Black, 1 - share),
                new GradientStop(bottom ? Colors.Transparent : Colors.Black, 1),
            },
        };
    }
}

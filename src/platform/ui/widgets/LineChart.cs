/*
 * Plots the scores at x = 0, 1, 2 and so on, in slots of equal width. Draw works out that width
 * first, as it decides which labels appear, how long they may be and whether values are written.
 * The values are added after the line so that they lie on top.
 */
using System.Globalization;
using ScottPlot;

namespace Tarnwick.Platform;

/// <summary>Scores from left to right, joined by a line. Where labels would collide, only every so many is shown.</summary>
public class LineChart : Chart
{
    const double NarrowestLabel = 150;
    const double NarrowestScore = 75;

    static readonly PixelPadding Margins = new(left: 90, right: 20, bottom: 80, top: 10);

    protected override void Draw(Plot plot)
    {
        DrawAxes(plot);
        // Both floors keep the division sound before layout and without points. At 1010 wide, 900
        // remain inside the margins: 12 points get a pitch of 75, a stride of 2 and scores; 20
        // points get 45, 4 and no scores.
        var pitch = Math.Max(1, Bounds.Width - Margins.Horizontal) / Math.Max(1, Points.Count);
        var stride = (int)Math.Ceiling(NarrowestLabel / pitch);
        var labelled = Points.Index().Where(point => point.Index % stride == 0).ToList();
        plot.Axes.Bottom.SetTicks(
            [.. labelled.Select(point => (double)point.Index)],
            [.. labelled.Select(point => Shorten(point.Item.Label, pitch * stride))]);
        if (Points.Count > 0)
            DrawLine(plot);
        if (pitch >= NarrowestScore)
            foreach (var (index, (_, value)) in Points.Index())
                DrawScore(plot, index, value);
        // Half a slot at either end makes a slot one pitch wide. The space above 100 holds the
        // score of a full mark.
        plot.Axes.SetLimits(-0.5, Math.Max(1, Points.Count) - 0.5, -4, FullScore * 1.3);
    }

    static void DrawAxes(Plot plot)
    {
        plot.Layout.Fixed(Margins);
        plot.Axes.Left.SetTicks([0, 25, 50, 75, 100], ["0", "25", "50", "75", "100"]);
        plot.Axes.Left.TickLabelStyle.OffsetY = LabelSize / 2;
        foreach (var axis in plot.Axes.GetAxes())
        {
            (axis.FrameLineStyle.Width, axis.MajorTickStyle.Length, axis.MajorTickStyle.Color) = (0, 10, ColourOf(Palette.Card));
            StyleLabel(axis.TickLabelStyle, Palette.Quiet);
        }
        (plot.Grid.MajorLineColor, plot.Grid.MajorLineWidth) = (ColourOf(Palette.Line), 3);
        plot.Grid.YAxisStyle.MajorLineStyle.AntiAlias = true;
        plot.Grid.XAxisStyle.IsVisible = false;
    }

    void DrawLine(Plot plot)
    {
        var line = plot.Add.Scatter(Points.Select((point, index) => new Coordinates(index, OnScale(point.Value))).ToArray());
        (line.Color, line.LineWidth, line.MarkerSize) = (ColourOf(Accent), 7, 22);
        (line.FillY, line.FillYColor) = (true, ColourOf(Accent).WithAlpha(0.15));
    }

    static void DrawScore(Plot plot, int index, double value)
    {
        // The text is the raw value but its place is clamped: 104.26 reads "104.3" at the height
        // of 100.
        var score = plot.Add.Text(value.ToString("0.#", CultureInfo.InvariantCulture), index, OnScale(value));
        StyleLabel(score.LabelStyle, Palette.Ink);
        (score.Alignment, score.OffsetY) = (Alignment.LowerCenter, -14);
    }

    static string Shorten(string label, double room)
    {
        var letters = label.ReplaceLineEndings(" ").EnumerateRunes().ToList();
        var width = 0.0;
        // Widths count in units of the label size. A room of 150 gives 150 / 36 - 0.2 = 3.97, so
        // seven ASCII letters fit, and a longer label gives up the seventh for the ellipsis.
        var fitting = letters.TakeWhile(letter => (width += letter.IsAscii ? 0.55 : 1) <= room / LabelSize - 0.2).ToList();
        return fitting.Count == letters.Count ? string.Concat(letters) : string.Concat(fitting.SkipLast(1)) + "…";
    }
}

/*
 * Draws the inherited Points as a filled shape on a polar web. The radar plot has to be added
 * first, because DrawWeb styles the PolarAxis that comes with it. One scale, unitsPerPoint, then
 * sets both the label spacing and the axis limits, so the two agree.
 */
using ScottPlot;

namespace Tarnwick.Platform;

/// <summary>One spoke for each score, clockwise from the top.</summary>
public class RadarChart : Chart
{
    const double LabelRoom = 90;

    protected override void Draw(Plot plot)
    {
        plot.HideAxesAndGrid();
        plot.Layout.Frameless();
        if (Points.Count == 0)
            return;
        var radar = plot.Add.Radar(Points.Select(point => OnScale(point.Value)).ToArray());
        var shape = radar.Series[0];
        (shape.FillColor, shape.LineColor, shape.LineWidth) = (ColourOf(Accent).WithAlpha(0.25), ColourOf(Accent), 7);

        // Chart units for each unit of screen. In a box of 600 by 400, FullScore spans 200 - 90 =
        // 110 units of screen; Max keeps the divisor at 1 or more in a tiny box.
        var unitsPerPoint = Math.Max(1, Math.Min(Bounds.Width, Bounds.Height) / 2 - LabelRoom) / FullScore;
        DrawWeb(radar.PolarAxis, unitsPerPoint);
        // Both axes use the same scale, so the web stays round in an oblong box.
        var (across, up) = (Bounds.Width / 2 / unitsPerPoint, Bounds.Height / 2 / unitsPerPoint);
        plot.Axes.SetLimits(-across, across, -up, up);
    }

    void DrawWeb(ScottPlot.Plottables.PolarAxis web, double unitsPerPoint)
    {
        web.StraightLines = true;
        web.SetCircles([FullScore / 3, FullScore * 2 / 3, FullScore]);
        foreach (var ring in web.Circles)
            (ring.LineColor, ring.LineWidth) = (ColourOf(Palette.Line), 4);
        web.SetSpokes([.. Points.Select(point => point.Label)], FullScore);
        foreach (var (index, spoke) in web.Spokes.Index())
        {
            (spoke.LineWidth, spoke.LabelPaddingFraction) = (0, LabelRoom * 0.6 / unitsPerPoint / FullScore);
            StyleLabel(spoke.LabelStyle, Palette.Ink);
            spoke.LabelStyle.OffsetY = LabelSize / 2;
            // The sine is 0 for a spoke at the top and 1 or -1 at the sides, so side labels move
            // outwards most. Ten ASCII letters overhang by 10 * 0.55 / 2 - 1 = 1.75 label sizes.
            spoke.LabelStyle.OffsetX = (float)Math.Sin(Math.Tau * index / Points.Count) * Overhang(Points[index].Label);
        }
    }

    // Labels are centred on the end of their spoke, so a long one at the side has to make way for the web.
    static float Overhang(string label) => Math.Max(0, label.Sum(letter => char.IsAscii(letter) ? 0.55f : 1) / 2 - 1) * LabelSize;
}

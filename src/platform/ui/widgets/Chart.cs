/*
 * Hosts a plot view and redraws it whole when the scores, the accent or the size change. Show,
 * OnPropertyChanged and the size handler lead to Redraw, which empties the plot under its lock and
 * passes it to the subclass's Draw. There a subclass reads Points and Accent and uses the shared
 * helpers for colour, scale and labels.
 */
using ScottPlot;
using ScottPlot.Avalonia;
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>A still chart of labelled scores from 0 to 100, to be placed on a card.</summary>
public abstract class Chart : Decorator
{
    public static readonly StyledProperty<ISolidColorBrush> AccentProperty =
        AvaloniaProperty.Register<Chart, ISolidColorBrush>(nameof(Accent), Palette.Primary);

    protected const double FullScore = 100;
    protected const float LabelSize = 36;

    // The plotting library has no font fallback, so every label is set in one face that has Chinese.
    static readonly string LabelFont =
        SKFontManager.Default.MatchCharacter("Noto Sans CJK SC", ["zh-Hans"], '词')?.FamilyName ?? Fonts.Default;

    readonly AvaPlot mView = new() { IsHitTestVisible = false, Focusable = false };

    protected Chart()
    {
        Child = mView;
        // The first layout raises this too, so a Draw that measures Bounds gets a real width.
        SizeChanged += (_, _) => Redraw();
    }

    public ISolidColorBrush Accent { get => GetValue(AccentProperty); set => SetValue(AccentProperty, value); }

    public IReadOnlyList<(string Label, double Value)> Points { get; private set; } = [];

    public void Show(IEnumerable<(string Label, double Value)> points)
    {
        // The points are copied, so later changes to the caller's list do not show. A NaN becomes
        // 0 here because OnScale would let it through.
        Points = [.. points.Select(point => (point.Label, double.IsNaN(point.Value) ? 0 : point.Value))];
        Redraw();
    }

    protected static ScottPlot.Color ColourOf(ISolidColorBrush brush) => ScottPlot.Color.FromARGB(brush.Color.ToUInt32());

    /// <summary>
    /// 104 is drawn at 100 and -5 at 0, while Points keeps the raw value.
    /// </summary>
    protected static double OnScale(double value) => Math.Clamp(value, 0, FullScore);

    protected static void StyleLabel(LabelStyle label, ISolidColorBrush colour) =>
        (label.FontName, label.FontSize, label.ForeColor) = (LabelFont, LabelSize, ColourOf(colour));

    protected abstract void Draw(Plot plot);

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == AccentProperty)
            Redraw();
    }

    void Redraw()
    {
        var plot = mView.Plot;
        // The plot is read on the render thread.
        lock (plot.Sync)
        {
            plot.Clear();
            plot.FigureBackground.Color = ColourOf(Palette.Card);
            Draw(plot);
        }
        mView.InvalidateVisual();
    }
}

/*
 * Draws a centred row of circles that mirrors a SnapPager, one for each of its children, with the
 * one at its Page in LitBrush. The control holds no page number of its own: Render reads the pager
 * afresh. The handlers attached in OnPropertyChanged ask for a redraw when the page turns and for
 * a new measure when children come or go.
 */
namespace Tarnwick.Platform;

/// <summary>One dot for each page of a pager, with the current one lit. Set <c>Pager="{Binding #name}"</c>.</summary>
public class PageDots : Control
{
    public static readonly StyledProperty<SnapPager?> PagerProperty =
        AvaloniaProperty.Register<PageDots, SnapPager?>(nameof(Pager));
    public static readonly StyledProperty<IBrush?> LitBrushProperty =
        AvaloniaProperty.Register<PageDots, IBrush?>(nameof(LitBrush), Palette.Primary);
    public static readonly StyledProperty<IBrush?> DimBrushProperty =
        AvaloniaProperty.Register<PageDots, IBrush?>(nameof(DimBrush), Palette.Line);

    const double Pitch = 48;

    static PageDots() => AffectsRender<PageDots>(PagerProperty, LitBrushProperty, DimBrushProperty);

    public SnapPager? Pager { get => GetValue(PagerProperty); set => SetValue(PagerProperty, value); }

    public IBrush? LitBrush { get => GetValue(LitBrushProperty); set => SetValue(LitBrushProperty, value); }

    public IBrush? DimBrush { get => GetValue(DimBrushProperty); set => SetValue(DimBrushProperty, value); }

    int Count => Pager?.Children.Count ?? 0;

    public override void Render(DrawingContext context)
    {
        // The dots close up when the box is narrower than Count * Pitch: five dots in 120 units
        // sit 24 apart, each with a radius of 6. With no pages, Max keeps the divisor at 1.
        var pitch = Math.Min(Pitch, Bounds.Width / Math.Max(1, Count));
        for (var page = 0; page < Count; page++)
        {
            // Offsets are even about the centre: -1, 0 and 1 pitches for three pages, -1.5 to 1.5
            // for four.
            var centre = new Rect(Bounds.Size).Center + new Vector((page - (Count - 1) / 2.0) * pitch, 0);
            context.DrawEllipse(page == Pager!.Page ? LitBrush : DimBrush, null, centre, pitch / 4, pitch / 4);
        }
    }

    protected override Size MeasureOverride(Size availableSize) => new(Count * Pitch, Pitch);

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property != PagerProperty || Pager is null)
            return;
        Pager.PageChanged += _ => InvalidateVisual();
        Pager.Children.CollectionChanged += (_, _) => InvalidateMeasure();
        InvalidateMeasure();
    }
}

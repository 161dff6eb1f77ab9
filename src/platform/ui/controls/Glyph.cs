/*
 * Draws an outline from GlyphOutlines, scaled to a square of Size and centred in whatever bounds
 * the layout gives.
 */
using Avalonia.Controls.Documents;

namespace Tarnwick.Platform;

/// <summary>An icon in the colour of the text around it.</summary>
public class Glyph : Control
{
    public static readonly StyledProperty<GlyphKind> KindProperty = AvaloniaProperty.Register<Glyph, GlyphKind>(nameof(Kind));
    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Glyph, double>(nameof(Size), 64);
    /// <summary>
    /// Sharing the text property, which is inherited, is what brings in the surrounding colour when
    /// none is set here.
    /// </summary>
    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Glyph>();

    static Glyph()
    {
        // Kind and colour only need a redraw; Size also changes the space asked for, so it needs a
        // new layout.
        AffectsRender<Glyph>(KindProperty, ForegroundProperty);
        AffectsMeasure<Glyph>(SizeProperty);
    }

    public GlyphKind Kind { get => GetValue(KindProperty); set => SetValue(KindProperty, value); }

    public double Size { get => GetValue(SizeProperty); set => SetValue(SizeProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public override void Render(DrawingContext context)
    {
        // In bounds of 100 by 80, a Size of 64 puts the corner at (18, 8).
        var corner = new Rect(Bounds.Size).CenterRect(new Rect(0, 0, Size, Size)).TopLeft;
        var scale = Size / GlyphOutlines.Grid;
        // The scale comes first; the other way round, it would multiply the corner's offset too.
        using (context.PushTransform(Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(corner.X, corner.Y)))
            context.DrawGeometry(Foreground, null, GlyphOutlines.Of(Kind));
    }

    protected override Size MeasureOverride(Size availableSize) => new(Size, Size);
}

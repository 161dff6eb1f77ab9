using Avalonia.Controls.Documents;
using Material.Icons;

namespace Tarnwick.Platform;

/// <summary>An icon in the colour of the text around it.</summary>
public class Glyph : Control
{
    public static readonly StyledProperty<MaterialIconKind> KindProperty =
        AvaloniaProperty.Register<Glyph, MaterialIconKind>(nameof(Kind));
    public static readonly StyledProperty<double> SizeProperty = AvaloniaProperty.Register<Glyph, double>(nameof(Size), 64);
    public static readonly StyledProperty<IBrush?> ForegroundProperty = TextElement.ForegroundProperty.AddOwner<Glyph>();

    const double IconGrid = 24;

    static readonly Dictionary<MaterialIconKind, Geometry> Outlines = [];

    static Glyph()
    {
        AffectsRender<Glyph>(KindProperty, ForegroundProperty);
        AffectsMeasure<Glyph>(SizeProperty);
    }

    public MaterialIconKind Kind { get => GetValue(KindProperty); set => SetValue(KindProperty, value); }

    public double Size { get => GetValue(SizeProperty); set => SetValue(SizeProperty, value); }

    public IBrush? Foreground { get => GetValue(ForegroundProperty); set => SetValue(ForegroundProperty, value); }

    public override void Render(DrawingContext context)
    {
        if (!Outlines.TryGetValue(Kind, out var outline))
            Outlines[Kind] = outline = StreamGeometry.Parse(MaterialIconDataProvider.GetData(Kind));
        var corner = new Rect(Bounds.Size).CenterRect(new Rect(0, 0, Size, Size)).TopLeft;
        var scale = Size / IconGrid;
        using (context.PushTransform(Matrix.CreateScale(scale, scale) * Matrix.CreateTranslation(corner.X, corner.Y)))
            context.DrawGeometry(Foreground, null, outline);
    }

    protected override Size MeasureOverride(Size availableSize) => new(Size, Size);
}

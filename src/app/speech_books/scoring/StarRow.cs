/*
 * Draws the stars from one picture, lit ones as they are and the others as a flat shape, with all
 * measures taken from the height.
 */
using Avalonia.Layout;

namespace Tarnwick.SpeechBooks;

/// <summary>Three stars, of which the first few are lit. Its height is their size.</summary>
public sealed class StarRow : Control
{
    public static readonly StyledProperty<int> CountProperty = AvaloniaProperty.Register<StarRow, int>(nameof(Count));

    const int Most = 3;
    const double Pitch = 1.3;

    static StarRow()
    {
        AffectsRender<StarRow>(CountProperty);
        // Height is NaN by default, which would spoil the arithmetic in measuring and drawing.
        HeightProperty.OverrideDefaultValue<StarRow>(120);
        HorizontalAlignmentProperty.OverrideDefaultValue<StarRow>(HorizontalAlignment.Center);
    }

    public StarRow() => RenderOptions.SetBitmapInterpolationMode(this, BitmapInterpolationMode.MediumQuality);

    public int Count { get => GetValue(CountProperty); set => SetValue(CountProperty, value); }

    public override void Render(DrawingContext context)
    {
        var star = Art.Named("star");
        for (var index = 0; index < Most; index++)
        {
            // At height 120 the stars begin at 0, 156 and 312, which leaves gaps of 36.
            var place = new Rect(index * Pitch * Height, 0, Height, Height);
            if (index < Count)
                context.DrawImage(star, place);
            else
                using (context.PushOpacityMask(new ImageBrush(star), place))
                    context.FillRectangle(Palette.Line, place);
        }
    }

    /// <summary>
    /// The last star has no gap after it: (2 * 1.3 + 1) * 120 gives a width of 432.
    /// </summary>
    protected override Size MeasureOverride(Size availableSize) => new(((Most - 1) * Pitch + 1) * Height, Height);
}

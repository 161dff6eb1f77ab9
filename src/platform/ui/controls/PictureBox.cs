namespace Tarnwick.Platform;

/// <summary>A picture with rounded corners. It is never distorted: it fits its box, or fills it and is cropped.</summary>
public class PictureBox : Control
{
    public static readonly StyledProperty<Bitmap?> PictureProperty =
        AvaloniaProperty.Register<PictureBox, Bitmap?>(nameof(Picture));
    public static readonly StyledProperty<double> RadiusProperty = AvaloniaProperty.Register<PictureBox, double>(nameof(Radius));
    public static readonly StyledProperty<bool> FillsProperty = AvaloniaProperty.Register<PictureBox, bool>(nameof(Fills));
    public static readonly StyledProperty<double> AspectRatioProperty =
        AvaloniaProperty.Register<PictureBox, double>(nameof(AspectRatio));
    public static readonly StyledProperty<IBrush?> BackgroundProperty = Border.BackgroundProperty.AddOwner<PictureBox>();

    static PictureBox()
    {
        AffectsRender<PictureBox>(PictureProperty, RadiusProperty, FillsProperty, BackgroundProperty);
        AffectsMeasure<PictureBox>(AspectRatioProperty);
    }

    public PictureBox() => RenderOptions.SetBitmapInterpolationMode(this, BitmapInterpolationMode.MediumQuality);

    public Bitmap? Picture { get => GetValue(PictureProperty); set => SetValue(PictureProperty, value); }

    public double Radius { get => GetValue(RadiusProperty); set => SetValue(RadiusProperty, value); }

    public bool Fills { get => GetValue(FillsProperty); set => SetValue(FillsProperty, value); }

    /// <summary>
    /// Width ÷ height of the box that it asks of the layout. At 0 it has no fitter and takes the box it is given.
    /// </summary>
    public double AspectRatio { get => GetValue(AspectRatioProperty); set => SetValue(AspectRatioProperty, value); }

    public IBrush? Background { get => GetValue(BackgroundProperty); set => SetValue(BackgroundProperty, value); }

    public override void Render(DrawingContext context)
    {
        var box = new Rect(Bounds.Size);
        // Also when clear, so that the whole box takes taps.
        context.DrawRectangle(Background ?? Brushes.Transparent, null, Rounded(box));
        if (Picture is not { } picture)
            return;
        var placed =
            box.CenterRect(new Rect((Fills ? Stretch.UniformToFill : Stretch.Uniform).CalculateSize(box.Size, picture.Size)));
        using (context.PushClip(Rounded(placed.Intersect(box))))
            context.DrawImage(picture, placed);
    }

    protected override Size MeasureOverride(Size availableSize) =>
        AspectRatio > 0 ? Stretch.Uniform.CalculateSize(availableSize, new Size(AspectRatio, 1)) : default;

    RoundedRect Rounded(Rect rect) => new(rect, Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2));
}

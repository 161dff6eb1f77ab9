/*
 * Keeps a selection box in the picture's own units and maps it to the screen for drawing, so
 * resizing the control leaves the selection alone. A drag goes through Grab once and then Follow,
 * which moves or resizes the box as it was when grabbed, by the whole travel so far. The wheel,
 * the drag and a new picture or aspect all end in Select, which keeps the box inside the picture
 * and is the one place that sets Selection. Crop draws that same box into a bitmap.
 */
using Avalonia.Input;

namespace Tarnwick.Platform;

/// <summary>Shows a picture with an oval over it. Drag to move the oval; drag a corner or use the wheel to resize it.</summary>
public class OvalCropper : Control
{
    public static readonly StyledProperty<IImage?> SourceProperty =
        AvaloniaProperty.Register<OvalCropper, IImage?>(nameof(Source));
    public static readonly StyledProperty<double> AspectProperty =
        AvaloniaProperty.Register<OvalCropper, double>(nameof(Aspect), 1);
    public static readonly StyledProperty<IBrush?> AccentProperty =
        AvaloniaProperty.Register<OvalCropper, IBrush?>(nameof(Accent), Palette.Primary);

    const double KnobRadius = 26;
    const double KnobReach = 70;
    const double SmallestShare = 0.2;
    const double WheelZoom = 1.08;

    readonly Drag mDrag;
    Rect mGrabbed;

    /// <summary>
    /// Aspect is not listed because its change redraws through Select.
    /// </summary>
    static OvalCropper() => AffectsRender<OvalCropper>(SourceProperty, AccentProperty);

    /// <summary>
    /// With no slack the first move starts the drag. Wants is asked before the first Moved, so
    /// mGrabbed is set by the time Follow reads it.
    /// </summary>
    public OvalCropper() => mDrag = new Drag(this) { Slack = 0, Wants = _ => Grab(), Moved = _ => Follow() };

    public IImage? Source { get => GetValue(SourceProperty); set => SetValue(SourceProperty, value); }

    /// <summary>The oval's width over its height.</summary>
    public double Aspect { get => GetValue(AspectProperty); set => SetValue(AspectProperty, value); }

    public IBrush? Accent { get => GetValue(AccentProperty); set => SetValue(AccentProperty, value); }

    /// <summary>The box around the oval, in the picture's own units.</summary>
    public Rect Selection { get; private set; }

    Rect Picture => new(Source?.Size ?? default);

    /// <summary>
    /// A picture of 400 by 300 with an aspect of 0.8 allows min(400, 240) = 240, at the full height
    /// of 300.
    /// </summary>
    double LargestWidth => Math.Min(Picture.Width, Picture.Height * Aspect);

    /// <summary>
    /// The border left free holds the half of a knob that sticks out when the box reaches the
    /// picture's corner.
    /// </summary>
    Size Room => Bounds.Size.Deflate(new Thickness(KnobRadius));

    /// <summary>
    /// The floor keeps Zoom above zero when there is no room yet, as Follow divides by it and
    /// inverts the matrix.
    /// </summary>
    double Zoom => Math.Max(1e-6, Stretch.Uniform.CalculateScaling(Room, Picture.Size).X);

    /// <summary>
    /// The picture's centre lands on the control's centre. In a control of 652 by 652, a picture of
    /// 400 by 300 has a zoom of 1.5 and its top left corner at (26, 101).
    /// </summary>
    Matrix PictureToScreen =>
        Matrix.CreateScale(Zoom, Zoom) * Matrix.CreateTranslation(new Rect(Bounds.Size).Center - Picture.Center * Zoom);

    /// <summary>What is inside the oval, on white, so that it survives a format without transparency.</summary>
    public Bitmap Crop(PixelSize size)
    {
        var source = Source ?? throw new InvalidOperationException("There is no picture to crop.");
        var result = new RenderTargetBitmap(size);
        var whole = new Rect(result.Size);
        // Disposed on return, so the drawing is finished before the caller gets the bitmap.
        using var context = result.CreateDrawingContext();
        context.FillRectangle(Brushes.White, whole);
        using (context.PushRenderOptions(new RenderOptions { BitmapInterpolationMode = BitmapInterpolationMode.HighQuality }))
        using (context.PushGeometryClip(new EllipseGeometry(whole)))
            context.DrawImage(source, Selection, whole);
        return result;
    }

    public override void Render(DrawingContext context)
    {
        if (Source is null)
            return;
        var (picture, box) = (Picture.TransformToAABB(PictureToScreen), Selection.TransformToAABB(PictureToScreen));
        var oval = new EllipseGeometry(box);
        var outside = new CombinedGeometry(GeometryCombineMode.Exclude, new RectangleGeometry(picture), oval);
        // A control is hit where it has drawn, so the clear fill lets presses beside the picture
        // count too.
        context.FillRectangle(Brushes.Transparent, new Rect(Bounds.Size));
        context.DrawImage(Source, picture);
        context.DrawGeometry(Palette.Scrim, null, outside);
        context.DrawGeometry(null, new Pen(Palette.Card, 6), oval);
        context.DrawRectangle(new Pen(Palette.Card, 2), box);
        foreach (var corner in CornersOf(box))
            context.DrawEllipse(Accent, new Pen(Palette.Card, 6), corner, KnobRadius - 3, KnobRadius - 3);
    }

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        // A new picture or aspect drops the old selection for a centred one at nine tenths of the
        // largest size.
        if (change.Property == SourceProperty || change.Property == AspectProperty)
            Select(Picture.Center, LargestWidth * 0.9);
    }

    protected override void OnPointerWheelChanged(PointerWheelEventArgs e)
    {
        Select(Selection.Center, Selection.Width * Math.Pow(WheelZoom, e.Delta.Y));
        e.Handled = true;
    }

    static Point[] CornersOf(Rect box) => [box.TopLeft, box.TopRight, box.BottomLeft, box.BottomRight];

    bool Grab()
    {
        mGrabbed = Selection;
        return Source is not null;
    }

    void Follow()
    {
        var (pressed, travel) = (mDrag.Origin * PictureToScreen.Invert(), mDrag.Travel / Zoom);
        // The nearest corner is held if the press was within 70 screen units and a third of the
        // box's width. At a zoom of 1.5 and a width of 216 that is min(46.7, 72) = 46.7. The third
        // leaves the middle of a small box free for moving it.
        var corner = CornersOf(mGrabbed).MinBy(corner => Point.Distance(corner, pressed));
        if (Point.Distance(corner, pressed) < Math.Min(KnobReach / Zoom, mGrabbed.Width / 3))
            Resize(corner, travel);
        else
            Select(mGrabbed.Center + travel, mGrabbed.Width);
    }

    // The corner opposite the one held stays where it is.
    void Resize(Point corner, Vector travel)
    {
        var outward = new Vector(Math.Sign(corner.X - mGrabbed.Center.X), Math.Sign(corner.Y - mGrabbed.Center.Y));
        var pinned = mGrabbed.Center - (corner - mGrabbed.Center);
        // The room is the greatest width that fits between the pinned corner and the picture's
        // edges, with the height converted to a width.
        var room = Math.Min(
            outward.X > 0 ? Picture.Width - pinned.X : pinned.X,
            (outward.Y > 0 ? Picture.Height - pinned.Y : pinned.Y) * Aspect);
        // The mean of what both directions ask for: with an aspect of 0.8, pulling the bottom
        // right corner by (20, 10) adds (20 + 8) / 2 = 14.
        var wanted = mGrabbed.Width + (travel.X * outward.X + travel.Y * outward.Y * Aspect) / 2;
        // Limiting the width here means that Select has no need to shift the box, which would move
        // the pinned corner.
        var width = Math.Min(room, Math.Max(wanted, LargestWidth * SmallestShare));
        Select(pinned + new Vector(outward.X, outward.Y / Aspect) * width / 2, width);
    }

    void Select(Point centre, double width)
    {
        width = Math.Clamp(width, LargestWidth * SmallestShare, LargestWidth);
        var height = width / Aspect;
        // A box that would cross an edge is pushed back without shrinking: 216 wide in a picture
        // of 400, its left side stays between 0 and 184.
        Selection = new Rect(
            Math.Max(0, Math.Min(centre.X - width / 2, Picture.Width - width)),
            Math.Max(0, Math.Min(centre.Y - height / 2, Picture.Height - height)), width, height);
        InvalidateVisual();
    }
}

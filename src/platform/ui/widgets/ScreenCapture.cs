namespace Tarnwick.Platform;

/// <summary>Takes a picture of what a control draws, as sharp as asked for whatever the window's size.</summary>
public static class ScreenCapture
{
    /// <summary>The area is in the control's own units. The caller owns the bitmap.</summary>
    public static Bitmap Take(Control control, Rect area, int pixelWidth)
    {
        if (area.Width <= 0 || area.Height <= 0)
            throw new ArgumentOutOfRangeException(nameof(area), area, "There is nothing to capture.");
        control.UpdateLayout();
        var pixelHeight = Math.Max(1, (int)Math.Round(area.Height * pixelWidth / area.Width));
        var capture = new RenderTargetBitmap(new PixelSize(pixelWidth, pixelHeight));
        // Scaling by the bitmap's resolution instead would lose text inside clipped or translucent controls.
        var cut = new RelativeRect(area, RelativeUnit.Absolute);
        var drawing = new VisualBrush(control) { SourceRect = cut, Stretch = Stretch.Fill };
        using var context = capture.CreateDrawingContext();
        context.FillRectangle(drawing, new Rect(capture.Size));
        return capture;
    }
}

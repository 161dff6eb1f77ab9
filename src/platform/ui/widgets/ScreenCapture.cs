namespace Tarnwick.Platform;

/// <summary>Takes a picture of what a control draws, as sharp as asked for whatever the window's size.</summary>
public static class ScreenCapture
{
    const double UnitsPerInch = 96;

    /// <summary>The area is in the control's own units. The caller owns the bitmap, and may encode it on any thread.</summary>
    public static Bitmap Take(Control control, Rect area, int pixelWidth)
    {
        if (area.Width <= 0 || area.Height <= 0 || area.X < 0 || area.Y < 0)
            throw new ArgumentOutOfRangeException(nameof(area), area, "There is nothing to capture.");
        var scale = pixelWidth / area.Width;
        int Pixels(double units) => (int)Math.Round(units * scale);
        var cut = new PixelRect(Pixels(area.X), Pixels(area.Y), pixelWidth, Math.Max(1, Pixels(area.Height)));

        control.UpdateLayout();
        using var drawing = new RenderTargetBitmap(new PixelSize(cut.Right, cut.Bottom), Vector.One * UnitsPerInch * scale);
        drawing.Render(control);

        var capture = new WriteableBitmap(cut.Size, Vector.One * UnitsPerInch, drawing.Format, drawing.AlphaFormat);
        using var pixels = capture.Lock();
        drawing.CopyPixels(cut, pixels.Address, pixels.RowBytes * cut.Height, pixels.RowBytes);
        return capture;
    }
}

using Avalonia.Platform;
using SkiaSharp;

namespace Tarnwick.Platform;

/// <summary>Turns picture files into bitmaps and back. Every member may be called off the UI thread.</summary>
public static class Pictures
{
    /// <summary>A few kilobytes of PNG can claim gigabytes of pixels, so the claim is checked before any are made.</summary>
    const long MostPixels = 50_000_000;

    const int DefaultMaxSide = 2048;

    internal static readonly Vector Dpi = new(96, 96);

    /// <summary>The picture, upright and no larger than <paramref name="maxSide"/>; null if the bytes are no picture.</summary>
    public static Bitmap? Decode(byte[] bytes, int maxSide = DefaultMaxSide) =>
        // Straight from the decoder's memory: a large array for each picture would keep the collector busy.
        Decode(bytes, maxSide, upright => new Bitmap(
            PixelFormat.Bgra8888, AlphaFormat.Premul, upright.GetPixels(), SizeOf(upright), Dpi, upright.RowBytes));

    /// <summary>Reads and decodes a file on another thread; null if it is unreadable or no picture.</summary>
    public static Job<Bitmap?> Load(string path, int maxSide = DefaultMaxSide) =>
        FrameLoop.Current.Offload(() => ReadPixels(path, maxSide) is { } pixels ? ToBitmap(pixels) : null);

    /// <summary>Quality runs from 1 to 100. Transparent areas come out white.</summary>
    public static byte[] EncodeJpeg(Bitmap picture, int quality, int maxSide = int.MaxValue)
    {
        using var source = new SKBitmap(InfoOf(picture.PixelSize));
        picture.CopyPixels(new LockedFramebuffer(
            source.GetPixels(), picture.PixelSize, source.RowBytes, Dpi, PixelFormat.Bgra8888, AlphaFormat.Premul, null));
        using (var canvas = new SKCanvas(source))
            canvas.DrawColor(SKColors.White, SKBlendMode.DstOver);
        var size = PixelSize.FromSize(Stretch.Uniform.CalculateSize(
            new Size(maxSide, maxSide), picture.PixelSize.ToSize(1), StretchDirection.DownOnly), 1);
        using var bounded = source.Resize(InfoOf(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var encoded = bounded.Encode(SKEncodedImageFormat.Jpeg, quality);
        return encoded.ToArray();
    }

    internal static Pixels? ReadPixels(string path, int maxSide = DefaultMaxSide)
    {
        try
        {
            return DecodePixels(File.ReadAllBytes(path), maxSide);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    internal static Pixels? DecodePixels(byte[] bytes, int maxSide) =>
        Decode(bytes, maxSide, upright => new Pixels(SizeOf(upright), upright.Bytes));

    static T? Decode<T>(byte[] bytes, int maxSide, Func<SKBitmap, T> copy) where T : class
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var scale = Math.Min(1, (float)maxSide / Math.Max(codec.Info.Width, codec.Info.Height));
        // JPEG can shrink while it decodes, which spares most of the work on a camera's photo.
        var stored = codec.GetScaledDimensions(Math.Min(1, scale * 1.5f));
        if ((long)stored.Width * stored.Height > MostPixels)
            return null;
        using var decoded = new SKBitmap(InfoOf(new(stored.Width, stored.Height)));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;
        int Scaled(int side) => Math.Max(1, (int)Math.Round(side * scale));
        if (scale == 1 && codec.EncodedOrigin == SKEncodedOrigin.TopLeft)
            return copy(decoded);
        using var upright = Upright(decoded, codec.EncodedOrigin, new(Scaled(codec.Info.Width), Scaled(codec.Info.Height)));
        return copy(upright);
    }

    internal static unsafe Bitmap ToBitmap(Pixels pixels)
    {
        fixed (byte* start = pixels.Bgra)
            return new(PixelFormat.Bgra8888, AlphaFormat.Premul, (nint)start, pixels.Size, Dpi, pixels.Size.Width * 4);
    }

    static SKBitmap Upright(SKBitmap decoded, SKEncodedOrigin origin, PixelSize size)
    {
        if (origin >= SKEncodedOrigin.LeftTop)
            size = new(size.Height, size.Width);
        var upright = new SKBitmap(InfoOf(size));
        using var canvas = new SKCanvas(upright);
        decoded.SetImmutable();
        using var image = SKImage.FromBitmap(decoded);
        canvas.Clear();
        canvas.Scale(size.Width, size.Height);
        canvas.Concat(TurnOfUnitSquare(origin));
        canvas.DrawImage(image, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return upright;
    }

    static SKMatrix TurnOfUnitSquare(SKEncodedOrigin origin) => origin switch
    {
        SKEncodedOrigin.TopRight => new(-1, 0, 1, 0, 1, 0, 0, 0, 1),
        SKEncodedOrigin.BottomRight => new(-1, 0, 1, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, 1, 0, 0, 1),
        SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightTop => new(0, -1, 1, 1, 0, 0, 0, 0, 1),
        SKEncodedOrigin.RightBottom => new(0, -1, 1, -1, 0, 1, 0, 0, 1),
        SKEncodedOrigin.LeftBottom => new(0, 1, 0, -1, 0, 1, 0, 0, 1),
        _ => SKMatrix.Identity,
    };

    static PixelSize SizeOf(SKBitmap picture) => new(picture.Width, picture.Height);

    static SKImageInfo InfoOf(PixelSize size) => new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
}

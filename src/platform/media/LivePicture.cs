using System.Runtime.InteropServices;
using Avalonia.Platform;

namespace Tarnwick.Platform;

/// <summary>The moving picture of a video or a camera: one bitmap that is painted over for each frame.</summary>
public sealed class LivePicture
{
    WriteableBitmap? mBitmap;

    /// <summary>The bitmap was painted over, replaced or taken away.</summary>
    public event Action? Changed;

    public Bitmap? Bitmap => mBitmap;

    /// <summary>Keeps the image up to date from now on.</summary>
    public void ShowIn(Image image)
    {
        image.Source = Bitmap;
        Changed += () =>
        {
            image.Source = Bitmap;
            image.InvalidateVisual();
        };
    }

    internal void Show(Pixels frame)
    {
        if (mBitmap?.PixelSize != frame.Size)
            mBitmap = new(frame.Size, Pictures.Dpi, PixelFormat.Bgra8888, AlphaFormat.Premul);
        var rowBytes = frame.Size.Width * 4;
        using (var target = mBitmap.Lock())
            for (var row = 0; row < frame.Size.Height; row++)
                Marshal.Copy(frame.Bgra, row * rowBytes, target.Address + row * target.RowBytes, rowBytes);
        Changed?.Invoke();
    }

    internal void Clear()
    {
        if (mBitmap is null)
            return;
        mBitmap = null;
        Changed?.Invoke();
    }
}

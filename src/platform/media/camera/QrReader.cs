using ZXing;

namespace Tarnwick.Platform;

/// <summary>Finds a QR code in a picture.</summary>
static class QrReader
{
    public static string? Read(Pixels picture)
    {
        var reader = new BarcodeReaderGeneric { Options = { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true } };
        return reader.Decode(picture.Bgra, picture.Size.Width, picture.Size.Height, RGBLuminanceSource.BitmapFormat.BGRA32)?.Text;
    }
}

using ZXing;
using ZXing.Common;

namespace Tarnwick.Platform;

/// <summary>Finds a QR code in a picture, at the picture's own size: shrinking a photo first blurs small codes away.</summary>
static class QrReader
{
    /// <summary>Local thresholds read uneven light, but take a flat grey patch for paper, which loses a faint code's dark
    /// squares; one threshold for the whole picture reads those. Each also tries light modules on dark.</summary>
    static readonly Func<LuminanceSource, Binarizer>[] Thresholds =
        [source => new HybridBinarizer(source), source => new GlobalHistogramBinarizer(source)];

    public static string? Read(Pixels picture)
    {
        var light = new RGBLuminanceSource(
            picture.Bgra, picture.Size.Width, picture.Size.Height, RGBLuminanceSource.BitmapFormat.BGRA32);
        foreach (var threshold in Thresholds)
        {
            var reader = new BarcodeReaderGeneric(null, threshold, null)
            {
                Options = { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true, TryInverted = true },
            };
            if (reader.Decode(light)?.Text is { } text)
                return text;
        }
        return null;
    }
}

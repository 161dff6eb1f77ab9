/*
 * Checks how Pictures decodes, shrinks and turns images and saves them as JPEG. The test images
 * come from RedCornerOnNothing, whose one red corner shows which way up a picture is and whose
 * transparent rest shows what becomes of transparency. Bytes that are damaged, or a picture that
 * is too large, must give null and no exception.
 */
using Avalonia;
using SkiaSharp;

namespace Tarnwick.Tests;

public class PicturesTests
{
    /// <summary>
    /// The photo of 400 by 200 shrinks to 40 by 20, with red in the 10 by 10 pixels at its top
    /// left. Orientation 6 is a quarter turn clockwise, so the size becomes 20 by 40 and red lands
    /// at the top right, around (17, 2).
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, 40, 20, 2, 2)]
    [InlineData(2, 40, 20, 37, 2)]
    [InlineData(3, 40, 20, 37, 17)]
    [InlineData(6, 20, 40, 17, 2)]
    [InlineData(8, 20, 40, 2, 37)]
    public void A_photo_is_shrunk_and_turned_upright(byte orientation, int width, int height, int redX, int redY)
    {
        var jpeg = RedCornerOnNothing(400, 200, SKEncodedImageFormat.Jpeg);
        // An Exif block with one entry, tag 0x0112 for orientation, in big-endian order. Its
        // length of 34 counts 2 length bytes, 26 more here and the 6 zeros added below; the block
        // must follow the JPEG's two opening bytes.
        byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation];

        var picture = Pictures.Decode([.. jpeg[..2], .. exif, .. new byte[6], .. jpeg[2..]], maxSide: 40)!;

        Assert.Equal(new PixelSize(width, height), picture.PixelSize);
        using var saved = SKBitmap.Decode(Pictures.EncodeJpeg(picture, 95));
        Assert.True(saved.GetPixel(redX, redY) is { Red: > 200, Blue: < 60 });
    }

    [AvaloniaFact]
    public void Transparency_is_saved_as_white()
    {
        using var saved = SKBitmap.Decode(Pictures.EncodeJpeg(Pictures.Decode(RedCornerOnNothing(64, 64))!, 90));

        // Red covers 16 by 32 of the 64 by 64 pixels, so this point was transparent.
        Assert.Equal(SKColors.White, saved.GetPixel(60, 60));
    }

    [AvaloniaFact]
    public void What_is_no_whole_picture_or_far_too_large_gives_none()
    {
        // A sound PNG of 81 million pixels, so its size is the one reason to refuse it.
        using var huge = new SKBitmap(9000, 9000, SKColorType.Gray8, SKAlphaType.Opaque);
        huge.Erase(SKColors.Black);
        byte[][] files =
            [[], [.. "<html>"u8], RedCornerOnNothing(400, 200)[..150], huge.Encode(SKEncodedImageFormat.Png, 0).ToArray()];

        Assert.All(files, file => Assert.Null(Pictures.Decode(file)));
    }

    internal static byte[] RedCornerOnNothing(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Transparent);
        bitmap.Erase(SKColors.Red, new(0, 0, width / 4, height / 2));
        return bitmap.Encode(format, 95).ToArray();
    }
}

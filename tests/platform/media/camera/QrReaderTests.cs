/*
 * Checks that QrReader finds a code in the kind of picture a camera delivers: turned, blurred,
 * inverted, faint, or small in a large photo. Photo draws a page with lines of print and a code on
 * it and saves it as a JPEG. The page then goes through a PictureCamera, so the reader gets a
 * frame just as it does in use. A new kind of print needs a name in Prints and, unless it looks
 * like the plain one, a case in Photo or DrawCode.
 */
using SkiaSharp;
using ZXing;
using ZXing.Common;

namespace Tarnwick.Tests;

/// <summary>Codes as a webcam or a phone sees a printed page, read the way the camera hands them over.</summary>
public class QrReaderTests
{
    const string Link = "http://textbook.tarnwick.example/learningOnline/qr_code.html?id=story-3B-1";

    public static TheoryData<string> Prints => ["plain", "turned", "blurred", "inverted", "grey on grey", "small in a big photo"];

    [Theory]
    [MemberData(nameof(Prints))]
    public void A_code_is_read_however_it_is_printed(string print)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.PathOf("page.jpg"), Photo(print));
        using var feed = new PictureCamera(folder.PathOf("page.jpg")).Open()!;

        var frame = feed.Read()!;

        // The frame must keep the photo's full width; shrinking 4000 pixels to 800 would leave a
        // code of 420 just 84 wide.
        Assert.Equal(SKBitmap.DecodeBounds(folder.PathOf("page.jpg")).Width, frame.Size.Width);
        Assert.Equal(Link, QrReader.Read(frame));
    }

    /// <summary>A JPEG, as a camera's would be; codes are drawn from the writer's modules, not from a saved file.</summary>
    static byte[] Photo(string print)
    {
        // Names without a case of their own, such as "turned" and "blurred", take the plain
        // colours and differ further down.
        var (width, height, side, ink, paper) = print switch
        {
            "small in a big photo" => (4000, 3000, 420, SKColors.Black, new SKColor(0xF4, 0xF0, 0xE6)),
            "grey on grey" => (800, 600, 300, Grey(0.38), Grey(0.62)),
            "inverted" => (800, 600, 300, SKColors.White, new SKColor(0x20, 0x20, 0x28)),
            _ => (800, 600, 300, SKColors.Black, SKColors.White),
        };
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var canvas = surface.Canvas;
        // An inverted page is dark all over, not just around the code.
        canvas.Clear(print == "inverted" ? paper : SKColors.White);
        // A page of print around the code, so the code is not all the picture holds.
        using var text = new SKPaint { Color = new SKColor(0x30, 0x30, 0x30) };
        // The seed is fixed, so the bars of print have the same lengths in each run.
        var random = new Random(7);
        for (var line = 0; line < height; line += height / 40)
            canvas.DrawRect(width / 20, line, random.Next(width / 3, width * 9 / 10), height / 120f, text);
        using var sheet = new SKPaint { Color = paper };
        // The sheet covers the print and leaves side / 6 free around the code, since DrawCode adds
        // no margin. For a side of 300 that is 50 on each edge, 400 in all.
        canvas.DrawRect(width / 3 - side / 6, height / 3 - side / 6, side * 4 / 3f, side * 4 / 3f, sheet);
        canvas.Save();
        // The turn is about the code's middle, so the code keeps its place on the sheet. The sheet
        // was drawn before and stays straight.
        if (print == "turned")
            canvas.RotateDegrees(30, width / 3 + side / 2, height / 3 + side / 2);
        DrawCode(canvas, new SKRect(width / 3, height / 3, width / 3 + side, height / 3 + side), ink, print == "blurred");
        canvas.Restore();
        using var image = surface.Snapshot();
        // Of the sizes above, just the 4000 wide photo passes this limit and gets blur and grain.
        if (width > 2048)
            return Photographed(image);
        return image.Encode(SKEncodedImageFormat.Jpeg, 85).ToArray();
    }

    /// <summary>A lens's softness and a sensor's grain, as a phone's photo of a page has them.</summary>
    static byte[] Photographed(SKImage page)
    {
        using var surface = SKSurface.Create(new SKImageInfo(page.Width, page.Height));
        using (var soft = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(2.5f, 2.5f) })
            surface.Canvas.DrawImage(page, 0, 0, soft);
        using var grain = new SKPaint { Shader = SKShader.CreatePerlinNoiseFractalNoise(0.9f, 0.9f, 1, 3), BlendMode = SKBlendMode.Overlay };
        // The shader supplies the colours, so the paint's own colour matters by its alpha alone:
        // 90 of 255 lets about a third of the grain through.
        grain.Color = grain.Color.WithAlpha(90);
        surface.Canvas.DrawRect(0, 0, page.Width, page.Height, grain);
        using var photo = surface.Snapshot();
        return photo.Encode(SKEncodedImageFormat.Jpeg, 85).ToArray();
    }

    static void DrawCode(SKCanvas canvas, SKRect place, SKColor ink, bool blurred)
    {
        // With size 0 and margin 0 the writer gives one cell per module, so code.Width is the
        // number of modules across.
        var code = new MultiFormatWriter().encode(Link, BarcodeFormat.QR_CODE, 0, 0, new Dictionary<EncodeHintType, object> { [EncodeHintType.MARGIN] = 0 });
        var module = place.Width / code.Width;
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        // The blur grows with the module, so the code is equally soft at any size.
        if (blurred)
            paint.ImageFilter = SKImageFilter.CreateBlur(module / 3, module / 3);
        // The modules are drawn as one shape. Drawn one by one, their smoothed edges would leave
        // pale seams, and the blur would apply to each alone.
        using var path = new SKPath();
        for (var y = 0; y < code.Height; y++)
            for (var x = 0; x < code.Width; x++)
                if (code[x, y])
                    path.AddRect(SKRect.Create(place.Left + x * module, place.Top + y * module, module, module));
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Lightness runs from 0 to 1 and is cut to a whole byte: 0.38 gives 96 and 0.62 gives 158,
    /// which leaves little contrast.
    /// </summary>
    static SKColor Grey(double lightness) => new((byte)(255 * lightness), (byte)(255 * lightness), (byte)(255 * lightness));
}

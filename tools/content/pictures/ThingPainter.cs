/*
 * Paints one thing that Stage has placed; X, Y and Size must be set. Paint moves the canvas origin
 * to the thing's middle and turns it there, then hands over to writing, a prop or an emoji, all of
 * which draw into the Square around that origin. The canvas gets its old state back at the end, so
 * things do not affect one another.
 */
using SkiaSharp;

namespace Tarnwick.ContentBuilder;

/// <summary>Draws one placed thing: an emoji, a prop or writing.</summary>
sealed class ThingPainter(SKCanvas canvas, SKSizeI picture, Thing thing)
{
    /// <summary>
    /// In pixels: size 40 in a 768x432 picture gives 172.8.
    /// </summary>
    readonly float mSide = thing.Size!.Value * Math.Min(picture.Width, picture.Height) / 100;

    SKRect Square => SKRect.Create(-mSide / 2, -mSide / 2, mSide, mSide);

    public void Paint(float progress)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate((thing.X!.Value + thing.Move.X * progress) * picture.Width / 100,
            (thing.Y!.Value + thing.Move.Y * progress) * picture.Height / 100);
        canvas.RotateDegrees(thing.Turn);
        // Writing leaves before the flip, which would mirror its letters; for a bubble, Flip moves
        // the tail instead.
        if (thing.IsWriting)
        {
            Write();
            return;
        }
        canvas.Scale(thing.Flip ? -1 : 1, 1);
        if (Props.ByName.TryGetValue(thing.Name, out var prop))
            prop(new Brush(canvas, Square), thing);
        else
            PaintEmoji();
    }

    void Write()
    {
        var brush = new Brush(canvas, Square);
        // At size 100 a letter is as large as Square, so the frame around long words reaches far
        // outside 0 to 100.
        var words = Brush.Measure(thing.Text!, 100);
        var (across, down) = (words.Width / 2 + 55, words.Height / 2 + 25);
        // The grey box stands out 4 units at the top and sides but 8 below, like a shadow.
        if (thing.Name != "text")
            brush.Box("#C9D2E3", 46 - across, 46 - down, 54 + across, 58 + down, 59)
                .Box("white", 50 - across, 50 - down, 50 + across, 50 + down, 55);
        if (thing.Name == "bubble")
        {
            var lean = thing.Flip ? 1 : -1;
            brush.Polygon("#C9D2E3", (14, 50 + down), (86, 50 + down), (50 + 44 * lean, 120 + down));
            // Starts 4 units above the bubble's lower edge to wipe out the grey line where the
            // tail joins.
            brush.Polygon("white", (18, 46 + down), (82, 46 + down), (50 + 38 * lean, 108 + down));
        }
        brush.Text(thing.Colour ?? "ink", thing.Text!, 50, 50, 100);
    }

    void PaintEmoji()
    {
        using var dye = thing.Colour is null ? null : new SKPaint { ColorFilter = Dye(Brush.Colour(thing.Colour)) };
        // The body goes first so that the head, which fills the upper 58% of the square, covers
        // the collar. The dye colours only the head.
        if (thing.Shirt != null)
            PaintBody(thing.Shirt);
        var head = SKRect.Create(-mSide * 0.29f, -mSide * 0.5f, mSide * 0.58f, mSide * 0.58f);
        EmojiSet.Draw(canvas, thing.Name, thing.Shirt is null ? Square : head, dye);
    }

    void PaintBody(string shirt)
    {
        var skin = CheekColour();
        new Brush(canvas, Square)
            .Line("#44557A", 9, 44, 76, 44, 89).Line("#44557A", 9, 56, 76, 56, 89)
            .Box("#6B4636", 36, 88, 49, 94, 3).Box("#6B4636", 51, 88, 64, 94, 3)
            .Dot(skin, 27.5f, 70, 4.4f).Dot(skin, 72.5f, 70, 4.4f)
            .Line(shirt, 8.5f, 40, 55, 31, 65).Line(shirt, 8.5f, 60, 55, 69, 65).Box(shirt, 36, 49, 64, 79, 7);
    }

    string CheekColour()
    {
        // Draws the emoji at one pixel per unit and reads a point low on the left of the face, so
        // the hands match its skin.
        using var face = new SKBitmap(32, 32);
        using var faceCanvas = new SKCanvas(face);
        faceCanvas.Clear();
        EmojiSet.Draw(faceCanvas, thing.Name, SKRect.Create(32, 32));
        return face.GetPixel(10, 23).ToString();
    }

    // Each pixel takes the colour, lighter or darker as the drawing is there, so that its details stay visible.
    static SKColorFilter Dye(SKColorF colour)
    {
        // Brightness adds up to 0.6 to an offset set by the colour. For a value of 1, black gives
        // 0.67 and white 1.27, which is cut to 1; for 0, white gives 0.32.
        float[] Channel(float value) => [0.18f, 0.35f, 0.07f, 0, value * 0.95f - 0.28f];
        return SKColorFilter.CreateColorMatrix(
            [.. Channel(colour.Red), .. Channel(colour.Green), .. Channel(colour.Blue), 0, 0, 0, 1, 0]);
    }
}

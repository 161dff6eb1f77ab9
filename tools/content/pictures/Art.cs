/*
 * Draws one emoji on a square and writes it as a PNG: icons fill a transparent square, avatars sit
 * inside a margin on a coloured ground.
 */
using SkiaSharp;

namespace Tarnwick.ContentBuilder;

/// <summary>Single emoji as the app's own art, and as the demo users' avatars.</summary>
static class Art
{
    static readonly string[] Pastels = ["#FFE3A8", "#D7E8FF", "#D9F2D0", "#FFDDE0", "#E8DFFF"];

    public static void WriteIcon(string name, int size) => Write($"src/app/theme/art/{name}.png", name, size, SKColors.Empty, 0);

    public static void WriteAvatar(string name)
    {
        // The colour follows from the name alone: "cat" sums to 312, and 312 % 5 picks entry 2.
        // Changing the number of pastels recolours existing names.
        var ground = SKColor.Parse(Pastels[name.Sum(letter => letter) % Pastels.Length]);
        Write($"content/media/avatars/{name}.png", name, 256, ground, 34);
    }

    static void Write(string path, string name, int size, SKColor ground, int margin)
    {
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ground);
        EmojiSet.Draw(canvas, name, new SKRect(margin, margin, size - margin, size - margin));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Target.Write(path, png.ToArray());
    }
}

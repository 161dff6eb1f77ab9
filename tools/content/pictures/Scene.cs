/*
 * Turns a recipe into a picture of fixed size. The constructor does the reading: it takes
 * background, colour and frame from the first entry, parses the others into things and lets Stage
 * place them, so a faulty recipe fails there. Draw can then be called repeatedly, with a new
 * progress for every frame of a film, and Encode makes a still image from progress 0.
 */
using SkiaSharp;

namespace Tarnwick.ContentBuilder;

/// <summary>A picture told in words: a background and a frame, then the things in it from back to front.</summary>
sealed class Scene
{
    static readonly Dictionary<string, SKSizeI> Frames = new()
    {
        ["tile"] = new(360, 360),
        ["wide"] = new(768, 432),
        ["page"] = new(960, 800),
        ["cover"] = new(540, 720),
    };

    readonly Action<Brush> mBackground = Backgrounds.ByName["plain"];
    /// <summary>
    /// True when things should stand on the ground; otherwise Stage centres them.
    /// </summary>
    readonly bool mHasGround;
    readonly List<Thing> mThings;

    public SKSizeI Size { get; }

    public Scene(string recipe, string? frame = null)
    {
        var entries = recipe.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var setting = entries.FirstOrDefault("").Split(' ');
        // One word that is no setting makes the whole first entry a thing, and the defaults then
        // apply.
        if (!setting.All(IsSetting))
            setting = [];
        if (setting.FirstOrDefault(Backgrounds.ByName.ContainsKey) is { } place)
            (mBackground, mHasGround) = (Backgrounds.ByName[place], place is not ("plain" or "sky"));
        // A colour replaces what the place would paint, but mHasGround stays as the place set it.
        if (setting.FirstOrDefault(Brush.IsColour) is { } colour)
            mBackground = brush => brush.Band(colour, 0);
        // The first size wins: a frame in the recipe, then the caller's frame, then the default.
        // The caller's frame must be readable if the recipe has none, or First finds nothing.
        Size = setting.Append(frame ?? (mHasGround ? "wide" : "tile")).Select(Frame).First(size => size != null)!.Value;
        mThings = [.. new Stage(Size, mHasGround).Arrange([.. entries.Skip(setting.Length > 0 ? 1 : 0).Select(Thing.Parse)])];
    }

    /// <param name="progress">How much of a video shot has passed, from 0 to 1.</param>
    public SKBitmap Draw(float progress = 0)
    {
        // Video hands these bytes to ffmpeg as rgba, so the colour type must match its arguments.
        // The caller disposes of the bitmap.
        var bitmap = new SKBitmap(Size.Width, Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        mBackground(new Brush(canvas, SKRect.Create(Size)));
        foreach (var thing in mThings)
            new ThingPainter(canvas, Size, thing).Paint(progress);
        return bitmap;
    }

    /// <summary>
    /// An extension other than ".png" yields a JPEG.
    /// </summary>
    public byte[] Encode(string extension)
    {
        using var bitmap = Draw();
        using var pixels = bitmap.PeekPixels();
        // Flat colours bleed at their edges when the colour channels are halved.
        var jpeg = new SKJpegEncoderOptions(78, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);
        using var data = extension == ".png" ? pixels.Encode(SKPngEncoderOptions.Default) : pixels.Encode(jpeg);
        return data!.ToArray();
    }

    static bool IsSetting(string word) =>
        word != "" && (Backgrounds.ByName.ContainsKey(word) || Brush.IsColour(word) || Frame(word) != null);

    /// <summary>
    /// Takes a known name or a pair such as "300x200".
    /// </summary>
    static SKSizeI? Frame(string word) =>
        Frames.TryGetValue(word, out var size) ? size
        : word.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            ? new SKSizeI(width, height)
            : null;
}

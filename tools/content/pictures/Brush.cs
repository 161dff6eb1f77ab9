/*
 * Translates positions in hundredths of a box into canvas coordinates, so that the same drawing
 * fits a box of any size and shape. Point and Rect stretch with the box, while radii, corners,
 * line widths and text sizes go by its shorter side. The drawing methods pass through With, which
 * supplies the paint and returns the brush, so calls chain and paint in the order written.
 */
using SkiaSharp;

namespace Tarnwick.ContentBuilder;

/// <summary>Draws flat shapes and text in a box, measured in hundredths of its width and height.</summary>
sealed class Brush(SKCanvas canvas, SKRect box)
{
    static readonly SKTypeface Latin = SKTypeface.FromFamilyName("Andika", SKFontStyle.Bold);
    static readonly SKTypeface Chinese = SKTypeface.FromFamilyName("Noto Sans CJK SC", SKFontStyle.Bold);

    static readonly Dictionary<string, string> Colours = new()
    {
        ["red"] = "#EE3434",
        ["orange"] = "#FF8A1F",
        ["yellow"] = "#FFD92E",
        ["green"] = "#35B34A",
        ["blue"] = "#2A6FE0",
        ["purple"] = "#8D54D6",
        ["pink"] = "#FF93BF",
        ["brown"] = "#8F5A34",
        ["black"] = "#1D1D22",
        ["white"] = "#FFFFFF",
        ["grey"] = "#9AA1AE",
        ["ink"] = "#23304A",
        ["wood"] = "#D49A5B",
    };

    /// <summary>A hundredth of the shorter side, for whatever must not be stretched.</summary>
    float Unit => Math.Min(box.Width, box.Height) / 100;

    /// <summary>
    /// The word must not be empty. The "#" is required because SKColor also parses bare hex digits,
    /// which would make a colour of a word like "bed".
    /// </summary>
    public static bool IsColour(string word) => Colours.ContainsKey(word) || (word[0] == '#' && SKColor.TryParse(word, out _));

    /// <summary>
    /// A word that is not in the table is parsed as it stands, and throws if it is no hex colour.
    /// </summary>
    public static SKColor Colour(string word) => SKColor.Parse(Colours.GetValueOrDefault(word, word));

    public Brush Box(string colour, float left, float top, float right, float bottom, float corner = 0) =>
        With(colour, paint => canvas.DrawRoundRect(Rect(left, top, right, bottom), corner * Unit, corner * Unit, paint));

    public Brush Band(string colour, float top, float bottom = 100) => Box(colour, 0, top, 100, bottom);

    /// <summary>
    /// Stretches with the box, unlike Dot: in a box of 200 by 100, an oval 20 wide and 20 high
    /// covers 40 by 20, while a dot of radius 10 stays a circle 20 across.
    /// </summary>
    public Brush Oval(string colour, float left, float top, float right, float bottom) =>
        With(colour, paint => canvas.DrawOval(Rect(left, top, right, bottom), paint));

    public Brush Dot(string colour, float x, float y, float radius) =>
        With(colour, paint => canvas.DrawCircle(Point(x, y), radius * Unit, paint));

    /// <summary>
    /// The round caps reach half the line's width beyond both end points.
    /// </summary>
    public Brush Line(string colour, float width, float x0, float y0, float x1, float y1) => With(colour, paint =>
    {
        paint.StrokeWidth = width * Unit;
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawLine(Point(x0, y0), Point(x1, y1), paint);
    });

    public Brush Polygon(string colour, params (float X, float Y)[] corners) => With(colour, paint =>
    {
        var points = corners.Select(corner => Point(corner.X, corner.Y)).Select(point => $"{point.X},{point.Y}");
        // In SVG path data, further pairs after M are lines, and Z closes the shape.
        using var path = SKPath.ParseSvgPathData($"M{string.Join(' ', points)}Z");
        canvas.DrawPath(path, paint);
    });

    /// <summary>Centres the text, whose lines are parted by "/", on a point.</summary>
    public Brush Text(string colour, string text, float x, float y, float size) => With(colour, paint =>
    {
        using var font = Font(text, size * Unit);
        var lines = Lines(text);
        var centre = Point(x, y);
        for (var line = 0; line < lines.Length; line++)
        {
            // Lines are spread evenly about the centre. DrawText takes the baseline, so 0.35 of
            // the size is added to bring the letters to the middle: two lines of size 10 about 50
            // get baselines 47.5 and 59.5.
            var baseline = centre.Y + (line - (lines.Length - 1) / 2f) * font.Size * LineHeight + font.Size * 0.35f;
            canvas.DrawText(lines[line], centre.X, baseline, SKTextAlign.Center, font, paint);
        }
    });

    /// <summary>
    /// Takes the size in canvas units, not hundredths as Text does. It shares Font, Lines and
    /// LineHeight with Text so that the measure fits what is drawn: two lines of size 10 are 24
    /// high.
    /// </summary>
    public static SKSize Measure(string text, float size)
    {
        using var font = Font(text, size);
        return new SKSize(Lines(text).Max(line => font.MeasureText(line)), Lines(text).Length * size * LineHeight);
    }

    const float LineHeight = 1.2f;

    /// <summary>
    /// The slash needs a space on both sides, so "and/or" stays on one line.
    /// </summary>
    static string[] Lines(string text) => text.Split(" / ");

    /// <summary>
    /// A single character from U+2E80 up, where the CJK blocks begin, puts the whole text in the
    /// Chinese face, Latin letters included. The caller disposes the font.
    /// </summary>
    static SKFont Font(string text, float size) =>
        new(text.Any(letter => letter >= '\u2E80') ? Chinese : Latin, size) { Subpixel = true, Hinting = SKFontHinting.None };

    SKPoint Point(float x, float y) => new(box.Left + box.Width * x / 100, box.Top + box.Height * y / 100);

    SKRect Rect(float left, float top, float right, float bottom) =>
        SKRect.Create(Point(left, top), new SKSize(box.Width * (right - left) / 100, box.Height * (bottom - top) / 100));

    /// <summary>
    /// The paint is disposed on return, so draw must not keep it.
    /// </summary>
    Brush With(string colour, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = Colour(colour), IsAntialias = true };
        draw(paint);
        return this;
    }
}

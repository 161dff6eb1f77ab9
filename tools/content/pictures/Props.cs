/*
 * Holds the drawings made from plain shapes, keyed by the name a recipe uses. ThingPainter looks
 * here before it turns to the emoji set, so a name in this table hides an emoji of the same name.
 * Coordinates run from 0 to 100 across the square that the brush was given, and shapes drawn later
 * cover earlier ones.
 */
using ZXing;
using ZXing.QrCode;

namespace Tarnwick.ContentBuilder;

/// <summary>Things that lessons need and the emoji set lacks. Each is drawn in a square, as an emoji is.</summary>
static class Props
{
    /// <summary>
    /// The grey shape one unit larger leaves a rim that keeps a white swatch or circle visible on
    /// white. The desk draws its drawer first, so that the table's top and legs go over it; the
    /// thing's colour reaches only the top.
    /// </summary>
    public static readonly Dictionary<string, Action<Brush, Thing>> ByName = new()
    {
        ["swatch"] = (brush, thing) => brush.Box("#D5DAE5", 5, 5, 95, 95, 17).Box(thing.Colour ?? "red", 6, 6, 94, 94, 16),
        ["circle"] = (brush, thing) => brush.Dot("#D5DAE5", 50, 50, 45).Dot(thing.Colour ?? "red", 50, 50, 44),
        ["square"] = (brush, thing) => brush.Box(thing.Colour ?? "red", 6, 6, 94, 94),
        ["triangle"] = (brush, thing) => brush.Polygon(thing.Colour ?? "red", (50, 12), (96, 94), (4, 94)),
        ["desk"] = (brush, thing) => Table(brush.Box("#C08448", 12, 46, 88, 60).Box("#7A4F2A", 43, 52, 57, 55, 2), thing),
        ["table"] = Table,
        ["blackboard"] = (brush, thing) => brush.Box("wood", 0, 18, 100, 82, 3).Box("#3E7D62", 4, 22, 96, 78, 1)
            .Box("white", 72, 75, 84, 78).Text("white", thing.Text ?? "ABC", 50, 48, 18),
        ["eraser"] = (brush, thing) => brush.Box("#FF9DB5", 8, 34, 92, 72, 8).Box(thing.Colour ?? "blue", 38, 32, 93, 74, 3)
            .Box("white", 38, 49, 93, 57),
        ["clock"] = Clock,
        ["qr"] = QrCode,
    };

    static void Table(Brush brush, Thing thing) =>
        brush.Box("#A86F3A", 8, 44, 15, 94, 1).Box("#A86F3A", 85, 44, 92, 94, 1).Box(thing.Colour ?? "wood", 0, 39, 100, 47, 3);

    static void Clock(Brush brush, Thing thing)
    {
        // Missing words fail to parse as well and give the same message.
        if (!TimeOnly.TryParse(thing.Text, out var time))
            throw new ContentException("a clock needs its time, as in: clock '7:30'");
        (float X, float Y) At(double turns, float radius) =>
            (50 + radius * (float)Math.Sin(turns * Math.Tau), 50 - radius * (float)Math.Cos(turns * Math.Tau));
        // At counts turns clockwise from twelve: 0.25 with radius 34 gives (84, 50), the place of
        // the 3.
        brush.Dot(thing.Colour ?? "blue", 50, 50, 47).Dot("white", 50, 50, 42);
        for (var hour = 1; hour <= 12; hour++)
            brush.Text("ink", $"{hour}", At(hour / 12.0, 34).X, At(hour / 12.0, 34).Y, 11);
        // The hour hand moves on with the minutes: 7:30 is 7.5 / 12 = 0.625 turns, halfway from 7
        // to 8. An hour past noon only adds a full turn, so 19:30 looks the same.
        var (hourHand, minuteHand) = (At(time.ToTimeSpan().TotalHours / 12, 18), At(time.Minute / 60.0, 27));
        brush.Line("ink", 4.5f, 50, 50, hourHand.X, hourHand.Y).Line("red", 2.5f, 50, 50, minuteHand.X, minuteHand.Y)
            .Dot("ink", 50, 50, 3.5f);
    }

    static void QrCode(Brush brush, Thing thing)
    {
        // A requested size of 0 makes the writer return its smallest matrix, one cell per module
        // with the quiet margin included, so Width serves directly as the divisor below.
        var modules = new QRCodeWriter().encode(thing.Text, BarcodeFormat.QR_CODE, 0, 0);
        var side = 100f / modules.Width;
        // The overlap keeps hairlines from showing between the modules.
        var reach = side * 1.06f;
        brush.Band("white", 0);
        for (var y = 0; y < modules.Height; y++)
            for (var x = 0; x < modules.Width; x++)
                if (modules[x, y])
                    brush.Box("black", x * side, y * side, x * side + reach, y * side + reach);
    }
}

/*
 * Maps each background name to an action that paints it with a Brush, in hundredths of the
 * picture. Shapes are painted back to front, so a later call covers an earlier one, and several
 * scenes count on this to hide lower edges. The helpers return the brush so that a scene can add
 * to a shared base, as the pond does to the hills.
 */
namespace Tarnwick.ContentBuilder;

/// <summary>The places that a scene can be set in. In each of them the ground begins about two thirds down.</summary>
static class Backgrounds
{
    const string Sky = "#D0E7FF", Grass = "#C7EBAE", Water = "#7CC8F2";

    public static readonly Dictionary<string, Action<Brush>> ByName = new()
    {
        ["plain"] = brush => brush.Band("#F1F6FF", 0),
        ["sky"] = brush => brush.Band(Sky, 0),
        ["meadow"] = brush => Hills(brush, Sky, "#B5E0A0", Grass),
        ["autumn"] = brush => Hills(brush, "#FFF0D2", "#F0C377", "#F5D892"),
        ["snow"] = brush => Flakes(Hills(brush, "#BFD8F2", "#E2EDFA", "#F8FBFF"), "white"),
        ["rain"] = brush => Rain(Hills(brush, "#B9C6D8", "#96C391", "#A9D29F")),
        ["sunset"] = brush => Hills(brush, "#FFD5B0", "#A9CC8B", "#BBDB9A"),
        ["night"] = brush => Flakes(Hills(brush, "#2F4079", "#35607A", "#42757F"), "#FFF0B3"),
        ["forest"] = Forest,
        ["pond"] = brush => Hills(brush, Sky, "#B5E0A0", Grass).Oval("#A8DBF7", 36, 71, 99, 98).Oval(Water, 38, 73, 97, 96),
        ["sea"] = brush => Waves(brush.Band(Sky, 0).Band(Water, 58)),
        ["beach"] = brush => Waves(brush.Band(Sky, 0).Band(Water, 48)).Oval("white", -30, 66, 130, 130)
            .Oval("#FBE7B5", -30, 68, 130, 140),
        ["underwater"] = brush => Flakes(brush.Band("#8FD3F5", 0), "#D5F0FD").Oval("#F3E0AE", -30, 84, 130, 130),
        ["street"] = Street,
        ["room"] = brush => Window(Indoors(brush, "#FFEBD2", "#E9C79B")),
        ["indoors"] = brush => Indoors(brush, "#FFEBD2", "#E9C79B"),
        ["classroom"] = brush => Indoors(brush, "#FFF4D6", "#DFC7A5").Box("wood", 24, 8, 76, 50, 2)
            .Box("#3E7D62", 25.2f, 10, 74.8f, 48, 1),
    };

    /// <summary>
    /// The two ovals run past the sides and overlap between 40 and 55, so no sky shows between the
    /// hills. The ground covers their lower halves.
    /// </summary>
    static Brush Hills(Brush brush, string sky, string hills, string ground) =>
        brush.Band(sky, 0).Oval(hills, -25, 55, 55, 100).Oval(hills, 40, 59, 125, 100).Band(ground, 68);

    static Brush Indoors(Brush brush, string wall, string floor) => brush.Band(wall, 0).Band("#FFFAF2", 65).Band(floor, 68);

    static void Window(Brush brush) =>
        brush.Box("white", 8, 10, 30, 44, 2).Box(Sky, 9.5f, 12.5f, 28.5f, 41.5f).Line("white", 1.6f, 19, 12, 19, 42)
            .Line("white", 1.6f, 9, 27, 29, 27);

    static void Forest(Brush brush)
    {
        brush.Band("#DDF2E6", 0);
        for (var tree = 0; tree < 7; tree++)
        {
            // The remainder is taken before the last multiplication, so the tops cycle through 34,
            // 40 and 46 while x runs from 2 to 98. Trunks reach 70, and the band at 68 hides their
            // feet.
            float x = tree * 16 + 2, y = 34 + tree * 7 % 3 * 6;
            brush.Line("#C5CDB0", 3, x, y, x, 70).Dot(tree % 2 == 0 ? "#B4DFB4" : "#C3E6BF", x, y, 15);
        }
        brush.Band("#B3DF9B", 68);
    }

    static void Street(Brush brush)
    {
        brush.Band(Sky, 0);
        // Houses are 14 wide at steps of 15, which leaves a gap of 1. Their tops cycle through 26,
        // 33, 40 and 47, and the pavement from 64 covers their rounded bottoms.
        for (var block = 0; block < 7; block++)
            brush.Box(block % 2 == 0 ? "#B9D3F2" : "#C3DAF6", block * 15 - 2, 26 + block * 5 % 4 * 7, block * 15 + 12, 70, 1.5f);
        brush.Band("#E9E5DC", 64).Band("#AAB2C0", 73);
        for (var dash = 2; dash < 100; dash += 17)
            brush.Box("white", dash, 92, dash + 9, 93.5f, 1);
    }

    /// <summary>
    /// Squeezes the points into heights 62 to 98, below both waterlines in use, 58 and 48. The
    /// beach paints its sand afterwards, over the waves.
    /// </summary>
    static Brush Waves(Brush brush) =>
        Scatter(brush, 12, (x, y) => brush.Line("#B5E2FA", 1, x, 62 + y * 0.36f, x + 6, 62 + y * 0.36f));

    static Brush Rain(Brush brush) =>
        Scatter(brush, 44, (x, y) => brush.Line("#6F9BD6", 0.7f, x, y * 0.85f, x - 1, y * 0.85f + 5));

    /// <summary>
    /// Heights stay under 54, just above the hilltops at 55. The radius varies with x from 0.5 to
    /// just under 1: x = 75.488 gives 0.988.
    /// </summary>
    static Brush Flakes(Brush brush, string colour) =>
        Scatter(brush, 30, (x, y) => brush.Dot(colour, x, y * 0.54f, 0.5f + x % 0.5f));

    // A low-discrepancy sequence looks random, spreads evenly and is the same on every run.
    static Brush Scatter(Brush brush, int count, Action<float, float> draw)
    {
        // Starts at 1, as 0 would put a point in the corner. The first two points are (75.488,
        // 56.984) and (50.976, 13.968).
        for (var index = 1; index <= count; index++)
            draw(index * 75.488f % 100, index * 56.984f % 100);
        return brush;
    }
}

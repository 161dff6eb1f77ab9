/*
 * Builds each brush once, when the class is first used, and shares it from then on. The brushes
 * are immutable, so no control can recolour another's by changing one. Colours are written
 * #RRGGBB, or #AARRGGBB with the opacity first.
 */
using Avalonia.Media.Immutable;

namespace Tarnwick.Platform;

/// <summary>The app's colours. Layouts reach them with <c>{x:Static Palette.Primary}</c>.</summary>
public static class Palette
{
    public static readonly ISolidColorBrush Page = Solid("#FFF9EF");
    public static readonly ISolidColorBrush Card = Solid("#FFFFFF");
    public static readonly ISolidColorBrush Ink = Solid("#23304A");
    public static readonly ISolidColorBrush Quiet = Solid("#66738C");
    public static readonly ISolidColorBrush Primary = Solid("#2A6FE0");
    public static readonly ISolidColorBrush PrimaryEdge = Solid("#1C4FA5");
    public static readonly ISolidColorBrush Reward = Solid("#FFB020");
    public static readonly ISolidColorBrush Line = Solid("#EAE3D5");
    /// <summary>
    /// Ink's colour at 60% opacity: hex 99 is 153, and 153 / 255 = 0.6. It is spelled out here, so
    /// a change to Ink must be repeated in it.
    /// </summary>
    public static readonly ISolidColorBrush Scrim = Solid("#9923304A");
    /// <summary>
    /// Ink's colour again, at 85%: hex D9 is 217 of 255.
    /// </summary>
    public static readonly ISolidColorBrush VideoBar = Solid("#D923304A");

    public static readonly ISolidColorBrush TileYellow = Solid("#FFE3A8");
    public static readonly ISolidColorBrush TileBlue = Solid("#D7E8FF");
    public static readonly ISolidColorBrush TileGreen = Solid("#D9F2D0");
    public static readonly ISolidColorBrush TilePink = Solid("#FFDDE0");
    public static readonly ISolidColorBrush TilePurple = Solid("#E8DFFF");
    /// <summary>
    /// Ink's colour at about 8%: hex 14 is 20 of 255.
    /// </summary>
    public static readonly ISolidColorBrush TileEdge = Solid("#1423304A");

    // Marks on the exercises: a line, or the face of an answer.
    public static readonly ISolidColorBrush MarkRight = Solid("#00FF00");
    public static readonly ISolidColorBrush MarkWrong = Solid("#FF0000");
    public static readonly ISolidColorBrush MarkNone = Solid("#000000");

    // The same marks in text: pure green is not readable on white.
    public static readonly ISolidColorBrush Right = Solid("#17843A");
    public static readonly ISolidColorBrush Wrong = Solid("#D92D20");
    public static readonly ISolidColorBrush Highlight = Solid("#CC6D00");

    /// <summary>
    /// A string that does not parse throws while the class initialises, which makes every colour
    /// here unusable, not just that one.
    /// </summary>
    static ImmutableSolidColorBrush Solid(string colour) => new(Color.Parse(colour));
}

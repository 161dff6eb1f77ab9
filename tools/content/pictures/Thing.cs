/*
 * Reads one entry of a recipe into a record. Parse lifts out the quoted words, takes the name and
 * feeds the remaining words one by one to With, which returns a changed copy, so a later word
 * overrides an earlier one of its kind. X, Y and Size stay null when the entry leaves them out,
 * and Stage fills them in before ThingPainter draws.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tarnwick.ContentBuilder;

/// <summary>One entry of a scene, such as "cat @60 40 flip". Places and sizes are percentages of the picture.</summary>
sealed partial record Thing(string Name, string? Text)
{
    /// <summary>
    /// X and Y mark the middle of the thing.
    /// </summary>
    public float? X { get; init; }
    public float? Y { get; init; }
    /// <summary>
    /// In hundredths of the picture's shorter side; for writing, the size of its letters.
    /// </summary>
    public float? Size { get; init; }
    public int Count { get; init; } = 1;
    public bool Flip { get; init; }
    public float Turn { get; init; }
    public string? Colour { get; init; }

    /// <summary>The colour of the shirt, for an emoji that is only a head and needs a body.</summary>
    public string? Shirt { get; init; }

    /// <summary>How far the thing travels during a video shot.</summary>
    public SKPoint Move { get; init; }

    public bool IsWriting => Name is "text" or "bubble" or "label";

    public static Thing Parse(string entry)
    {
        // The match runs from the first quote to the last, so 'it's late' keeps its apostrophe.
        // Scene has already split at ';', so quoted words cannot hold one.
        var quoted = Quoted().Match(entry);
        var words = Quoted().Replace(entry, " ").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // An entry that begins with a quote is a "text" and has no name to skip.
        var thing = entry[0] == '\'' ? new Thing("text", null) : new Thing(words[0], null);
        thing = words.Skip(entry[0] == '\'' ? 0 : 1).Aggregate(thing, (sofar, word) => sofar.With(word));
        if (thing.IsWriting && !quoted.Success)
            throw new ContentException($"'{thing.Name}' needs its words in single quotes");
        return thing with { Text = quoted.Success ? quoted.Groups[1].Value : null };
    }

    Thing With(string word) => (Number().Replace(word, "N"), Numbers(word)) switch
    {
        ("@N", [var x]) => this with { X = x },
        ("@N,N", [var x, var y]) => this with { X = x, Y = y },
        ("N", [var size]) => this with { Size = size },
        ("xN", [var count]) => this with { Count = (int)count },
        ("turn=N", [var degrees]) => this with { Turn = degrees },
        ("move=N,N", [var x, var y]) => this with { Move = new SKPoint(x, y) },
        ("flip", _) => this with { Flip = true },
        _ when word.Split('=') is ["body", [_, ..] shirt] && Brush.IsColour(shirt) => this with { Shirt = shirt },
        _ when Brush.IsColour(word) => this with { Colour = word },
        _ => throw new ContentException($"'{word}' after '{Name}' is no place, size, count or colour; things are parted by ';'"),
    };

    static float[] Numbers(string word) => [.. Number().Matches(word).Select(number => float.Parse(number.Value))];

    [GeneratedRegex("'(.*)'")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();
}

using System.Globalization;
using System.Text.RegularExpressions;
using Avalonia.Media.Immutable;

namespace Tarnwick.Platform;

/// <summary>A stretch of marked-up text with one look. A null colour or size is the label's own.</summary>
public sealed record MarkedRun(string Text, IBrush? Colour = null, double? Size = null, bool Bold = false, bool Italic = false);

/// <summary>Reads the tags b, i, color and size. Any other tag, and one without its partner, stays text.</summary>
static partial class MarkupReader
{
    public const string LessThan = "<lt>";
    const double LargestSize = 500;

    public static List<MarkedRun> Read(string markup)
    {
        var pieces = TagPattern().Split(markup);
        var paired = FindPairedTags(pieces);
        var looks = new Stack<MarkedRun>([new MarkedRun("")]);
        var runs = new List<MarkedRun>();
        foreach (var (index, piece) in pieces.Index())
        {
            if (!paired.Contains(index))
                Append(runs, looks.Peek(), piece == LessThan ? "<" : piece);
            else if (piece.StartsWith("</"))
                looks.Pop();
            else
                looks.Push(Open(piece, looks.Peek())!);
        }
        return runs;
    }

    static void Append(List<MarkedRun> runs, MarkedRun look, string text)
    {
        if (runs.Count > 0 && runs[^1] with { Text = "" } == look)
            runs[^1] = look with { Text = runs[^1].Text + text };
        else if (text.Length > 0)
            runs.Add(look with { Text = text });
    }

    static HashSet<int> FindPairedTags(string[] pieces)
    {
        var paired = new HashSet<int>();
        var open = new List<(int Index, string Closer)>();
        // Splitting leaves the tags at the odd places.
        for (var index = 1; index < pieces.Length; index += 2)
        {
            var tag = pieces[index].ToLowerInvariant();
            if (Open(tag, new MarkedRun("")) is not null)
                open.Add((index, $"</{tag.Split('=')[0].Trim('<', '>')}>"));
            else if (open.FindLastIndex(opener => opener.Closer == tag) is >= 0 and var depth)
            {
                paired.UnionWith([open[depth].Index, index]);
                open.RemoveRange(depth, open.Count - depth);
            }
        }
        return paired;
    }

    /// <summary>The look inside the tag, or null when it opens nothing.</summary>
    static MarkedRun? Open(string tag, MarkedRun outer) => tag[1..^1].ToLowerInvariant().Split('=') switch
    {
        ["b"] => outer with { Bold = true },
        ["i"] => outer with { Italic = true },
        ["color", var name] when ColourNamed(name.Trim('"')) is { } colour => outer with { Colour = colour },
        ["size", var number] when double.TryParse(number, CultureInfo.InvariantCulture, out var size) && size > 0 =>
            outer with { Size = Math.Clamp(size, 1, LargestSize) },
        _ => null,
    };

    static IBrush? ColourNamed(string name) => name switch
    {
        "green" => Palette.Right,
        "red" => Palette.Wrong,
        "orange" => Palette.Highlight,
        // Markup puts the opacity last; the toolkit wants it first.
        ['#', _, _, _, _, _, _, _, _] => Parse($"#{name[7..]}{name[1..7]}"),
        _ => Parse(name),
    };

    static ImmutableSolidColorBrush? Parse(string name) => Color.TryParse(name, out var colour) ? new(colour) : null;

    [GeneratedRegex("(<[^<>]+>)")]
    private static partial Regex TagPattern();
}

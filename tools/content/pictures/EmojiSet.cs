/*
 * Draws emoji from an icon set in JSON and helps find their names. Draw asks Loaded for the
 * finished drawing, and on a miss Load wraps the SVG markup that Body finds in a 32 by 32
 * document. A name is either an icon with its own body or an alias that leads to one. An unknown
 * name ends in a ContentException that lists similar names.
 */
using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using SkiaSharp;
using Svg.Skia;

namespace Tarnwick.ContentBuilder;

/// <summary>The Fluent Emoji drawings, by name.</summary>
static class EmojiSet
{
    const float Side = 32;

    /// <summary>
    /// Must stay above Icons and Aliases, since static fields are set in the order of the text and
    /// both read it.
    /// </summary>
    static readonly JsonNode Set = JsonNode.Parse(File.ReadAllText("artifacts/emoji/icons.json"))!;
    static readonly Dictionary<string, JsonNode?> Icons = Set["icons"]!.AsObject().ToDictionary();
    static readonly Dictionary<string, JsonNode?> Aliases = Set["aliases"]!.AsObject().ToDictionary();
    static readonly ConcurrentDictionary<string, SKSvg> Loaded = new();

    public static void Draw(SKCanvas canvas, string name, SKRect box, SKPaint? paint = null)
    {
        var drawing = Loaded.GetOrAdd(name, Load);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Side, box.Height / Side);
        canvas.DrawPicture(drawing.Picture, paint);
    }

    /// <summary>The names that contain the text, shortest first, without the skin-tone variants.</summary>
    public static IEnumerable<string> Find(string text) =>
        PlainNames.Where(name => name.Contains(text)).OrderBy(name => name.Length);

    /// <summary>
    /// A name is dropped when its last part is a tone and another part precedes it, so a plain
    /// "dark" would stay. Draw still accepts the dropped names.
    /// </summary>
    static IEnumerable<string> PlainNames =>
        Icons.Keys.Concat(Aliases.Keys).Where(name => name.Split('-') is not [_, .., "light" or "medium" or "dark"]);

    static SKSvg Load(string name)
    {
        // GetOrAdd can run Load on several threads at once; the lock lets one at a time read the
        // shared JSON.
        lock (Set)
            return SKSvg.CreateFromSvg(
                $"<svg xmlns='http://www.w3.org/2000/svg' width='{Side}' height='{Side}'>{Body(name)}</svg>");
    }

    static string Body(string name)
    {
        if (Icons.TryGetValue(name, out var icon))
            return (string)icon!["body"]!;
        if (!Aliases.TryGetValue(name, out var alias))
            throw new ContentException($"no emoji is named '{name}'; near: {string.Join(", ", Near(name))}");
        // The parent may be an alias too, so flips nest and two cancel out. A flip maps x to 32 -
        // x.
        var body = Body((string)alias!["parent"]!);
        return alias["hFlip"] is null ? body : $"<g transform='translate({Side} 0) scale(-1 1)'>{body}</g>";
    }

    static IEnumerable<string> Near(string name)
    {
        // "cat" gives -c, ca, at, t- and "cats" gives -c, ca, at, ts, s-. They share 3, so the
        // likeness is 3 / (5 + 4); equal names reach the highest value, 0.5.
        var pairs = LetterPairs(name);
        double Likeness(HashSet<string> other) => other.Count(pairs.Contains) / (double)(other.Count + pairs.Count);
        return Find(name).Take(5).Union(PlainNames.OrderByDescending(other => Likeness(LetterPairs(other)))).Take(8);
    }

    static HashSet<string> LetterPairs(string name) => [.. $"-{name}".Zip($"{name}-", (first, second) => $"{first}{second}")];
}

/*
 * Walks content/ and turns each source file into targets, without making anything yet. TargetsOf
 * picks the reader by file name: named media, picture books, the story collection, or else recipes
 * written inline in the text. Paths are relative, so the working directory must be the one that
 * holds content/.
 */
using System.Text.Json;

namespace Tarnwick.ContentBuilder;

/// <summary>Finds all that the files under content/ ask to be made.</summary>
static class Sources
{
    /// <summary>
    /// A record parameter missing from a source throws a JsonException instead of passing as null
    /// or zero.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// Generated folders are skipped so that output is never read as a source. The ordinal order is
    /// the same on every machine, and with it the source that is named when several ask for one
    /// file.
    /// </summary>
    public static List<Target> Targets() =>
    [
        .. Directory.EnumerateFiles("content", "*", SearchOption.AllDirectories)
            .Select(file => file.Replace('\\', '/'))
            .Where(file => !file.StartsWith($"{Target.MediaFolder}/") && !file.StartsWith($"{Target.StampFolder}/"))
            .Where(file => Path.GetExtension(file) is not (".png" or ".jpg" or ".md"))
            .Order(StringComparer.Ordinal)
            .SelectMany(TargetsOf),
    ];

    public static T Read<T>(string source) => JsonSerializer.Deserialize<T>(File.ReadAllText(source), Json)!;

    static List<Target> TargetsOf(string source)
    {
        try
        {
            // Named is a lazy query; spreading it into a list here makes its JSON errors surface
            // inside this try.
            return source.EndsWith("media.json") ? [.. Named(source)]
                : source.EndsWith(".book.json") ? PictureBook.Targets(source)
                : source == "content/qr/stories.json" ? Read<StoryCollection>(source).Targets(source)
                : Inline(source);
        }
        catch (JsonException mistake)
        {
            throw new ContentException($"{source}: {mistake.Message}");
        }
    }

    static List<Target> Inline(string source)
    {
        var targets = new List<Target>();
        MediaRecipes.ReadSource(source, recipe =>
        {
            targets.Add(Target.Of($"{Target.MediaFolder}/{recipe.Path}", source, recipe.Text));
            return recipe.Path;
        });
        return targets;
    }

    /// <summary>
    /// A key that starts with src/ or content/ is a full path; "birds/owl.jpg" becomes
    /// content/media/birds/owl.jpg. A recipe may be an array of lines: ["a", "b"] joins to "a; b"
    /// for a picture, "a || b" for a video and "a b" for sound.
    /// </summary>
    static IEnumerable<Target> Named(string source) =>
        from entry in Read<Dictionary<string, JsonElement>>(source)
        let file = entry.Key.Split('/')[0] is "src" or "content" ? entry.Key : $"{Target.MediaFolder}/{entry.Key}"
        let lines = entry.Value.ValueKind == JsonValueKind.Array ? entry.Value.Deserialize<string[]>()! : [entry.Value.ToString()]
        let separator = Path.GetExtension(file) switch { ".mp4" => " || ", ".jpg" or ".png" => "; ", _ => " " }
        select Target.Of(file, source, string.Join(separator, lines));
}

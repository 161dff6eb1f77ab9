using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarnwick.Server;

/// <summary>
/// What the content shows or says in words: its texts and the speech of its recipes. Not its keys, its file names or its
/// pictures, whose recipes are full of words that nobody reads aloud.
/// </summary>
static partial class ContentTexts
{
    static readonly string[] NotSources = [".png", ".jpg", ".mp3", ".ogg", ".wav", ".mp4", ".md"];

    // Their values are pictures, or the voices of a cast.
    static readonly string[] NotTexts = ["picture", "pictures", "cover", "preview", "avatar", "cast"];

    public static IEnumerable<string> Of(string contentFolder) => SourceFiles(contentFolder).SelectMany(InFile);

    static IEnumerable<string> InFile(string file)
    {
        try
        {
            return file.EndsWith("media.json") ? NamedMedia(Read(file))
                : file.EndsWith(".json") ? InJson(Read(file))
                : InLines(File.ReadAllText(file));
        }
        catch (JsonException fault)
        {
            throw new IOException($"{Path.GetFileName(file)} is damaged. {fault.Message}", fault);
        }
    }

    static IEnumerable<string> SourceFiles(string contentFolder) =>
        Directory.EnumerateDirectories(contentFolder)
            .Where(folder => Path.GetFileName(folder) is not ("media" or "stamps"))
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            .Concat(Directory.EnumerateFiles(contentFolder))
            .Where(file => !NotSources.Contains(Path.GetExtension(file)));

    static JsonElement Read(string file) => JsonSerializer.Deserialize<JsonElement>(File.ReadAllText(file));

    // Each entry names a file, whose kind tells what its recipe is.
    static IEnumerable<string> NamedMedia(JsonElement entries) =>
        from entry in entries.EnumerateObject()
        let lines = entry.Value.ValueKind == JsonValueKind.Array ? [.. entry.Value.EnumerateArray()] : new[] { entry.Value }
        from text in OfRecipe(Path.GetExtension(entry.Name), string.Join(" || ", lines.Select(line => line.GetString())))
        select text;

    static IEnumerable<string> OfRecipe(string kind, string recipe) => kind switch
    {
        "picture" or ".jpg" or ".png" => [],
        "video" or ".mp4" => Shots(recipe),
        _ => [Spoken(recipe.Replace(" || ", " "))],
    };

    static IEnumerable<string> InJson(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject()
            .Where(member => !NotTexts.Contains(member.Name))
            .SelectMany(member => InJson(member.Value)),
        JsonValueKind.Array => element.EnumerateArray().SelectMany(InJson),
        // A text of its own may be spoken, as a book's page is.
        JsonValueKind.String when !FileName().IsMatch(element.GetString()!) => InText(Spoken(element.GetString()!)),
        _ => [],
    };

    // Brackets in a unit mark its blanks, and a blank's word is text.
    static IEnumerable<string> InLines(string text) =>
        text.Split('\n').Select(line => UnitHeading().Replace(line, "")).SelectMany(InText);

    /// <summary>The speech of each recipe, then the rest without the recipes and the names of pictures.</summary>
    static IEnumerable<string> InText(string text)
    {
        var spoken = Recipe().Matches(text).SelectMany(recipe => OfRecipe(recipe.Groups["kind"].Value, recipe.Groups["text"].Value));
        return [.. spoken, PictureName().Replace(Recipe().Replace(text, " "), " ")];
    }

    // A shot is a scene, then ">>" and what is said.
    static IEnumerable<string> Shots(string recipe) =>
        recipe.Split("||").Select(shot => shot.Split(">>")).Where(parts => parts.Length > 1).Select(parts => Spoken(parts[1]));

    // Without "[boy]", "[pause 1.5]" and the like.
    static string Spoken(string recipe) => Direction().Replace(recipe, " ");

    [GeneratedRegex(@"\{(?<kind>picture|speech|recording|video):(?<text>[^{}]*)\}")]
    private static partial Regex Recipe();

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex Direction();

    [GeneratedRegex(@"@\w+")]
    private static partial Regex PictureName();

    // An id, a path, a date or a time, as in "story-3A-1", "avatars/fox.png" or "08:00".
    [GeneratedRegex(@"^\w+([-_/.:]\w+)+$")]
    private static partial Regex FileName();

    // Of a unit's headings only the names are text: "unit 3B 1 Fruit", "lesson Period 1", "page 9 : Listen and judge."
    [GeneratedRegex(@"^(#.*|words\s*$|unit \S+ \d+ |lesson |page \d+[^:]*(:|$))")]
    private static partial Regex UnitHeading();
}

using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Tarnwick.Server;

/// <summary>A picture, speech or video that a content source asks for in words, as in "{picture: red-apple}".</summary>
public sealed record MediaRecipe(string Kind, string Text)
{
    public const string Folder = "made";

    /// <summary>Where the file lies under the content base. It is named after the recipe, so no index is needed.</summary>
    public string Path => $"{Folder}/{Fingerprint($"{Kind}:{Text}")}{Extension}";

    string Extension => Kind switch { "picture" => ".jpg", "speech" => ".mp3", "recording" => ".wav", _ => ".mp4" };

    public static string Fingerprint(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 6);
}

/// <summary>Turns the recipes in content sources into media paths. The content builder compiles this file too.</summary>
public static partial class MediaRecipes
{
    /// <summary>The text of a source file, with a media path in the place of each recipe.</summary>
    public static string ReadSource(string file) => ReadSource(file, recipe => recipe.Path);

    public static string ReadSource(string file, Func<MediaRecipe, string> replace) =>
        Inline().Replace(File.ReadAllText(file), match => replace(RecipeOf(match, isJson: file.EndsWith(".json"))));

    static MediaRecipe RecipeOf(Match match, bool isJson)
    {
        var words = match.Groups["text"].Value;
        if (isJson)
            words = JsonSerializer.Deserialize<string>($"\"{words}\"")!;
        return new MediaRecipe(match.Groups["kind"].Value, Blanks().Replace(words, " ").Trim());
    }

    [GeneratedRegex(@"\{(?<kind>picture|speech|recording|video):(?<text>[^{}]*)\}")]
    private static partial Regex Inline();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks();
}

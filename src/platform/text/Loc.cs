using System.Reflection;
using System.Text.Json;

namespace Tarnwick.Platform;

public enum Language { Chinese, English }

/// <summary>
/// The localisation table, joined from each feature's texts.json. A term is a prefix ("Student/" unless the file
/// gives one) and a text. Its value is the English, or [Chinese, English] where the text is not the Chinese itself.
/// </summary>
public static class Loc
{
    const string DefaultPrefix = "Student/";
    const string LoginPrefix = "Login/";

    static readonly Dictionary<string, Entry> Table = [];

    public static Language Language { get; set; }

    public static void Load(Assembly assembly)
    {
        foreach (var entry in Read(assembly))
            Table[entry.Term] = entry;
    }

    /// <summary>The translation of a whole term, or null.</summary>
    public static string? Translate(string term) =>
        Table.TryGetValue(term, out var entry) ? Language == Language.Chinese ? entry.Chinese : entry.English : null;

    /// <summary>The translation of a text, or the text itself where there is none.</summary>
    public static string Text(string text) => Translate(TermOf(text)) is { Length: > 0 } found ? found : Bare(text);

    /// <summary>Translates a text with places such as {0} and fills them.</summary>
    public static string Format(string text, params object[] values) => string.Format(Text(text), values);

    /// <summary>A value and the word that follows it in Chinese; the translation may place the value with {0}.</summary>
    public static string WithSuffix(string value, string suffix) =>
        Text(suffix) is var word && word.Contains("{0}") ? word.Replace("{0}", value) : value + word;

    /// <summary>Joins words as the language does.</summary>
    public static string Join(params string[] words) =>
        string.Join(Language == Language.Chinese ? "" : " ", words.Where(word => word != ""));

    internal static string TermOf(string text) => Bare(text) == text ? DefaultPrefix + text : text;

    internal static IEnumerable<Entry> Read(Assembly assembly)
    {
        foreach (var file in assembly.GetManifestResourceNames().Where(name => name.EndsWith("texts.json")))
        {
            using var document = JsonDocument.Parse(assembly.GetManifestResourceStream(file)!);
            foreach (var text in document.RootElement.EnumerateObject())
                yield return text.Value.ValueKind == JsonValueKind.Array
                    ? new Entry(TermOf(text.Name), text.Value[0].GetString()!, text.Value[1].GetString()!, file)
                    : new Entry(TermOf(text.Name), Bare(text.Name), text.Value.GetString()!, file);
        }
    }

    static string Bare(string text) =>
        text.StartsWith(DefaultPrefix) ? text[DefaultPrefix.Length..]
        : text.StartsWith(LoginPrefix) ? text[LoginPrefix.Length..]
        : text;

    internal sealed record Entry(string Term, string Chinese, string English, string File);
}

/// <summary>A translated text in a layout: <c>Text="{T 作业}"</c>.</summary>
public sealed class TExtension(string text)
{
    public string ProvideValue() => Loc.Text(text);
}

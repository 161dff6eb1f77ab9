namespace Tarnwick.Templates;

/// <summary>What an option shows: a text, a picture of the content store, or both.</summary>
public sealed record Option(string Markup = "", string? Picture = null)
{
    public static readonly string[] Letters = ["A", "B", "C", "D", "E", "F", "G", "H", "I"];

    /// <summary>One that is not offered is hidden, and the others keep their indices.</summary>
    public bool IsOffered { get; init; } = true;

    /// <summary>A number or letter that stands before the text, apart from it.</summary>
    public string Badge { get; init; } = "";

    public static Option Text(string label) => new(RichText.Escape(label));

    /// <summary>"A. cat", "B. dog" and so on.</summary>
    public static Option[] Lettered(IEnumerable<string> texts, string afterLetter = ". ") =>
        [.. Letters.Zip(texts, (letter, text) => Text(letter + afterLetter + text))];

    /// <summary>Pictures under the letters A, B and so on.</summary>
    public static Option[] Pictures(params IEnumerable<string> names) =>
        [.. Letters.Zip(names, (letter, name) => new Option(letter, name))];
}

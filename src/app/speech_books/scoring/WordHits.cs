using System.Text.RegularExpressions;

namespace Tarnwick.SpeechBooks;

/// <summary>How many words of a text were found in what the pupil said. Wherever that is null, nothing was heard.</summary>
public readonly partial record struct WordHits(int Hits, int Words)
{
    /// <summary>From 0 to 1; 0 for a text without words.</summary>
    public float Ratio => Words == 0 ? 0 : (float)Hits / Words;

    /// <summary>Rounded down.</summary>
    public int Percent => Words == 0 ? 0 : 100 * Hits / Words;

    /// <summary>A word is hit when it stands in what was heard, also inside another word. Silence hits nothing.</summary>
    public static WordHits Count(IReadOnlyCollection<string> words, string? heard) =>
        new(heard is null ? 0 : words.Count(word => heard.Contains(word, StringComparison.OrdinalIgnoreCase)), words.Count);

    /// <summary>Keeps letters, digits and blanks.</summary>
    public static string Clean(string text) => Punctuation().Replace(text, "");

    /// <summary>Whether the word contains one of the words heard, punctuation aside, which spares it the red mark.</summary>
    public static bool WasSaid(string word, IEnumerable<string> heardWords) =>
        heardWords.Any(heard => Clean(word).Contains(Clean(heard), StringComparison.OrdinalIgnoreCase));

    /// <summary>The word as markup with a blank after it, in red unless it was said.</summary>
    public static string Mark(string word, bool wasSaid) =>
        wasSaid ? $"{RichText.Escape(word)} " : $"<color=red>{RichText.Escape(word)}</color> ";

    /// <summary>One star for each threshold that the ratio is above.</summary>
    public int Stars(params float[] thresholds)
    {
        var ratio = Ratio;
        return thresholds.Count(threshold => ratio > threshold);
    }

    [GeneratedRegex("[^A-Za-z0-9 ]")]
    private static partial Regex Punctuation();
}

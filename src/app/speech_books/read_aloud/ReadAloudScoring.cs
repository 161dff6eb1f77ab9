using System.Text.RegularExpressions;

namespace Tarnwick.SpeechBooks;

/// <summary>Which words of a text have to be read, on each kind of read-aloud page, and the stars that they earn.</summary>
public static partial class ReadAloudScoring
{
    public static int StarsOf(WordHits hits) => hits.Stars(0.05f, 0.2f, 0.55f);

    public static WordHits Sentence(string text, string? heard) => Logged(WordHits.Count(WordsOf(text), heard));

    /// <summary>For lines that are labelled "A:" to "F:".</summary>
    public static WordHits Practice(string text, string? heard) => Sentence(SpeakerLabel().Replace(text, ""), heard);

    // The dialogue page logs its own lines instead.
    static WordHits Logged(WordHits hits)
    {
        Log.Info($"Score: {hits.Words} // {hits.Hits} Procent: {hits.Ratio}");
        return hits;
    }

    // Nobody says a comma or a line break, so a word that kept one could never be hit.
    static string[] WordsOf(string text) =>
        [.. WordBreak().Split(text).Select(word => word.Trim('*', '.', ',', '!', '?', ';', ':', '"'))];

    [GeneratedRegex(@" *\r?\n *| ")]
    private static partial Regex WordBreak();

    [GeneratedRegex("[A-F]:")]
    private static partial Regex SpeakerLabel();
}

using System.Text.RegularExpressions;

namespace Tarnwick.SpeechBooks;

/// <summary>Which words of a text have to be read, on each kind of read-aloud page, and the stars that they earn.</summary>
public static partial class ReadAloudScoring
{
    public static int StarsOf(WordHits hits) => hits.Stars(0.05f, 0.2f, 0.55f);

    public static WordHits Sentence(string text, string? heard) => WordHits.Count(WithoutEndMarks(text).Split(' '), heard);

    /// <summary>For lines that are labelled "A:" to "F:".</summary>
    public static WordHits Practice(string text, string? heard) =>
        WordHits.Count(SpeakerLabel().Replace(WithoutEndMarks(text), "").Split(' '), heard);

    static string WithoutEndMarks(string text) => text.Trim('*', '.', '!', '?');

    [GeneratedRegex("[A-F]:")]
    private static partial Regex SpeakerLabel();
}

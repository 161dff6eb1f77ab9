namespace Tarnwick.SpeechBooks;

/// <summary>A text whose lines are each a speaker's name, a colon and what the speaker says.</summary>
public sealed class Dialogue(string text)
{
    readonly (string Speaker, string Speech)[] mLines =
        [.. text.Split('\n').Select(line => (line[..(line.IndexOf(':') + 1)], line[(line.IndexOf(':') + 1)..]))];

    /// <summary>What has to be said: the text without the speakers' names and the punctuation.</summary>
    public string Spoken => WordHits.Clean(string.Concat(mLines.Select(line => line.Speech + " ")));

    /// <summary>The speakers in bold, each above their words.</summary>
    public string Markup => Write(RichText.Escape);

    /// <summary>The same, with the words that were not heard in red.</summary>
    public string Marked(string? heard) => Write(speech => string.Concat(speech.Split(' ')
        .Select(word => WordHits.Mark(word, WordHits.WasSaid(word, heard?.Split(' ') ?? [])))));

    public WordHits Score(string? heard) => WordHits.Count(
        Spoken.Split(' ', StringSplitOptions.RemoveEmptyEntries), heard is null ? null : WordHits.Clean(heard));

    string Write(Func<string, string> markUp) =>
        string.Concat(mLines.Select(line => $"<b>{RichText.Escape(line.Speaker)}</b>\n        {markUp(line.Speech)}\n"));
}

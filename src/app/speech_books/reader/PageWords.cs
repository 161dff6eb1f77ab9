namespace Tarnwick.SpeechBooks;

/// <summary>The words of one page, and their markup while the page is heard and after it was read aloud.</summary>
public sealed class PageWords(Ebook.PageInfo page, string[]? unitWords)
{
    Ebook.WordAudioSync[] Words => page.WordOutputAudioSync;

    /// <summary>How many of the words that the pupil has to say are in the cleaned text that was heard.</summary>
    public WordHits HitsIn(string? heard) =>
        WordHits.Count([.. Words.Where(word => !word.IsSpeakerName).Select(word => WordHits.Clean(word.Word))], heard);

    /// <summary>The page's text has the right spelling and punctuation; the timed words only have the times.</summary>
    public void fixsyncText()
    {
        if (page.PageText == "")
            return;
        foreach (var (timed, written) in Words.Zip(page.PageText.Split(' ')))
            timed.Word = written;
    }

    public bool haveUniteWord(string word) => unitWords?.Contains(word, StringComparer.OrdinalIgnoreCase) == true;

    public string WithUnitWords() => Markup(UnitColour);

    public string WithSpokenWord(double seconds)
    {
        var spoken = Words.LastOrDefault(word => word.Time < seconds) ?? Words.FirstOrDefault();
        return Markup(word => word == spoken && !word.IsSpeakerName ? "red" : UnitColour(word));
    }

    public string WithMisreadWords(string[] heard) =>
        Markup(word => word.IsSpeakerName || WordHits.WasSaid(word.Word, heard) ? null : "red");

    string? UnitColour(Ebook.WordAudioSync word) => haveUniteWord(word.Word) ? "green" : null;

    string Markup(Func<Ebook.WordAudioSync, string?> colourOf) => string.Concat(Words.Select(word => colourOf(word) is { } colour
        ? $"<color={colour}>{RichText.Escape(word.Word)}</color> "
        : RichText.Escape(word.Word) + " "));
}

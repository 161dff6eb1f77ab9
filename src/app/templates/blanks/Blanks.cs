namespace Tarnwick.Templates;

/// <summary>The numbered blanks of one text, which take the letters of options strictly in order.</summary>
public sealed class Blanks(IEnumerable<string> expected)
{
    static readonly string NextBlankColour = $"#{Palette.Primary.Color.ToUInt32() & 0xFFFFFF:X6}";

    /// <summary>The letter of each option.</summary>
    static readonly string[] mToggelStartText = Option.Letters;

    readonly List<int> mAnswer = [];

    /// <summary>What each blank expects, in upper case. A text without a key has one blank, which is never right.</summary>
    public string[] mCorrectAnswer { get; } = [.. expected.DefaultIfEmpty("").Select(key => key.ToUpperInvariant())];

    /// <summary>How many blanks are filled, and so the index of the next.</summary>
    public int mQuestionnumber => mAnswer.Count;

    public int Count => mCorrectAnswer.Length;

    public bool AreAllFilled => mQuestionnumber == Count;

    public bool AreAllRight => Enumerable.Range(0, Count).All(IsRight);

    /// <summary>The index of the option that each blank expects, or -1.</summary>
    public int[] RightOptions => Array.ConvertAll(mCorrectAnswer, key => Array.IndexOf(mToggelStartText, key));

    public static Blanks OnePerLetter(IEnumerable<char> key) => new(key.Select(char.ToString));

    public bool IsFilled(int blank) => blank < mQuestionnumber;

    public bool IsRight(int blank) => IsFilled(blank) && LetterIn(blank) == mCorrectAnswer[blank];

    public bool Uses(int option) => mAnswer.Contains(option);

    /// <summary>The option in a blank, or 0 for a free one.</summary>
    public int OptionIn(int blank) => IsFilled(blank) ? mAnswer[blank] : 0;

    public void Fill(int option)
    {
        if (!AreAllFilled)
            mAnswer.Add(option);
    }

    public void RemoveLast() => mAnswer.RemoveAt(mQuestionnumber - 1);

    public void Clear() => mAnswer.Clear();

    /// <summary>The markup of a text with its filled blanks written in and the next one picked out.</summary>
    public string trimtext(string text, bool marking) => Enumerable.Range(0, Count)
        .Aggregate(RichText.Escape(text), (markup, blank) => markup.Replace(mOrginalText(blank), mReplauWith(blank, marking)));

    /// <summary>How the question bank writes a blank.</summary>
    static string mOrginalText(int blank) => $"__{blank + 1}__";

    string mReplauWith(int blank, bool marking) =>
        IsFilled(blank) ? BlankMarker.Of(LetterIn(blank), marking && !IsRight(blank)) : mOrginalReplauWith(blank);

    /// <summary>How a free blank looks.</summary>
    string mOrginalReplauWith(int blank) =>
        blank == mQuestionnumber ? $"<color={NextBlankColour}><b>{mOrginalText(blank)}</b></color>" : mOrginalText(blank);

    string LetterIn(int blank) => mToggelStartText[mAnswer[blank]];
}

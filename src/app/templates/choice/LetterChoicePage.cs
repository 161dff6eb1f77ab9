namespace Tarnwick.Templates;

/// <summary>A page of up to six options that can be written as large letters. The sixth is I, not F.</summary>
public abstract class LetterChoicePage : SingleChoicePage
{
    public override string[] mABC { get; } = ["A", "B", "C", "D", "E", "I"];

    /// <param name="isOffered">Gets an option's index and text.</param>
    protected Option[] SixOptions(UnitPeriodTestData question, bool large, Func<int, string, bool> isOffered) =>
    [
        .. question.Options[..5].Append(question.I).Select((text, index) =>
            new Option($"{mABC[index]}. {Label(text, large)}") { IsOffered = isOffered(index, text) }),
    ];

    static string Label(string text, bool large) =>
        large ? $"<SIZE=98><B>{RichText.Escape(text)}</B></SIZE>" : RichText.Escape(text);
}

namespace Tarnwick.Templates;

/// <summary>A built-in picture and its word with a letter missing. There is an option for each question of the page.</summary>
public sealed class READ_AND_CHOOSE_FILL_IN_LETTER : LetterChoicePage
{
    /// <summary>The "1." before the picture's name.</summary>
    const int NumberLength = 2;

    /// <summary>As in the wrong-question book: too few questions are left to bring every key, or any choice.</summary>
    bool IsCutShort => Questions.Count == 1 || Enumerable.Range(0, Questions.Count).Max(RightOption) >= Questions.Count;

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        BuiltInPicture = mQualityTrainingManager.getSprite(string.Concat(question.Line(0).Skip(NumberLength)).Trim()),
        Topic = $"{index + 1}. {question.Line(1)}",
        Options = SixOptions(question, large: true, (option, text) => option < Questions.Count || (IsCutShort && text != "")),
    };
}

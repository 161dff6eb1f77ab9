namespace Tarnwick.Templates;

/// <summary>A built-in picture and its word with a letter missing. There is an option for each question of the page.</summary>
public sealed class READ_AND_CHOOSE_FILL_IN_LETTER : LetterChoicePage
{
    /// <summary>The "1." before the picture's name.</summary>
    const int NumberLength = 2;

    /// <summary>The picture of the question shown, looked up each time the question is shown, not at every pick.</summary>
    (int Question, Bitmap Picture)? mSprite;

    /// <summary>As in the wrong-question book: too few questions are left to bring every key, or any choice.</summary>
    bool IsCutShort => Questions.Count == 1 || Enumerable.Range(0, Questions.Count).Max(RightOption) >= Questions.Count;

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        BuiltInPicture = SpriteOf(question, index),
        Topic = $"{index + 1}. {question.Line(1)}",
        Options = SixOptions(question, large: true, (option, text) => option < Questions.Count || (IsCutShort && text != "")),
    };

    /// <summary>The pictures are built in, so there is nothing to fetch ahead.</summary>
    protected override IEnumerable<string> PicturesOf(int question) => [];

    Bitmap SpriteOf(UnitPeriodTestData question, int index)
    {
        if (mShowsQuestion || mSprite?.Question != index)
            mSprite = (index, mQualityTrainingManager.getSprite(string.Concat(question.Line(0).Skip(NumberLength)).Trim(' ')));
        return mSprite.Value.Picture;
    }
}

namespace Tarnwick.Templates;

/// <summary>A picture and up to six letters or words that look alike.</summary>
public sealed class READ_AND_CHOOSE_IMAGE_LOOK_LIKE_IMAGE : LetterChoicePage
{
    const int OptionsAlwaysOffered = 2;

    /// <summary>The first question decides for the whole page: letters, as in "Bb", or words fitted to their boxes.</summary>
    public bool mShowLargLetter => Questions[0].A.Length <= 2;

    public override void Setup(UnitPeriodTest data, bool lastpage, bool dontshowerror)
    {
        base.Setup(data, lastpage, dontshowerror);
        Body.Options.Classes.Set("fitted", !mShowLargLetter);
    }

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index)
    {
        var (caption, picture) = QuestionParts.CaptionAndPicture(question.Question, pictureMayBeEmpty: true);
        return new()
        {
            Picture = picture,
            Topic = caption ?? $"{index + 1}.",
            Options = SixOptions(question, mShowLargLetter, (option, text) => option < OptionsAlwaysOffered || text != ""),
        };
    }
}

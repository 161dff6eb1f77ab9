using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>Read a passage, with or without a picture, and judge a statement about it.</summary>
public sealed class READ_AND_JUDGE_BIG_IMAGE_LONGTEXT : SingleChoicePage
{
    static readonly Option[] Judgements = Option.Lettered(["True", "False", "Not given"]);

    bool HasPicture => mQuestiontype != Kind.READ_AND_JUDGE_LONGTEXT;

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        Picture = HasPicture ? question.Line(0) : null,
        Passage = question.PassageFrom(HasPicture ? 1 : 0),
        Topic = question.LastLine(),
        Options = Judgements,
    };
}

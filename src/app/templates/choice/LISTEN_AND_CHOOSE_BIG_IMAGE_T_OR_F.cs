using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>Listen and judge a picture. It also serves the short statements and questions that are read.</summary>
public sealed class LISTEN_AND_CHOOSE_BIG_IMAGE_T_OR_F : SingleChoicePage
{
    /// <summary>A word may stand before the picture's name.</summary>
    public bool IsLISTENandChose { get; init; }

    protected override bool PlaysAudio => true;

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => mQuestiontype switch
    {
        Kind.READ_AND_JUDGE_DUBBEL => new() { Topic = question.Question, Options = TrueOrFalse },
        Kind.READ_AND_CHOOSE_QUAD_SHORT => new() { Topic = question.Question, Options = Option.Lettered(question.Options[..4]) },
        Kind.READ_AND_JUDGE_DUBBEL_BIG_IMAGE => new()
        {
            Picture = question.Line(0),
            Topic = question.Line(1),
            Options = Option.Lettered(question.Options[..2]),
        },
        _ => new()
        {
            Picture = IsLISTENandChose ? QuestionParts.CaptionAndPicture(question.Question, pictureMayBeEmpty: true).Picture : question.Question,
            Topic = $"{index + 1}.",
            Options = Option.Lettered(question.Options[..2]),
        },
    };
}

using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>Listen, then judge a statement or pick one of three answers.</summary>
public sealed class LISTEN_AND_JUDGE_DUBBEL : SingleChoicePage
{
    protected override bool PlaysAudio => true;

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        Topic = question.Question,
        Options = mQuestiontype == Kind.LISTEN_AND_CHOOSE_TRIPPEL_SINGEL ? Option.Lettered(question.Options[..3]) : TrueOrFalse,
    };
}

using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Templates;

/// <summary>Listen, then judge a statement or pick one of three answers.</summary>
public sealed class LISTEN_AND_JUDGE_DUBBEL : SingleChoicePage
{
    protected override bool PlaysAudio => true;

    public override void Setup(UnitPeriodTest data, bool lastpage, bool dontshowerror)
    {
        Log.Debug("Setup");
        base.Setup(data, lastpage, dontshowerror);
    }

    public override void toggelPressed(int toggelnr)
    {
        Log.Debug(
            $"ABC:{mABC[toggelnr]}  mCorrectAnswer:{mCorrectAnswer[mCurrentpage]} Page: {toggelnr} mCurrentpage: {mCurrentpage}");
        base.toggelPressed(toggelnr);
    }

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        Topic = question.Question,
        Options = mQuestiontype == Kind.LISTEN_AND_CHOOSE_TRIPPEL_SINGEL ? Option.Lettered(question.Options[..3]) : TrueOrFalse,
    };
}

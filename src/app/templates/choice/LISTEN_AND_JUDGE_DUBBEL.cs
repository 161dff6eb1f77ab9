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

    /// <summary>Showing an answered question again goes through its pick once more, and so through its line.</summary>
    public override void setupPage(int page, bool dontstopaudio)
    {
        var shown = Math.Clamp(page, 0, Questions.Count - 1);
        if (IsAnswered(shown))
            LogPick(mAnswer[shown], shown);
        base.setupPage(page, dontstopaudio);
    }

    public override void toggelPressed(int toggelnr)
    {
        LogPick(toggelnr, mCurrentpage);
        base.toggelPressed(toggelnr);
    }

    void LogPick(int toggelnr, int question) =>
        Log.Debug($"ABC:{mABC[toggelnr]}  mCorrectAnswer:{mCorrectAnswer[question]} Page: {toggelnr} mCurrentpage: {question}");

    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        Topic = question.Question,
        Options = mQuestiontype == Kind.LISTEN_AND_CHOOSE_TRIPPEL_SINGEL ? Option.Lettered(question.Options[..3]) : TrueOrFalse,
    };
}

namespace Tarnwick.Templates;

/// <summary>Listen, then pick A or B, or T or F, for each of two questions.</summary>
public sealed class LSITEN_AND_CHOOSE_DUBBEL : ListeningTwoRowPage
{
    static readonly string[] TrueAndFalse = ["T", "F"];

    /// <summary>The first key decides for the whole page.</summary>
    public override string[] mABC => TrueAndFalse.Contains(Questions[0].Correctanswer) ? TrueAndFalse : base.mABC;

    /// <summary>Here a pick, too, plays a finished recording again.</summary>
    public override void updateWrongText(bool dontpauseauduio) => base.updateWrongText(dontpauseauduio: false);

    public override void setupPage(int page, bool dontstopaudio)
    {
        Log.Debug($"mLastPage {mLastPage} PAge {page} NR {Questions.Count - 2}");
        base.setupPage(page, dontstopaudio);
    }

    protected override Option[] OptionsOf(UnitPeriodTestData question) => TrueAndFalse.Contains(question.A)
        ? [Option.Text(question.A), Option.Text(question.B)]
        : Option.Lettered(question.Options[..2]);
}

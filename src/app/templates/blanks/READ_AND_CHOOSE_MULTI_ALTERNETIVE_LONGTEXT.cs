namespace Tarnwick.Templates;

/// <summary>A passage with a blank for each of its options, seven at most, to be read or listened to.</summary>
public sealed class READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT : PassagePage
{
    protected override bool PlaysAudio => mQuestiontype == UnitPeriod.Questiontype.LISTEN_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT;

    protected override bool mShortAnswerStyle => true;

    public override ReportCardData GetReportData(bool wrongbook)
    {
        Log.Debug($"mReportTestData {allhaveAnswer()} : {allAnswerCorret()}");
        return base.GetReportData(wrongbook);
    }

    protected override Blanks BlanksOf(string key) => Blanks.OnePerLetter(key.Take(MostOptions));
}

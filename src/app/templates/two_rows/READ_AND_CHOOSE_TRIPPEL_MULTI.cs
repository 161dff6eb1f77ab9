/*
 * Supplies three answers per question and leaves paging, picking and drawing to the base classes,
 * adding only a debug line when a report is built.
 */
namespace Tarnwick.Templates;

/// <summary>Two questions to read, with three answers each.</summary>
public sealed class READ_AND_CHOOSE_TRIPPEL_MULTI : TwoRowPage
{
    public override ReportCardData GetReportData(bool wrongbook)
    {
        var report = base.GetReportData(wrongbook);
        Log.Debug($"rcd.mReportTestData {report.mNrofTest} Name {report.mName} PeriodORTest {mTestData.PeriodORTest}");
        return report;
    }

    protected override Option[] OptionsOf(UnitPeriodTestData question) => ThreeAnswers(question);
}

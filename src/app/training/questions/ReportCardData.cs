namespace Tarnwick.Training;

/// <summary>What a page reports of its answers.</summary>
public sealed class ReportCardData(UnitPeriodTest page, ReportCardData.ReportTestData[] entries)
{
    public string mName { get; init; } = page.Question_type;

    public UnitPeriodTest mUnitPeriodTest => page;

    public ReportTestData[] mReportTestData => entries;

    public int mNrofTest => entries.Length;

    /// <summary>An unanswered question counts as wrong.</summary>
    public bool haveWrongAnswer
    {
        get
        {
            if (entries.Length == 0)
                Log.Debug($"Name {mName}dont have mReportTestData");
            return entries.Any(entry => !entry.correctAnswer);
        }
    }

    /// <summary>The report card takes the points, the key and the explanation from the entry's question.</summary>
    public sealed record ReportTestData(UnitPeriodTestData unitPeriodTestData)
    {
        public bool haveAnswer, correctAnswer;

        /// <summary>What <see cref="ITraningAndTest.setupPage"/> gets when the pupil jumps back to the question.</summary>
        public int pagenumber;

        /// <summary>The question's number on the report card.</summary>
        public int totalQuestnr;

        /// <summary>The path of its screenshot, if one was taken.</summary>
        public string? image;
    }
}

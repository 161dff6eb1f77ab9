/*
 * Builds the report card from the pages' reports and moves between its panels. SetupReportCard
 * stores the reports, then BuildRows numbers the questions and gathers the wrong ones, and
 * ShowScore fills in the results; ShowOnly keeps one of the three panels visible. The card counts
 * as built until reset or resetAllData, so it can close for a look at a question and open again
 * unchanged.
 */
namespace Tarnwick.Training;

/// <summary>The report card of a test: all questions, the wrong ones, and an analysis page for each of those.</summary>
public partial class ReportCardManager : Sheet
{
    const int FullMarks = 100;

    readonly List<ReportCardData.ReportTestData> mWrongQuestions = [];
    ReportCardData[] mReportCardData = [];

    public ReportCardManager() => InitializeComponent();

    public bool mSetuped { get; private set; }

    /// <summary>
    /// Worked out from the stored reports at each read, so it is 0 once resetAllData has emptied
    /// them.
    /// </summary>
    public int mScore => Entries.Where(entry => entry.correctAnswer).Sum(entry => entry.unitPeriodTestData.Score);

    public int mTotalScor => Entries.Sum(entry => entry.unitPeriodTestData.Score);

    public int mTotalQuestion { get; private set; }

    QualityTrainingManager mQualityTrainingManager => Screens.Get<QualityTrainingManager>();

    IEnumerable<ReportCardData.ReportTestData> Entries => mReportCardData.SelectMany(report => report.mReportTestData);

    public void SetupReportCard(ReportCardData[] reports)
    {
        // While the card is built, the reports passed in are ignored and it just opens; reset must
        // run before new ones can show.
        if (!mSetuped)
        {
            (mReportCardData, mSetuped) = (reports, true);
            // Must run before ShowScore, which reads the mTotalQuestion and mWrongQuestions filled
            // here.
            BuildRows();
            ShowScore();
            ResetScrollRect();
        }
        Open();
    }

    public void reset()
    {
        ShowMain();
        mSetuped = false;
    }

    public void resetAllData()
    {
        mReportCardData = [];
        mWrongQuestions.Clear();
        ShowScreenshot(null);
        reset();
    }

    public void closeDown()
    {
        resetAllData();
        Close();
        mQualityTrainingManager.closeReportcardPanael();
    }

    public void showTestQuestion(int page, int question)
    {
        mQualityTrainingManager.mTestShowTestAnswerdBtn.Show();
        mQualityTrainingManager.showTestQuestion(page, question);
        Close();
    }

    void BuildRows()
    {
        mTotalQuestion = 0;
        mWrongQuestions.Clear();
        mMainRows.Children.Clear();
        mWrongRows.Children.Clear();
        foreach (var (page, report) in mReportCardData.Index())
            AddRows(report, page);
    }

    void AddRows(ReportCardData report, int page)
    {
        var (row, wrongRow) = (new ReportCardList(), new ReportCardList { mForWrongAnswer = true });
        row.Setup(this, report.mName, page);
        wrongRow.Setup(this, report.mName, page);
        foreach (var (button, entry) in report.mReportTestData.Index())
        {
            // Numbers run on across pages, while the button index starts at 0 in each row: after a
            // page of three questions, button 0 of the next shows 4.
            entry.totalQuestnr = ++mTotalQuestion;
            row.settBtn(button, entry.totalQuestnr, entry.haveAnswer, entry.pagenumber);
            wrongRow.settBtnWrongAnswer(button, entry.totalQuestnr, entry.correctAnswer, entry.pagenumber);
        }
        mWrongQuestions.AddRange(report.mReportTestData.Where(entry => !entry.correctAnswer));
        mMainRows.Children.Add(row);
        // The wrong row has buttons for wrong entries alone, under their numbers from the full
        // card, so without one it would be a bare header.
        if (report.haveWrongAnswer)
            mWrongRows.Children.Add(wrongRow);
    }

    void ShowScore()
    {
        var test = mReportCardData.FirstOrDefault()?.mUnitPeriodTest.PeriodORTest ?? "";
        mMainScore.Show(test, mScore);
        mResultScore.Show(test, mScore);
        mWrongCount.Text = Loc.Format("共 {0} 题，答错 {1} 题", mTotalQuestion, mWrongQuestions.Count);
        // Points decide here, not the count of wrong answers: 100 shows the all-correct panel, 95
        // the list.
        mWrongAnswerAllAnswerCorrect.IsVisible = mWrongAnswerAllAnswerCorrectBtn.IsVisible = mScore == FullMarks;
        mWrongAnswerList.IsVisible = mWrongAnswerListBtn.IsVisible = mScore != FullMarks;
        mOpenAnalysisBtn.IsVisible = mWrongQuestions.Count > 0;
    }

    void ShowMain() => ShowOnly(mMain);

    void ShowWrongAnswers() => ShowOnly(mWrongAnswer);

    void ShowOnly(Control shown)
    {
        foreach (var panel in new[] { mMain, mWrongAnswer, mAnalysAnswer })
            panel.IsVisible = panel == shown;
    }
}

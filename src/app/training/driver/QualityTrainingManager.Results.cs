namespace Tarnwick.Training;

// Submitting a run and leaving it.
public partial class QualityTrainingManager
{
    TextBlock mShowCompletePeriodTestText => mShowCompletePeriodTest.mMessage;

    public void SubmiteTest()
    {
        Log.Debug("SubmiteTest " + mCurrentBasicTestType);
        stopAudio();
        KeepWrongAnswers();
        switch (mCurrentBasicTestType)
        {
            case BasicTestType.WrongBook:
                SubmitWrongBook();
                break;
            case BasicTestType.Period:
                SubmitPeriod();
                break;
            case BasicTestType.Test:
                Log.Debug("Show Test End");
                // A page that is merely covered would go on playing and recording under the card.
                HideCurrentPage();
                mReportCardManager.resetAllData();
                mReportCardManager.SetupReportCard(Reports(wrongbook: false));
                break;
            default:
                exitTestCurrent();
                break;
        }
    }

    public void openNonAnswerPeriodTest()
    {
        // Pages after the first unanswered question are not asked.
        foreach (var (page, report) in ReportsInTurn().Index())
        {
            if (Array.Find(report.mReportTestData, entry => !entry.haveAnswer) is not { } unanswered)
                continue;
            showTestQuestion(page, unanswered.pagenumber);
            return;
        }
    }

    public void exitTestCurrent() => exitTestCleanup(mCurrentBasicTestType);

    public void closeReportcardPanael() => exitTestCurrent();

    public void exitTestCleanup(BasicTestType type)
    {
        setupTestGUI(TestTypeSetup.Reset);
        stopAudio();
        if (type == BasicTestType.Period)
        {
            UploadSubmittedPeriod();
            AnalyticsManager.SendQuitTestWithEvent("Basic Training Quit", EventKey(mCurrentPeriod), "");
        }
        Log.Debug("Exit " + type);
        CloseRun();
        if (mReportCardManager.mSetuped)
            mReportCardManager.closeDown();
    }

    ReportCardData[] Reports(bool wrongbook = true) => [.. ReportsInTurn(wrongbook)];

    /// <summary>Each page is asked for its report only when the one before has been looked at.</summary>
    IEnumerable<ReportCardData> ReportsInTurn(bool wrongbook = true) => Pages.Select(page => page.GetReportData(wrongbook));

    void SubmitPeriod()
    {
        HideCurrentPage();
        mNeedToSendPeridTestData = true;
        var entries = Reports().SelectMany(report => report.mReportTestData).ToList();
        var wrong = entries.Count(entry => !entry.correctAnswer);
        var outcome = $"Corret: {entries.Count - wrong} Wrong: {wrong}";
        AnalyticsManager.SendCompleteTestWithEvent("Basic Training Complete", EventKey(mCurrentPeriod), outcome);
        var isAllAnswered = entries.TrueForAll(entry => entry.haveAnswer);
        Log.Debug("Answe from test:" + isAllAnswered);
        mShowCompletePeriodTestText.Text = Loc.Text("恭 喜 本次练习已完成 快去训练其他项目吧").Replace("_____", $" {wrong} ");
        if (!isAllAnswered)
            mShowCompletePeriodStillUnAnserdQuestionsTest.Open();
        else if (wrong == 0)
            mShowCompletePeriodTestAllQuestionCorrect.Open();
        else
            mShowCompletePeriodTest.Open();
    }

    // The pupil may have changed the answer, so the question's screenshot is taken again.
    void ReturnToReportCard()
    {
        if (CurrentPage is ExercisePage page)
            page.CaptureThen(SubmiteTest);
        else
            SubmiteTest();
    }

    void AskToExit()
    {
        stopAudio();
        if (CurrentPage is ReadAloudPage { Controls: var controls })
        {
            controls.StopPlayingAudio();
            controls.stopplaybackRecording();
            // Nothing is recorded under the question; an attempt cut short is not scored.
            controls.btnCancelCalculatingScore();
        }
        mPopupAskToExitTest.Open();
    }

    void LeaveAfterAsking()
    {
        mPopupAskToExitTest.Close();
        exitTestCurrent();
    }

    void KeepOnAfterAsking() => mPopupAskToExitTest.Close();

    /// <summary>The menu from which the run was started is there again.</summary>
    void CloseRun()
    {
        HideCurrentPage();
        mExerciseScreen.Close();
    }
}

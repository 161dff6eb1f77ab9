/*
 * Moves a run from page to page and keeps the bar, the test clock and the explanation in step with
 * the page shown. The next and previous buttons go through TurnTo, a jump to one question through
 * showTestQuestion, and both end in ShowPage, which swaps the visible page and redraws the
 * progress. setupTestGUI decides what the bar shows for a kind of run, and restarts or stops the
 * clock. Pages and the children of mContentArea share one index, mCurrenttestpage, so both must
 * keep the same order.
 */
namespace Tarnwick.Training;

// Moving between pages, the exercise bar and the explanation of the question shown.
public partial class QualityTrainingManager
{
    /// <summary>
    /// The Clock.Time of the last setupTestGUI, from which RunTimer counts.
    /// </summary>
    double mCurrentTesttime;
    Routine? mTimer;

    public int mCurrenttestpage { get; private set; }

    public ITraningAndTest CurrentPage => Pages[mCurrenttestpage];

    public void NextPageTest()
    {
        stopAudio();
        // A run of one page, such as Story Time, only closes.
        if (Pages.Count <= 1)
            CloseRun();
        else if (mCurrenttestpage + 1 < Pages.Count)
            TurnTo(mCurrenttestpage + 1);
        else
        {
            CloseRun();
            setupTestGUI(TestTypeSetup.Reset);
        }
    }

    public void PreviousPageTest()
    {
        if (mCurrenttestpage == 0)
        {
            AskToExit();
            return;
        }
        stopAudio();
        TurnTo(mCurrenttestpage - 1);
    }

    public void showTestQuestion(int questointype, int questionnr)
    {
        Log.Debug($"questointype: {questointype} questionnr: {questionnr}");
        // While this is set, settAudioUrl stores an address but starts no sound, so the later
        // pages can be reset to their first question in silence.
        mSettinguptest = true;
        foreach (var later in Pages.Skip(questointype + 1))
            later.setupPage(0);
        // Cleared before the target page is set up, so that its own recording can start.
        mSettinguptest = false;
        ShowPage(questointype);
        CurrentPage.setupPage(questionnr);
    }

    public void setupTestGUI(TestTypeSetup type)
    {
        Log.Debug("Settign upp TestTypeSetup" + type);
        (mCurrentTestTypeSetup, mCurrentTesttime) = (type, Clock.Time);
        (mTestBarProgressImage.Value, mTestBarProgressText.Text) = (0, "");
        Control[] hidden = [mAnalysSidebar, mTestShowTestAnswerdBtn, mAnalysCorrentAnswerSymbol, mAnalysWrongAnswerSymbol];
        Array.ForEach(hidden, Widgets.Hide);
        mAnalysSideBartBtn.IsVisible = type == TestTypeSetup.WrongBook;
        mTestTimerText.IsVisible = type == TestTypeSetup.Test;
        mTestNrBar.IsVisible = type != TestTypeSetup.Speak;
        mTestNrText.IsVisible = type == TestTypeSetup.Period;
        // The old routine must end first, or two of them would write to the same text.
        mTimer?.Stop();
        mTimer = type == TestTypeSetup.Test ? StartRoutine(RunTimer()) : null;
    }

    public void updateTestNrBartext()
    {
        // With no pages the division would give infinity. On index 1 of 4 pages this is 0.5, shown
        // as 50% and 02/04.
        var done = Pages.Count == 0 ? 0 : (mCurrenttestpage + 1.0) / Pages.Count;
        var prefix = mCurrentTestTypeSetup == TestTypeSetup.Period && Pages.Count > 0 ? "Unit" : $"{mCurrentTestTypeSetup}";
        mTestBarProgressImage.Value = done;
        mTestNrText.Text = $"{prefix} {mCurrentUnit + 1}  {done * 100:0}%";
        mTestBarProgressText.Text = Pages.Count == 0 ? "" : $"{mCurrenttestpage + 1:00}/{Pages.Count:00}";
    }

    /// <summary>A page reports the question that it shows: its explanation, and how it stands.</summary>
    public void settWrongListText(string text, bool corretAnswer, bool haveAnsewr, UnitPeriodTestData uptd)
    {
        if (mCurrentBasicTestType is BasicTestType.StoryTime or BasicTestType.CartoonType or BasicTestType.ABC)
        {
            setupTestGUI(TestTypeSetup.Reset);
            return;
        }
        // BookkeepingOnly leaves the step without a record, so no request goes out for this
        // answer.
        if (haveAnsewr)
            Screens.StartRoutine(sendwonrgTestToBackend(uptd, corretAnswer, BookkeepingOnly, SecondsBetweenPages, last: true));
        CloseAnalysis();
        mAnalysSideBartBtn.IsVisible = mCurrentBasicTestType != BasicTestType.Test;
        mAnalysText.Text = text;
        mAnalysHeaderText.Text = Loc.Text(uptd.Question_type_chinese) + ":";
        // An unanswered question gets neither symbol, nor does any question in Test or Period.
        var isJudged = haveAnsewr && mCurrentBasicTestType is not (BasicTestType.Test or BasicTestType.Period);
        mAnalysCorrentAnswerSymbol.IsVisible = isJudged && corretAnswer;
        mAnalysWrongAnswerSymbol.IsVisible = isJudged && !corretAnswer;
    }

    void TurnTo(int page)
    {
        ShowPage(page);
        CurrentPage.updateWrongText();
    }

    void ShowPage(int page)
    {
        // Must come before the index changes, because HideCurrentPage finds the old page by it.
        HideCurrentPage();
        mCurrenttestpage = page;
        mContentArea.Children[page].Show();
        updateTestNrBartext();
    }

    void HideCurrentPage() => mContentArea.Children.ElementAtOrDefault(mCurrenttestpage)?.Hide();

    IEnumerable<Wait> RunTimer()
    {
        while (true)
        {
            var elapsed = Clock.Time - mCurrentTesttime;
            mTestTimerText.Text = VideoPlayerManger.TimeToString(elapsed);
            // Waits just for the rest of the current second: at 12.3 s elapsed it waits 0.7 s, so
            // delays do not add up.
            yield return Wait.Seconds(1 - elapsed % 1);
        }
    }

    void OpenAnalysis() => mAnalysSidebar.Open();

    void CloseAnalysis() => mAnalysSidebar.Close();
}

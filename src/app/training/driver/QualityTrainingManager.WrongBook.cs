/*
 * Fetches the wrong-question book in parts, runs it as an exercise and shows the outcome.
 * StartWronglist empties the set and the seen cursors, waits for uploads and calls
 * collectWrongList; each reply goes to TakeWrongQuestions, which adds the rows and then asks for
 * the next part, starts the run or reports an empty book. At the end SubmitWrongBook sends the
 * corrections and opens a result panel, from which ReopenWrongBook can begin again.
 */
namespace Tarnwick.Training;

// The wrong-question book that the backend keeps.
public partial class QualityTrainingManager
{
    const string FirstPart = "--";

    /// <summary>
    /// Cursors already asked for in this collection. A repeated one ends it instead of looping.
    /// </summary>
    readonly HashSet<string> mCursorsSeen = [];
    UnitPeriod wrongBookUnitPeriod = new();
    /// <summary>
    /// Tells ReopenWrongBook which book to start again; collecting from the backend clears it.
    /// </summary>
    bool mIsLocalWrongBook;

    public void StartWronglist()
    {
        // For a visitor nothing is requested, and the panel for an empty book opens.
        if (LoginManager.IsVisitor)
        {
            mNoWrongBook.Open();
            return;
        }
        wrongBookUnitPeriod = NewSet(UnitData.PeriodsEnum.Test1);
        mCursorsSeen.Clear();
        StartRoutine(CollectAfterUploads());
    }

    public void collectWrongList(string questionid)
    {
        (mCurrentBasicTestType, mIsLocalWrongBook) = (BasicTestType.WrongBook, false);
        // Noted before the reply arrives, so a part that names itself as the next one ends the
        // list.
        mCursorsSeen.Add(questionid);
        var request = Api.Get("get_wrongquestion_tab_TableList",
            ("suid", Api.English), ("userid", ProfileManager.Inctance.getUserID()), ("next_questionid", questionid));
        var logged = request.LoggedAs("StartWronglist URL: ")
            .NamingStepOnSuccess("StartWronglist ");
        SendBehindLoadingScreen(logged,
            reply => TakeWrongQuestions(reply.IsNull ? null : reply.List<TraningJSONBackend>()));
    }

    public void enabelWrongBookBtn()
    {
        ShowWrongBookButtons(true);
        Log.Debug("Last: EVOKE" + Clock.Time);
    }

    IEnumerable<Wait> CollectAfterUploads()
    {
        // A hold of its own, since units that arrive meanwhile end the driver's, and a lesson could then be started.
        mMainmenuQualitytraining.mLoadingScreen.Hold();
        Log.Debug("Wait To send;" + mUploadingTestDataToBackend);
        // The list is asked for only once earlier corrections have gone out, or it could still
        // hold questions that were just put right.
        yield return Wait.Until(() => !HasUploadsUnderWay);
        Log.Debug("Wait To send DONE ;" + mUploadingTestDataToBackend);
        collectWrongList(FirstPart);
        mMainmenuQualitytraining.mLoadingScreen.Release();
    }

    /// <param name="mCurrentTraningJSONBackend">Null for the word null, which ends the list.</param>
    void TakeWrongQuestions(List<TraningJSONBackend>? mCurrentTraningJSONBackend)
    {
        var cursor = "";
        if (mCurrentTraningJSONBackend is not null)
        {
            Log.Debug("Start wrong book");
            // A backend that ignores the cursor sends the same part again.
            var held = wrongBookUnitPeriod.unitPeriodTest.SelectMany(page => page.unitPeriodTestData).Select(IdOf).ToHashSet();
            Log.Debug("nr of objket " + mCurrentTraningJSONBackend.Count);
            // Rows without an id are kept, as they cannot be compared. If 5 and 7 are held and a
            // part brings 7, 9 and a row without an id, the last two are added.
            mCurrentTraningJSONBackend.FindAll(row => row.id is null || !held.Contains(row.id))
                .ForEach(row => wrongBookUnitPeriod.AddPeriod(convertJson(row, "Wrong Book")));
            // The first row alone carries the cursor for the whole part; an empty part gives "",
            // which ends the list.
            cursor = mCurrentTraningJSONBackend.FirstOrDefault()?.next_questionid ?? "";
            Log.Debug("mCurrentTraningJSONBackend[0])" + cursor);
        }
        // After "--" leads to "40", a further "40" is already in mCursorsSeen, so the collection
        // stops and the run starts with what has been gathered.
        if (cursor != "" && !mCursorsSeen.Contains(cursor))
            collectWrongList(cursor);
        // Rows that make no page end on the no-data panel, like any run; only a book without rows is empty.
        else if (wrongBookUnitPeriod.unitPeriodTest.Count > 0 || mCurrentTraningJSONBackend is { Count: > 0 })
            startTestTemp(wrongBookUnitPeriod);
        else
            ShowNoWrongBook();
    }

    static int? IdOf(UnitPeriodTestData question) => question.mUnitPeriodTestDataJSON?.quid;

    void ShowNoWrongBook()
    {
        Log.Debug("we have no wrong answer");
        settLoadingScreen(false);
        mNoWrongBook.Open();
    }

    void SubmitWrongBook()
    {
        var reports = Reports();
        var isAllRight = !reports.Any(report => report.haveWrongAnswer);
        // Each step picks SendCorrection by mCurrentBasicTestType during this call, so WrongBook
        // must still be the current kind here.
        UploadAnswers(reports);
        Log.Debug("Exit wrong book: " + isAllRight);
        exitTestCleanup(BasicTestType.WrongBook);
        // The buttons stay hidden until four seconds after the last correction step. With three
        // pages that step runs at 1.5 s, so they appear at about 5.5 s.
        ShowWrongBookButtons(false);
        (isAllRight ? mAllwrongbookQuestionCorrect : mAllwrongbookQuestionNOTCorrect).Open();
    }

    void ShowWrongBookButtons(bool shown)
    {
        mAllwrongbookQuestionNOTCorrectButton.IsVisible = mAllwrongbookQuestionNOTCorrectExit.IsVisible = shown;
        mAllwrongbookQuestionNOTCorrectLoading.IsVisible = !shown;
    }

    void CloseWrongBookResult() => mAllwrongbookQuestionNOTCorrect.Close();

    void ReopenWrongBook()
    {
        CloseWrongBookResult();
        if (mIsLocalWrongBook)
            StartWronglistLocal();
        else
            StartWronglist();
    }
}

/*
 * Turns a lesson or a downloaded set of questions into a run of pages. startTestWithUnit takes the
 * questions from the backend or from the local model; downloaded rows pass through convertJson
 * into a UnitPeriod, which startTestTemp runs. Every run goes through BeginRun, which clears the
 * one before, and then BuildPages, which starts the Build routine. Build adds the pages hidden and
 * opens the exercise screen when they are ready. BeginRun has to come first, because it empties
 * the page list that Build fills.
 */
namespace Tarnwick.Training;

// Starting a period or a test, and building the pages of any run.
public partial class QualityTrainingManager
{
    /// <summary>
    /// Holds the same pages as mContentArea, in the same order; BeginRun clears both and AddPage
    /// adds to both.
    /// </summary>
    readonly List<ITraningAndTest> mCurrentTestPagesInterface = [];
    /// <summary>
    /// The latest Build routine, kept so that BeginRun can stop it if the next run starts before it
    /// has finished.
    /// </summary>
    Routine? lastRoutine;

    /// <summary>While pages are being set up, their recordings do not start.</summary>
    public bool mSettinguptest { get; private set; }

    /// <summary>
    /// True only for a wait on the first page's pictures; a run from the device never sets it.
    /// </summary>
    public bool waitForFirstImageDownload { get; private set; }

    /// <summary>The pages of the current run, in order.</summary>
    public IReadOnlyList<ITraningAndTest> Pages => mCurrentTestPagesInterface;

    TextBlock mErrorTextCantFinddata => mCantFindDataErro.mMessage;

    /// <summary>
    /// Without a pupil, questions are requested and events are sent under the id "1".
    /// </summary>
    static string PupilId => LoginManager.Pupil is null ? "1" : ProfileManager.Inctance.getUserID();

    /// <summary>
    /// The backend marks a line break as "/n", "/N" or "|". All three end as a real one, so
    /// "a/nb|c" becomes three lines; null becomes an empty text.
    /// </summary>
    public static string trimnewline(string? text) => (text ?? "").Replace("/n", "|").Replace("/N", "|").Replace('|', '\n');

    /// <summary>
    /// Unit is a fixed "1", so a caller that sorts rows by unit has to replace it, as FetchLesson
    /// does. PeriodORTest comes from the caller, and the local model picks the lesson's slot by it.
    /// The page type loses its "/n" marks and spaces instead of having them turned into line
    /// breaks, and it must not be null.
    /// </summary>
    public static TraningJSONData convertJson(TraningJSONBackend tjb, string PeriodORTest) => new()
    {
        Id = tjb.id,
        Gradeid = tjb.gradeid,
        Unitid = tjb.unitid,
        Periodid = tjb.periodid,
        Unit = "1",
        PeriodORTest = PeriodORTest,
        PageInterface_Type = tjb.pageInterface_type.Replace("/n", "").Replace(" ", ""),
        Question_number = tjb.number,
        Question_type = trimnewline(tjb.questiontopic),
        Question_type_chinese = tjb.questiontype,
        Question = trimnewline(tjb.question),
        Correctanswer = trimnewline(tjb.correctanswer),
        Score = tjb.score,
        Tag = trimnewline(tjb.tag),
        TagTense = trimnewline(tjb.tagtense),
        TagWrong = trimnewline(tjb.tagwrong),
        Audioaddress = tjb.audioaddress,
        Videoaddress = tjb.videoaddress,
        A = trimnewline(tjb.sectiona),
        B = trimnewline(tjb.sectionb),
        C = trimnewline(tjb.sectionc),
        D = trimnewline(tjb.sectiond),
        E = trimnewline(tjb.sectione),
        F = trimnewline(tjb.sectionf),
        G = trimnewline(tjb.sectiong),
        H = trimnewline(tjb.sectionh),
        I = trimnewline(tjb.sectioni),
    };

    public void startTestWithUnit(int _CurrentPeriod)
    {
        if (VisitorPopup.TurnsAway())
            return;
        if (!mLoadTestFromurl)
        {
            // The number is a slot of PeriodsEnum. The test starts at once if the unit is held
            // already, else after its lessons have been fetched.
            WithLocalUnit(() => startTest((UnitData.PeriodsEnum)_CurrentPeriod));
            return;
        }
        Log.Debug($"CurrentGrade: {mCurrentGrade} mCurrentUnit: {mCurrentUnit} CurrentPeriod: {_CurrentPeriod}");
        Log.Debug("sendevent: " + EventKey(_CurrentPeriod));
        var ids = IdsOfLesson(_CurrentPeriod);
        // Sent before the questions are requested, so a start counts even if the download then
        // fails. Local runs have returned above and send nothing here.
        AnalyticsManager.SendStartTestWithEvent("Basic Training Start", EventKey(_CurrentPeriod),
            $"UserId: {PupilId} unid:{ids}");
        var name =
            mGradeDataContainer.getstartTestWithUnitPeriodName(mCurrentGrade, mCurrentUnit, _CurrentPeriod, mCurrentSemester);
        startDownloadTraningJSONBackend(QuestionSetUrl(ids), name);
    }

    public void startDownloadTraningJSONBackend(string url, string periodortest) =>
        SendBehindLoadingScreen(Api.At(url).LoggedAs("startDownloadTraningJSONBackend url: "), reply =>
        {
            // Read when the reply arrives, not when the request is sent. The slot tells only a
            // test from a period, not which one: lesson 3 runs as Period1, and its real name
            // travels in periodortest.
            var isTest = mCurrentBasicTestType == BasicTestType.Test;
            var mtempUnitPeriod = NewSet(isTest ? UnitData.PeriodsEnum.Test1 : UnitData.PeriodsEnum.Period1);
            AddRows(mtempUnitPeriod, reply.List<TraningJSONBackend>(), periodortest);
            startTestTemp(mtempUnitPeriod);
        });

    public void startTestTemp(UnitPeriod unittestdata)
    {
        // Has to be set before BeginLesson, which chooses between a period and a test by it.
        mCurrentPeriod = unittestdata.PeriodORTest;
        var isWrongBook = mCurrentBasicTestType == BasicTestType.WrongBook;
        if (isWrongBook)
            BeginRun(BasicTestType.WrongBook, TestTypeSetup.WrongBook);
        else
            BeginLesson();
        if (!BuildPages(unittestdata.unitPeriodTest, marking: isWrongBook))
            ShowNoData($"Type: {mCurrentPeriod}");
    }

    static UnitPeriod NewSet(UnitData.PeriodsEnum slot) => new() { name = "3A Unit 1", PeriodORTest = slot };

    static void AddRows(UnitPeriod set, List<TraningJSONBackend> rows, string runName)
    {
        Log.Debug("nr of objket " + rows.Count);
        rows.ForEach(row => set.AddPeriod(convertJson(row, runName)));
    }

    /// <summary>
    /// The ids carry a second parameter, as in "57&amp;peid=203", so they are wrapped in Escaped to
    /// reach the query with their "&amp;" intact.
    /// </summary>
    static string QuestionSetUrl(string ids) =>
        Api.UrlOf("get_question_tab_exer_TableList", ("suid", Api.English), ("userid", PupilId), ("unid", new Escaped(ids)));

    string IdsOfLesson(int slot) => mGradeDataContainer.getstartTestWithUnit(mCurrentGrade, mCurrentUnit, slot, mCurrentSemester);

    string EventKey(object period) =>
        $"CurrentGrade: {mCurrentGrade} mCurrentUnit: {mCurrentUnit} CurrentPeriod: {period} Semester:{mCurrentSemester}";

    /// <summary>
    /// After a reply the loading screen stays up, for the handler to take down. A failure is only logged: the menu
    /// behind stays as it was.
    /// </summary>
    void SendBehindLoadingScreen(Request request, Action<Reply> done)
    {
        settLoadingScreen(true);
        request.Send(done, failed: _ => settLoadingScreen(false));
    }

    void BeginLesson()
    {
        // Relies on the order of PeriodsEnum: the four periods come first, and Test1, MidtermTest
        // and FinalExam after them count as tests.
        if (mCurrentPeriod > UnitData.PeriodsEnum.Period4)
            BeginRun(BasicTestType.Test, TestTypeSetup.Test);
        else
            BeginRun(BasicTestType.Period, TestTypeSetup.Period);
    }

    void BeginRun(BasicTestType kind, TestTypeSetup bar)
    {
        // Comes before the clearing: a routine still waiting for pictures would otherwise add its
        // remaining pages to the new run and open it under the old title.
        lastRoutine?.Stop();
        mCurrentTestPagesInterface.Clear();
        mContentArea.Children.Clear();
        mCurrenttestpage = 0;
        mReportCardManager.reset();
        mCurrentBasicTestType = kind;
        // True for periods, reading and listening, false for tests. A wrong book run leaves it as
        // the run before set it.
        if (kind != BasicTestType.WrongBook)
            mScreenShotRect.igonreimage = kind != BasicTestType.Test;
        setupTestGUI(bar);
    }

    /// <summary>False if there is nothing to show.</summary>
    /// <param name="fromDevice">
    /// A run from the device opens at once: no loading screen, no wait for pictures, and recordings may start meanwhile.
    /// </param>
    bool BuildPages(IEnumerable<UnitPeriodTest> pages, bool marking, bool fromDevice = false)
    {
        // Pages without a template are dropped before Build counts them, so that the last page is
        // marked correctly and Create gets only types that PageTemplates serves.
        var shown = pages.Where(HasTemplate).ToList();
        // With nothing to show, this also takes down the loading screen that was left up after the
        // download.
        settLoadingScreen(shown.Count > 0 && !fromDevice);
        if (shown.Count > 0)
            lastRoutine = StartRoutine(Build(shown, marking, fromDevice));
        return shown.Count > 0;
    }

    static bool HasTemplate(UnitPeriodTest page)
    {
        var found = PageTemplates.Serves(page.questiontype);
        if (!found)
            Log.Warning($"No template for question type {page.questiontype}; its rows are dropped.");
        return found;
    }

    // The first page's pictures get the network to themselves, so that the run opens on a complete page.
    IEnumerable<Wait> Build(List<UnitPeriodTest> pages, bool marking, bool fromDevice)
    {
        mSettinguptest = !fromDevice;
        var hasWaited = false;
        // Waits once at most, and only after page 0. With five pages and pictures on their way,
        // page 0 is set up, the routine waits, and pages 1 to 4 follow in one go. If the network
        // is idle after page 0, all five are built without a wait.
        foreach (var (index, data) in pages.Index())
        {
            var page = AddPage(data.questiontype);
            page.Setup(data, lastpage: index == pages.Count - 1, marking);
            page.Reset();
            // Once the first page's pictures are in, the rest are built without looking at the network.
            if (hasWaited)
                continue;
            // A run from the device asks nothing of the network.
            if (fromDevice)
                continue;
            // Checked after Setup, so that pictures requested by the page count as traffic.
            waitForFirstImageDownload = index == 0 && !Http.Current.IsIdle;
            Log.Debug(waitForFirstImageDownload ? "stoping forloop, have images" : "donw have image to download");
            if (!waitForFirstImageDownload)
                continue;
            hasWaited = true;
            Log.Debug("Waiting for tank to get empty");
            yield return Wait.Until(() => Http.Current.IsIdle);
            Log.Debug("all image download");
            Log.Debug("Tank Empty!");
        }
        // Cleared before the run opens, since recordings do not start while pages are being set
        // up.
        mSettinguptest = waitForFirstImageDownload = false;
        // Lessons and tests take their title from the first page, which exists because BuildPages
        // starts no routine for an empty list.
        OpenRun(Loc.Text(mCurrentBasicTestType switch
        {
            BasicTestType.WrongBook => "错题本",
            BasicTestType.Listen => "听力练习",
            BasicTestType.Reading => "阅读练习",
            _ => pages[0].PeriodORTest,
        }));
        CurrentPage.updateWrongText();
    }

    /// <summary>
    /// The page stays hidden until the run opens. Its control must also implement ITraningAndTest,
    /// or the cast throws.
    /// </summary>
    ITraningAndTest AddPage(UnitPeriod.Questiontype type)
    {
        var page = PageTemplates.Create(type);
        page.Hide();
        mContentArea.Children.Add(page);
        mCurrentTestPagesInterface.Add((ITraningAndTest)page);
        return Pages[^1];
    }

    void OpenRun(string title)
    {
        settLoadingScreen(false);
        mTopBar.Title = title;
        mExerciseScreen.OpenInsteadOf(mMainmenuQualitytraining, Screens.Get<MenuBottomPanel>());
        ShowPage(0);
    }

    void ShowNoData(string what)
    {
        // Units are counted from 0, so index 2 reads as Unit 3.
        mErrorTextCantFinddata.Text = $"Grade: {mCurrentGrade} \nUnit: {mCurrentUnit + 1} \n{what}";
        mCantFindDataErro.Open();
    }
}

/*
 * Keeps the curriculum in two arrays of terms, one for each semester, with the grade as index, and
 * fills them from the backend in steps. downloadGradeInfo brings the list of grades, and
 * setupGradeInfo files it and begins with the pupil's own grade. changeGrade then fetches a term's
 * units if it has none yet, and the units fetch their own lessons. AwaitBatch holds the menu back
 * until the network is idle. The lookups give null for what has not arrived, and the id methods
 * then fall back on fixed ids.
 */
namespace Tarnwick.Training;

/// <summary>The curriculum tree, fetched level by level as it is needed. A grade is its number minus 1; term 0 is A.</summary>
public sealed partial class GradeDataContainer(QualityTrainingManager mQualityTrainingManager)
{
    const int Grades = 9;
    const string FallbackUnitId = "11";

    public GradeTerm?[] mGreadesA { get; } = new GradeTerm?[Grades];

    public GradeTerm?[] mGreadesB { get; } = new GradeTerm?[Grades];

    /// <summary>
    /// True from the first OpenBatch until the network is idle, so that replies arriving meanwhile
    /// share one wait.
    /// </summary>
    public bool downloading { get; private set; }

    /// <summary>The list of grades, or the last list of units, could not be fetched.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>
    /// Tells TryAgain whether to start again from the list of grades or only from the current
    /// term's units.
    /// </summary>
    public bool HasGradeList { get; private set; }

    /// <summary>B from February to August, else A.</summary>
    public static int SemesterOfToday => Clock.Now.Month is >= 2 and < 9 ? 1 : 0;

    public GradeTerm? CurrentTerm => TermAt(mQualityTrainingManager.mCurrentGrade, mQualityTrainingManager.mCurrentSemester);

    public void downloadGradeInfo() => Api.Get("getgrade_tab_TableList").Send(
        reply => setupGradeInfo(reply.List<GradeTermJSON>()),
        failed: _ =>
        {
            HasFailed = true;
            ShowMenu();
        });

    public void setupGradeInfo(IReadOnlyList<GradeTermJSON> records)
    {
        Log.Debug("setupGradeInfo: " + records.Count);
        HasGradeList = true;
        foreach (var record in records)
        {
            // Takes the lowest digit from 1 to 9 found in the name; without one it is 0, and the
            // record is skipped. "3A" gives grade 3 and term 0, and so lands in mGreadesA[2].
            var grade = Enumerable.Range(1, Grades).FirstOrDefault(number => record.gradename.Contains($"{number}"));
            var term = record.gradename.Contains('A', StringComparison.OrdinalIgnoreCase) ? 0 : 1;
            if (grade > 0)
                Terms(term)[grade - 1] = new GradeTerm(record, grade, term);
        }
        var semester = SemesterOfToday;
        var first = GradeOfPupil(semester);
        Log.Debug("ChangeCrade to: " + first);
        mQualityTrainingManager.BeginWith(first, semester);
    }

    public bool haveGrade(int grade, int term) => TermAt(grade, term) is not null;

    public void changeGrade(int grade, int term, bool silince)
    {
        Log.Debug($"changeGrade grade: {grade} term: {term}");
        // Once the list is there, an old failure can only concern units and is cleared. Without
        // the list the failure still stands.
        HasFailed &= !HasGradeList;
        // Also true for a term the list did not name, which downloadGradeUnits sorts out, and for
        // one whose unit list came back empty, which is asked for again.
        var needsUnits = TermAt(grade, term) is not { haveInit: true };
        Log.Debug((needsUnits ? "downloadGradeUnits term: " : "We dont need to download data, term:") + term);
        if (needsUnits)
            downloadGradeUnits(grade, term, silince);
        else
            ShowMenu();
    }

    public void downloadGradeUnits(int grade, int term, bool silince)
    {
        Log.Debug($"downloadGradeUnits: {grade} term: {term}");
        // Goes on only with a term that exists and has no units. One that already has them returns
        // without a fetch and without showing the menu.
        if (TermAt(grade, term) is not { haveInit: false } slot)
        {
            Log.Debug("Dont have grade info");
            // A grade and semester that the list did not name has nothing to fetch, and the menu says so.
            if (!haveGrade(grade, term))
                ShowMenu();
            return;
        }
        mQualityTrainingManager.mMainmenuQualitytraining.ShowLoading();
        var url = Api.UrlOf("getsubject_unit_tab_TableList_1",
            ("grid", slot.mGradeTermJSON.id), ("suid", Api.English), ("type", 1));
        // OpenBatch is the handler for either outcome, so a failed fetch also ends in the menu,
        // with HasFailed set.
        Api.At(url).LoggedAs("downloadGradeUnitsurl ")
            .Send(TakeUnits, failed: _ => HasFailed = true, always: () => OpenBatch(silince));

        void TakeUnits(Reply reply)
        {
            // The term keeps its null unit list here, so the next changeGrade asks again.
            if (reply.IsNull)
            {
                Log.Warning("WARNING GradeUnits EMPTY " + url);
                return;
            }
            var records = reply.List<UnitTabJSON>();
            // The order of the reply becomes the unit index that UnitAt uses. This has to be set
            // before tempd, which reads the units back through TermAt.
            slot.mUnitTab = [.. records.Select(record => new UnitTab(record))];
            if (term == 1)
                Log.Debug($"from cash {reply.IsFromCache} {records.Count} {slot.mUnitTab.Length}");
            tempd(grade, term);
        }
    }

    /// <summary>Asks for the lessons of every unit.</summary>
    public void tempd(int grade, int term) => Array.ForEach(TermAt(grade, term)?.mUnitTab ?? [], unit => unit.Init());

    /// <summary>Fetches again what the menu lacks.</summary>
    public void TryAgain()
    {
        HasFailed = false;
        if (!HasGradeList)
        {
            mQualityTrainingManager.mMainmenuQualitytraining.ShowLoading();
            downloadGradeInfo();
            return;
        }
        // Without its units the term counts as not loaded, so changeGrade fetches them instead of
        // just showing the menu. Their lessons are dropped with them.
        CurrentTerm?.mUnitTab = null;
        changeGrade(mQualityTrainingManager.mCurrentGrade, mQualityTrainingManager.mCurrentSemester, silince: false);
    }

    public string getUnitId(int grade, int unit, int term) =>
        UnitAt(grade, unit, term)?.mUnitTabJSON.id.ToString() ?? FallbackUnitId;

    /// <summary>The unit's and the lesson's ids, as they follow "unid=" in a query.</summary>
    public string getstartTestWithUnit(int grade, int unit, int period, int term)
    {
        Log.Debug($"getstartTestWithUnit grade:{grade} unit: {unit} period: {period} term: {term}");
        // With unit id 57 and lesson id 203 this gives "57&peid=203".
        if (LessonAt(grade, unit, period, term) is { } lesson)
            return $"{getUnitId(grade, unit, term)}&peid={lesson.id}";
        var slot = TermAt(grade, term);
        Log.Warning($"What have not inint {slot?.mGradeTermJSON.gradename}");
        Log.Warning($"What have not inint {slot?.mUnitTab?.Length}");
        Log.Warning($"Not init {slot?.haveInit} {UnitAt(grade, unit, term)?.haveInit}");
        return $"{FallbackUnitId}&peid={period + 2}";
    }

    public string getstartTestWithUnitPeriodName(int grade, int unit, int period, int term) =>
        LessonAt(grade, unit, period, term)?.name ?? "Cant find";

    public void settLoadingScreen(bool shown) => mQualityTrainingManager.settLoadingScreen(shown);

    /// <summary>
    /// Null if the term is unknown, its units have not arrived or the index is out of range.
    /// </summary>
    public UnitTab? UnitAt(int grade, int unit, int term) => TermAt(grade, term)?.mUnitTab?.ElementAtOrDefault(unit);

    /// <summary>
    /// Any term other than 0 counts as B.
    /// </summary>
    GradeTerm?[] Terms(int term) => term == 0 ? mGreadesA : mGreadesB;

    GradeTerm? TermAt(int grade, int term) => Terms(term).ElementAtOrDefault(grade);

    PeriodTabJSON? LessonAt(int grade, int unit, int period, int term) =>
        UnitAt(grade, unit, term)?.mPeriods.ElementAtOrDefault(period);

    static int GradeOfPupil(int semester)
    {
        var profile = ProfileManager.Inctance;
        var name = LoginManager.Pupil is null ? "" : SchoolListManager.getGradeName(profile.getSchoolID(), profile.getGradeID());
        name = name.Replace(" ", "");
        var grade = Array.IndexOf(QualityTrainingManager.mGradename, name);
        // Without a match the run of the menu starts at the lowest grade, and the profile's
        // selected grade is left alone.
        if (grade < 0)
            return QualityTrainingManager.LowestGrade;
        Log.Debug("We found our grade" + grade);
        profile.settSelectedGrade(name, semester);
        return grade;
    }

    void OpenBatch(bool silently)
    {
        // A wait that is already running will show the menu for this call too; the call's own wish
        // for silence is then ignored.
        if (downloading)
            return;
        downloading = true;
        if (!silently)
            settLoadingScreen(true);
        mQualityTrainingManager.Screens.StartRoutine(AwaitBatch());
    }

    IEnumerable<Wait> AwaitBatch()
    {
        // This looks at the whole network, so requests that have nothing to do with the curriculum
        // also delay the menu.
        yield return Wait.Until(() => Http.Current.IsIdle);
        downloading = false;
        settLoadingScreen(false);
        Log.Debug("StopDownloaindg: have grade: " + CurrentTerm?.name);
        // Shows the term that is current now, which may differ from the one that started the wait.
        ShowMenu();
    }

    void ShowMenu() => mQualityTrainingManager.SetupMenuList(CurrentTerm);
}

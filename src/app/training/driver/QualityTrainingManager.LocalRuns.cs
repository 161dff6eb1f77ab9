namespace Tarnwick.Training;

// Runs that are built from questions held on the device.
public partial class QualityTrainingManager
{
    static readonly int[] ReadingTypes = [0, 1, 3, 4, 5, 6, 11, 12, 13, 15];
    static readonly int[] ListeningTypes = [2, 7, 8, 9, 10];

    readonly GradeData?[] mGradeData = new GradeData?[mGradename.Length];
    readonly List<ReportCardData> mWrongAnswerList = [];

    // The local model knows no semesters, so this says whose units a grade holds.
    readonly int[] mSemesterOfGradeData = new int[mGradename.Length];

    /// <summary>False runs periods and tests from the local model too.</summary>
    public bool mLoadTestFromurl { get; set; } = !Settings.RunsFromLocalData;

    UnitData? LocalUnit => mSemesterOfGradeData[mCurrentGrade] == mCurrentSemester
        ? mGradeData[mCurrentGrade]?.unitData.ElementAtOrDefault(mCurrentUnit)
        : null;

    /// <summary>The text of a resource built into the app, named with or without ".json"; empty if there is none.</summary>
    public static string LoadResourceTextfile(string path)
    {
        using var resource = typeof(AppRun).Assembly.GetManifestResourceStream(path.Replace(".json", "") + ".json");
        return resource is null ? "" : new StreamReader(resource).ReadToEnd();
    }

    public void loadAllGradeData(int grade, IEnumerable<TraningJSONData> data)
    {
        mSemesterOfGradeData[grade] = mCurrentSemester;
        (mGradeData[grade] = new GradeData()).AddData(data, $"Grade {grade + 1}");
    }

    public void startTest(UnitData.PeriodsEnum period)
    {
        mCurrentPeriod = period;
        BeginLesson();
        var pages = LocalUnit?.Periods.ElementAtOrDefault((int)period)?.unitPeriodTest ?? [];
        if (!BuildPages(pages, marking: mCurrentBasicTestType == BasicTestType.Test, fromDevice: true))
            ShowNoData($"Type: {period}");
    }

    /// <summary>The unit's reading or listening pages, by the kind of run that was set.</summary>
    public void StartReadOrListen()
    {
        var kind = mCurrentBasicTestType;
        var types = kind switch { BasicTestType.Reading => ReadingTypes, BasicTestType.Listen => ListeningTypes, _ => [] };
        BeginRun(kind, kind == BasicTestType.Reading ? TestTypeSetup.Reading : TestTypeSetup.Listen);
        var pages = LocalUnit?.Periods.SelectMany(period => period.unitPeriodTest).ToList() ?? [];
        var kept = pages.FindAll(page => types.Contains((int)page.questiontype));
        Log.Debug("size of unittestdata: " + pages.Count);
        Log.Debug("size of readorlistendatabas: " + kept.Count);
        if (!BuildPages(kept, marking: false, fromDevice: true))
            ShowNoData("ReadOrListen ");
    }

    public void StartWronglistLocal()
    {
        updateWrongList();
        mIsLocalWrongBook = true;
        BeginRun(BasicTestType.WrongBook, TestTypeSetup.WrongBook);
        if (!BuildPages(mWrongAnswerList.Select(report => report.mUnitPeriodTest), marking: false, fromDevice: true))
            ShowNoWrongBook();
    }

    public void addWrongAnswer(ReportCardData report) => mWrongAnswerList.Add(report);

    public void updateWrongList() => mWrongAnswerList.RemoveAll(report => !report.haveWrongAnswer);

    /// <summary>Goes on once the local model holds the current unit, which is fetched the first time.</summary>
    public void WithLocalUnit(Action next)
    {
        if (LocalUnit is { name: not "" })
            next();
        else
            StartRoutine(FetchLocalUnit(next));
    }

    IEnumerable<Wait> FetchLocalUnit(Action next)
    {
        settLoadingScreen(true);
        var lessons = mGradeDataContainer.UnitAt(mCurrentGrade, mCurrentUnit, mCurrentSemester)?.mPeriods ?? [];
        var sets = lessons.Index().Where(slot => slot.Item is not null)
            .Select(slot => FetchLesson(slot.Index, slot.Item!.name)).ToList();
        yield return Wait.Until(() => sets.TrueForAll(set => set.IsDone));
        settLoadingScreen(false);
        if (sets.Exists(set => set.Result is null))
        {
            Notice.SayNetworkError();
            yield break;
        }
        loadAllGradeData(mCurrentGrade, sets.SelectMany(set => set.Result!));
        next();
    }

    Job<List<TraningJSONData>> FetchLesson(int slot, string name) => Api.At(QuestionSetUrl(IdsOfLesson(slot))).Fetch(reply =>
        reply.List<TraningJSONBackend>().ConvertAll(row => convertJson(row, name) with { Unit = GradeData.KeyAt(mCurrentUnit) }));

    // The backend hears nothing of these runs, so their mistakes go into the local book; a later try replaces an earlier one.
    void KeepWrongAnswers()
    {
        var isLocalBook = mCurrentBasicTestType == BasicTestType.WrongBook && mIsLocalWrongBook;
        if (!isLocalBook && mCurrentBasicTestType is not (BasicTestType.Test or BasicTestType.Reading or BasicTestType.Listen))
            return;
        // Reading aloud can only be skipped, and a pupil without a microphone could never clear it from the book.
        foreach (var report in Pages.Where(page => page is not ReadAloudPage).Select(page => page.GetReportData(wrongbook: true)))
        {
            mWrongAnswerList.RemoveAll(kept => QuestionIds(kept).SequenceEqual(QuestionIds(report)));
            addWrongAnswer(report);
        }
        updateWrongList();
    }

    static IEnumerable<int?> QuestionIds(ReportCardData report) => report.mUnitPeriodTest.unitPeriodTestData.Select(IdOf);
}

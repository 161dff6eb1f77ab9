/*
 * Keeps the chosen grade, semester and unit, and passes each new choice on to the menu, the unit
 * data, the profile, the word quiz and the recommendations. The toggles and settGrade(int, int)
 * lead to settGrade(int), which does that work, while settSemester only stores its value and so
 * has to come before it. BeginWith sets a first choice without telling the profile or the other
 * panels. Awake connects uploads and media; Start then preselects a grade and loads the grade
 * data, except for teachers.
 */
namespace Tarnwick.Training;

/// <summary>The training driver: it keeps the chosen grade and runs the exercises, whichever panel is shown.</summary>
public partial class QualityTrainingManager : Controller
{
    /// <summary>The kind of a run.</summary>
    public enum BasicTestType { StoryTime, CartoonType, Reading, Listen, Test, ABC, Period, WrongBook }

    /// <summary>The layout of the exercise bar.</summary>
    public enum TestTypeSetup { Period, Test, WrongBook, Listen, Speak, Reading, Reset }

    /// <summary>
    /// An index like mCurrentGrade, so 2 is the third name in mGradename.
    /// </summary>
    public const int LowestGrade = 2;

    /// <summary>
    /// Indexed by mCurrentGrade. The length also sets the upper limit in settGrade, so another name
    /// here widens the range.
    /// </summary>
    public static readonly string[] mGradename = ["一年级", "二年级", "三年级", "四年级", "五年级", "六年级", "七年级", "八年级", "九年级"];

    /// <summary>
    /// The semester last passed to the menu. It starts at -1, which matches neither semester, so
    /// the first settGrade goes through even for the grade already set.
    /// </summary>
    int lastSemester = -1;
    bool mHoldsLoadingScreen;

    public QualityTrainingManager()
    {
        InitializeComponent();
        mGradeDataContainer = new GradeDataContainer(this);
    }

    public GradeDataContainer mGradeDataContainer { get; }

    public ScreenShotRect mScreenShotRect { get; } = new();

    /// <summary>The grade's number minus 1.</summary>
    public int mCurrentGrade { get; private set; } = 3;

    /// <summary>0 is A, 1 is B.</summary>
    public int mCurrentSemester { get; private set; }

    /// <summary>From 0.</summary>
    public int mCurrentUnit { get; private set; }

    public UnitData.PeriodsEnum mCurrentPeriod { get; set; }

    public BasicTestType mCurrentBasicTestType { get; set; }

    public TestTypeSetup mCurrentTestTypeSetup { get; set; }

    public TrainingMenu mMainmenuQualitytraining => Screens.Get<TrainingMenu>();

    /// <summary>Null until the word quiz is first opened.</summary>
    ABCManager? mABCManager => Screens.Find<ABCManager>();

    TeacherRecommendationManager mTeacherRecommendationManager => Screens.Get<TeacherRecommendationManager>();

    public void settUnit(int unit) => mCurrentUnit = unit;

    /// <summary>
    /// The cast is unchecked: 7 gives WrongBook, while a number outside the enum is stored as it is
    /// and ends in the default branch of SubmiteTest.
    /// </summary>
    public void settBasicTestType(int type) => mCurrentBasicTestType = (BasicTestType)type;

    public void settLoadingScreen(bool valu)
    {
        // Repeated calls with the same value do nothing, so this driver has at most one hold and
        // releases it once. Other holds on the same screen are left alone.
        if (valu == mHoldsLoadingScreen)
            return;
        mHoldsLoadingScreen = valu;
        if (valu)
            mMainmenuQualitytraining.mLoadingScreen.Hold();
        else
            mMainmenuQualitytraining.mLoadingScreen.Release();
    }

    /// <summary>Reaches the menu with the next <see cref="settGrade(int)"/>.</summary>
    public void settSemester(int semester) => mCurrentSemester = semester;

    public void settGrade(int grade, int semester)
    {
        // The semester goes first, because settGrade(int) compares it and hands it on.
        settSemester(semester);
        settGrade(grade);
    }

    public void settGrade(int grade)
    {
        // Both must match to skip the work: the same grade with a changed semester still reloads
        // everything.
        if (grade == mCurrentGrade && lastSemester == mCurrentSemester)
            return;
        lastSemester = mCurrentSemester;
        // Keeps the grade from 2 to 8 with the nine names above: 0 becomes 2 and 12 becomes 8. The
        // calls below take the clamped value.
        mCurrentGrade = Math.Clamp(grade, LowestGrade, mGradename.Length - 1);
        Log.Debug($"sett grade {mCurrentGrade} def {grade} Term: {mCurrentSemester}");
        mMainmenuQualitytraining.ShowGrade(mCurrentGrade, mCurrentSemester);
        mGradeDataContainer.changeGrade(mCurrentGrade, mCurrentSemester, silince: false);
        ProfileManager.Inctance.settSelectedGrade(mGradename[mCurrentGrade], mCurrentSemester);
        // Skipped while the quiz has not been opened; this does not create it.
        mABCManager?.settGradeAndSemester(mCurrentGrade, mCurrentSemester);
        mTeacherRecommendationManager.settGradeAndSemester(mCurrentGrade, mCurrentSemester);
    }

    /// <summary>
    /// A toggle being switched off keeps the current semester, so the order in which the two
    /// toggles report does not matter.
    /// </summary>
    public void toogelSettSemesterA(bool on) => settSemester(on ? 0 : mCurrentSemester);

    public void toogelSettSemesterB(bool on) => settSemester(on ? 1 : mCurrentSemester);

    public void toogelSettGrade1(bool on) => ChooseGrade(on, 0);

    public void toogelSettGrade2(bool on) => ChooseGrade(on, 1);

    public void toogelSettGrade3(bool on) => ChooseGrade(on, 2);

    public void toogelSettGrade4(bool on) => ChooseGrade(on, 3);

    public void toogelSettGrade5(bool on) => ChooseGrade(on, 4);

    public void toogelSettGrade6(bool on) => ChooseGrade(on, 5);

    /// <summary>The curriculum's first choice. Only the menu hears of it; the others take the grade when they start.</summary>
    public void BeginWith(int grade, int semester)
    {
        (mCurrentGrade, mCurrentSemester) = (grade, semester);
        // The chips name what the menu lists, and the other semester's chip must reload it.
        lastSemester = semester;
        // The grade is passed on unclamped, so a value below LowestGrade stays in mCurrentGrade,
        // unlike in settGrade.
        mMainmenuQualitytraining.ShowGrade(grade, semester);
        mGradeDataContainer.changeGrade(grade, semester, silince: false);
        // Set again after the menu calls, so that the given semester stands even if a toggle
        // reported another one meanwhile.
        settSemester(semester);
    }

    public void SetupMenuList(GradeDataContainer.GradeTerm? data)
    {
        Log.Debug("running SetupMenuList");
        if (data?.mUnitTab is null)
            Log.Debug("GradeTerm data is null");
        // Missing data becomes an empty list, so the units of the grade shown before do not stay
        // in the menu.
        mMainmenuQualitytraining.ShowUnits(data?.mUnitTab ?? []);
        mABCManager?.ShowUnits();
    }

    protected override void Awake()
    {
        // Connected here and not in Start, which returns early for a teacher.
        Screens.Ending += SendWaitingUploads;
        WakeMedia();
    }

    protected override void Start()
    {
        // No menu of a teacher leads here.
        if (LoginManager.IsTeacher)
            return;
        // A grade is chosen before the download begins, and the same method runs again whenever
        // the pupil's grade changes.
        mMainmenuQualitytraining.PreselectGrade();
        ProfileManager.Inctance.PupilGradeChanged += mMainmenuQualitytraining.PreselectGrade;
        mGradeDataContainer.downloadGradeInfo();
    }

    void ChooseGrade(bool on, int grade)
    {
        // The toggles also report being switched off; only the one switched on may set the grade.
        if (on)
            settGrade(grade);
    }
}

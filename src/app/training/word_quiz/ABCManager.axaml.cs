/*
 * Ties the quiz's screen to the choice of grade, semester and unit. A chip or a unit that is
 * picked goes through UpdateGradeText, which shows the choice and passes grade and semester to the
 * training tab, the driver; settGradeAndSemester takes the driver's changes and lists the units
 * again. The constructor links the buttons and the player, Awake prepares the first view, and
 * OnHidden drops a pending word list and stops the sound.
 */
namespace Tarnwick.Training;

/// <summary>The word quiz: the words of one unit as questions with three answers. It shares the training tab's grade.</summary>
public partial class ABCManager : Sheet
{
    static readonly string[] mGradeString = QualityTrainingManager.mGradename;
    static readonly string[] mSemesterString = ["上册", "下册"];

    readonly SettCurrentGradeAssigment mChoice;
    bool Init;

    public ABCManager()
    {
        InitializeComponent();
        mChoice = new SettCurrentGradeAssigment(mChips.Grades, mChips.SemesterA, mChips.SemesterB);
        mChips.Connect(
            [toggelSettGrade3, toggelSettGrade4, toggelSettGrade5, toggelSettGrade6],
            [toggelSettSemesterA, toggelSettSemesterB]);
        // A child's position is its answer: the first is A, the second B, the third C. The area
        // may hold nothing but OptionToggle, or the cast throws.
        mButtonRect = [.. mAnswers.Children.Cast<OptionToggle>()];
        mButtonQuestionPos = [.. mButtonRect.Select(button => new Point(button.Margin.Left, button.Margin.Top))];
        foreach (var (answer, button) in mButtonRect.Index())
            button.SwitchedOn += () => AnswerBtn(answer);
        mPlayer.Stopped += () => stopAudioFromStreamPlayer(mPlayer.Url);
    }

    /// <summary>The grade's number minus 1.</summary>
    public int mCurrentGrade { get; private set; } = QualityTrainingManager.LowestGrade;

    public Semester mCurrentSemester { get; private set; }

    /// <summary>From 0.</summary>
    public int mCurrentUnit { get; private set; }

    QualityTrainingManager mQualityTrainingManager => Screens.Get<QualityTrainingManager>();

    GradeDataContainer Curriculum => mQualityTrainingManager.mGradeDataContainer;

    public void SetupStartGrade()
    {
        // The training tab's grade is taken over once; doing so on each showing would undo a
        // choice made here.
        if (Init)
            return;
        Init = true;
        mCurrentGrade = mQualityTrainingManager.mCurrentGrade;
        if (GradeDataContainer.SemesterOfToday == (int)Semester.B)
            mCurrentSemester = Semester.B;
    }

    /// <summary>The driver's word that the grade or the semester has changed.</summary>
    public void settGradeAndSemester(int grade, int semester)
    {
        (mCurrentGrade, mCurrentSemester) = (grade, (Semester)semester);
        // Calling UpdateGradeText here instead would send the choice straight back to the driver.
        ShowUnits();
    }

    public void UpdateGradeText()
    {
        // Needed before the choice is shown or sent, as settGrade below would otherwise give the
        // driver the default grade.
        SetupStartGrade();
        ShowChoice();
        var driver = mQualityTrainingManager;
        driver.settSemester((int)mCurrentSemester);
        Log.Debug($"Current Grade {driver.mCurrentGrade}Semester:{driver.mCurrentSemester}");
        Log.Debug($"We want to sett grade:{mCurrentGrade}We have {driver.mCurrentGrade}");
        driver.settGrade(mCurrentGrade);
    }

    public void toggelSettSemesterA(bool valu) => Choose(valu, mCurrentGrade, Semester.A);

    public void toggelSettSemesterB(bool valu) => Choose(valu, mCurrentGrade, Semester.B);

    public void toggelSettGrade3(bool valu) => Choose(valu, 2, mCurrentSemester);

    public void toggelSettGrade4(bool valu) => Choose(valu, 3, mCurrentSemester);

    public void toggelSettGrade5(bool valu) => Choose(valu, 4, mCurrentSemester);

    public void toggelSettGrade6(bool valu) => Choose(valu, 5, mCurrentSemester);

    public void SettUnit(int unit)
    {
        mCurrentUnit = unit;
        UpdateGradeText();
    }

    /// <summary>Lists the units that have arrived for the chosen grade and semester.</summary>
    public void ShowUnits()
    {
        var units = Curriculum.CurrentTerm?.mUnitTab ?? [];
        // The term just chosen may be shorter: index 7 in a term with 6 units falls back to 0, as
        // does any unit while no term is there.
        if (mCurrentUnit >= units.Length)
            mCurrentUnit = 0;
        mUnits.List(units, mCurrentUnit);
        mReloadUnits.IsVisible = Curriculum.HasFailed;
        ShowChoice();
    }

    protected override void Awake()
    {
        SetupStartGrade();
        // It is built on first use, so it has missed what the pupil has chosen on the training tab until now.
        if (Curriculum.HasGradeList)
            mCurrentSemester = (Semester)mQualityTrainingManager.mCurrentSemester;
        ShowUnits();
        InitABC();
    }

    protected override void OnShown() => UpdateGradeText();

    protected override void OnHidden()
    {
        // Begin makes a request still under way outdated, so that its reply cannot open a run
        // behind a closed quiz.
        mAwaitedList.Begin();
        StopAudioBtn();
    }

    void Choose(bool isSwitchedOn, int grade, Semester semester)
    {
        // A call with false tells of a chip going off; acting on it would choose the value being
        // left.
        if (!isSwitchedOn)
            return;
        (mCurrentGrade, mCurrentSemester) = (grade, semester);
        UpdateGradeText();
    }

    void ShowChoice()
    {
        mChoice.Show(mCurrentGrade, (int)mCurrentSemester);
        mGradeSemsterAndUnitText.Text =
            Loc.Join(Loc.Text(mGradeString[mCurrentGrade]), Loc.Text(mSemesterString[(int)mCurrentSemester]));
        mUnitText.Text = $"Unit{mCurrentUnit + 1}";
    }

    void ReloadUnits() => Curriculum.TryAgain();

    void GoBack()
    {
        // During a run, back leads to the quiz's menu, and the answers given so far still count.
        if (mTestMenu.IsVisible)
            btnBackfromTest();
        else
            Close();
    }
}

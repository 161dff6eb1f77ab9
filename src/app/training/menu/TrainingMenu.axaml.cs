/*
 * Shows the units of a grade and leads to the other exercises. Awake ties the chips to the driver,
 * so a tap goes there first; ShowGrade, ShowLoading and ShowUnits draw what they are given.
 * ShowUnits builds two cards for each unit, then sets the notices from the units and the driver's
 * data.
 */
namespace Tarnwick.Training;

/// <summary>The training tab: grade, semester, the units' periods and tests, and the ways to all other practice.</summary>
public partial class TrainingMenu : Controller
{
    readonly SettCurrentGradeAssigment mChoice;

    public TrainingMenu()
    {
        InitializeComponent();
        mChoice = new SettCurrentGradeAssigment(mChips.Grades, mChips.SemesterA, mChips.SemesterB);
    }

    QualityTrainingManager Driver => Screens.Get<QualityTrainingManager>();

    /// <summary>
    /// Call it after Awake, which attaches the handlers that pass the choice on. ShowGrade is the
    /// silent counterpart.
    /// </summary>
    public void PreselectGrade() => mChoice.Start();

    public void ShowGrade(int grade, int semester)
    {
        // The grade counts from zero: 2 switches on the chip for grade 3 and is also the index of
        // its name.
        mChoice.Show(grade, semester);
        mGradeHeaderSelecetUnit.Text = Loc.Text(QualityTrainingManager.mGradename[grade]);
    }

    public void ShowLoading()
    {
        // Goes first, since ShowUnits sets these same three flags from the state of the data.
        ShowUnits([]);
        (mLoadingUnits.IsVisible, mNoUnits.IsVisible, mFailure.IsVisible) = (true, false, false);
    }

    public void ShowUnits(GradeDataContainer.UnitTab[] units)
    {
        var tree = Driver.mGradeDataContainer;
        mListitemBasicTraningMenuList.Fill(units, (unit, index) => RowOf(unit, index, tests: false));
        mListitemTestMenuList.Fill(units, (unit, index) => RowOf(unit, index, tests: true));
        mBasictraningmenuimprovementexercises.ShowUnits(units);
        mTestsHeader.IsVisible = mListitemTestMenuList.Children.Any(row => row.IsVisible);
        mBasictraningmenu.IsVisible = units.Any(unit => unit.haveInit);
        mFailure.IsVisible = tree.HasFailed || units.Any(unit => unit.HasFailed);
        // A loaded unit or a failure rules out both blank notices. Otherwise one shows: loading
        // while the grade list is absent or a download runs, else no units.
        var isBlank = !mBasictraningmenu.IsVisible && !mFailure.IsVisible;
        mLoadingUnits.IsVisible = isBlank && (!tree.HasGradeList || tree.downloading);
        mNoUnits.IsVisible = isBlank && !mLoadingUnits.IsVisible;
    }

    protected override void Awake()
    {
        mChips.Connect(
            [Driver.toogelSettGrade3, Driver.toogelSettGrade4, Driver.toogelSettGrade5, Driver.toogelSettGrade6],
            [Driver.toogelSettSemesterA, Driver.toogelSettSemesterB]);
        mChips.SemesterA.SwitchedOn += ShowSemester;
        mChips.SemesterB.SwitchedOn += ShowSemester;
    }

    // A semester reaches the menu only with a grade.
    void ShowSemester() => Driver.settGrade(Driver.mCurrentGrade);

    static ListitemBasicTraningMenu RowOf(GradeDataContainer.UnitTab unit, int index, bool tests)
    {
        var row = new ListitemBasicTraningMenu { mAreTest = tests };
        row.Setup(unit, index);
        return row;
    }

    void GoHome() => Screens.Get<MenuBottomPanel>().GoHome();

    void TryAgain() => Driver.mGradeDataContainer.TryAgain();

    void OpenWordQuiz() => Screens.Get<ABCManager>().Open();

    void OpenPractice() => Screens.Get<PracticeMenu>().Open();

    void OpenWrongBook() => Driver.StartWronglist();

    void OpenImprovementExercises() => mBasictraningmenuimprovementexercises.Open();
}

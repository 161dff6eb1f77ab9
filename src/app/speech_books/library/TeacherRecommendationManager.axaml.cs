/*
 * Keeps the library's choice of grade, semester and unit and lists the books again when it
 * changes. Awake takes the starting choice from the training screen unless settGradeAndSemester
 * has set one, and OnShown builds the unit toggles and shows the list. Later choices come through
 * Choose or SettUnit, which store the choice, pass it to the training screen and then call
 * ShowChosenList. The order matters, because the list of a unit reads its grade from that screen.
 */
using Semester = Tarnwick.Training.ABCManager.Semester;

namespace Tarnwick.SpeechBooks;

/// <summary>The picture-book library: lists the books of a unit, and fetches a book for the reader.</summary>
public partial class TeacherRecommendationManager : Sheet
{
    /// <summary>
    /// Marks that no grade has been chosen yet; Awake then replaces it with the training screen's.
    /// </summary>
    const int FollowsTraining = -1;
    const int FirstGrade = 2;
    const int LastGrade = 5;
    const int UnitCount = 6;

    /// <summary>
    /// Keyed by the grade's index, with the backend's ids for its two semesters as values.
    /// </summary>
    static readonly Dictionary<int, GradeIdInfo> mGradeId = new()
    {
        [2] = new(1030, 1031),
        [3] = new(1040, 1041),
        [4] = new(1050, 1051),
        [5] = new(1060, 1061),
    };

    static readonly string[] mGradeName = QualityTrainingManager.mGradename;

    public TeacherRecommendationManager()
    {
        InitializeComponent();
        mChips.Connect(
            [toggelSettGrade3, toggelSettGrade4, toggelSettGrade5, toggelSettGrade6],
            [toggelSettSemesterA, toggelSettSemesterB]);
    }

    /// <summary>The grade's index: 2 is grade 3.</summary>
    public int mCurrentGrade { get; private set; } = FollowsTraining;

    public Semester mCurrentSemester { get; private set; }

    public int mCurrentUnit { get; private set; } = 1;

    QualityTrainingManager mQualityTrainingManager => Screens.Get<QualityTrainingManager>();

    /// <summary>
    /// The clamp applies to listing alone. mCurrentGrade keeps the real value, so the training
    /// screen's grade 9, index 8, is listed as index 5 without being overwritten.
    /// </summary>
    int ListedGrade => Listable(mCurrentGrade);

    /// <summary>
    /// Searches the table backwards from a semester id: 1041 is the second id of index 3, so the
    /// result is that grade's name with 下. An id that is not in the table gives an empty string.
    /// </summary>
    public static string gettBookGradeName(int gradeid) => mGradeId
        .Where(grade => gradeid == grade.Value.SemesterA || gradeid == grade.Value.SemesterB)
        .Select(grade => Loc.WithSuffix(Loc.Text(mGradeName[grade.Key]), gradeid == grade.Value.SemesterA ? "上" : "下"))
        .FirstOrDefault("");

    /// <summary>
    /// Stores the choice without listing anything. Called before Awake, it keeps the training
    /// screen's grade from being taken over.
    /// </summary>
    public void settGradeAndSemester(int grade, int semester) => (mCurrentGrade, mCurrentSemester) = (grade, (Semester)semester);

    public void toggelSettSemesterA(bool on) => Choose(on, mCurrentGrade, Semester.A);

    public void toggelSettSemesterB(bool on) => Choose(on, mCurrentGrade, Semester.B);

    public void toggelSettGrade3(bool on) => Choose(on, 2, mCurrentSemester);

    public void toggelSettGrade4(bool on) => Choose(on, 3, mCurrentSemester);

    public void toggelSettGrade5(bool on) => Choose(on, 4, mCurrentSemester);

    public void toggelSettGrade6(bool on) => Choose(on, 5, mCurrentSemester);

    public void SettUnit(int unit)
    {
        mCurrentUnit = unit;
        UpdateGradeText();
        ShowChosenList();
    }

    /// <summary>Passes the choice on, so that the training screen shows the same grade and semester.</summary>
    public void UpdateGradeText() => mQualityTrainingManager.settGrade(mCurrentGrade, (int)mCurrentSemester);

    protected override void Awake()
    {
        if (mCurrentGrade != FollowsTraining)
            return;
        mCurrentGrade = mQualityTrainingManager.mCurrentGrade;
        if (GradeDataContainer.SemesterOfToday == (int)Semester.B)
            mCurrentSemester = Semester.B;
    }

    protected override void OnShown()
    {
        mUnitToggles.Fill(Enumerable.Range(1, UnitCount), MakeUnitToggle);
        // Each showing starts with a single semester's list; the toggle is reset first because
        // ShowChosenList reads it.
        mWholeYearToggle.IsOn = false;
        ShowChosenList();
    }

    protected override void OnDestroyed() => UnloadBundle();

    /// <summary>The training screen goes up to grade 9, the books only to grade 6.</summary>
    static int Listable(int grade) => Math.Clamp(grade, FirstGrade, LastGrade);

    Toggle MakeUnitToggle(int unit)
    {
        // IsOn is set before the handler is attached, so building the row does not count as
        // choosing a unit.
        var toggle = new Toggle { Classes = { "chip", "unit" }, Content = $"Unit {unit}", IsOn = unit == mCurrentUnit };
        toggle.SwitchedOn += () => SettUnit(unit);
        return toggle;
    }

    void Choose(bool on, int grade, Semester semester)
    {
        // The handlers also receive false when a chip is switched off. Ignoring that keeps a
        // change from one chip to another from listing twice.
        if (!on)
            return;
        (mCurrentGrade, mCurrentSemester) = (grade, semester);
        UpdateGradeText();
        ShowChosenList();
    }
}

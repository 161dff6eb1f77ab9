/*
 * Lists a class's pupils as rows and filters them in place. getStudentList decides whether to ask
 * the backend; LoadPupils then clears the sheet and sends the request, and ShowPupils turns the
 * reply into a row per pupil. Searching only switches the visibility of rows already loaded. A
 * pressed row comes back through openStudentReport, which passes it to the report manager.
 */
namespace Tarnwick.Classes;

/// <summary>The pupils of the teacher's selected class, with a search by name. Each leads to a learning report.</summary>
public partial class StudentsLearningReport : Sheet
{
    readonly Latest mLoad = new();

    public StudentsLearningReport() => InitializeComponent();

    /// <summary>
    /// Cast throws on a child of another type, so mRows may hold nothing but these rows.
    /// </summary>
    IEnumerable<StudentsLearningReportBtn> mStudentsLearningReportBtnList => mRows.Children.Cast<StudentsLearningReportBtn>();

    MainMenuTeacher mMainMenuTeacher => Screens.Get<MainMenuTeacher>();

    StudentsLearningReportManager mStudentsLearningReportManager => Screens.Get<StudentsLearningReportManager>();

    /// <param name="forcerest">Also empties the search. Without it, a list of several pupils stays as it is.</param>
    public void getStudentList(bool forcerest)
    {
        if (forcerest)
            mSearchInputField.Value = "";
        // Two or more rows count as loaded; an empty list or a single row is asked for again.
        if (forcerest || mRows.Children.Count <= 1)
            LoadPupils();
    }

    public void searchBtnPress() => searchStudentReport(mSearchInputField.Value);

    public void searchStudentReport(string text)
    {
        // Both sides are in lower case, and an empty text is contained in any name, so it shows
        // all rows.
        foreach (var row in mStudentsLearningReportBtnList)
            row.IsVisible = row.mName.Contains(text.ToLowerInvariant());
        mNoMatch.IsVisible = mRows.Children.Count > 0 && !mRows.Children.Any(row => row.IsVisible);
    }

    public void openStudentReport(StudentsLearningReportBtn row) => mStudentsLearningReportManager.openStudentReport(row);

    void LoadPupils()
    {
        mRows.Children.Clear();
        mNodata.IsVisible = mNoMatch.IsVisible = mFailed.IsVisible = false;
        mScroll.ScrollToTop();
        mLoadingscreen.Open();
        var classId = LoginManager.Teacher is null ? "1" : mMainMenuTeacher.getSelectedClassID();
        Api.Get("get_class_tab_user_TableList", ("classid", classId)).LoggedAs("urlstring: ", "UpdateList").While(mLoad.Begin())
            .Send(reply => ShowPupils(reply.List<ProfileData.ProfileJSONData>()), _ => mFailed.Show(), mLoadingscreen.Close);
    }

    void ShowPupils(List<ProfileData.ProfileJSONData> pupils)
    {
        mRows.Fill(pupils, pupil => new StudentsLearningReportBtn(this).setup(pupil));
        mNodata.IsVisible = pupils.Count == 0;
    }
}

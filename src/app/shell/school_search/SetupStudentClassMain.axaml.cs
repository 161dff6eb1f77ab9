using static Tarnwick.Shell.SchoolListManager;

namespace Tarnwick.Shell;

/// <summary>The form on which a pupil chooses school, grade and class in one go.</summary>
public partial class SetupStudentClassMain : Sheet, IPickerForm
{
    SchoolList? mSchoolList;
    Action? mSubmitted;

    public SetupStudentClassMain()
    {
        InitializeComponent();
        mGradeTextList.Edit(mGradeRow, this);
        mClassTextList.Edit(mClassRow, this);
        Closed += RestoreOwnSchool;
    }

    TextBlock mSchoolText => mSchoolRow.ValueLabel;

    TextBlock mGradeText => mGradeRow.ValueLabel;

    TextBlock mClassText => mClassRow.ValueLabel;

    PersonalCenterManger mPersonalCenterManger => Screens.Get<PersonalCenterManger>();

    static SchoolList? OwnSchool =>
        SchoolListManager.mSchoolList.Find(school => school.mSchoolListJSON.id == LoginManager.Pupil?.schoolid);

    /// <param name="submitted">Runs when the pupil has chosen a class and the form has closed.</param>
    public void Open(Action submitted)
    {
        mSubmitted = submitted;
        Open();
    }

    public void UpdateSchoolList(SchoolList[] schools)
    {
        mSchoolList = schools.FirstOrDefault();
        (mSchoolText.Text, mGradeText.Text) = (mSchoolList?.name, "");
        mGradeTextList.Fill(mSchoolList?.mSchoolGradeList.Select(grade => grade.name) ?? []);
        settGrade("");
    }

    public void settGrade(string name)
    {
        mClassText.Text = "";
        mClassTextList.Fill(mSchoolList?.mSchoolGradeList.Where(grade => grade.name == name).SelectMany(grade => grade.ClassNames) ?? []);
        settClass("");
    }

    public void settClass(string name) =>
        mSubmitBtn.IsEnabled = new[] { mSchoolText, mGradeText, mClassText }.All(label => !string.IsNullOrEmpty(label.Text));

    public void UpdateProfileClassInfo()
    {
        if (mSchoolList is not { mSchoolListJSON.id: var schoolId, mSchoolGradeList: [_, ..] grades })
            return;
        var named = grades.Where(grade => Loc.Text(grade.name) == mGradeText.Text).ToList();
        var chosen = named.SelectMany(grade => grade.mSchoolClassListJSON ?? []).LastOrDefault(record => ClassName(record.name) == mClassText.Text);
        DownloadSchoolInformation(schoolId);
        if (LoginManager.Pupil is { } pupil)
        {
            (pupil.schoolid, pupil.gradeid, pupil.classid) =
                (schoolId, named.LastOrDefault()?.mSchoolGradeListJSON.grade.ToString() ?? "", chosen?.id ?? "");
            LoginManager.UpdateProfile();
        }
        ProfileManager.Inctance.updateProfileData();
        mPersonalCenterManger.setupUserInformation();
        mSchoolText.Text = mGradeText.Text = mClassText.Text = "";
        settClass("");
    }

    void SearchSchool() => Screens.Get<SchoolSearch>().Open(SchoolSearch.ReturnType.SetupStudent);

    void Submit()
    {
        UpdateProfileClassInfo();
        Close();
        mSubmitted?.Invoke();
    }

    // A search leaves only its school in the cache, also when the pupil then gives up.
    static void RestoreOwnSchool()
    {
        if (OwnSchool is null && int.TryParse(LoginManager.Pupil?.schoolid, out var id) && id != -1)
            DownloadSchoolInformation($"{id}");
    }
}

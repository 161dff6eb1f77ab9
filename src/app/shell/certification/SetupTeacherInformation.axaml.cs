namespace Tarnwick.Shell;

/// <summary>The form with which a teacher asks to be certified: name, school and identity-card number.</summary>
public partial class SetupTeacherInformation : Sheet
{
    const string UnderReview = "1004";

    SchoolListManager.SchoolList? mSchoolList;

    public SetupTeacherInformation()
    {
        InitializeComponent();
        mNameInput.Edit(mNameRow);
        mIdInput.Edit(mIdRow);
        mIdInput.mLoadingScreen = mLoadingScreen;
    }

    string mSchoolText => mSchoolRow.Value;

    string mIdText => mIdRow.Value;

    string mNameText => mNameRow.Value;

    string SchoolId => mSchoolList?.mSchoolListJSON.id ?? "-1";

    public void UpdateSchoolList(SchoolListManager.SchoolList[] schools)
    {
        (mSchoolList, mSchoolRow.Value) = (schools[0], schools[0].name);
        UpdateSubmiteMode();
    }

    public void UpdateSubmiteMode()
    {
        bool[] filled = [mSchoolText != "", mIdText != "", mNameText != ""];
        Log.Debug($"Butn:{string.Join(' ', filled)} ");
        mSubmitBtn.IsEnabled = !filled.Contains(false);
    }

    public void StartSendTeacherUpdate()
    {
        mIdInput.sendTeacherInformation();
        LoginManager.ProfileUpdate("teacher_registered_New",
                ("name", Api.Coded(mNameText)), ("school", SchoolId), ("num", mIdText),
                ("userid", LoginManager.Teacher?.id ?? 1), ("type", "UPDATE_certification"))
            .Behind(mLoadingScreen)
            .Send(reply =>
            {
                if (reply.Text.Contains(UnderReview))
                    Accept();
                else
                    Refuse(reply);
            });
    }

    static void Refuse(Reply reply)
    {
        Log.Info("Error " + reply.Loggable);
        Notice.Say("申请没有提交成功，请检查资料后再试。", "warning");
    }

    void Accept()
    {
        mAcceptedPopup.Open();
        // The record learns both, or the next profile upload would undo them and the class form would have no school.
        if (LoginManager.Teacher is { } teacher)
            (teacher.name, teacher.schoolid) = (LoginManager.EncodeUTFString(mNameText), SchoolId);
        ProfileManager.Inctance.settUserName(mNameText);
        ProfileManager.Inctance.settSchool(mSchoolText);
        SchoolListManager.DownloadSchoolInformation(SchoolId);
    }

    void WaitForReview()
    {
        Close();
        Screens.Get<MainMenuTeacher>().settTeacherMode(MainMenuTeacher.TeacherMode.VERFICATIONINPROGRESS);
    }

    void SearchSchool() => Screens.Get<SchoolSearch>().Open(SchoolSearch.ReturnType.SetupTeacher);
}

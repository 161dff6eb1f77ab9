/*
 * Runs the form from opening to the backend's answer. OpenFor sets mode and way back, then the two
 * submit buttons check the fields with IsFilledIn and send through Submit. The reply hides the
 * form and opens a success or refusal dialog, and success also refreshes the class lists.
 * ReturnToForm brings the form back with the selection it had.
 */
namespace Tarnwick.Classes;

/// <summary>The form with which a certified teacher registers a class of their school, or asks to join one.</summary>
public partial class CreateOrJoinClass : Sheet
{
    public enum ClassJoinType { NEW, JOIN }

    /// <summary>Where the way back leads: to the menu of a teacher who has no class yet, or to class management.</summary>
    public enum ClassReturnType { NEW, NORMAL }

    public CreateOrJoinClass()
    {
        InitializeComponent();
        mGradeTextList.Edit(mGradeRow, this);
        mClassTextList.Edit(mClassRow, this);
    }

    public ClassJoinType mClassJoinType { get; private set; }

    public ClassReturnType mClassReturnType { get; private set; }

    MainMenuTeacher mBackFromNew => Screens.Get<MainMenuTeacher>();

    ClassMangement mBackNormal => Screens.Get<ClassMangement>();

    /// <summary>Opens an empty form.</summary>
    public void OpenFor(ClassJoinType mode, ClassReturnType returnType)
    {
        Setup((int)mode);
        SetupReturnType((int)returnType);
        ResetTextGUI();
        mNameOfTeacher.Text = ProfileManager.Inctance.getName();
        // Submit's reply hides mForm inside the sheet, so it has to be shown again for the next
        // opening.
        mForm.Show();
        Open();
    }

    /// <summary>
    /// Can run again while the form is open, when the user switches mode. JOIN shows the class row,
    /// the note and its submit button; NEW shows the name card and its own button. School, grade
    /// and typed name are left as they are.
    /// </summary>
    public void Setup(int mode)
    {
        mClassJoinType = (ClassJoinType)mode;
        var joins = mClassJoinType == ClassJoinType.JOIN;
        (joins ? mJoinToggle : mCreateToggle).SetSilently(true);
        mSubmitJoinbtn.IsVisible = mClassRow.IsVisible = mJoinNote.IsVisible = joins;
        mSubmitCreatbtn.IsVisible = mClassNameCard.IsVisible = !joins;
    }

    public void SetupReturnType(int type) => mClassReturnType = (ClassReturnType)type;

    /// <summary>
    /// NORMAL leads to class management, any other value to the teacher's menu.
    /// </summary>
    public void btnBack()
    {
        Close();
        (mClassReturnType == ClassReturnType.NORMAL ? (Control)mBackNormal : mBackFromNew).Show();
    }

    /// <summary>
    /// Checks the picked class, while btnRegistrtatNewclass checks the typed name; the other four
    /// fields are common to both.
    /// </summary>
    public void btnJoinClass()
    {
        if (IsFilledIn(("mClassText", mClassText.Text)))
            Submit("startJoinClass", ("classid", SchoolListManager.getClassIDfromName(SchoolName, GradeName, ClassName)),
                mJoinClassSuccsesfull, mJoinClassUnSuccsesfull);
    }

    public void btnRegistrtatNewclass()
    {
        if (IsFilledIn(("mClassTextInput", mClassTextInput.Value)))
            Submit("startRegistrationNewClass", ("name", mClassTextInput.Value),
                mCreateClassSuccsesfull, mCreateClassUnSuccsesfull);
    }

    // Picking a grade wrote it into the profile's labels, which have to show the selected class again.
    protected override void OnHidden() => Screens.Find<MainMenuTeacher>()?.ShowSelectedClass();

    /// <summary>
    /// Takes the one field that differs by mode and adds the four common ones. Blanks count as
    /// empty, so a class name of two spaces opens the popup. A later check that passes hides it
    /// again.
    /// </summary>
    bool IsFilledIn((string, string?) className)
    {
        (string Name, string? Text)[] labels =
        [
            ("Scooltext", mSchoolText.Text), ("mGradeText", mGradeText.Text), className,
            ("mSubjectText", mSubjectText.Text), ("mNameOfTeacher", mNameOfTeacher.Text),
        ];
        // Logs only whether each field is filled, not what it holds.
        foreach (var (name, text) in labels)
            Log.Debug($"{name}: {!string.IsNullOrWhiteSpace(text)}");
        var isFilledIn = !labels.Any(label => string.IsNullOrWhiteSpace(label.Text));
        mFillInErrorPopup.IsVisible = !isFilledIn;
        return isFilledIn;
    }

    /// <summary>
    /// Both modes send the same request, told apart by type and by whichClass, which carries a
    /// class id or a new name. Only the code 1001 counts as success; any other reply opens the
    /// refusal dialog.
    /// </summary>
    void Submit(string step, (string, object) whichClass, MessageDialog success, MessageDialog refusal)
    {
        // Nothing is sent unless a teacher is signed in. The local keeps that teacher for the
        // reply, which may come after the sign-in has changed.
        if (LoginManager.Teacher is not { } teacher)
            return;
        Api.Get("class_tab_New", whichClass, ("scid", SchoolListManager.getSchoolIDfromName(SchoolName)),
                ("sgid", SchoolListManager.getGradeIDfromName(SchoolName, GradeName)), ("subjectid", Api.English),
                ("teacherid", teacher.id), ("type", mClassJoinType))
            .LoggedAs("urlstring: ", step).Behind(mLoadingscreen).Send(reply =>
            {
                mForm.Hide();
                (reply.Is("1001") ? success : refusal).Open();
                if (reply.Is("1001"))
                    RefreshClasses(teacher.schoolid);
            });
    }

    /// <summary>
    /// Both possible return screens are refreshed, whichever one the user goes back to. Only a new
    /// class changes what the school has, so joining leaves the school cache alone.
    /// </summary>
    void RefreshClasses(string schoolId)
    {
        mBackFromNew.startDownloadClasslist();
        mBackNormal.UpdateList();
        if (mClassJoinType == ClassJoinType.NEW)
            SchoolListManager.DownloadSchoolInformation(schoolId);
    }

    /// <summary>
    /// The labels are rebuilt first, because a registration may have had the school cache
    /// downloaded again since.
    /// </summary>
    void ReturnToForm()
    {
        settSchoolList();
        mForm.Show();
    }

    void SwitchToCreate() => Setup((int)ClassJoinType.NEW);

    void SwitchToJoin() => Setup((int)ClassJoinType.JOIN);
}

/*
 * Loads the signed-in teacher's classes into rows and carries out leaving, withdrawing and
 * disbanding. Each starts in AskAbout, which keeps the row in mCurrentClassBigListToQuit and opens
 * a popup; the confirming method works on that kept row and does nothing without one.
 * PartWithClass sends the write and, on success, takes the class out of the main menu and the
 * list. Closing the sheet can make the main menu download its class list again.
 */
namespace Tarnwick.Classes;

/// <summary>The classes that a teacher is in or has asked to join, and leaving, withdrawing from and disbanding them.</summary>
public partial class ClassMangement : Sheet
{
    ClassBigList? mCurrentClassBigListToQuit;

    public ClassMangement()
    {
        InitializeComponent();
        mStudentPanel.Closed += PassOnRemovals;
        Closed += PassOnAcceptances;
    }

    MainMenuTeacher mMainMenuTeacher => Screens.Get<MainMenuTeacher>();

    public void UpdateList()
    {
        // With no teacher signed in the list is left as it was, since there is no id to ask with.
        if (LoginManager.Teacher is { } teacher)
            mClassBigList.Load<ChooseClassJSON>(() => ClassesOf(teacher.id), record => new ClassBigList(this).Setup(record));
    }

    Request ClassesOf(int teacher) => Blocking("UpdateList", "get_choose_class_TableList", ("userid", teacher));

    public void startQuitclass(ClassBigList row) => AskAbout(row, mPopupQuit);

    public void startQuitclassWhenPeding(ClassBigList row) => AskAbout(row, mPopupQuitPending);

    public void btnStartRemoveClass(ClassBigList row) =>
        AskAbout(row, row.mChooseClassJSON.student_people > 0 ? mPopupRemoveClassHaveStudent : mPopupRemoveClass);

    public void btnQuitclass() => PartWithClass("class_drop_out", teacher => [("teacherid", teacher)]);

    /// <summary>
    /// Withdrawing sends what an owner's rejection sends, tag 0, but with the teacher's own id.
    /// </summary>
    public void btnQuitclassPending() => PartWithClass("class_certification", teacher => [("id", teacher), ("tag", 0)]);

    // Pupils may have joined since the list counted none, and disbanding would drop them from the class unasked.
    public void btnRemoveClass()
    {
        if (mCurrentClassBigListToQuit is not { } row || LoginManager.Teacher is not { } teacher)
            return;
        ClassesOf(teacher.id).Send(reply =>
        {
            // Find gives null when the class is no longer listed. That does not match the pattern,
            // so the class is then handled like one with 0 pupils.
            if (reply.List<ChooseClassJSON>().Find(record => record.id == row.mChooseClassJSON.id) is { student_people: > 0 })
            {
                // The reload destroys the rows, but the old row can still be asked about, because
                // the popup and the pupil list read only its record.
                UpdateList();
                AskAbout(row, mPopupRemoveClassHaveStudent);
            }
            else
                PartWithClass("class_disband", teacher => [("teacherid", teacher)], then: UpdateList);
        });
    }

    public void btnRrmoveClassAndNeedToRemoveStudent()
    {
        if (mCurrentClassBigListToQuit is { } row)
            showStudentList(row.mChooseClassJSON);
    }

    // An owner may have let this teacher in since the switcher was filled.
    void PassOnAcceptances()
    {
        var offered = mMainMenuTeacher.mTeacherClassJSONList.Where(known => known.IsMember).Select(known => known.id);
        var listed = mClassBigList.Rows<ClassBigList>().Select(row => row.mChooseClassJSON);
        // Only a class missing from the switcher counts. If it offers 3 and 5 and the rows hold
        // memberships 3, 5 and 8, then 8 causes the download; a class still pending does not.
        if (listed.Any(record => record.IsMember && !offered.Contains(record.id)))
            mMainMenuTeacher.startDownloadClasslist();
    }

    void AskAbout(ClassBigList row, MessageDialog popup)
    {
        mCurrentClassBigListToQuit = row;
        popup.Title = row.mChooseClassJSON.Label;
        popup.Open();
    }

    void PartWithClass(string path, Func<int, (string, object)[]> queryOfTeacher, Action? then = null)
    {
        if (mCurrentClassBigListToQuit is not { } row || LoginManager.Teacher is not { } teacher)
            return;
        // The callback uses the captured row, not the field, so it drops the class that was sent
        // even if another row has been asked about meanwhile.
        Blocking("UpdateList", path, [("classid", row.mChooseClassJSON.id), .. queryOfTeacher(teacher.id)]).AsWrite().Send(_ =>
        {
            mMainMenuTeacher.ForgetClass(row.mChooseClassJSON.id);
            mClassBigList.Remove(row);
            mCurrentClassBigListToQuit = null;
            then?.Invoke();
        });
    }

    /// <summary>
    /// Builds the request without sending it: the caller does that, or MemberList.Load, which calls
    /// its factory anew on each reload.
    /// </summary>
    Request Blocking(string step, string path, params (string, object)[] query) =>
        Api.Get(path, query).LoggedAs("urlstring: ", step).Behind(mLoadingscreen);

    void OpenCreateForm() => OpenForm(CreateOrJoinClass.ClassJoinType.NEW);

    void OpenJoinForm() => OpenForm(CreateOrJoinClass.ClassJoinType.JOIN);

    void OpenForm(CreateOrJoinClass.ClassJoinType mode) =>
        Screens.Get<CreateOrJoinClass>().OpenFor(mode, CreateOrJoinClass.ClassReturnType.NORMAL);
}

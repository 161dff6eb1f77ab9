/*
 * Holds the teacher's class list and the selected class, and keeps the switcher, profile store and
 * preferences in step with them. A download ends in TakeClasses, which replaces the list, drops a
 * selection that is no longer valid, rebuilds the toggles and sets the mode to NORMAL. That mode
 * leads to RestoreStartClass, which selects the class remembered from before. A pressed toggle
 * reaches SelecetClass directly.
 */
namespace Tarnwick.Shell;

// The teacher's classes, the switcher and the selected class.
public partial class MainMenuTeacher
{
    bool haveLoadStartClass;
    /// <summary>
    /// Set by a failed download and read by PassesGate, which then downloads again at the next
    /// gated button.
    /// </summary>
    bool mClassListWasLost;

    public TeacherClassJSON[] mTeacherClassJSONList { get; private set; } = [];

    public TeacherClassJSON? mCurrentTeacherClassJSON { get; private set; }

    /// <summary>
    /// The user ID in the key keeps each account's choice apart on a shared device.
    /// </summary>
    static string StartClassKey => "TeacherStartClass" + ProfileManager.Inctance.getUserID();

    public string getSelectedClassID() => mCurrentTeacherClassJSON?.id.ToString() ?? "-1";

    public string getSelecetedGradeID() => mCurrentTeacherClassJSON?.gradeid ?? "-1";

    public string getSelecetedSchoolID() => mCurrentTeacherClassJSON?.schoolid ?? "-1";

    /// <summary>
    /// An empty reply is only logged and leaves the known list alone, whereas ForgetClass accepts
    /// an empty list.
    /// </summary>
    public void startDownloadClasslist() => DownloadClasses(classes =>
    {
        Log.Info(classes.Count == 0 ? "Classlist is empty" : "Nr of classes: " + classes.Count);
        if (classes.Count > 0)
            TakeClasses(classes);
    });

    /// <summary>After leaving, withdrawing or disbanding. The class goes at once, whatever comes of the download.</summary>
    public void ForgetClass(int id)
    {
        TakeClasses(mTeacherClassJSONList.Where(known => known.id != id));
        DownloadClasses(TakeClasses);
    }

    public void setupClassList()
    {
        // Indexed before filtering, because SelecetClass counts in the full list: if entry 0 has
        // only asked to join, the first toggle carries index 1.
        mClassToggles.Fill(mTeacherClassJSONList.Index().Where(entry => entry.Item.IsMember), entry =>
        {
            var toggle = new ChooseClassBtn(this);
            toggle.Setup(entry.Index, entry.Item);
            return toggle;
        });
        mNoClassNote.IsVisible = mClassToggles.Children.Count == 0;
        ShowChooseClassNote();
    }

    public void SelecetClass(int index)
    {
        // Comes first, since ShowSelectedClass and the getters it uses read this field. The index
        // must lie within the list.
        mCurrentTeacherClassJSON = mTeacherClassJSONList[index];
        ShowSelectedClass();
        Prefs.Current.Set(StartClassKey, mCurrentTeacherClassJSON.id);
        Screens.Get<StudentsLearningReport>().getStudentList(true);
    }

    /// <summary>Puts the selected class, or none, into the profile store and the switcher.</summary>
    public void ShowSelectedClass()
    {
        var profile = ProfileManager.Inctance;
        profile.settClass(mCurrentTeacherClassJSON?.name ?? "");
        profile.settGrade(SchoolListManager.getGradeName(getSelecetedSchoolID(), getSelecetedGradeID()));
        profile.settTeacherClassID(getSelectedClassID());
        foreach (var toggle in mClassToggles.Children.Cast<ChooseClassBtn>())
            toggle.ShowSelection();
        ShowChooseClassNote();
    }

    /// <summary>
    /// Needs the toggles to be filled already. With no toggles at all, mNoClassNote speaks instead.
    /// </summary>
    void ShowChooseClassNote() =>
        mChooseClassNote.IsVisible = mCurrentTeacherClassJSON is null && mClassToggles.Children.Count > 0;

    void DownloadClasses(Action<List<TeacherClassJSON>> done)
    {
        mClassListWasLost = false;
        if (LoginManager.Teacher is { } teacher)
            Api.Get("get_choose_class_TableList", ("userid", teacher.id)).LoggedAs("ToUpdate: ", "Getting teacher classlist")
                .EndsLoggedAs(done: "Getting teacher classlist Finished Successfully!: ")
                .Send(reply => done(reply.List<TeacherClassJSON>()), failed: _ => mClassListWasLost = true);
    }

    void TakeClasses(IEnumerable<TeacherClassJSON> classes)
    {
        mTeacherClassJSONList = [.. classes];
        var selected = mCurrentTeacherClassJSON;
        // Matched by id, as a download brings new record objects. A class still listed but without
        // membership is deselected too.
        if (selected is not null && !mTeacherClassJSONList.Any(known => known.id == selected.id && known.IsMember))
            Deselect();
        setupClassList();
        // A list that has become empty leaves the mode as it was; the teacher now simply has no class selected.
        if (mTeacherClassJSONList.Length > 0)
            settTeacherMode(TeacherMode.NORMAL);
    }

    void Deselect()
    {
        mCurrentTeacherClassJSON = null;
        // Without this, the next start would look for the dropped class again.
        Prefs.Current.Delete(StartClassKey);
        ShowSelectedClass();
    }

    void RestoreStartClass()
    {
        if (haveLoadStartClass || mTeacherClassJSONList.Length == 0)
            return;
        // Set even if no class matches, so the restore is tried once, on the first list that is
        // not empty, and later downloads do not override the teacher's choice.
        haveLoadStartClass = true;
        var stored = Prefs.Current.GetInt(StartClassKey, 1);
        var index = Array.FindIndex(mTeacherClassJSONList, known => known.id == stored && known.IsMember);
        if (index < 0)
            return;
        Log.Info("se are setting start class");
        SelecetClass(index);
    }

    public class TeacherClassJSON
    {
        /// <summary>The teacher's standing in the class: 1 has asked to join, 2 is a member.</summary>
        public int certification;
        public string gradeid = "";
        public int id;
        public string name = "";
        public string schoolid = "";
        public int student_people;
        public string teacherid = "";
        public string teachertype = "";

        /// <summary>
        /// A class merely asked for gets no toggle, yet still counts towards the list length that
        /// sets NORMAL.
        /// </summary>
        internal bool IsMember => certification == 2;
    }
}

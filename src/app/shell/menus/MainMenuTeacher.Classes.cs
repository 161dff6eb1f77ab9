namespace Tarnwick.Shell;

// The teacher's classes, the switcher and the selected class.
public partial class MainMenuTeacher
{
    bool haveLoadStartClass;

    public TeacherClassJSON[] mTeacherClassJSONList { get; private set; } = [];

    public TeacherClassJSON? mCurrentTeacherClassJSON { get; private set; }

    static string StartClassKey => "TeacherStartClass" + ProfileManager.Inctance.getUserID();

    public string getSelectedClassID() => mCurrentTeacherClassJSON?.id.ToString() ?? "-1";

    public string getSelecetedGradeID() => mCurrentTeacherClassJSON?.gradeid ?? "-1";

    public string getSelecetedSchoolID() => mCurrentTeacherClassJSON?.schoolid ?? "-1";

    public void startDownloadClasslist()
    {
        if (LoginManager.Teacher is { } teacher)
            Api.Get("get_choose_class_TableList", ("userid", teacher.id)).LoggedAs("ToUpdate: ", "Getting teacher classlist")
                .Send(reply => TakeClasses(reply.List<TeacherClassJSON>()));
    }

    public void setupClassList()
    {
        mClassToggles.Fill(mTeacherClassJSONList.Index().Where(entry => entry.Item.IsMember), entry =>
        {
            var toggle = new ChooseClassBtn(this);
            toggle.Setup(entry.Index, entry.Item);
            return toggle;
        });
        mNoClassNote.IsVisible = mClassToggles.Children.Count == 0;
    }

    public void SelecetClass(int index)
    {
        var chosen = mCurrentTeacherClassJSON = mTeacherClassJSONList[index];
        var profile = ProfileManager.Inctance;
        profile.settClass(chosen.name);
        profile.settGrade(SchoolListManager.getGradeName(chosen.schoolid, chosen.gradeid));
        profile.settTeacherClassID(getSelectedClassID());
        Prefs.Current.Set(StartClassKey, chosen.id);
        foreach (var toggle in mClassToggles.Children.Cast<ChooseClassBtn>())
            toggle.ShowSelection();
    }

    void TakeClasses(List<TeacherClassJSON> classes)
    {
        if (classes.Count == 0)
        {
            Log.Info("Classlist is empty");
            return;
        }
        Log.Info("Nr of classes: " + classes.Count);
        mTeacherClassJSONList = [.. classes];
        setupClassList();
        settTeacherMode(TeacherMode.NORMAL);
    }

    void RestoreStartClass()
    {
        if (haveLoadStartClass || mTeacherClassJSONList.Length == 0)
            return;
        haveLoadStartClass = true;
        var index = Array.FindIndex(mTeacherClassJSONList, known => known.id == Prefs.Current.GetInt(StartClassKey, 1));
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

        internal bool IsMember => certification == 2;
    }
}

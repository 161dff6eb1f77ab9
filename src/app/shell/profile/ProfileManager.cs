/*
 * Reads the signed-in user's record and turns it into shown values and into ids for requests.
 * Awake publishes the instance, shows the record or default names, and sets the avatar; Start then
 * checks a pupil in, or shows a teacher's record again. Later edits come through
 * updateProfileData. ShowUser covers what both roles share, and ShowPupilRest adds a pupil's
 * stars, grade, class and measurements. The id getters never return null for a missing record:
 * they fall back to fixed ids, and for teachers the grade and class come from the menu's
 * selection.
 */
using System.Globalization;

namespace Tarnwick.Shell;

/// <summary>The profile store: turns the signed-in user's record into what screens show and what requests carry.</summary>
public sealed partial class ProfileManager : Controller
{
    const string DefaultPupilName = "Tom";
    const string DefaultTeacherName = "Amy";

    /// <summary>The pupil's record names another grade than before.</summary>
    public event Action? PupilGradeChanged;

    /// <summary>
    /// Null until Awake has run. Label controllers read it in their Start.
    /// </summary>
    public static ProfileManager Inctance { get; private set; } = null!;

    public Bitmap mDefaultAvatar => Art.DefaultAvatar;

    // -1 is none.
    public int mCurrentSchool { get; private set; } = -1;
    public int mCurrentGrade { get; private set; } = -1;
    public int mCurrentClass { get; private set; } = -1;

    public string mTeacherClassID { get; private set; } = "-1";

    /// <summary>The signed-in pupil's id; the backend has a stock pupil for everyone else.</summary>
    public static string PupilOrStockId => LoginManager.Pupil is null ? "56" : Inctance.getUserID();

    /// <summary>
    /// Both values count as no class: getClassID turns "0", "null" and a missing class into "-1",
    /// but an empty classid passes through GivenOr as "".
    /// </summary>
    public bool HasClass => getClassID() is not ("-1" or "");

    MainMenuTeacher mMainMenuTeacher => Screens.Get<MainMenuTeacher>();

    public string getUserID() => LoginManager.CurrentUser is { id: not -1 } user ? user.id.ToString() : "1";

    public string getSchoolID() => GivenOr("1", LoginManager.CurrentUser?.schoolid);

    public string getGradeID() =>
        LoginManager.IsTeacher ? mMainMenuTeacher.getSelecetedGradeID() : GivenOr("1", LoginManager.Pupil?.gradeid);

    public string getClassID() => LoginManager.IsTeacher ? mMainMenuTeacher.getSelectedClassID()
        : LoginManager.Pupil?.classid == "0" ? "-1"
        : GivenOr("-1", LoginManager.Pupil?.classid);

    public string getHeadTeacherID()
    {
        // A pupil's class is looked up only when school, grade and class were all read as numbers;
        // if one of them is -1, the id is "1".
        var id = LoginManager.IsTeacher ? getUserID()
            : mCurrentSchool == -1 || mCurrentGrade == -1 || mCurrentClass == -1 || LoginManager.Pupil is not { } pupil ? "1"
            : SchoolListManager.getClassHeadTeacher(pupil.schoolid, pupil.gradeid, pupil.classid);
        Log.Debug("Teacher return id :" + id);
        return id;
    }

    public string getUserName() => LoginManager.CurrentUser?.SignInName ?? "";

    public string getName() => mCurrentUserName;

    public bool profileCompliedFilled() => true;

    public void settTeacherClassID(string id) => mTeacherClassID = id;

    public void SetupTeacher()
    {
        if (LoginManager.Teacher is { } teacher)
            ShowUser(teacher, isWaking: true);
        else
            settUserName(DefaultTeacherName);
    }

    public void SetupStudent()
    {
        // The defaults go in first and stay if no pupil is signed in; otherwise the record
        // overwrites them below.
        settUserName(DefaultPupilName);
        settStar(0);
        if (LoginManager.Pupil is not { } pupil)
            return;
        ShowUser(pupil, isWaking: true);
        Log.Debug($"mCurrentUserName:{mCurrentUserName}name: {pupil.name}");
        Log.Debug("bodyweight: " + pupil.bodyweight);
        Log.Debug("mCurrenHeightText: " + GivenOr("0", pupil.height));
        Log.Debug("mCurrentGrade" + NumberOf(pupil.gradeid));
        ShowPupilRest(pupil);
    }

    /// <summary>Shows the record again after a screen has edited it.</summary>
    public void updateProfileData()
    {
        if (LoginManager.IsTeacher)
            updateTeacherProfile();
        else
            updateStudentProfile();
    }

    public void cheekdaylyBonus()
    {
        if (LoginManager.Pupil is { } pupil)
            Api.Get("check_in_tab_New", ("userid", pupil.id)).LoggedAs("cheekdaylyBonus: ").SuccessUnlogged()
                .Send(ReadCheckIn);
    }

    void ReadCheckIn(Reply reply)
    {
        // The reply only decides whether the popup opens; the shown star count is not changed
        // here.
        if (reply.Is("1001"))
        {
            Log.Debug("get a star");
            Screens.Get<LoginBonusPopup>().Open();
        }
        else if (reply.Is("1002"))
            Log.Debug("already have a star");
    }

    public void addStar(int stars)
    {
        Log.Debug("running:" + stars);
        if (LoginManager.Pupil is { } pupil)
        {
            // The record gets the new total but the request carries only the stars added. With 12
            // shown and 3 earned, the record and the labels go to 15 and the request says 3. This
            // has to read the count before settStar below raises it.
            pupil.star = mCurrentStarNummber + stars;
            // A failure is only logged: the stars stay shown until the next sign-in reads the count again.
            Api.Write("star_tab_New", ("userid", pupil.id), ("number_star", stars), ("type", "login")).SuccessUnlogged()
                .Send(_ => Log.Info("Update Star to " + stars));
        }
        settStar(mCurrentStarNummber + stars);
    }

    protected override void Awake()
    {
        Inctance = this;
        if (LoginManager.IsTeacher)
            SetupTeacher();
        else
            SetupStudent();
        settAvatar(LoginManager.CurrentProfile?.mProfileImage ?? mDefaultAvatar);
    }

    protected override void Start()
    {
        // Awake has already shown a pupil's record, so only the check-in is left. For a teacher
        // without a school, this second pass is what writes the empty school text that waking
        // skipped.
        if (LoginManager.IsPupil && LoginManager.Pupil is not null)
            cheekdaylyBonus();
        else
            updateProfileData();
    }

    void updateTeacherProfile()
    {
        if (LoginManager.Teacher is { } teacher)
            ShowUser(teacher);
    }

    void updateStudentProfile()
    {
        if (LoginManager.Pupil is { } pupil)
            ShowPupil(pupil);
    }

    void ShowUser(ProfileData.UserRecord user, bool isWaking = false)
    {
        // The backend sends a pupil's own name plain and a teacher's coded.
        var isTeacher = user is ProfileData.ProfileTeacherJSONData;
        var name = isTeacher ? LoginManager.DecodeUTFString(user.name) : user.name;
        // A user without a name appears under the sign-in name.
        settUserName(name == "" ? user.SignInName : name);
        // An empty sex stays blank, "F" gives 女 and any other value gives 男.
        settSex(user.sex == "" ? "" : Loc.Text(user.sex == "F" ? "女" : "男"));
        // A pupil's schoolid is looked up as written, a teacher's after parsing: "012" would
        // become 12 and then "12".
        mCurrentSchool = NumberOf(user.schoolid);
        // A teacher's school is found by the number read from the record; waking, a teacher without one sets nothing.
        var schoolId = isTeacher ? mCurrentSchool.ToString(CultureInfo.InvariantCulture) : user.schoolid;
        if (mCurrentSchool == -1 && isTeacher && isWaking)
            return;
        var school = mCurrentSchool == -1 ? "" : SchoolListManager.getSchoolName(schoolId);
        // Waking, a pupil's school only waits for its labels to register; no label is there yet to refresh.
        if (isWaking && !isTeacher)
            mCurrentSchoolText = school;
        else
            settSchool(school);
    }

    void ShowPupil(ProfileData.ProfileJSONData pupil)
    {
        ShowUser(pupil);
        ShowPupilRest(pupil);
    }

    void ShowPupilRest(ProfileData.ProfileJSONData pupil)
    {
        // Has to be read before the assignment below, or the comparison at the end would find no
        // change.
        var gradeBefore = mCurrentGrade;
        settStar(pupil.star);
        (mCurrentGrade, mCurrentClass) = (NumberOf(pupil.gradeid), NumberOf(pupil.classid));
        settGrade(Loc.Text(SchoolListManager.getGradeName(pupil.schoolid, pupil.gradeid)));
        settClass(SchoolListManager.getClassName(pupil.schoolid, pupil.gradeid, pupil.classid));
        settWeigh(GivenOr("0", pupil.bodyweight));
        settHeight(GivenOr("0", pupil.height));
        // Raised last, so that handlers find the new numbers and texts in place. The first record
        // with a readable grade raises it too, because the grade starts at -1.
        if (mCurrentGrade != gradeBefore)
            PupilGradeChanged?.Invoke();
    }

    /// <summary>
    /// Missing values may also come as the text "null" or "-1". An empty string counts as given and
    /// is returned as it is.
    /// </summary>
    static string GivenOr(string fallback, string? value) => value is null or "null" or "-1" ? fallback : value;

    /// <summary>
    /// Empty or non-numeric text gives -1, the same mark as for none.
    /// </summary>
    static int NumberOf(string id) => int.TryParse(id, out var number) ? number : -1;
}

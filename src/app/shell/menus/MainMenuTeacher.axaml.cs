namespace Tarnwick.Shell;

/// <summary>The teacher's home panel. Its buttons stand behind the gates of certification and a selected class.</summary>
public partial class MainMenuTeacher : Controller
{
    public enum TeacherMode { NEEDVERIFICATION, VERFICATIONINPROGRESS, NEEDCLASSSETUP, NORMAL }

    public MainMenuTeacher()
    {
        InitializeComponent();
        mDeveloperButton.IsVisible = mTestClasses.IsVisible = Settings.IsDeveloper;
        mNeedClassSetupPopup.Closed += mMainObject.Show;
        LayoutUpdated += (_, _) => KeepUpright();
    }

    public TeacherMode mCurrentTeacherMode { get; private set; }

    public void openHomeWork()
    {
        if (PassesClassGate())
            OpenFromHome<HomeworkManger>();
    }

    public void openClassRoom()
    {
        Log.Debug("TEacher calssid:" + getSelectedClassID());
        if (PassesClassGate() && OpenFromHome<ClassRoomManger>() is var wall && !IsUnknownMode)
            wall.mUserMomentsManager.SetupTeacher();
    }

    public void openStudyReport()
    {
        if (PassesClassGate() && OpenFromHome<StudentsLearningReport>() is var reports && !IsUnknownMode)
            reports.getStudentList(false);
    }

    public void openClassManagetment()
    {
        // In a mode outside the four, class management only logs.
        if (PassesGate() && !IsUnknownMode)
            OpenFromHome<ClassMangement>().UpdateList();
    }

    public void openSwitchClass()
    {
        if (PassesGate())
            mClassSwitcherPopup.Open();
    }

    public void openPersenalCenter()
    {
        Screens.Get<PersonalCenterManger>().Show();
        mHomePanel.Hide();
        Log.Debug(mCurrentTeacherMode.ToString());
    }

    public void openClassManagetmentURL() =>
        Devices.Current.OpenUrl(Api.UrlOf("get_teacher_tab_New", ("username", Settings.TestTeacherAccount)));

    protected override void Awake()
    {
        if (!LoginManager.IsTeacher)
        {
            Log.Info("Not teacher");
            return;
        }
        var certification = LoginManager.Teacher?.certification ?? (int)TeacherMode.NORMAL;
        if (Enum.IsDefined((TeacherMode)certification))
            settTeacherModeINT(certification);
        startDownloadClasslist();
    }

    // Only a screen that lies over this one, such as a video, may turn the canvas.
    void KeepUpright()
    {
        if (IsShown && Stage.Current is { IsLandscape: true, FrontCover: null } stage)
            stage.IsLandscape = false;
    }

    /// <summary>Opens a sheet in place of the home panel, which returns when it closes.</summary>
    T OpenFromHome<T>() where T : Sheet, new()
    {
        var sheet = Screens.Get<T>();
        sheet.OpenInsteadOf(mHomePanel);
        return sheet;
    }

    /// <summary>A mode outside the four, which only a developer's call sets: every other panel opens, with nothing loaded.</summary>
    bool IsUnknownMode => !Enum.IsDefined(mCurrentTeacherMode);

    /// <summary>Shows the popup of a teacher who is not certified or has no class yet.</summary>
    bool PassesGate()
    {
        if (IsUnknownMode)
        {
            Log.Debug("Normal " + (int)mCurrentTeacherMode);
            return true;
        }
        Log.Debug(mCurrentTeacherMode.ToString());
        // Nothing else would fetch the classes again before the next sign-in.
        if (mClassListWasLost)
            startDownloadClasslist();
        var popup = mCurrentTeacherMode switch
        {
            TeacherMode.NEEDVERIFICATION => mNeedVerificationPopup,
            TeacherMode.VERFICATIONINPROGRESS => mWaitingPopup,
            TeacherMode.NEEDCLASSSETUP => mNeedClassSetupPopup,
            _ => null,
        };
        if (popup == mNeedClassSetupPopup)
            mMainObject.Hide();
        popup?.Open();
        return popup is null;
    }

    bool PassesClassGate()
    {
        if (!PassesGate())
            return false;
        if (mCurrentTeacherClassJSON is null && !IsUnknownMode)
            mClassManagerPopup.Open();
        return mCurrentTeacherClassJSON is not null || IsUnknownMode;
    }

    internal void OpenCertification() => Screens.Get<SetupTeacherInformation>().Open();

    void OpenClassSetup() =>
        Screens.Get<CreateOrJoinClass>().OpenFor(CreateOrJoinClass.ClassJoinType.NEW, CreateOrJoinClass.ClassReturnType.NEW);

    internal void ShowWaitingPopup() => mWaitingPopup.Open();

    void CloseSwitcher() => mClassSwitcherPopup.Close();
}

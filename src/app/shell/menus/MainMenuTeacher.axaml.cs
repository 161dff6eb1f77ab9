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
        if (!PassesClassGate())
            return;
        OpenFromHome<HomeworkManger>();
        LogOpened();
    }

    public void openClassRoom()
    {
        if (!PassesGate())
            return;
        if (!IsUnknownMode)
            Log.Debug("TEacher calssid:" + getSelectedClassID());
        if (!HasClassSelected())
            return;
        var wall = OpenFromHome<ClassRoomManger>();
        if (!IsUnknownMode)
            wall.mUserMomentsManager.SetupTeacher();
        LogOpened();
    }

    public void openStudyReport()
    {
        if (!PassesClassGate())
            return;
        var reports = OpenFromHome<StudentsLearningReport>();
        LogOpened();
        if (!IsUnknownMode)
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
        if (popup is null)
            return true;
        if (popup == mNeedClassSetupPopup)
            mMainObject.Hide();
        popup.Open();
        Log.Debug(mCurrentTeacherMode.ToString());
        return false;
    }

    bool PassesClassGate() => PassesGate() && HasClassSelected();

    bool HasClassSelected()
    {
        if (mCurrentTeacherClassJSON is not null || IsUnknownMode)
            return true;
        mClassManagerPopup.Open();
        return false;
    }

    /// <summary>A panel opened past the gates names the mode; a mode outside the four has said so already.</summary>
    void LogOpened()
    {
        if (!IsUnknownMode)
            Log.Debug(mCurrentTeacherMode.ToString());
    }

    internal void OpenCertification() => Screens.Get<SetupTeacherInformation>().Open();

    void OpenClassSetup() =>
        Screens.Get<CreateOrJoinClass>().OpenFor(CreateOrJoinClass.ClassJoinType.NEW, CreateOrJoinClass.ClassReturnType.NEW);

    internal void ShowWaitingPopup() => mWaitingPopup.Open();

    void CloseSwitcher() => mClassSwitcherPopup.Close();
}

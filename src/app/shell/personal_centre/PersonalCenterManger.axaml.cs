/*
 * Runs the main page of the personal centre for pupils and teachers and opens the panels reached
 * from it. Awake fits the page to the role, Start loads the profile of the signed-in user, and
 * OnShown measures the cache again. The avatar, cache, feedback, profile and school work of the
 * same class builds on the Profile and mLoadingScreen accessors here.
 */
namespace Tarnwick.Shell;

/// <summary>The personal centre: a pupil's fourth tab, and a teacher's page behind the home panel.</summary>
public partial class PersonalCenterManger : Controller, IPickerForm
{
    public PersonalCenterManger() => InitializeComponent();

    static ProfileManager Profile => ProfileManager.Inctance;

    MainMenuTeacher TeacherMenu => Screens.Get<MainMenuTeacher>();

    LoadingOverlay mLoadingScreen => Screens.Get<LoadingOverlay>();

    public void ShowCertification(MainMenuTeacher.TeacherMode mode)
    {
        // Each note belongs to one mode; in any other mode both are hidden.
        mNeedVerificationNote.IsVisible = mode == MainMenuTeacher.TeacherMode.NEEDVERIFICATION;
        mWaitingNote.IsVisible = mode == MainMenuTeacher.TeacherMode.VERFICATIONINPROGRESS;
    }

    public void callHelpCenterBtn() => Devices.Current.OpenUrl("tel://" + Settings.CustomerServiceNumber);

    public void signOutbtn() => Stage.Current.Load(ScreenSets.SignIn);

    protected override void Awake()
    {
        mPupilTiles.IsVisible = mReportRow.IsVisible = !LoginManager.IsTeacher;
        mMenu.Classes.Set("aboveBottomBar", !LoginManager.IsTeacher);
    }

    protected override void Start()
    {
        // The setup methods return early when there is no record, and this leaves the school rows
        // and lists empty in that case.
        resetSchoolList();
        if (LoginManager.IsTeacher)
            setupUserTeacherInformation();
        else
            setupUserInformation();
    }

    protected override void OnShown() => updateClearCashText();

    void GoHome()
    {
        // A teacher's page is swapped with the home panel directly, while a pupil goes through the
        // bottom bar, so that the tab changes along with the panel.
        if (LoginManager.IsTeacher)
        {
            this.Hide();
            TeacherMenu.mHomePanel.Show();
        }
        else
            Screens.Get<MenuBottomPanel>().GoHome();
    }

    void OpenProfile() => mInformationmodification.Open();

    void OpenAccount() => Screens.Get<Accountandsecurity>().Open();

    void OpenAppInformation() => Screens.Get<AppVersionInformation>().Open();

    void OpenHelpCenter() => Screens.Get<HelpCenterPanel>().Open();

    void OpenAchievements() => Screens.Get<Academicachievement>().Open();

    void OpenStudyReport() => Screens.Get<OwnStudyReport>().Open();

    void OpenCalendar() => Screens.Get<PersonalCenterCalander>().Open();

    void OpenCertification() => TeacherMenu.OpenCertification();

    void ShowWaitingPopup() => TeacherMenu.ShowWaitingPopup();

    void AskToSignOut() => mSignOutPopup.Open();
}

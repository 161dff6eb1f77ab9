namespace Tarnwick.Shell;

/// <summary>The choice between pupil and teacher. Whenever it appears, it shows the current role.</summary>
public partial class RoleChoice : Controller
{
    public RoleChoice() => InitializeComponent();

    public event Action<LoginManager.LoginType>? Chosen;

    public LoginManager.LoginType Role => mTeacherRole.IsOn ? LoginManager.LoginType.TEACHER : LoginManager.LoginType.STUDENT;

    public void ShowCurrentRole() => (LoginManager.IsTeacher ? mTeacherRole : mPupilRole).SetSilently(true);

    protected override void OnShown() => ShowCurrentRole();

    void Choose() => Chosen?.Invoke(Role);
}

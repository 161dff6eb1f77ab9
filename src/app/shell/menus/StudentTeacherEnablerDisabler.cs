namespace Tarnwick.Shell;

/// <summary>The role switch: shows and hides parts of the main menus by who has signed in.</summary>
public sealed class StudentTeacherEnablerDisabler : Controller
{
    public required Lists Pupil { get; init; }

    public required Lists Teacher { get; init; }

    /// <summary>A visitor gets these and then the pupil's.</summary>
    public required Lists Visitor { get; init; }

    protected override void Awake()
    {
        if (LoginManager.CurrentLoginType == LoginManager.LoginType.VISITOR)
            Visitor.Apply();
        (LoginManager.IsTeacher ? Teacher : Pupil).Apply();
    }

    public sealed record Lists(Control[] Shown, Control[] Hidden)
    {
        public void Apply()
        {
            Array.ForEach(Shown, Widgets.Show);
            Array.ForEach(Hidden, Widgets.Hide);
        }
    }
}

namespace Tarnwick.Shell;

// The sign-in state, which outlives every screen set.
public partial class LoginManager
{
    /// <summary>The names are part of the keys of stored settings.</summary>
    public enum LoginType { VISITOR, STUDENT, TEACHER }

    /// <summary>Signed in within the app, or handed over by the mobile carrier's app.</summary>
    public enum LoginFromType { TARNWICK, E }

    public static ProfileData? CurrentProfile { get; set; }

    public static LoginType CurrentLoginType { get; set; } = LoginType.STUDENT;

    public static bool DemoMode { get; set; }

    public static LoginFromType mCurrentLoginFromType { get; set; }

    /// <summary>The launch extras have been looked at in this run.</summary>
    public static bool haveIntent { get; private set; }

    public static bool IsTeacher => CurrentLoginType == LoginType.TEACHER;

    /// <summary>Signed in as a pupil; a visitor is not one.</summary>
    public static bool IsPupil => CurrentLoginType == LoginType.STUDENT;

    /// <summary>Screens that need an account show the <see cref="VisitorPopup"/> instead of acting.</summary>
    public static bool IsVisitor => DemoMode || CurrentLoginType == LoginType.VISITOR;

    public static ProfileData.ProfileJSONData? Pupil => CurrentProfile?.mProfileJSONData;

    public static ProfileData.ProfileTeacherJSONData? Teacher => CurrentProfile?.mProfileTeacherJSONData;

    /// <summary>The record of the current role.</summary>
    public static ProfileData.UserRecord? CurrentUser => IsTeacher ? Teacher : Pupil;

    internal static void ResetSignInState()
    {
        CurrentProfile = null;
        CurrentLoginType = LoginType.STUDENT;
        mCurrentLoginFromType = LoginFromType.TARNWICK;
        DemoMode = haveIntent = false;
    }
}

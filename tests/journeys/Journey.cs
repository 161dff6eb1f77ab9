using Avalonia.Controls;

namespace Tarnwick.Tests;

/// <summary>All that one kind of user can do, as steps from the sign-in screen to the sign-out.</summary>
public sealed record Journey(string Role, Action<AppDriver> SignIn, Step[] Steps)
{
    public static Journey[] All => [Journeys.Pupil, Journeys.Teacher, Journeys.Visitor];

    public static Journey Of(string role) => All.Single(journey => journey.Role == role);

    /// <summary>From any screen to the one on which the step starts.</summary>
    public void GoToStartOf(Step step, AppDriver app)
    {
        GoBackToMenu(app);
        if (step.IsSignedOut && app.Screens is MainMenu3)
        {
            app.SignOut();
            GoBackToMenu(app);
        }
        else if (!step.IsSignedOut && app.Screens is not MainMenu3)
        {
            SignIn(app);
        }
    }

    /// <summary>Presses Esc until the main menu or the sign-in form is in front.</summary>
    public static void GoBackToMenu(AppDriver app)
    {
        app.Settle();
        for (var presses = 0; !IsOnMenu(app); presses++)
        {
            Assert.True(presses < 8, $"There is no way back from: {string.Join(" | ", app.Texts)}");
            if (Stage.Current.FrontCover is UserAgreementPopup)
                app.AcceptAgreement();
            else if (Stage.Current.FrontCover is Dialog && app.Texts.Contains(Loc.Text("退出")))
                app.Tap("退出");
            else
                app.Back();
        }
        Assert.Equal(WindowState.Normal, app.Window.WindowState);
    }

    static bool IsOnMenu(AppDriver app) => Stage.Current.FrontCover is null
        && (app.Screens is not MainMenu3 || app.Sees(LoginManager.IsTeacher ? "班级管理" : "扫一扫"));
}

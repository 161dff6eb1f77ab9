namespace Tarnwick.Tests.Support;

// The way to the main menus, which nearly every flow starts with.
public sealed partial class AppDriver
{
    public LoginManager Login => Get<LoginManager>();

    public static AppDriver AsPupil(string language = "zh", TestServer? server = null) =>
        new AppDriver(language, server).SignIn(Demo.Pupil);

    /// <summary>The certified teacher, with the demo pupil's class selected.</summary>
    public static AppDriver AsTeacher(string language = "zh", TestServer? server = null) =>
        new AppDriver(language, server).SignIn(Demo.Teacher, asTeacher: true).SelectFirstClass();

    public static AppDriver AsVisitor(string language = "zh")
    {
        var app = new AppDriver(language);
        app.AcceptAgreement();
        app.Tap("游客体验");
        return app;
    }

    public AppDriver SelectFirstClass()
    {
        Tap("切换班级");
        Tap(InFront<ChooseClassBtn>()[0]);
        Back();
        return this;
    }

    public void SignOut()
    {
        if (Sees("退出登录"))
            Tap("退出登录");
        else
            this.OpenInCentre("退出登录");
        Tap("确定");
    }

    public void AcceptAgreement()
    {
        if (Login.mUserAgreementPopup.IsVisible)
            Tap("同意");
    }

    /// <summary>Fills in the form and presses the button, whatever comes of it.</summary>
    public void TrySignIn(string account, string password = Demo.Password, bool asTeacher = false)
    {
        AcceptAgreement();
        if (asTeacher != LoginManager.IsTeacher)
            Tap(asTeacher ? "我是老师" : "我是学生");
        Login.UserLogin.Value = account;
        Login.PasswordLogin.Value = password;
        Tap(Login.mSignInButton);
    }

    /// <summary>Ends on the main menu, with the daily star's popup dismissed.</summary>
    public AppDriver SignIn(string account, string password = Demo.Password, bool asTeacher = false)
    {
        TrySignIn(account, password, asTeacher);
        Assert.True(Screens is MainMenu3, $"The sign-in did not get through. {OnScreen}");
        if (Stage.Current.FrontCover is LoginBonusPopup)
            Back();
        return this;
    }
}

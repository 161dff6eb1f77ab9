/*
 * Builds account steps as data: each Step carries functions that the tests call in the order
 * Prepare, Send, HasWorked, Finish. Prepare takes the user up to the last press and Send makes
 * that press, so a fault set between the two hits the declared request alone. The factories take a
 * role, route or account where the users differ. Some steps rest on others, as signing in again
 * needs the number and password that the two change steps set.
 */
namespace Tarnwick.Tests;

/// <summary>The steps of the journeys. This file has those that pupils and teachers have in common.</summary>
static partial class Journeys
{
    // No log line or path holds these by chance.
    public const string FirstPassword = "Zq7firstWord";
    public const string ResetPassword = "Zq7resetWord";
    public const string ChangedPassword = "Zq7changedWord";
    public const string CardNumber = "11010119900101123X";

    const string NewNumber = "13900000001";
    /// <summary>
    /// Becomes the sign-in name in the change_number step and is used to sign in afterwards.
    /// </summary>
    const string ChangedNumber = "13900000002";

    /// <summary>
    /// The kind steers the failure tests: a failed Load must be told to the user and, without a
    /// retry button or Resend, is tried again from the start of the step.
    /// </summary>
    static Sent Load(string route) => new(route, RequestKind.Load);

    /// <summary>
    /// Still a Load, but its failure must not raise the network notice.
    /// </summary>
    static Sent QuietLoad(string route) => new(route, RequestKind.Load) { IsQuiet = true };

    /// <summary>
    /// A failed write must be told, and can be sent again without filling in the form anew.
    /// </summary>
    static Sent Write(string route) => new(route, RequestKind.Write);

    /// <summary>
    /// Its failure need not be told, and the step is always started afresh for the next try.
    /// </summary>
    static Sent Background(string route) => new(route, RequestKind.Background);

    /// <summary>
    /// Taps nothing yet: it returns a function, so a step can be described before any app exists.
    /// </summary>
    static Action<AppDriver> Taps(params string[] texts) => app => app.TapInTurn(texts);

    static Func<AppDriver, bool> Shows(string text) => app => app.Sees(text);

    static Func<AppDriver, bool> IsInFront<T>() => _ => Stage.Current.FrontCover is T;

    static Action<AppDriver> InCentre(string page) => app => app.OpenInCentre(page);

    /// <summary>
    /// Success is read from the form: exactly one code field must be in front, with its send button
    /// disabled. An enabled button or a second field counts as not sent.
    /// </summary>
    static Step AskForCode(string name, string form, string number, params Sent[] requests) => new(name, requests)
    {
        IsSignedOut = true,
        Prepare = app =>
        {
            app.Tap(form);
            app.Fill(number);
        },
        Send = Taps("发送"),
        HasWorked = app => app.InFront<CodeField>() is [{ SendSMSVerificationBtn.IsEnabled: false }],
    };

    static Step Register(string role, string route) => new("register", Write(route))
    {
        IsSignedOut = true,
        Prepare = app => app.FillInRegistration(role, NewNumber, FirstPassword),
        Send = Taps("注册"),
        HasWorked = Shows("注册成功！"),
        Finish = Taps("去登录"),
    };

    /// <summary>
    /// The SMS check belongs to Prepare, so that saving the password is the only request sent by
    /// Send.
    /// </summary>
    static Step ResetAPassword(string role, string account) => new("reset_password", Write("userStpasswordNew"))
    {
        IsSignedOut = true,
        Prepare = app =>
        {
            app.TapInTurn("忘记密码", role);
            app.Fill(account, null, ResetPassword, ResetPassword);
            app.ConfirmBySms();
        },
        Send = Taps("保存新密码"),
        HasWorked = Shows("去登录"),
        Finish = Taps("去登录"),
    };

    /// <summary>
    /// After a failure the form is still filled in, so Resend only presses the button again and
    /// would expose a form that lost its text.
    /// </summary>
    static Step SignIn(string account, bool asTeacher, params Sent[] requests) => new("sign_in", requests)
    {
        IsSignedOut = true,
        Send = app => app.TrySignIn(account, asTeacher: asTeacher),
        Resend = Taps("登录"),
        HasWorked = app => app.Screens is MainMenu3,
    };

    /// <summary>
    /// The picture must be in the gallery before the album is opened to choose it.
    /// </summary>
    static Step ChangeAvatar(string route) => new("avatar", Write(route))
    {
        Prepare = app =>
        {
            app.PutInGallery(600, 400);
            app.OpenInCentre("个人资料").TapInTurn("头像", "相册", "完成");
        },
        Send = Taps("保存"),
        HasWorked = IsInFront<ProfilePanel>(),
    };

    static Step SendFeedback(params Sent[] requests) => new("feedback", requests)
    {
        Prepare = app =>
        {
            app.OpenInCentre("帮助与反馈").Fill("No sound", "12345");
            app.PutInGallery(400, 300);
            app.Tap(app.Get<HelpCenterPanel>().Slots[0].AddButton);
            app.Tap("相册");
        },
        Send = Taps("提交"),
        HasWorked = Shows("反馈已发送，谢谢！"),
    };

    static Step About => new("about") { Send = InCentre("关于"), HasWorked = Shows(Settings.AppVersion) };

    /// <summary>
    /// Two SMS checks are passed, one before the new number is entered and one after it. Success is
    /// read from the signed-in user, not from a text on the screen.
    /// </summary>
    static Step ChangeNumber(string route) => new("change_number", Write(route))
    {
        Prepare = app =>
        {
            app.OpenInCentre("账号与安全").Tap("更换手机号");
            app.ConfirmBySms();
            app.Tap("下一步");
            app.Fill(ChangedNumber);
            app.ConfirmBySms();
        },
        Send = Taps("确定"),
        HasWorked = _ => LoginManager.CurrentUser!.SignInName == ChangedNumber,
    };

    static Step ChangePassword(params Sent[] requests) => new("change_password", requests)
    {
        Prepare = app =>
        {
            app.OpenInCentre("账号与安全").Tap("修改密码");
            app.ConfirmBySms();
            app.Tap("下一步");
            app.Fill(ChangedPassword, ChangedPassword);
        },
        Send = Taps("保存新密码"),
        HasWorked = Shows("密码修改成功！"),
    };

    /// <summary>
    /// Works only on a server where both the number and the password have been changed. It declares
    /// no requests, so the failure tests have no row for it.
    /// </summary>
    static Step SignInAsChanged(bool asTeacher) => new("sign_in_again")
    {
        IsSignedOut = true,
        Send = app => app.SignIn(ChangedNumber, ChangedPassword, asTeacher),
        HasWorked = app => app.Screens is MainMenu3,
    };

    static Step SignOut => new("sign_out") { Send = app => app.SignOut(), HasWorked = app => app.Screens is not MainMenu3 };
}

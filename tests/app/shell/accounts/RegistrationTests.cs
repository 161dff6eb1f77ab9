/*
 * Takes a new user through registration: choose a role, confirm the number by code, then set a
 * name and password and sign in. OpenRegistration brings a fresh app to the first form. The second
 * form opens once the code matches the typed number, and the server's reply decides whether the
 * account was made. The wait for a new code is shared with the password reset form, which two
 * tests use to observe it.
 */
namespace Tarnwick.Tests;

public class RegistrationTests
{
    const string NewNumber = "13900000001";
    /// <summary>
    /// Holds characters with a meaning in a query string, so the sign-in works only if they are
    /// escaped on the way.
    /// </summary>
    const string Password = "p&ss #1+%";

    [AvaloniaTheory]
    [InlineData("zh", false)]
    [InlineData("en", true)]
    public void A_new_user_registers_with_the_code_and_signs_in(string language, bool asTeacher)
    {
        using var app = OpenRegistration(language);
        app.Tap(asTeacher ? "我是老师" : "我是学生");
        app.Screenshot("accounts/register");
        // Typed with spaces, but the account created below has the number without them.
        app.Fill("139 0000 0001");
        app.ConfirmBySms();
        app.AssertSees("Verification Code correct");
        app.Screenshot("accounts/register_code");
        app.Tap("下一步");

        app.Fill("tom1", Password, "other");
        app.AssertSees("两次输入的密码不一样");
        Assert.False(app.Login.mRegistration.RegistrationUserBtn.IsEnabled);
        app.Screenshot("accounts/register_name");
        // Nulls keep the name and first password. Correcting the repeat is enough to let Enter
        // submit the form.
        app.Fill(null, null, Password);
        app.Press(Avalonia.Input.PhysicalKey.Enter);
        app.Screenshot("accounts/registered");
        app.Tap("去登录");

        // The number is not typed, since the sign-in form already has it from the registration.
        app.Fill(null, Password);
        app.Tap("登录");
        Assert.IsType<MainMenu3>(app.Screens);
        var user = LoginManager.CurrentUser!;
        Assert.Equal((asTeacher, NewNumber, "tom1"), (LoginManager.IsTeacher, user.SignInName, user.useraccount));
        var signUp = app.Devices.AnalyticsEvents().Single(sent => sent.Kind == StandardEvent.UserSignUp);
        Assert.Equal(NewNumber, signUp.Data![asTeacher ? "TEACHER" : "STUDENT"]);
        // "p%26ss" is how the password begins once escaped, so this finds it in a logged address.
        Assert.DoesNotContain(app.LogLines, line => line.Contains("verification=" + app.LastSmsCode) || line.Contains("p%26ss"));
    }

    [AvaloniaFact]
    public void Only_the_last_code_for_the_typed_number_leads_on_and_a_resend_waits_a_minute()
    {
        using var app = OpenRegistration();
        var form = app.Login.mRegistration;
        app.Tap("发送");
        app.AssertSees("请输入手机号");
        app.Back();
        app.Fill(Demo.Pupil);
        app.Tap("发送");
        app.AssertSees("此账号已被注册");
        app.Back();

        app.Fill(NewNumber);
        app.ConfirmBySms();
        var code = app.LastSmsCode;
        // Codes have no digit 9, so swapping the last digit for 9 below is sure to give a wrong
        // code.
        Assert.Matches("^[0-8]{4}$", code);
        (string Number, string Code, bool IsRight, bool SaysWrong)[] cases =
        [
            (NewNumber, code[..3], false, false), (NewNumber, code + "0", false, false),
            (NewNumber, code[..3] + "9", false, true),
            ("13900000002", code, false, true), (NewNumber, code, true, false),
        ];
        foreach (var typed in cases)
        {
            app.Fill(typed.Number, typed.Code);
            Assert.Equal((typed.IsRight, typed.SaysWrong),
                (form.StartRegistrationsBtn.IsEnabled, app.Sees("Wrong SMS verification code")));
        }

        app.Back();
        app.Tap("忘记密码");
        app.Advance(50);
        var resetCode = app.InFront<CodeField>().Single();
        Assert.False(resetCode.SendSMSVerificationBtn.IsEnabled);
        // A range, because the steps before may have used some seconds of the minute. The 50 and 9
        // seconds advanced here are then enough to end it.
        Assert.InRange(int.Parse(resetCode.SendSMSVerificationBtnText), 2, 10);
        app.Advance(9);
        Assert.Equal((true, "发送"), (resetCode.SendSMSVerificationBtn.IsEnabled, resetCode.SendSMSVerificationBtnText));
    }

    [AvaloniaFact]
    public void A_refused_registration_is_explained_and_can_be_tried_again()
    {
        using var app = OpenRegistration();
        app.Fill(NewNumber);
        app.ConfirmBySms();
        app.Tap("下一步");
        (string Name, string Reply, string Message)[] refusals =
        [
            ("12345", "\"1\"", "请输入英文或英文与数字组合"), ("tom_1", "\"1\"", "请设置用户名 请以字母或数字为用户名"),
            ("tom1", "\"2\"", "帐号已注册"), ("tom1", "1", "网络错误\n1"),
        ];
        foreach (var (name, reply, message) in refusals)
        {
            app.Network.Answer("registered_New", reply);
            app.Fill(name, Password, Password);
            app.Tap("注册");
            app.AssertSees(message);
            app.Back();
        }
        app.Network.Mend();
        // The name and password from the last refused attempt are still in the form.
        app.Tap("注册");
        app.AssertSees("注册成功！");

        // The code is spent, but another still waits for the minute to end.
        app.Tap("去登录");
        app.Tap("忘记密码");
        Assert.False(app.InFront<CodeField>().Single().SendSMSVerificationBtn.IsEnabled);
    }

    [AvaloniaFact]
    public void A_returning_visitor_finds_the_registration_and_stays_a_visitor_until_a_role_is_chosen()
    {
        using var app = AppDriver.AsVisitor();
        Stage.Current.Load(ScreenSets.SignIn);
        app.Settle();
        app.AssertSees("下一步");
        // Opening the sign-in screens skips the role choice and does not end the visit. Signing in
        // does.
        Assert.Equal((false, true), (app.Login.mRoleChoicePanel.IsVisible, LoginManager.DemoMode));

        app.Back();
        app.SignIn(Demo.Pupil);
        Assert.False(LoginManager.IsVisitor);
    }

    /// <summary>
    /// The agreement has to be accepted before the form can be reached. No role is tapped, so tests
    /// that care choose one.
    /// </summary>
    static AppDriver OpenRegistration(string language = "zh")
    {
        var app = new AppDriver(language);
        app.AcceptAgreement();
        app.Tap("注册");
        return app;
    }
}

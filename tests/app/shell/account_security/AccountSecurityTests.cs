/*
 * Changes the phone number and password from the account security panel and checks that the new
 * ones work at the next sign-in. Each change needs a code by SMS first, then a form for the new
 * value, and the helpers OpenPanel, ChangeNumber and TypeNewPassword walk that path. After a code
 * is used, the wait before another can be sent keeps running, so tests advance the clock by 60
 * seconds between two changes. Other tests cover refused numbers, failed requests and visitors.
 */
namespace Tarnwick.Tests;

public class AccountSecurityTests
{
    const string NewNumber = "13900000001";

    [AvaloniaTheory]
    [InlineData("zh", false)]
    [InlineData("en", true)]
    public void The_number_and_twice_the_password_are_changed_and_work_at_the_next_sign_in(string language, bool asTeacher)
    {
        using var app = OpenPanel(asTeacher ? AppDriver.AsTeacher(language) : AppDriver.AsPupil(language));
        app.Screenshot("account_security/panel");
        app.Tap("更换手机号");
        app.AssertSees(asTeacher ? Demo.Teacher : Demo.Pupil);
        app.ConfirmBySms();
        app.Screenshot("account_security/current_number");
        app.Tap("下一步");
        app.Fill(NewNumber);
        app.ConfirmBySms();
        app.Screenshot("account_security/new_number");
        app.Tap("确定");
        app.Tap("好的");
        app.AssertSees(NewNumber);
        // The panel's prompt has to be rebuilt with the new number, not left as it was when the
        // panel opened.
        Assert.Equal($"更换手机号前请先完成身份验证\n请确认您的手机号 <color=orange>{NewNumber}</color> \n能正常接收短信",
            app.Get<Accountandsecurity>().ChangePhoneNumberStartText.Markup);

        // Two rounds show that the form can be used again after a success. The sign-in below then
        // has to accept the last password.
        foreach (var password in new[] { "second", "third" })
        {
            // A code that was used leaves the resend wait running.
            Assert.False(app.Get<Accountandsecurity>().VerificationCodeResetPasswordInput.SendSMSVerificationBtn.IsEnabled);
            app.Advance(60);
            TypeNewPassword(app, password);
            app.Tap("保存新密码");
            app.AssertSees("密码修改成功！");
            app.Back();
        }
        // These two requests carry the code and the password, so their names must not turn up in
        // the log.
        Assert.DoesNotContain(app.LogLines, line => line.Contains("verification_New") || line.Contains("userStpasswordNew"));
        app.Restart();
        app.SignIn(NewNumber, "third", asTeacher);
    }

    [AvaloniaTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_remembered_sign_in_follows_a_new_number_and_password(bool asTeacher)
    {
        // Starts from a bare driver because the box for remembering has to be ticked before
        // signing in.
        using var app = new AppDriver();
        app.AcceptAgreement();
        if (asTeacher)
            app.Tap("我是老师");
        app.Tap("记住密码");
        app.SignIn(asTeacher ? Demo.Teacher : Demo.Pupil, asTeacher: asTeacher);
        ChangeNumber(OpenPanel(app));
        app.Advance(60);
        TypeNewPassword(app, "second");
        app.Tap("保存新密码");
        app.AssertSees("密码修改成功！");
        app.Restart();
        if (asTeacher)
            app.Tap("我是老师");

        // The fields are read before anything is typed, so their content comes from what was
        // remembered across the restart. Had the change not reached it, the old number or password
        // would stand here.
        Assert.Equal((NewNumber, "second"), (app.Login.UserLogin.Value, app.Login.PasswordLogin.Value));
        app.Tap(app.Login.mSignInButton);
        Assert.True(app.Screens is MainMenu3, app.OnScreen);
    }

    [AvaloniaFact]
    public void A_pupil_without_a_name_goes_by_the_new_number_at_once()
    {
        using var app = AppDriver.AsPupil();
        // An empty name makes the app show the phone number in its place, both in the centre and
        // in the profile.
        LoginManager.Pupil!.name = "";
        ChangeNumber(OpenPanel(app));
        app.Back();
        app.AssertSees(NewNumber);
        app.Tap("个人资料");
        app.AssertSees(NewNumber);
    }

    [AvaloniaFact]
    public void A_taken_or_refused_number_changes_nothing_and_says_so_untranslated()
    {
        // English is chosen so that a message left in Chinese can be told from a translated one.
        using var app = OpenPanel(AppDriver.AsPupil("en"));
        app.Tap("更换手机号");
        app.ConfirmBySms();
        app.Tap("下一步");
        // An empty number and a taken one are both stopped when the code is requested. A teacher's
        // number counts as taken for a pupil too.
        foreach (var (number, message) in new[] { ("", "请输入手机号码"), (Demo.Teacher, "用户已存在") })
        {
            app.Fill(number);
            app.Tap("发送");
            AssertShowsRaw(app, message);
            app.Back();
        }

        app.Fill(NewNumber);
        app.ConfirmBySms();
        // This reply is not accepted as a success, so the number kept in memory must stay the old
        // one.
        app.Network.Answer("UPDATE_ACCOUNT", "\"1001\"");
        app.Tap("确定");
        AssertShowsRaw(app, "错误");
        Assert.Equal(Demo.Pupil, LoginManager.Pupil!.username);
    }

    /// <summary>
    /// Searches the texts as displayed. AssertSees will not do here, as it is given Chinese
    /// captions in English runs as well.
    /// </summary>
    static void AssertShowsRaw(AppDriver app, string text) => Assert.Contains(app.Texts, shown => shown.Contains(text));

    [AvaloniaFact]
    public void A_failed_password_change_keeps_the_form_and_the_old_password()
    {
        using var app = OpenPanel(AppDriver.AsPupil());
        TypeNewPassword(app, "second");
        app.Network.Fail("userStpasswordNew");
        app.Tap("保存新密码");
        app.AssertSees("Request Finished with Error! ");
        // This form reports the failure in its own words instead of the shared network notice.
        Assert.False(app.Sees(Notice.NetworkError));
        app.Screenshot("account_security/failed");
        app.Back();

        app.Network.Mend();
        // Saved without typing again, which works because the failed attempt left the form filled.
        app.Tap("保存新密码");
        app.AssertSees("密码修改成功！");
    }

    [AvaloniaFact]
    public void A_visitor_cannot_change_the_shared_account()
    {
        using var app = OpenPanel(AppDriver.AsVisitor());
        foreach (var row in new[] { "更换手机号", "修改密码" })
        {
            app.Tap(row);
            // Dismisses the prompt so that the next row can be tapped.
            app.Tap("再看看");
        }
    }

    static AppDriver OpenPanel(AppDriver app) => app.OpenInCentre("账号与安全");

    /// <summary>From the panel to the new number, confirmed.</summary>
    static void ChangeNumber(AppDriver app)
    {
        app.Tap("更换手机号");
        app.ConfirmBySms();
        app.Tap("下一步");
        app.Fill(NewNumber);
        app.ConfirmBySms();
        app.TapInTurn("确定", "好的");
    }

    /// <summary>
    /// Leaves the form filled but unsaved, so that callers can set up a failure or check the result
    /// themselves. A code is requested on the way, so any earlier resend wait must have ended.
    /// </summary>
    static void TypeNewPassword(AppDriver app, string password)
    {
        app.Tap("修改密码");
        app.ConfirmBySms();
        app.Screenshot("account_security/password_code");
        app.Tap("下一步");
        app.Fill(password, password);
        app.Screenshot("account_security/new_password");
    }
}

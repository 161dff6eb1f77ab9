/*
 * Resets a forgotten password from the sign-in screen, where one form takes the number, the code
 * and the new password twice. The number is looked up before a code is sent, and the code counts
 * for the number it went to.
 */
namespace Tarnwick.Tests;

public class PasswordResetTests
{
    [AvaloniaTheory]
    [InlineData("zh", Demo.Pupil, "我是学生", Fault.ServerError)]
    [InlineData("en", Demo.Teacher, "我是老师", Fault.Html)]
    public void A_forgotten_password_is_replaced_and_a_failure_is_not_taken_for_success(
        string language, string account, string role, Fault fault)
    {
        using var app = new AppDriver(language);
        app.AcceptAgreement();
        app.Tap("忘记密码");
        app.Tap(role);
        app.Fill("13900000001");
        app.Tap("发送");
        app.AssertSees("用户不存在");
        // An unknown number is turned down at the lookup, so no code request follows.
        Assert.Empty(app.Network.To("verification_New"));
        app.Back();

        // A null leaves that field alone. Here it is the code, which ConfirmBySms supplies.
        app.Fill(account, null, "fresh", "fresh");
        app.ConfirmBySms();
        app.Screenshot("accounts/reset");
        app.Network.Fail("userStpasswordNew", fault);
        app.Tap("保存新密码");
        app.AssertSees(Notice.NetworkError);
        app.Back();

        app.Network.Mend();
        app.Tap("保存新密码");
        app.Tap("去登录");
        app.SignIn(account, "fresh", asTeacher: account == Demo.Teacher);
    }

    [AvaloniaFact]
    public void A_code_sent_to_ones_own_phone_does_not_reset_an_account_that_was_looked_up_before()
    {
        using var app = new AppDriver();
        app.AcceptAgreement();
        app.Tap("忘记密码");
        app.Fill(Demo.Pupil, null, "stolen", "stolen");
        app.Tap("发送");
        app.Back();
        // The resend wait is shared with the registration form, which could not send its code
        // before the minute is up.
        app.Advance(60);
        app.Tap("注册");
        app.Fill("13900000001");
        app.Tap("发送");
        app.Back();

        app.Tap("忘记密码");
        // The last code came from the registration form, so it must not unlock the reset for
        // either number.
        foreach (var number in new[] { Demo.Pupil, "13900000001" })
        {
            app.Fill(number, app.LastSmsCode);
            Assert.False(app.Login.mPasswordReset.ResetPasswordBtn.IsEnabled);
        }
    }
}

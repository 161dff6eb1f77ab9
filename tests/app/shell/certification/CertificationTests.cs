/*
 * Takes an uncertified teacher through the certification form, a failed and a repeated submission,
 * and the wait for approval. It then edits the profile and signs in again to see that the
 * certified name is not lost on the way.
 */
namespace Tarnwick.Tests;

public class CertificationTests
{
    const string CardNumber = "110101199001011234";

    [AvaloniaTheory]
    [InlineData("zh", "周雨")]
    [InlineData("en", "Lucy")]
    public void A_teacher_is_approved_while_waiting_and_keeps_the_name_through_later_edits(string language, string name)
    {
        using var app = new AppDriver(language).SignIn(Demo.UncertifiedTeacher, asTeacher: true);
        app.Tap("以后再说");
        app.Tap("个人中心");
        app.Screenshot("centre/teacher");
        app.Tap("去认证");
        app.Enter("姓名", name);
        app.Enter("身份证号", CardNumber);
        // Name and card number alone are not enough: the button stays disabled until a school is
        // chosen.
        Assert.False(app.Get<SetupTeacherInformation>().mSubmitBtn.IsEnabled);
        app.Tap("学校");
        app.SearchFor("云杉");
        app.Tap("云杉路小学");
        app.Screenshot("centre/certification");
        app.Network.Fail("UPDATE_certification");
        app.Tap("提交");
        app.Tap("好的");
        // Nothing is typed again, so the form must have survived the failed submission.
        app.Network.Mend();
        app.Tap("提交");
        app.Tap("好的");
        app.Tap("认证审核中");
        app.Tap("好的");
        // Approval arrives by itself as time passes, without a tap or a new sign-in.
        app.Advance(21);
        Assert.False(app.Sees("认证审核中"));
        Assert.Equal("1003", ProfileManager.Inctance.getSchoolID());
        Assert.DoesNotContain(app.LogLines, line => line.Contains(CardNumber));

        // Two rounds with different values make sure that at least one of them changes what was
        // stored before.
        foreach (var (index, sex) in new[] { (1, "M"), (0, "F") })
        {
            app.Tap("个人资料");
            app.Pick("性别", index);
            app.Screenshot("centre/teacher_profile");
            app.Back();
            app.SignOutAndIn(Demo.UncertifiedTeacher, asTeacher: true);
            Assert.Equal((name, sex), (ProfileManager.Inctance.getName(), LoginManager.Teacher!.sex));
            app.Tap("个人中心");
        }
        app.Back();
        app.AssertSees("班级管理");
    }
}

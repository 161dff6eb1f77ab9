/*
 * Takes a newly registered pupil and teacher through an empty profile, then signs in again to see
 * that the entries came back from the server. Register and ChooseAvatar hold the steps that both
 * tests share.
 */
namespace Tarnwick.Tests;

/// <summary>A fresh account has no name, school, class, avatar or history, unlike every demo account.</summary>
public class NewAccountTests
{
    const string Number = "13900000001";

    [AvaloniaFact]
    public void A_new_pupil_fills_in_an_empty_profile_and_finds_it_again_after_a_password_reset()
    {
        using var app = Register("我是学生").SignIn(Number);
        app.OpenInCentre("签到日历").Screenshot("new_account/calendar");
        app.Back();
        app.Tap("个人资料");
        app.Screenshot("new_account/empty_profile");
        app.Tap("学校");
        app.SearchFor("青禾");
        app.Tap("青禾实验小学");
        // Each picker is confirmed untouched, so the values checked later, such as 女, 2019-05-10
        // and 三年级, are the ones it opens on.
        foreach (var row in new[] { "年级", "班级", "性别", "血型", "生日" })
        {
            app.Tap(row);
            app.Tap("确定");
        }
        app.Enter("姓名", "Lily");
        ChooseAvatar(app);
        app.Back();
        app.Tap("我的成绩");
        app.Tap("添加成绩");
        app.Fill("Quiz", "88");
        app.Tap("保存");
        app.Screenshot("new_account/first_score");
        app.Back();

        // The reset also proves that the profile survives a new password. The form needs no number
        // typed in, hence the two nulls.
        app.SignOut();
        app.Tap("忘记密码");
        app.Fill(null, null, "fresh", "fresh");
        app.ConfirmBySms();
        app.Tap("保存新密码");
        app.Tap("去登录");
        app.SignIn(Number, "fresh").OpenInCentre("个人资料");
        app.AssertSees("Lily", "女", "2019-05-10", "青禾实验小学", "三年级");
        Assert.Equal("1", app.Get<ProfilePanel>().mClassRow.Value);
        // The picture put in the gallery is 600 by 400, but the avatar must come back 256 wide.
        Assert.Equal(("A", 256), (LoginManager.Pupil!.bloodgroup, ProfileManager.Inctance.mCurrentAvatar!.PixelSize.Width));
        app.Back();
        app.Tap("我的成绩");
        app.AssertSees("Quiz", "88");
    }

    [AvaloniaFact]
    public void A_new_teacher_is_certified_while_waiting_and_keeps_name_school_and_avatar()
    {
        using var app = Register("我是老师").SignIn(Number, asTeacher: true);
        app.Tap("去认证");
        app.Enter("姓名", "Mary");
        app.Enter("身份证号", "11010119900101123X");
        app.Tap("学校");
        app.SearchFor("青禾");
        app.Tap("青禾实验小学");
        app.Tap("提交");
        app.Tap("好的");
        // Lets the review pass while the app stays open; the menu must then ask for a class.
        app.Advance(21);
        app.Screenshot("new_account/certified");
        Assert.Equal(MainMenuTeacher.TeacherMode.NEEDCLASSSETUP, app.Get<MainMenuTeacher>().mCurrentTeacherMode);

        // Entry 0 is 女, as checked after the new sign-in.
        app.OpenInCentre("个人资料").Pick("性别", 0);
        ChooseAvatar(app);
        app.Back();
        app.SignOutAndIn(Number, asTeacher: true);
        app.OpenInCentre("个人资料").AssertSees("Mary", "青禾实验小学", "女");
        Assert.NotEqual("", LoginManager.Teacher!.avatar);
    }

    /// <summary>
    /// Ends on the sign-in screen, so the caller chains SignIn itself.
    /// </summary>
    static AppDriver Register(string role)
    {
        var app = new AppDriver();
        app.AcceptAgreement();
        app.FillInRegistration(role, Number, Demo.Password);
        app.Tap("注册");
        app.Tap("去登录");
        return app;
    }

    static void ChooseAvatar(AppDriver app)
    {
        // The picture must be there before 相册 opens.
        app.PutInGallery(600, 400);
        foreach (var button in new[] { "头像", "相册", "完成", "保存" })
            app.Tap(button);
    }
}

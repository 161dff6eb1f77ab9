/*
 * Drives the create and join forms through the whole app as a teacher, in both languages. Each
 * test first meets a refusal or failure, then succeeds, and finally checks the query that went to
 * the server and what the app shows afterwards.
 */
namespace Tarnwick.Tests;

public class CreateOrJoinClassTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_teacher_creates_a_class_after_a_refused_name_and_keeps_the_selected_one(string language)
    {
        using var app = AppDriver.AsTeacher(language);
        var selected = ProfileManager.Inctance.mCurrentGradeClasstext;
        app.Tap("班级管理");
        app.Tap("创建班级");
        var form = app.Get<CreateOrJoinClass>();
        app.Screenshot("create_or_join/create");
        // Nothing is filled in yet, so the form itself has to object.
        app.Tap("确认创建");
        app.AssertSees("请把年级和班级填写完整。");
        app.Back();

        // The choices count from 0 and begin at grade 3: index 2 is grade 5, sent as sgid=5 below.
        app.Pick("年级", 2);
        app.Type(form.mClassTextInput, "1");
        app.Tap("确认创建");
        app.AssertSees("班级创建失败");
        app.Screenshot("create_or_join/refused");
        app.Back();
        // The refused name is still in the field, so the teacher can correct it.
        Assert.Equal("1", form.mClassTextInput.Value);

        app.Type(form.mClassTextInput, "Star");
        app.Tap("确认创建");
        app.Screenshot("create_or_join/created");
        app.Tap("好的");
        Assert.Equal("name=Star&scid=1000&sgid=5&subjectid=1&teacherid=1002&type=NEW", LastRequest(app));
        app.AssertSees(language == "zh" ? "五年级Star班" : "Grade 5 Class Star");
        Assert.Equal(3, app.Get<MainMenuTeacher>().mTeacherClassJSONList.Length);
        Assert.NotEqual("-1", SchoolListManager.getClassIDfromName(form.mSchoolText.Text!, "五年级", "Star"));
        // Creating a class must not switch the teacher away from the one already selected.
        Assert.Equal(selected, ProfileManager.Inctance.mCurrentGradeClasstext);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_teacher_asks_to_join_a_class_and_the_choice_outlives_a_lost_connection(string language)
    {
        using var app = AppDriver.AsTeacher(language);
        app.Tap("班级管理");
        app.Tap("加入班级");
        app.Pick("年级", 1);
        app.Pick("班级", 0);
        // Changing the grade must clear the class picked under the old one, which is why the form
        // below asks for both again.
        app.Pick("年级", 0);
        app.Tap("申请加入");
        app.AssertSees("请把年级和班级填写完整。");
        app.Back();

        app.Pick("班级", 1);
        app.Screenshot("create_or_join/join");
        // The first request is lost. After Mend the button is tapped again without picking anew,
        // so the final query shows that grade and class were kept.
        app.Network.Fail("class_tab_New");
        app.Tap("申请加入");
        app.Tap("好的");
        app.Network.Mend();
        app.Tap("申请加入");
        app.AssertSees("申请已发送");
        app.Tap("好的");
        Assert.Equal("classid=1002&scid=1000&sgid=3&subjectid=1&teacherid=1002&type=JOIN", LastRequest(app));
        app.AssertSees("待审核", "撤回申请");
    }

    /// <summary>
    /// Takes the latest request, since failed or refused attempts may come before it.
    /// </summary>
    static string LastRequest(AppDriver app) => app.Network.To("class_tab_New")[^1].Query();
}

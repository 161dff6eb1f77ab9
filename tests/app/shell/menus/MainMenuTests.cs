/*
 * Drives the main menu for teachers, pupils and visitors: the gates in front of a teacher's
 * panels, the class switcher, the scanner and the back key. Most tests sign in through AppDriver,
 * tap a menu entry and look at what lies in front. Where a gate or a load is at stake, they also
 * clear the request list first and count what is sent afterwards. Labels are given in Chinese in
 * the English runs too.
 */
using Avalonia.Controls;

namespace Tarnwick.Tests;

public class MainMenuTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_teacher_needs_a_selected_class_and_finds_it_selected_next_time(string language)
    {
        using var app = new AppDriver(language).SignIn(Demo.Teacher, asTeacher: true);
        Assert.False(app.Sees("同步训练"));
        app.Tap("作业");
        app.AssertSees("还没有选择班级");
        app.Screenshot("menus/teacher_no_class");
        app.Back();

        app.Screenshot("menus/teacher_choose_class");
        app.Tap("请先选择一个班级");
        app.Tap(app.InFront<ChooseClassBtn>()[1]);
        app.Screenshot("menus/class_switcher");
        app.Tap("完成");
        Assert.False(app.Sees("请先选择一个班级"));
        app.Screenshot("menus/teacher");

        // The restart drops what is held in memory, so the class found after the new sign-in must
        // have been stored. Its label is compared per language, while the ids are the same in
        // both.
        app.Restart();
        app.SignIn(Demo.Teacher, asTeacher: true);
        app.AssertSees(language == "zh" ? "四年级2班" : "Grade 4 Class 2");
        Assert.Equal(($"{Demo.SecondClassId}", "4"),
            (ProfileManager.Inctance.getClassID(), ProfileManager.Inctance.getGradeID()));
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_scan_without_a_camera_says_that_none_was_found(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Devices.Camera.IsRefused = true;
        app.Tap("扫一扫");
        app.AssertSees("没有找到摄像头，请连接后再试。");
        app.Screenshot("menus/no_camera");
        app.Back();
        // Going back must remove the scanner screen altogether, so that the second tap starts
        // afresh and reports the missing camera again.
        Assert.Null(app.Screens.Find<QRDecodeTest>());
        app.Tap("扫一扫");
        app.AssertSees("没有找到摄像头，请连接后再试。");
    }

    /// <summary>
    /// With mode 7 the uncertified teacher meets no gate. Class management then only writes its log
    /// line, while the learning report opens its panel.
    /// </summary>
    [AvaloniaFact]
    public void A_mode_outside_the_four_opens_each_panel_without_a_gate_or_a_load_and_class_management_only_logs()
    {
        using var app = new AppDriver().SignIn(Demo.UncertifiedTeacher, asTeacher: true);
        app.Tap("以后再说");
        app.Get<MainMenuTeacher>().settTeacherModeINT(7);
        // Signing in makes requests of its own, so they are cleared to leave only what the taps
        // cause.
        app.Network.Requests.Clear();
        app.Tap("班级管理");
        Assert.Null(Stage.Current.FrontCover);
        Assert.Contains(app.LogLines, line => line.EndsWith("Normal 7"));
        Assert.Empty(app.Network.To("get_choose_class_TableList"));
        app.Tap("学习报告");
        Assert.IsType<StudentsLearningReport>(Stage.Current.FrontCover);
    }

    /// <summary>
    /// Class 7 is pending and gets no button, so the only button stands at position 0 while its
    /// class is second in the list. Selecting by button position in the full list would give 7
    /// instead of 8.
    /// </summary>
    [AvaloniaFact]
    public void The_switcher_skips_a_pending_class_and_still_selects_the_right_one()
    {
        using var app = new AppDriver();
        app.Network.Answer("get_choose_class",
            """[{"id":7,"name":"7","certification":1},{"id":8,"name":"8","certification":2}]""");
        app.SignIn(Demo.Teacher, asTeacher: true);
        app.Tap("切换班级");
        app.Tap(Assert.Single(app.InFront<ChooseClassBtn>()));
        Assert.Equal("8", ProfileManager.Inctance.getClassID());
    }

    /// <summary>
    /// The list is lost during the sign-in, so the tap itself has to fetch it; two buttons show
    /// that it did.
    /// </summary>
    [AvaloniaFact]
    public void A_class_list_that_was_lost_is_fetched_again_at_the_next_tap()
    {
        using var app = new AppDriver();
        app.Network.Fail("get_choose_class", Fault.Refused);
        app.SignIn(Demo.Teacher, asTeacher: true);
        app.Network.Mend();
        app.Tap("切换班级");
        Assert.Equal(2, app.InFront<ChooseClassBtn>().Count);
    }

    [AvaloniaFact]
    public void An_uncertified_teacher_is_gated_and_polled_for_every_ten_seconds_until_approved()
    {
        using var app = new AppDriver().SignIn(Demo.UncertifiedTeacher, asTeacher: true);
        app.Screenshot("menus/teacher_uncertified");
        app.Tap("以后再说");
        app.Tap("班级管理");
        app.Tap("以后再说");

        // Counting starts here, so the requests made by the sign-in and the first gate do not
        // matter.
        app.Network.Requests.Clear();
        app.Network.Answer("get_teacher_tab_New", """{"certification":1,"num":"110101199001011234"}""");
        app.Get<MainMenuTeacher>().settTeacherModeINT(1);
        app.Tap("作业");
        app.AssertSees("我们正在审核您的资料，请稍候。");
        app.Advance(15);
        // The answer changes at 15 seconds, between two polls, so the next poll brings the
        // approval.
        app.Network.Answer("get_teacher_tab_New", """{"certification":2}""");
        app.Advance(30);
        // 45 seconds pass in all. Polling that went on every ten seconds would make at least four
        // requests, so three show that it stopped at the approval.
        Assert.Equal(3, app.Network.To("get_teacher_tab_New").Count);
        Assert.DoesNotContain(app.LogLines, line => line.Contains("110101199001011234"));

        app.Tap("作业");
        // The certification gate is gone, and the next condition takes over: an approved teacher
        // still needs a class.
        app.AssertSees("请先创建或加入一个班级。");
        app.Back();
        app.AssertSees("作业");
    }

    [AvaloniaFact]
    public void The_back_key_minimises_for_a_pupil_but_not_for_a_visitor()
    {
        // The visitor's app is disposed before the pupil's starts, because both would use the same
        // static Stage and LoginManager.
        using (var visitor = AppDriver.AsVisitor())
        {
            visitor.Back();
            visitor.AssertSees("你正在以游客身份体验");
            visitor.Screenshot("menus/visitor");
            Assert.Equal(WindowState.Normal, visitor.Window.WindowState);
            Assert.Empty(visitor.Network.To("check_in_tab_New"));
        }
        using var pupil = AppDriver.AsPupil();
        Assert.Equal(WindowState.Normal, pupil.Window.WindowState);
        pupil.Back();
        Assert.Equal(WindowState.Minimized, pupil.Window.WindowState);
    }
}

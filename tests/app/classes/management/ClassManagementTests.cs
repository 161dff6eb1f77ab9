/*
 * Walks teachers through class management: judging applicants, removing pupils and teachers,
 * leaving, withdrawing, disbanding and creating classes. A test signs in through AppDriver, often
 * by way of OpenAs, taps buttons by their words, then compares the rows in front with the requests
 * sent or the server's own lists. The selected class is kept in ProfileManager.Inctance, outside
 * the screens, and is checked there. Several tests break the network between steps to show which
 * state survives a failed request.
 */
using Avalonia.Controls;

namespace Tarnwick.Tests;

public class ClassManagementTests
{
    /// <summary>
    /// These are account names for signing in; the ids of teachers in the queries come from Demo
    /// instead.
    /// </summary>
    const string Colleague = "10000000004";
    const string WaitingTeacher = "10000000005";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void An_owner_accepts_a_teacher_removes_the_pupils_and_disbands_the_selected_class(string language)
    {
        using var app = AppDriver.AsTeacher(language);
        app.Tap("班级管理");
        app.Screenshot("class_management/classes");
        app.Tap("班级老师");
        app.Screenshot("class_management/teachers");
        app.Tap("接受");
        Assert.Equal($"classid={Demo.ClassId}&id={Demo.WaitingTeacherId}&tag=1",
            app.Network.To("class_certification")[0].Query());
        Assert.False(app.Sees("待审核"));
        app.Back();

        // A class with pupils is not disbanded: this opens a popup whose 查看学生 leads to the pupils
        // who have to be removed first.
        app.Tap("解散班级");
        app.Screenshot("class_management/has_pupils");
        app.Tap("查看学生");
        app.Screenshot("class_management/pupils");
        app.Tap("移除学生");
        app.Tap(app.InFront<StudentList>()[1].mToggel);
        app.Screenshot("class_management/marking");
        app.Tap("全选");
        app.Screenshot("class_management/remove_pupils");
        app.Tap("移除");
        // One request goes out per pupil, so 13 requests stand for 13 pupils.
        Assert.Equal(13, app.Network.To("class_user_remove").Count);
        app.Screenshot("class_management/no_pupils");
        app.Back();
        app.Back();

        Assert.Equal(["mButtonShowTeacher", "mButtonRemoveClass"], ButtonsOf(app.InFront<ClassBigList>()[0]));
        Confirm(app, "解散班级");
        Assert.Equal(Demo.SecondClassId, Assert.Single(app.InFront<ClassBigList>()).mChooseClassJSON.id);
        app.Back();
        // Disbanding the selected class resets the selection to "-1" and a blank name. The class
        // that remains is not selected in its place, as the toggle below shows.
        Assert.Equal(("-1", ""), (ProfileManager.Inctance.getClassID(), ProfileManager.Inctance.mCurrentGradeClasstext));
        app.Tap("切换班级");
        Assert.False(Assert.Single(app.InFront<ChooseClassBtn>()).IsOn);
    }

    [AvaloniaFact]
    public void A_member_leaves_and_the_class_goes_even_if_the_download_after_it_fails()
    {
        using var app = OpenAs(Colleague);
        Assert.Equal(["mShowStudentList", "mButtonQuit"], ButtonsOf(app.InFront<ClassBigList>()[0]));
        app.Tap("班级学生");
        Assert.False(app.Sees("移除学生"));
        app.Back();

        // The server refuses, so the list must keep its three classes; a row dropped before the
        // answer came would show up here.
        app.Network.Fail("class_drop_out", Fault.ServerError);
        Confirm(app, "退出班级");
        app.Tap("好的");
        Assert.Equal(3, app.InFront<ClassBigList>().Count);

        app.Network.Mend();
        // This time leaving succeeds and the download of the class list fails. The class must
        // still vanish from mTeacherClassJSONList, so its removal cannot depend on that download.
        app.Network.Fail("get_choose_class");
        Confirm(app, "退出班级");
        Assert.Equal($"classid={Demo.SecondClassId}&teacherid={Demo.ColleagueId}", app.Network.To("class_drop_out")[^1].Query());
        Assert.DoesNotContain(app.Get<MainMenuTeacher>().mTeacherClassJSONList, known => known.id == Demo.SecondClassId);
    }

    [AvaloniaFact]
    public void Withdrawing_and_disbanding_the_last_class_leaves_the_teacher_without_a_class_but_certified()
    {
        using var app = OpenAs(WaitingTeacher);
        Assert.Equal(["mButtonRemoveMefromClass"], ButtonsOf(app.InFront<ClassBigList>()[0]));
        app.Screenshot("class_management/pending");
        // The first class is still waiting for approval and offers withdrawal alone. The two
        // classes left after it are disbanded in turn.
        Confirm(app, "撤回申请");
        Confirm(app, "解散班级");
        Confirm(app, "解散班级");
        app.Screenshot("class_management/no_classes");
        app.Back();

        app.Tap("作业");
        app.AssertSees("还没有选择班级");
        Assert.Equal(MainMenuTeacher.TeacherMode.NORMAL, app.Get<MainMenuTeacher>().mCurrentTeacherMode);
        app.Tap("班级管理");
        app.Tap("创建班级");
        app.Tap("年级");
        app.Tap("确定");
        // An ampersand sent unescaped would cut the query value short; the name has to come back
        // whole, as 三年级A&B班.
        app.Type(app.Get<CreateOrJoinClass>().mClassTextInput, "A&B");
        app.Tap("确认创建");
        app.Tap("好的");
        app.AssertSees("三年级A&B班");
        app.Back();
        app.Tap("切换班级");
        Assert.Equal("三年级A&B班", Assert.Single(app.InFront<ChooseClassBtn>()).mText[0].Text);
    }

    [AvaloniaFact]
    public void A_class_that_a_pupil_joined_since_the_list_was_loaded_is_not_disbanded()
    {
        using var app = OpenAs(WaitingTeacher);
        const int Emptied = 1004;
        Assert.Equal(0, app.InFront<ClassBigList>()[1].mChooseClassJSON.student_people);
        // Registers the pupil at the server directly, so the app's loaded row still says 0 when
        // disbanding is confirmed.
        app.Server.Get($"registered_New?type=UPDATE&userid={Demo.ClassmateId}&name={TestServer.Coded("Lily")}&sex=-1" +
            $"&bloodgroup=-1&height=&bodyweight=&schoolid={Demo.SchoolId}&gradeid=5&classid={Emptied}");

        Confirm(app, "解散班级");
        var pupil = Assert.Single(app.Server.GetList($"get_class_tab_user_TableList?classid={Emptied}"));
        Assert.Equal($"{Demo.ClassmateId}", $"{pupil["id"]}");
        var screen = app.Get<ClassMangement>();
        Assert.True(screen.mPopupRemoveClassHaveStudent.IsVisible);
        // The refused attempt also corrects the row's count from 0 to 1.
        Assert.Equal(1, screen.mClassBigList.Rows<ClassBigList>().Single(row => row.mChooseClassJSON.id == Emptied)
            .mChooseClassJSON.student_people);
    }

    [AvaloniaFact]
    public void A_teacher_who_is_accepted_while_signed_in_can_switch_to_the_class()
    {
        using var app = new AppDriver().SignIn(WaitingTeacher, asTeacher: true);
        // The approval reaches the server without the app's knowledge. Opening 班级管理 and going back
        // is enough for the class to appear under 切换班级, with no new sign-in.
        app.Server.Get($"class_certification?classid={Demo.ClassId}&id={Demo.WaitingTeacherId}&tag=1");
        app.Tap("班级管理");
        app.Back();
        app.Tap("切换班级");
        app.AssertSees("三年级1班");
    }

    [AvaloniaFact]
    public void A_verdict_that_fails_can_be_given_again_and_the_owner_cannot_be_removed()
    {
        using var app = OpenAs(Demo.Teacher);
        app.Tap("班级老师");
        app.Tap("移除");
        app.AssertSees("你是班级的创建者，不能移除自己。");
        app.Back();

        // The failed acceptance must leave the applicant undecided and the buttons in place,
        // because the same applicant is then rejected.
        app.Network.Fail("class_certification");
        app.Tap("接受");
        app.Tap("好的");
        app.Network.Mend();
        app.Tap("拒绝");
        Assert.Single(app.InFront<TeacherListBtn>());
        app.Back();

        app.Tap(app.InFront<ClassBigList>()[1].mButtonShowTeacher);
        app.Tap(app.InFront<TeacherListBtn>()[1].mBtnRemoveTeacher);
        app.Tap("移除");
        Assert.Single(app.InFront<TeacherListBtn>());
        // The server is asked as well, since a row gone from the screen would not prove the
        // removal.
        Assert.Single(app.Server.GetList($"get_class_tab_teacher_TableList?classid={Demo.SecondClassId}"));
    }

    /// <summary>
    /// Pupils 1001, 1010 and 1011 are marked. 1001 is removed, then 1010 fails and ends the run
    /// before 1011 is tried. The second run needs no new marking and sends 1010 and 1011, which
    /// makes the four requests in the assertion. With three of 13 pupils gone, 10 remain.
    /// </summary>
    [AvaloniaFact]
    public void Pupils_are_removed_one_at_a_time_and_a_failure_stops_the_run_with_that_pupil_still_listed()
    {
        using var app = OpenAs(Demo.Teacher);
        app.Tap("班级学生");
        app.Tap("移除学生");
        foreach (var row in app.InFront<StudentList>()[..3])
            app.Tap(row.mToggel);
        app.Network.Fail($"userid={Demo.ClassmateId}", Fault.ServerError);
        app.Tap("移除");
        app.Tap("好的");
        Assert.Equal(Demo.ClassmateId, app.InFront<StudentList>()[0].mProfileJSONData.id);

        app.Network.Mend();
        app.Tap("移除");
        Assert.Equal(["1001", "1010", "1010", "1011"], app.Network.To("class_user_remove").Select(sent => sent.Query("userid")));
        Assert.True(app.Get<ClassMangement>().mRemoveStudentPanel.IsVisible);
        app.Back();
        app.Back();
        app.AssertSees("人数：10");
    }

    [AvaloniaFact]
    public void A_list_that_fails_offers_another_try_and_a_nameless_pupil_is_listed_by_account()
    {
        using var app = OpenAs(Demo.Teacher);
        app.Network.Fail("get_class_tab_user", Fault.CutShort);
        app.Tap("班级学生");
        app.Tap("好的");
        app.Screenshot("class_management/failed");
        // The entry has no name, so its username stands in for one on the row.
        app.Network.Answer("get_class_tab_user", """[{"id":5,"username":"13900000005","star":7}]""");
        app.Tap("重试");
        app.AssertSees("13900000005", "001");
    }

    /// <summary>
    /// The toggle marked (1) selects the class whose id is Demo.SecondClassId, and the profile
    /// keeps the text as Test1班, without spaces or brackets.
    /// </summary>
    [AvaloniaFact]
    public void A_developers_fixed_toggle_selects_the_class_at_its_place()
    {
        using var app = new AppDriver(settings: ("developer", "true")).SignIn(Demo.Teacher, asTeacher: true);
        app.Tap("Test (1) 班");
        var profile = ProfileManager.Inctance;
        Assert.Equal(($"{Demo.SecondClassId}", "Test1班"), (profile.getClassID(), profile.mCurrentClassText));
    }

    /// <summary>
    /// Returns the driver with the class list open. The caller owns it and has to dispose it.
    /// </summary>
    static AppDriver OpenAs(string teacher)
    {
        var app = new AppDriver().SignIn(teacher, asTeacher: true);
        app.Tap("班级管理");
        return app;
    }

    // A popup's confirm button repeats the words of the button that opened it.
    static void Confirm(AppDriver app, string action)
    {
        app.Tap(action);
        app.Tap(action);
    }

    /// <summary>
    /// Hidden buttons are skipped and names come in the order All yields them, so a comparison
    /// checks visibility and order at once.
    /// </summary>
    static IEnumerable<string?> ButtonsOf(Control row) =>
        AppDriver.All<Button>(row).Where(button => button.IsVisible).Select(button => button.Name);
}

/*
 * Checks the training menu: which grade and semester it starts on, which units and lessons it
 * lists, and how it recovers when a list fails. Signing in loads grades, then units, then periods,
 * and each list depends on the one before it. Tests that change a reply, a fault or the clock
 * therefore do so before they sign in. The log of unit requests, with its grid value, shows which
 * grade and semester were really asked for.
 */
namespace Tarnwick.Tests;

public class TrainingMenuTests
{
    const string UnitList = "getsubject_unit_tab_TableList_1";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_menu_starts_on_the_pupils_grade_and_follows_the_chips(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.AssertSees(Loc.WithSuffix(Loc.Text("三年级"), "下"));
        app.Tap("同步训练");
        app.AssertSees("Unit 1 Fruit", "Unit 2 My Family", "Period 4", "Test 2", "Final exam");
        var header = app.Get<TrainingMenu>().mGradeHeaderSelecetUnit;
        Assert.Equal(Loc.Text("三年级"), header.Text);
        app.Screenshot("training/menu");
        Avalonia.Controls.ControlExtensions.BringIntoView(app.Get<TrainingMenu>().mListitemTestMenuList.Children[^1]);
        app.Settle();
        app.Screenshot("training/menu_tests");

        // Tests are closed in the first semester, so Test 1 gives a popup and no question set is
        // requested.
        app.Tap("上册");
        app.Tap("Test 1");
        app.AssertSees("测试只在下册开放。先做课时练习吧！");
        app.Screenshot("training/no_tests_in_a");
        app.Back();
        Assert.Empty(app.Network.To("get_question_tab_exer_TableList"));

        app.Tap("六年级");
        app.AssertSees("Unit 1 Getting Aro...");
        Assert.Equal(Loc.Text("六年级"), header.Text);
        Assert.False(app.Sees("Unit 2"));
        app.Tap("三年级");
        // Grade three is back but the semester is still the first, so its second unit is Animals
        // and not My Family.
        app.AssertSees("Unit 2 Animals");
        // Three requests for four views: going back to grade three uses the units already held.
        Assert.Equal(["1031", "1030", "1060"], app.Network.To(UnitList).Select(request => request.Query("grid")));

        app.Tap("提高练习");
        app.Screenshot("training/improvement");
        // One Back leaves the improvement page and the other the menu. The training tab then shows
        // the semester that was chosen, not the one it started with.
        app.Back();
        app.Back();
        app.AssertSees(Loc.WithSuffix(Loc.Text("三年级"), "上"));
    }

    /// <summary>
    /// The last digit of grid is the semester, 0 for the first and 1 for the second. 31 August
    /// still gives 1031, 1 September gives 1030, and January stays in the first semester.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(8, 31, "1031")]
    [InlineData(9, 1, "1030")]
    [InlineData(1, 31, "1030")]
    public void The_first_semester_goes_by_the_month(int month, int day, string grid)
    {
        using var app = new AppDriver();
        // Has to come before the sign-in, which already asks for the units of the current
        // semester.
        app.Server.Clock.Now = new DateTime(2027, month, day, 10, 0, 0);
        app.SignIn(Demo.Pupil);
        Assert.Equal(grid, Assert.Single(app.Network.To(UnitList)).Query("grid"));
    }

    [AvaloniaFact]
    public void An_exam_unit_asks_only_for_tests_and_a_grade_without_a_record_shows_no_rows()
    {
        using var app = new AppDriver();
        // Grade three's second semester is the one usable record; "none" names no grade, so grade
        // four has nothing to show.
        app.Network.Answer("getgrade_tab", """[{"id":1031,"gradename":"3下"},{"id":9,"gradename":"none"}]""");
        app.Network.Answer(UnitList, """[{"id":10312,"gradeid":1031,"unittname":"Revision"}]""");
        app.SignIn(Demo.Pupil).Tap("训练");
        app.AssertSees("Revision", "Final exam");
        // A unit named Revision offers exams and no periods, so its periods are not even asked
        // for.
        Assert.Empty(app.Network.To("getsubject_period_tab_TableList"));

        app.Tap("四年级");
        app.AssertSees("这一册还没有内容。");
        Assert.False(app.Sees("Revision"));
        app.Screenshot("training/menu_empty");

        // The first chip stands for grade three. Calling its handler directly must turn the chip
        // on and bring the rows back, as a tap would.
        app.Training.toogelSettGrade1(true);
        app.Settle();
        Assert.True(app.Get<TrainingMenu>().mChips.Grades[0].IsOn);
        app.AssertSees("Revision");
    }

    /// <summary>
    /// Breaks the chain at each of its three lists in turn, with a different fault each time. One
    /// tap on 重试 must then load whatever is missing.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("getgrade_tab", Fault.Refused)]
    [InlineData(UnitList, Fault.Html)]
    [InlineData("getsubject_period_tab_TableList_1", Fault.CutShort)]
    public void A_failed_list_can_be_tried_again(string list, Fault fault)
    {
        using var app = new AppDriver();
        app.Network.Fail(list, fault);
        app.SignIn(Demo.Pupil).Tap("训练");
        app.AssertSees(Notice.NetworkError);
        app.Screenshot("training/menu_failed");
        app.Network.Mend();
        app.Tap("重试");
        app.AssertSees("Period 1", "Test 1");
        Assert.False(app.Sees(Notice.NetworkError));
    }

    [AvaloniaFact]
    public void A_visitor_gets_the_popups_and_asks_for_no_questions()
    {
        using var app = AppDriver.AsVisitor();
        app.Tap("训练");
        app.Tap("Period 1");
        app.Tap("再看看");
        app.Tap("错题本");
        app.AssertSees("现在没有错题。");
        app.Back();
        app.Tap("提高练习");
        app.Tap("听力练习");
        app.Tap("再看看");
        // The text "question_tab" is also part of the wrong book's addresses, so this covers the
        // book as well as the lessons.
        Assert.DoesNotContain(app.Network.Requests, request => request.Url.Contains("question_tab"));
    }
}

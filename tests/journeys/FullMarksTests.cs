namespace Tarnwick.Tests;

/// <summary>Every test and exam of grade 3, answered right by taps.</summary>
public class FullMarksTests
{
    public static TheoryData<int, string> TestsOfASemester =>
        new() { { 0, "Test 1" }, { 0, "Mid-term exam practice test" }, { 1, "Test 2" }, { 1, "Final exam practice test" } };

    [AvaloniaTheory]
    [MemberData(nameof(TestsOfASemester))]
    public void A_test_of_the_second_semester_ends_with_100(int unit, string test)
    {
        using var app = AppDriver.AsPupil();
        app.OpenLesson("三年级", "下册", unit, test);
        PlayToFullMarks(app);
    }

    // The menu starts tests only in the second semester, so these rows are run in the place of one of its own.
    [AvaloniaTheory]
    [MemberData(nameof(TestsOfASemester))]
    public void A_test_of_the_first_semester_ends_with_100(int unit, string test)
    {
        using var app = AppDriver.AsPupil();
        var unitId = app.Server.GetList("getsubject_unit_tab_TableList_1?grid=1030")[unit]["id"];
        var lesson = app.Server.GetList($"getsubject_period_tab_TableList_1?unid={unitId}")
            .Single(lesson => $"{lesson["name"]}" == test);
        app.OpenRun(DemoRows.All.Where(row => $"{row.periodid}" == $"{lesson["id"]}"), Run.Test);
        PlayToFullMarks(app);
    }

    static void PlayToFullMarks(AppDriver app)
    {
        app.PlayRun(right: true);
        Assert.Contains("100分", app.Texts);
        app.Tap("查看结果");
        app.AssertSees("满分！你真棒！");
    }
}

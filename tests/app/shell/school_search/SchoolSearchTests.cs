/*
 * Walks the school search and the class form that uses it, from typing a word to the profile that
 * is sent and cached. Picking a school downloads it, replaces the only entry of
 * SchoolListManager.mSchoolList and registers the pupil there. School, grade and class depend on
 * each other in that order, so a new school clears the other two.
 */
namespace Tarnwick.Tests;

public class SchoolSearchTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_word_is_searched_once_after_a_pause_and_the_chosen_school_replaces_the_old(string language)
    {
        using var app = AppDriver.AsPupil(language).OpenInCentre("个人资料");
        app.Tap(app.Get<ProfilePanel>().mSearchButton);
        app.SearchFor("小");
        app.Screenshot("centre/search_empty");
        // Overwritten by the next line before the pause is over, so this word must not be sent.
        app.Get<SchoolSearch>().mSearchInputField.Value = "青禾";
        app.SearchFor("小学");
        app.Tap("搜索");
        // The single character, the overwritten word and the tap on the button add no request of
        // their own.
        Assert.Single(app.Network.To("getschool_tab_TableListSearch"));
        app.Screenshot("centre/search");

        app.Tap("云杉路小学");
        Assert.Equal("云杉路小学", Assert.Single(SchoolListManager.mSchoolList).name);
        var sent = app.Network.To("registered_New")[^1];
        // The old grade and class belong to the old school, so both go out as -1.
        Assert.Equal(("1003", "-1", "-1"), (sent.Query("schoolid"), sent.Query("gradeid"), sent.Query("classid")));
        app.Tap("班级");
        app.AssertSees("请先选择一个已经有班级的年级。");
        app.Screenshot("centre/picker_empty");
    }

    [AvaloniaFact]
    public void Failures_leave_the_search_open_and_the_cache_as_it_was()
    {
        using var app = AppDriver.AsPupil().OpenInCentre("个人资料");
        app.Tap(app.Get<ProfilePanel>().mSearchButton);
        app.Network.Fail("TableListSearch");
        app.SearchFor("云杉");
        app.Tap("好的");
        app.Network.Mend();
        app.Tap("搜索");
        // Here the search itself worked and the chosen school's download fails. The cache may only
        // change once that download succeeds, so the old school must still be its only entry.
        foreach (var fault in new[] { Fault.Null, Fault.Refused })
        {
            app.Network.Fail("getschool_tab_TableList1", fault);
            app.Tap("云杉路小学");
            app.Tap("好的");
        }
        app.AssertSees("查找学校");
        Assert.Equal("青禾实验小学", Assert.Single(SchoolListManager.mSchoolList).name);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_pupil_without_a_class_finds_one_before_adding_scores(string language)
    {
        using var app = new AppDriver(language);
        app.Network.Answer("getuser_tab_New",
            $$"""{"id":{{Demo.PupilId}},"username":"{{Demo.Pupil}}","schoolid":"-1","classid":"-1"}""");
        app.SignIn(Demo.Pupil).OpenInCentre("我的成绩").Tap("先找到我的班级");
        Assert.False(app.Get<SetupStudentClassMain>().mSubmitBtn.IsEnabled);
        app.Tap("学校");
        app.SearchFor("青禾");
        app.Tap("青禾实验小学");
        app.Pick("年级", 0);
        // A school and a grade are not enough; only a class enables the button.
        Assert.False(app.Get<SetupStudentClassMain>().mSubmitBtn.IsEnabled);
        app.Pick("班级", 1);
        app.Screenshot("centre/class_form");
        app.Tap("提交");

        app.AssertSees("添加成绩");
        Assert.Equal($"{Demo.ColleagueId}", ProfileManager.Inctance.getHeadTeacherID());
        // Asks the server itself, which shows that the class was stored and not just kept in the
        // app.
        Assert.Equal($"{Demo.OtherClassId}", $"{app.Server.GetJson("getuser_tab_New?username=" + Demo.Pupil)["classid"]}");
    }
}

/*
 * Adds, charts, deletes and reloads a pupil's test scores on the achievements page. The chart and
 * the list show the same scores in the same order, so the tests compare one with the other. Dates
 * come from the test server's clock, which a test can move.
 */
using Avalonia.Controls.Presenters;
using Avalonia.VisualTree;

namespace Tarnwick.Tests;

public class AchievementsTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_score_is_kept_within_bounds_added_charted_and_deleted(string language)
    {
        using var app = AppDriver.AsPupil(language).OpenInCentre("我的成绩");
        var page = app.Get<Academicachievement>();
        var before = page.mLineChart.Points;
        app.Tap("添加成绩");
        app.Type(page.mNameInputField, "第三单元小测验");
        app.Type(page.mScoreInputField, "9.5");
        app.Tap("保存");
        // Fractions are refused on saving, whereas a number above the range is already cut to 100
        // while typing.
        app.AssertSees("分数要填0到100的整数。");
        app.Back();
        app.Type(page.mScoreInputField, "150");
        // Reads the presenter inside the field, so it checks what is drawn and not just the stored
        // value.
        Assert.Equal("100", page.mScoreInputField.FindDescendantOfType<TextPresenter>()!.Text);
        app.Screenshot("centre/achievement_form");
        app.Network.Fail("academic_achievement_tab_New");
        app.Tap("保存");
        app.Back();
        app.Network.Mend();
        // The failed attempt kept the form, so the same score is saved without typing it again.
        app.Tap("保存");
        app.Screenshot("centre/achievements");

        // The seven-character name is cut to its first six.
        Assert.Equal([.. before, ("第三单元小测", 100)], page.mLineChart.Points);
        var rows = app.InFront<AcademicAchievementListBtn>();
        Assert.Equal(page.mLineChart.Points.Select(point => point.Label), rows.Select(row => row.TextHeader.Text));
        Assert.Equal("20260318", rows[^1].Date.Text);
        app.Tap(rows[^1].DeleteButton);
        Assert.Equal(before, page.mLineChart.Points);
    }

    [AvaloniaFact]
    public void A_score_added_in_a_new_year_is_dated_today()
    {
        using var app = AppDriver.AsPupil();
        // The page is first opened on the last evening of 2026 and again in 2027, so a date
        // remembered from the first opening would show up as wrong.
        app.Server.Clock.Now = new DateTime(2026, 12, 31, 23, 0, 0);
        app.OpenInCentre("我的成绩").Back();
        app.Server.Clock.Now = new DateTime(2027, 1, 2, 9, 0, 0);
        app.Tap("我的成绩");
        app.Tap("添加成绩");
        var page = app.Get<Academicachievement>();
        app.Type(page.mNameInputField, "期末");
        app.Type(page.mScoreInputField, "96");
        app.Tap("保存");

        Assert.Contains("20270102", app.InFront<AcademicAchievementListBtn>().Select(row => row.Date.Text));
    }

    [AvaloniaFact]
    public void A_list_that_failed_can_be_asked_for_again()
    {
        using var app = AppDriver.AsPupil();
        app.Network.Fail("get_academic", Fault.Html);
        app.OpenInCentre("我的成绩").Tap("好的");
        app.Screenshot("centre/achievements_failed");
        // An empty list is a valid answer and shows the hint for beginners instead of the retry
        // button.
        app.Network.Answer("get_academic", "[]");
        app.Tap("重试");
        app.AssertSees("记下每次测验的分数");
    }
}

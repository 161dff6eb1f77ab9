/*
 * Checks which cells of the check-in calendar are marked, and that both the month and today follow
 * the server's clock. A cell's index is the weekday offset of the first of the month, counted from
 * Sunday, plus the day minus one.
 */
namespace Tarnwick.Tests;

public class CheckInCalendarTests
{
    [AvaloniaTheory]
    [InlineData("zh", "十二月")]
    [InlineData("en", "December")]
    public void Months_start_on_their_weekday_and_wrap_within_the_year(string language, string december)
    {
        using var app = AppDriver.AsPupil(language);
        // The first load fails, so the marks seen later prove that opening the page again asks
        // again.
        app.Network.Fail("get_check_in_tab_New");
        app.OpenInCentre("签到日历").Tap("好的");
        app.Back();
        app.Network.Answer("get_check_in_tab_New", """{"check_3month":"1, 2,15,18","check_12month":"31"}""");
        app.Tap("签到日历");
        app.Screenshot("centre/calendar");
        var page = app.Get<PersonalCenterCalander>();
        // March 2026 starts on a Sunday, so days 1 and 15 are cells 0 and 14. The 2 has a space
        // before it and is not marked, and the 18 is today, which takes the other class.
        Assert.Equal([0, 14], CellsThatAre("checkedIn"));
        Assert.Equal([17], CellsThatAre("today"));

        for (var month = 0; month < 3; month++)
            app.Tap(page.mPreviousButton);
        app.AssertSees(december);
        // Going back from January leads to December of the same year. 1 December 2026 is a
        // Tuesday, offset 2, so the 31st is cell 32; in 2025 it would be 31.
        Assert.Equal([2 + 30], CellsThatAre("checkedIn"));
        Assert.Empty(CellsThatAre("today"));

        IEnumerable<int> CellsThatAre(string kind) =>
            page.mDateList.Children.Index().Where(cell => cell.Item.Classes.Contains(kind)).Select(cell => cell.Index);
    }

    [AvaloniaFact]
    public void Today_moves_on_when_the_app_stays_open_into_the_new_year()
    {
        using var app = AppDriver.AsPupil();
        app.Server.Clock.Now = new DateTime(2026, 12, 31, 23, 0, 0);
        app.OpenInCentre("签到日历");
        var page = app.Get<PersonalCenterCalander>();
        Assert.Equal([2 + 30], TodaysCell());
        app.Back();
        app.Server.Clock.Now = new DateTime(2027, 1, 1, 8, 0, 0);
        app.Tap("签到日历");

        app.AssertSees("一月");
        // 1 January 2027 is a Friday, hence cell 5. The page object is the one fetched before, so
        // reopening has to refresh it.
        Assert.Equal([5], TodaysCell());

        IEnumerable<int> TodaysCell() =>
            page.mDateList.Children.Index().Where(cell => cell.Item.Classes.Contains("today")).Select(cell => cell.Index);
    }
}

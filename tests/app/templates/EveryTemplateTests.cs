/*
 * Puts the page types that PageTemplates lists, but for the two reading-aloud ones, through the
 * same two tests. One plays the demo rows of a type right and then wrong, and compares the
 * recorded answers with the rows. The other feeds in broken rows and checks that the run can still
 * be finished. The tapping is left to AnswerScreen and PlayRun, so a type added to the list is
 * tested here without a change.
 */
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Tests;

public class EveryTemplateTests
{
    /// <summary>Reading aloud cannot be got wrong, and has its own tests.</summary>
    public static TheoryData<Kind> Types => [.. PageTemplates.Types.Except([Kind.LISTEN_AND_READ, Kind.LISTEN_AND_READ_QR])];

    [AvaloniaTheory]
    [MemberData(nameof(Types))]
    public void A_type_earns_its_points_when_played_right_and_is_reported_wrong_when_played_wrong(Kind type)
    {
        using var app = AppDriver.AsPupil();
        var rows = DemoRows.Of(type);
        var name = $"templates/{(int)type:00}";

        app.OpenRun(rows, Run.Test);
        app.Screenshot($"{name}_open");
        app.AnswerScreen(right: true);
        app.Screenshot($"{name}_picked");
        // GoOn tells whether questions are left. A type that shows its rows on one screen is
        // finished here, and the others are played to their end.
        if (app.GoOn())
            app.PlayRun(right: true);
        // The sequences are compared in order and length, so a missing or doubled entry fails as
        // well as a wrong one.
        Assert.Equal(rows.Select(_ => (true, true)), app.Answers.Select(entry => (entry.haveAnswer, entry.correctAnswer)));
        app.AssertSees($"{rows.Sum(row => int.Parse(row.score))}分");
        app.Back();

        app.OpenRun(rows, Run.WrongBook);
        app.AnswerScreen(right: false);
        app.Screenshot($"{name}_marked");
        if (app.GoOn())
            app.PlayRun(right: false);
        Assert.Equal(rows.Select(_ => (true, false)), app.Answers.Select(entry => (entry.haveAnswer, entry.correctAnswer)));
    }

    [AvaloniaTheory]
    [MemberData(nameof(Types))]
    public void A_malformed_page_shows_what_it_has_and_lets_the_pupil_go_on(Kind type)
    {
        using var app = AppDriver.AsPupil();
        var bare = new TraningJSONBackend { pageInterface_type = $"{type}", questiontopic = "Bare" };
        // Eight rows with a ten-letter key that names no usual option, and a picture that does not
        // exist, strain the page's limits on rows, keys and images together.
        var tooMany = Enumerable.Repeat(DemoRows.Of(type)[0] with { correctanswer = "ZZZZZZZZZZ", sectiona = "missing.jpg" }, 8);
        app.OpenRun([bare, .. tooMany], Run.Test);
        // The null means that no answer is given, so the run has to move on from unanswered pages
        // and end with 0 points.
        app.PlayRun(_ => null);
        app.AssertSees("0分");
    }
}

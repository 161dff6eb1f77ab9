/*
 * Checks pages that show two questions at once: how the rows lock, are marked, explained and
 * scored, and which recording plays. Most tests build three rows with `ThreeRows`, which fill one
 * screen with a pair and leave the third question alone on the next. `Screen` writes what is
 * visible as one line, so a single comparison covers both rows.
 */
using static Tarnwick.Tests.SingleChoiceTests;
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Tests;

public class TwoRowTests
{
    const Kind Reading = Kind.READ_AND_CHOOSE_SHORTTEXT_TWOALTERNATIVE;
    const Kind Listening = Kind.LSITEN_AND_CHOOSE_DUBBEL;

    [AvaloniaFact]
    public void Each_row_locks_and_is_marked_by_itself_and_the_screen_is_judged_once_both_are_answered()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(ThreeRows(Reading), Run.WrongBook);
        app.Tap("B. b0");
        // The picked option stands in brackets, with an exclamation mark if wrong, and the other
        // option of an answered row in parentheses. The lower row has neither, so it is still
        // open.
        Assert.Equal("Q0 (A. a0)|[B. b0]! / Q1 A. a1|B. b1", Screen(app));
        Assert.False(app.Training.mAnalysWrongAnswerSymbol.IsVisible);
        app.Tap("A. a1");
        // The lower answer is right, but one wrong row makes the whole screen wrong.
        Assert.True(app.Training.mAnalysWrongAnswerSymbol.IsVisible);

        Assert.True(app.GoOn());
        Assert.Equal("Q2 A. a2|B. b2", Screen(app));
        // The last question has no partner, so one pick is enough for the verdict.
        app.Tap("A. a2");
        Assert.True(app.Training.mAnalysCorrentAnswerSymbol.IsVisible);
        app.AssertSees("提交");

        app.Tap("上一题");
        Assert.Equal("Q0 (A. a0)|[B. b0]! / Q1 [A. a1]|(B. b1)", Screen(app));
        app.Tap("重置");
        Assert.Equal("Q0 A. a0|B. b0 / Q1 A. a1|B. b1", Screen(app));
        // The reset empties both questions on screen and leaves the third, on the other screen,
        // answered.
        Assert.Equal([false, false, true], app.Answers.Select(entry => entry.haveAnswer));
    }

    /// <summary>
    /// Reading joins the two reasons with a blank line, even when they are equal; listening shows
    /// the upper row's reason alone.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Reading, "Why Q1", "Why Q0\n\nWhy Q1")]
    [InlineData(Reading, "Why Q0", "Why Q0\n\nWhy Q0")]
    [InlineData(Listening, "Why Q1", "Why Q0")]
    public void Reading_rows_are_both_explained_even_when_they_say_the_same_and_listening_by_the_upper(
        Kind type, string secondWhy, string explanation)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(ThreeRows(type).Select((row, index) => index == 1 ? row with { tagwrong = secondWhy } : row), Run.WrongBook);
        app.Tap("解析");
        Assert.Contains(explanation, app.Texts);
    }

    [AvaloniaTheory]
    [InlineData(Reading, 0)]
    [InlineData(Listening, 1)]
    public void A_lower_question_is_reached_from_the_report_card_and_counts_at_the_second_submit(Kind type, int onTop)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(ThreeRows(type), Run.Test);
        app.Tap("A. a0");
        // The first screen is passed without further picks, leaving its lower question open, and
        // the second is answered correctly. Two right answers give 10 points.
        app.PlayRun(screen => screen == 0 ? null : true);
        app.AssertSees("10分");
        // Each question has a picture file of its own, the unanswered one included.
        Assert.Equal(3, app.Answers.Select(entry => entry.image).Where(File.Exists).Distinct().Count());

        app.Tap("2");
        Assert.StartsWith($"Q{onTop}", Screen(app));
        app.Tap("A. a1");
        // From the report card, listening opens with the second question on top, so one step back
        // is needed to see the pair; reading opens on the pair itself.
        if (onTop == 1)
            app.Tap("上一题");
        Assert.Equal("Q0 [A. a0]|(B. b0) / Q1 [A. a1]|(B. b1)", Screen(app));
        // Nothing more is answered here: the added third right answer lifts the score to 15 at the
        // second submit.
        app.PlayRun(_ => null);
        app.AssertSees("15分");
    }

    /// <summary>
    /// The first row's key decides for both rows. With "T", the lower key "f" accepts the second
    /// option, "no"; with "t", the same two picks are both judged wrong.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("T", true)]
    [InlineData("t", false)]
    public void Only_an_upper_case_first_key_turns_a_listening_page_to_true_and_false(string firstKey, bool right)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun([Row(Listening, "Q0", "T F", firstKey), Row(Listening, "Q1", "yes no", "f")]);
        app.Tap("T");
        app.Tap("B. no");
        Assert.Equal([right, right], app.Answers.Select(entry => entry.correctAnswer));
        // Once as the page is set up and once as the driver resets it; picks do not set it up.
        Assert.Equal(2, app.LogLines.Count(line => line == "mLastPage True PAge 0 NR 0"));
    }

    [AvaloniaTheory]
    [InlineData(Listening, true)]
    [InlineData(Kind.LISTEN_AND_CHOOSE_TRIPPEL, false)]
    public void The_upper_recording_plays_and_a_reset_plays_it_again(Kind type, bool pickReplays)
    {
        using var app = AppDriver.AsPupil();
        var rows = DemoRows.Of(type);
        // The lower row gets a different recording, so the address checked at the end tells which
        // of the two plays.
        app.OpenRun([rows[0], rows[1] with { audioaddress = "lower.mp3" }]);
        Assert.True(app.Training.IsQuestionAudioOn);
        // Each playback must end before the next step, or a recording still running would pass for
        // a replay.
        app.WaitUntil(() => !app.Training.IsQuestionAudioOn);

        app.AnswerScreen(right: true);
        Assert.Equal(pickReplays, app.Training.IsQuestionAudioOn);
        app.WaitUntil(() => !app.Training.IsQuestionAudioOn);
        app.Tap("重置");
        Assert.True(app.Training.IsQuestionAudioOn);
        Assert.EndsWith(rows[0].audioaddress, app.Training.QuestionAudio.Url);
    }

    /// <summary>
    /// Row 1, for example, is question Q1 with the options a1 and b1; picking the first option is
    /// right.
    /// </summary>
    static IEnumerable<TraningJSONBackend> ThreeRows(Kind type) =>
        Enumerable.Range(0, 3).Select(row => Row(type, $"Q{row}", $"a{row} b{row}"));

    /// <summary>
    /// The lower half is added only while its box is visible, so a question shown alone gives no
    /// slash.
    /// </summary>
    static string Screen(AppDriver app)
    {
        var body = app.Page<TwoRowPage>().Body;
        var lower = body.mBottomQuestionBox.IsVisible ? $" / {body.mBottomTextQuestion.Text} {Look(body.mBottomToggels)}" : "";
        return $"{body.mTopQuestion.Text} {Look(body.mTopToggels)}{lower}";
    }
}

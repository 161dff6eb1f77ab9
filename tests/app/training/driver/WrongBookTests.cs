/*
 * Checks the book of wrong answers: how mistakes get in, how right answers take them out, and how
 * the list is collected from the backend. The book is fetched in parts, each naming the cursor
 * next_questionid of the next, starting from "--". Opening it has to wait for answers still being
 * uploaded, or it would miss the newest mistakes, so several tests leave a run with 完成 and open
 * the book straight afterwards. The others can the parts themselves to reach the ends and gaps of
 * the list.
 */
namespace Tarnwick.Tests;

public class WrongBookTests
{
    const string WrongList = "get_wrongquestion_tab_TableList";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Wrong_answers_enter_the_book_and_leave_it_when_they_are_put_right(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.OpenRun(TrainingRows.TwoPages);
        // Only screen 1 is answered right, so the screens 0, 2 and 3 enter the book.
        app.PlayRun(screen => screen == 1);
        app.Tap("完成");
        app.OpenWrongBook();
        Assert.Equal(3, app.Answers.Count);

        // Of the three mistakes the first is put right here, the second is missed again and the
        // third is put right by PlayRun, so one remains.
        app.AnswerScreen(right: true);
        Assert.True(app.Training.mAnalysCorrentAnswerSymbol.IsVisible);
        app.Screenshot("training/wrong_book");
        app.GoOn();
        app.AnswerScreen(right: false);
        Assert.True(app.Training.mAnalysWrongAnswerSymbol.IsVisible);
        Assert.Single(app.InFront<OptionToggle>(), option => option.Marking == Marking.Wrong);
        app.GoOn();
        app.PlayRun(right: true);
        // Another round is not offered while the corrections are still on their way; it appears
        // after the wait below.
        Assert.False(app.Sees("再练一次"));
        app.Screenshot("training/wrong_book_waiting");
        app.Advance(5.5);
        // Two requests for three answers: the one missed again is not reported.
        Assert.Equal(2, app.Network.To("wrongquestion_tab_New").Count);
        app.Screenshot("training/wrong_book_again");

        // The book is collected anew and holds just the question that was missed twice.
        app.OpenWrongBook("再练一次");
        Assert.Single(app.Answers);
        app.PlayRun(right: true);
        app.AssertSees("错题全部改对了，你真棒！");
        app.Back();
        app.OpenWrongBook();
        app.AssertSees("现在没有错题。");
    }

    [AvaloniaFact]
    public void Units_that_arrive_while_the_book_waits_for_uploads_do_not_free_the_menu()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(TrainingRows.Reading);
        app.PlayRun(right: false);
        app.Tap("完成");
        // The unit list for grade five hangs until release, so it arrives while the book is
        // already waiting behind its loading screen.
        var release = app.Network.Hold("getsubject_unit_tab");
        app.Tap("五年级");
        app.Tap("错题本");
        release();
        app.Advance(1);
        // The late units must not take this overlay away, or the pupil could tap the menu while
        // the book is still being prepared.
        Assert.IsType<LoadingOverlay>(Stage.Current.FrontCover);
        app.WaitUntil(() => app.Training.mExerciseScreen.IsVisible);
        Assert.Same(app.Training.mExerciseScreen, Stage.Current.FrontCover);
    }

    [AvaloniaFact]
    public void Failed_uploads_release_the_book_and_a_cursor_that_repeats_ends_the_list()
    {
        using var app = AppDriver.AsPupil();
        // The book waits for uploads, so a failed one has to count as finished too; otherwise the
        // book would never open.
        app.Network.Fail("answer_tab_alone_New");
        app.OpenRun(TrainingRows.Reading);
        app.PlayRun(right: false);
        app.Tap("完成");

        var rows = TrainingRows.TwoPages;
        app.Network.Answer("next_questionid=--", Json.Write(new[] { rows[0] with { next_questionid = "5" } }));
        app.Network.Answer("next_questionid=5", Json.Write(new[] { rows[1] with { next_questionid = "6" } }));
        // This part names its own cursor again. Following it would ask for the same part forever,
        // so the list ends here.
        app.Network.Answer("next_questionid=6", Json.Write(new[] { rows[1] with { next_questionid = "6" }, rows[2] }));
        app.OpenWrongBook();
        Assert.Equal(["--", "5", "6"], app.Network.To(WrongList).Select(request => request.Query("next_questionid")));
        // Four rows arrived, but rows[1] came in two parts and is counted once.
        Assert.Equal(3, app.Answers.Count);
    }

    [AvaloniaTheory]
    [InlineData("null")]
    [InlineData("[]")]
    public void A_later_part_without_rows_starts_the_book_with_the_rows_already_collected(string reply)
    {
        using var app = AppDriver.AsPupil();
        var rows = TrainingRows.TwoPages;
        app.Network.Answer("next_questionid=--", Json.Write(new[] { rows[0] with { next_questionid = "5" }, rows[1] }));
        app.Network.Answer("next_questionid=5", reply);
        app.Tap("训练");
        app.OpenWrongBook();
        // The part without rows ends the list: it is asked for once, and the two rows from before
        // it are kept.
        Assert.Equal(["--", "5"], app.Network.To(WrongList).Select(request => request.Query("next_questionid")));
        Assert.Equal(2, app.Answers.Count);
        Assert.Same(app.Training.mExerciseScreen, Stage.Current.FrontCover);
    }

    [AvaloniaFact]
    public void A_book_whose_rows_make_no_page_shows_the_no_data_panel_and_not_an_empty_book()
    {
        using var app = AppDriver.AsPupil();
        // "Size" is not a question type, so the list has a row but yields no page. That is a
        // different case from an empty book, and the message must not claim that there are no
        // mistakes.
        app.Network.Answer("next_questionid=--", Json.Write(new[] { new TraningJSONBackend { pageInterface_type = "Size" } }));
        app.Tap("训练");
        app.OpenWrongBook();
        Assert.Contains(app.Texts, text => text.EndsWith("\nType: Test1"));
        Assert.False(app.Sees("现在没有错题。"));
    }
}

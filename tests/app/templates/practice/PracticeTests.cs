/*
 * Checks the practice exercises as a pupil meets them: the listening and reading tests, the
 * ordering exercises, the blanks and the line matching, with their marking, reset and score. Most
 * tests enter through `Open`, which taps its way from the main screen to one exercise, then fetch
 * its panel to read state the texts alone don't show. Expected answers come from `Content` or are
 * written out in the test. A panel and its controls are held while the test moves between
 * questions, so they must be reused rather than rebuilt.
 */
using Avalonia.Controls;

namespace Tarnwick.Tests;

public class PracticeTests
{
    static readonly PracticeContent Content = PracticeContent.BuiltIn;

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_listening_test_marks_one_answer_a_question_and_ends_on_the_score(string language)
    {
        using var app = Open("听力小测", language);
        var panel = app.Get<ListeningTestPanel>();
        var answers = panel.btnABC.mToggels;
        Assert.Matches(@"^0: [1-9] s$", panel.mAudioLengtText.Text);
        Assert.False(panel.mPlayer.IsPlaying || panel.Frame.btnPrev.IsVisible);
        app.Tap(panel.mPlayer.PlayBtn);
        app.Advance(1);
        Assert.True(panel.mPlayer.StopBtn.IsVisible);

        // The first question is answered wrongly on purpose: its right answer is C and A is
        // tapped.
        var first = Content.ListeningTest[0];
        Assert.Equal(
            ["A " + first.mAtext, "B " + first.mBtext, "C " + first.mCText],
            answers.Select(answer => $"{answer.mBadge.Text} {answer.Label}"));
        app.Tap(answers[0]);
        // A second answer, given straight to the panel rather than by a tap, must leave the marks
        // of the first unchanged.
        panel.answerBtn(1);
        Assert.Equal([Marking.Wrong, Marking.None, Marking.Right], answers.Select(answer => answer.Marking));
        app.Screenshot("practice/listening");
        // The other four are answered correctly, which gives the 4 / 5 and 80% of the report.
        foreach (var question in Content.ListeningTest.Skip(1))
        {
            Assert.False(panel.Frame.btnSubmit.IsVisible);
            app.Tap("下一题");
            // On the first pass the recording started above may still be running, so moving on has
            // to stop it.
            Assert.False(panel.mPlayer.IsPlaying);
            app.Tap(answers[question.mCorrectAnswer]);
            // A right pick marks one toggle only, whereas a wrong one also marks the right answer.
            Assert.Single(answers, answer => answer.Marking != Marking.None);
        }

        app.Tap("提交");
        app.AssertSees(language == "zh" ? ["学习报告", "4 / 5", "80%", "80分"] : ["Your result", "4 / 5", "80%", "80 pts"]);
        app.Screenshot("practice/score");
        app.Back();
        app.Screenshot("practice/menu");
        app.Back();
        app.AssertSees("同步训练");
    }

    [AvaloniaFact]
    public void The_reading_test_keeps_its_answers_until_reset_and_offers_submit_after_the_last_open_question()
    {
        using var app = Open("阅读小测");
        var panel = app.Get<ReadingTestPanel>();
        app.AssertSees("0. The rabbit has long ears.");
        // Only the first question is skipped, so the last one offers neither a next question nor
        // submit.
        foreach (var question in Content.ReadingTest.Skip(1))
        {
            app.Tap("下一题");
            app.Tap(question.mAnswerTrue ? "True" : "False");
        }
        Assert.False(app.Sees("下一题") || app.Sees("提交"));
        app.Back();
        app.Tap("阅读小测");
        // Going back until the button disappears reaches the first question wherever the exercise
        // reopens.
        while (app.Sees("上一题"))
            app.Tap("上一题");
        // This wrong answer closes the last gap, so submit appears although the first question is
        // on screen, and the score is 4 / 5.
        app.Tap("False");
        Assert.Equal((Marking.Right, Marking.Wrong), (panel.btnT.Marking, panel.btnF.Marking));
        app.Screenshot("practice/reading");
        app.Tap("提交");
        app.AssertSees("4 / 5");

        app.Tap("完成");
        app.Tap("阅读小测");
        // The reset must clear this question's marks, and as that leaves a question open, submit
        // goes too.
        app.Tap("重置");
        Assert.Equal((Marking.None, Marking.None), (panel.btnT.Marking, panel.btnF.Marking));
        Assert.False(app.Sees("提交"));
    }

    [AvaloniaFact]
    public void The_score_is_the_rounded_share_of_right_answers()
    {
        using var app = AppDriver.AsVisitor();
        var panel = app.Screens.Get<ScorePanelLetsTry>();
        // The wrong count comes first. 2 of 3 is 66.7 and shows 67; 1 of 8 is 12.5 and must go up
        // to 13, where .NET's default rounding to even would give 12; no answers at all must show
        // 0 rather than divide by zero.
        foreach (var (wrong, right, shown) in new[] { (1, 2, "2 / 3 67% 67分"), (7, 1, "1 / 8 13% 13分"), (0, 0, "0 / 0 0% 0分") })
        {
            panel.setScore(wrong, right);
            Assert.Equal(shown, $"{panel.mTotalOfQuestions.Text} {panel.mProcent.Text} {panel.mScore.Text}");
        }
    }

    [AvaloniaFact]
    public void Pictures_are_numbered_as_they_are_switched_on_and_leaving_stops_the_recording()
    {
        using var app = Open("听音排序");
        var panel = app.Get<ListenAndOrder>();
        // Giraffe, monkey and elephant get 1, 2 and 3. The fourth tap switches giraffe off and the
        // fifth switches it on again with 4, not the free 1, while the others keep their numbers.
        foreach (var picture in new[] { "giraffe", "monkey", "elephant", "giraffe", "giraffe" })
            app.Tap(picture);
        Assert.Equal(["2", "", "4", "", "3"], panel.mtext.Select(number => number.Text));
        app.Tap(panel.mPlayer.PlayBtn);
        app.Screenshot("practice/listen_and_order");
        app.Back();
        Assert.False(panel.mPlayer.IsPlaying);
    }

    [AvaloniaFact]
    public void Tapped_words_make_a_sentence_that_reset_clears()
    {
        using var app = Open("连词成句");
        app.Tap("I");
        app.Tap("have");
        // Each word is added with a space before it, hence the leading one.
        Assert.Equal(" I have", app.Get<OrderTheWords>().outputtext.Text);
        app.Screenshot("practice/order_the_words");
        app.Tap("重置");
        Assert.Equal("", app.Get<OrderTheWords>().outputtext.Text);
        app.Tap("看答案");
        app.AssertSees("I have three apples.");
    }

    [AvaloniaFact]
    public void Tapped_sentences_fill_the_slots_once_and_a_tap_after_the_last_is_ignored()
    {
        using var app = Open("对话排序");
        var panel = app.Get<ReadAndOrder>();
        // Slots fill in tap order with the sentence's number counted from 1, so child 2 puts "3"
        // in the first slot. The fifth tap finds no free slot and changes nothing.
        foreach (var sentence in new[] { 2, 0, 3, 1, 0 })
            app.Tap(panel.mSentences.Children[sentence]);
        Assert.Equal(["3", "1", "4", "2"], panel.mText.Select(slot => slot.Text));
        Assert.False(panel.Frame.btnReset.IsVisible);
        app.Screenshot("practice/read_and_order");
        app.Tap("看答案");
        app.Screenshot("practice/solution");
    }

    [AvaloniaTheory]
    [InlineData("听音排序")]
    [InlineData("连词成句")]
    [InlineData("对话排序")]
    public void Every_ordering_exercise_has_its_pictures_and_the_last_leads_back_to_the_menu(string entry)
    {
        using var app = Open(entry, "en");
        // The flag is read before the tap, because the tap changes the screen. `Assert.All`
        // accepts an empty list, so a page without pictures or recordings passes.
        for (var isLast = false; !isLast;)
        {
            Assert.All(app.InFront<PictureBox>(), box => Assert.NotNull(box.Picture));
            Assert.All(app.InFront<RecordingBar>(), bar => Assert.NotNull(bar.Recording));
            isLast = app.Sees("完成");
            app.Tap(isLast ? "完成" : "下一题");
        }
        Assert.IsType<PracticeMenu>(Stage.Current.FrontCover);
    }

    /// <summary>
    /// Sorted, an order must read 1 to the number of items: 3, 1, 4, 2 passes for four items, while
    /// 3, 1, 3, 2 repeats one and misses another. This needs no app, hence the plain `Fact`.
    /// </summary>
    [Fact]
    public void Every_solution_uses_each_item_once() =>
        Assert.All([.. Content.ListenAndOrder, .. Content.OrderTheWords, .. Content.ReadAndOrder], (OrderingExercise exercise) =>
            Assert.Equal(Enumerable.Range(1, exercise.Items.Length), exercise.Order.Order()));

    [AvaloniaFact]
    public void A_blank_is_green_only_while_it_holds_exactly_its_answer()
    {
        using var app = Open("看图填词");
        var panel = app.Get<FillInBlanks>();
        var fields = panel.mInputFields;
        // The capital in "Cat" and the wrong word "two" must both stay uncoloured.
        foreach (var (field, word) in fields.Zip(["Cat", "apple", "milk", "two", "kite"]))
            app.Type(field, word);
        Assert.Equal([false, true, true, false, true], fields.Select(IsGreen));
        app.Screenshot("practice/fill_in");

        app.Tap("重置");
        // With this flag set, even the right word gets no colour.
        panel.dontshowcorretanser = true;
        app.Type(fields[0], "cat");
        // Joining every field also proves that the reset emptied the other four.
        Assert.Equal("cat", string.Concat(fields.Select(field => field.Value)));
        Assert.DoesNotContain(fields, IsGreen);

        static bool IsGreen(TextBox field) => field.Foreground == Palette.Right;
    }

    [AvaloniaFact]
    public void A_line_is_green_or_red_by_the_key_and_reset_frees_its_ends()
    {
        using var app = Open("读句连线");
        var panel = app.Get<ReadAndMatch>();
        // 1 to D is right and 2 to B is wrong. Both ends of the wrong line have index 1 in their
        // columns, where the marks are expected below.
        Join(1, "D");
        Join(2, "B");
        var board = panel.mBoard;
        Assert.Equal([Palette.MarkRight, Palette.MarkWrong], board.mLines.Lines.Select(line => line.Colour));
        // A wrong line also marks its two ends; neither face is coloured.
        Assert.All([board.mToggleNumbers, board.mToggleChar], column =>
            Assert.Equal([Marking.None, Marking.Wrong, Marking.None, Marking.None, Marking.None], column.Select(toggle => toggle.Marking)));
        Assert.DoesNotContain(board.mToggleNumbers.Concat(board.mToggleChar),
            toggle => toggle.Classes.Contains("right") || toggle.Classes.Contains("wrong"));
        app.Screenshot("practice/read_and_match");

        app.Tap("重置");
        panel.dontShowCorretAnswer = true;
        // Number 2 was an end of the wrong line and D of the right one, so this line can only be
        // drawn if the reset freed both.
        Join(2, "D");
        Assert.Equal(Palette.MarkNone, Assert.Single(board.mLines.Lines).Colour);
        Assert.All(board.mToggleNumbers, toggle => Assert.Equal(Marking.None, toggle.Marking));

        void Join(int number, string letter)
        {
            app.Tap(panel.mBoard.mToggleNumbers[number - 1]);
            app.Tap(letter);
        }
    }

    /// <summary>
    /// The caller must dispose the driver. Buttons are named by their Chinese text whatever the
    /// language, as the tests run in English do too.
    /// </summary>
    static AppDriver Open(string entry, string language = "zh")
    {
        var app = AppDriver.AsPupil(language);
        app.Tap("训练");
        app.Tap("练一练");
        app.Tap(entry);
        return app;
    }
}

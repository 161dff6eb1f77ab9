/*
 * Checks the word quiz, which ABCManager runs from the training tab: choosing a unit and a mode,
 * answering, the daily count and the round of missed words. Open takes a signed-in app to the quiz
 * menu, where nearly all the driver tests begin. A mode requests its word list and starts once
 * that arrives; each answer is reported, and each right one raises the count shown against the
 * target of 10. Grade and semester are shared with the training tab, so a change on either side
 * shows on the other. The last two tests need no app and check the answer key and the shuffle
 * directly.
 */
namespace Tarnwick.Tests;

public class WordQuizTests
{
    const string WordList = "getwords_21_tab_TableList";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Words_that_were_missed_come_back_until_they_are_put_right(string language)
    {
        using var app = Open(AppDriver.AsPupil(language));
        var quiz = app.Get<ABCManager>();
        app.Screenshot("word_quiz/menu");
        app.Tap("四年级");
        app.Tap("英译汉");
        app.AssertSees("1/10");
        app.Screenshot("word_quiz/question");
        // Numbers count from 0, so the first three words are missed and seven of ten are right.
        app.PlayWordQuiz(isRight: number => number >= 3);
        app.AssertSees("英译汉练完啦！", language == "zh" ? "10 个单词，答对了 7 个。" : "You got 7 of 10 words right.");
        app.Screenshot("word_quiz/end_of_mode");
        app.Tap("好的");
        app.AssertSees("7/10");

        app.Tap("消灭错词");
        app.AssertSees("1/3");
        // Of the three missed words the first is missed again, so two are put right and the count
        // goes from 7 to 9.
        app.PlayWordQuiz(isRight: number => number > 0);
        app.AssertSees(language == "zh" ? "恭喜消灭2道错题" : "put right: 2");
        app.Screenshot("word_quiz/end");
        app.Back();
        app.AssertSees("9/10");
        // One word is left. Once it is right, the same button has nothing to ask and shows a
        // message instead of a run.
        app.Tap("消灭错词");
        app.PlayWordQuiz(isRight: _ => true);
        app.Back();
        app.Tap("消灭错词");
        app.AssertSees("这个单元没有答错的单词。");
        app.Back();

        app.Tap(quiz.mResetTarget);
        Assert.Equal("0/10", quiz.mTargetTestNumberText.Text);
        app.Back();
        app.AssertSees("同步训练");
        app.Screenshot("word_quiz/training_tab");
    }

    [AvaloniaTheory]
    [InlineData("汉译英", "Chinese_English", 10, "汉译英练完啦！")]
    [InlineData("综合训练", "Combined_training", 20, "综合训练完成啦！")]
    public void A_mode_asks_the_chosen_unit_and_reports_every_answer(string mode, string type, int questions, string end)
    {
        using var app = Open(AppDriver.AsPupil());
        app.Tap(app.Get<ABCManager>().mUnits.Children[1]);
        app.AssertSees("Unit2");
        app.Tap(mode);
        // The arguments count from 0: grade three, second semester, second unit. The request must
        // carry the id of the unit that was tapped, not of the first one.
        var unit = app.Training.mGradeDataContainer.getUnitId(2, 1, 1);
        Assert.Equal($"suid=1&unid={unit}&type={type}&userid={Demo.PupilId}", app.Network.To(WordList).Single().Query());
        app.PlayWordQuiz(isRight: _ => true);
        app.AssertSees(end);
        Assert.Equal(questions, app.Network.To("Wrong_question_correct").Count);
        // The count goes past the target rather than stopping at it.
        Assert.Equal($"{questions}/10", app.Get<ABCManager>().mTargetTestNumberText.Text);
    }

    [AvaloniaFact]
    public void Only_the_pick_is_marked_and_only_a_right_one_is_spoken()
    {
        using var app = Open(AppDriver.AsPupil());
        var quiz = app.Get<ABCManager>();
        app.Tap("汉译英");
        Assert.False(app.Sees("下一题"));
        app.AnswerWord(right: false);
        // A wrong pick is marked alone; the right option is not pointed out.
        Assert.Equal(Marking.Wrong, Assert.Single(quiz.mButtonRect, button => button.Marking != Marking.None).Marking);
        Assert.False(quiz.mStopAudioBtn.IsVisible || quiz.mButtonRect.Any(button => button.IsEnabled));
        app.Screenshot("word_quiz/wrong");

        app.Tap("下一题");
        app.AnswerWord(right: true);
        Assert.True(quiz.mStopAudioBtn.IsVisible);
        app.Screenshot("word_quiz/right");
        // The play button comes back when the word has been spoken to its end.
        app.WaitUntil(() => quiz.mPlayAudioBtn.IsVisible);
        app.Back();
        // One wrong and one right answer count as 1, and leaving in the middle of a run keeps that
        // count.
        Assert.Equal(("1/10", true), (quiz.mTargetTestNumberText.Text, quiz.mMainmenu.IsVisible));
    }

    [AvaloniaFact]
    public void The_quiz_and_the_training_tab_keep_one_grade_and_semester()
    {
        using var app = Open(AppDriver.AsPupil());
        var quiz = app.Get<ABCManager>();
        app.Tap(quiz.mUnits.Children[1]);
        app.Tap("六年级");
        app.Tap("上册");
        // Both count from 0, so 5 is grade six and 0 the first semester: the choice made in the
        // quiz has reached the training tab.
        Assert.Equal((5, 0), (app.Training.mCurrentGrade, app.Training.mCurrentSemester));
        app.Back();
        app.Tap("五年级");
        app.Tap("背单词");
        // The grade now comes from the training tab, while the first semester chosen in the quiz
        // is kept.
        app.AssertSees("五年级上册", "Unit1");
    }

    /// <summary>
    /// With null nothing is chosen and the month decides: August gives the second semester, January
    /// the first. In the third case the choice of 上册 beats August.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(8, null, "三年级下册")]
    [InlineData(1, null, "三年级上册")]
    [InlineData(8, "上册", "三年级上册")]
    public void The_quiz_first_opens_on_the_semester_of_the_month_unless_one_was_chosen(int month, string? chosen, string label)
    {
        using var app = new AppDriver();
        app.Server.Clock.Now = new DateTime(2027, month, 15);
        app.SignIn(Demo.Pupil).Tap("训练");
        if (chosen is not null)
            app.Tap(chosen);
        app.Tap("背单词");
        app.AssertSees(label);
    }

    [AvaloniaFact]
    public void A_list_that_is_empty_fails_or_comes_too_late_starts_no_run()
    {
        using var app = Open(AppDriver.AsPupil());
        var release = app.Network.Hold(WordList);
        app.Tap("英译汉");
        app.Back();
        // The list arrives after the quiz was left, so it must be ignored. A run started now would
        // cover the training tab.
        release();
        app.Tap("背单词");
        app.Network.Fail(WordList, Fault.Html);
        app.Tap("英译汉");
        // An unreadable list returns to the quiz menu without a notice, while an empty one is
        // explained by a message.
        Assert.False(app.Sees(Notice.NetworkError));
        app.AssertSees("综合训练");
        app.Network.Answer(WordList, "[]");
        app.Tap("英译汉");
        app.AssertSees("这个单元还没有单词。");
        app.Tap("好的");
        app.AssertSees("综合训练");
    }

    [AvaloniaFact]
    public void Units_that_failed_to_load_can_be_fetched_again()
    {
        using var app = Open(AppDriver.AsPupil());
        var quiz = app.Get<ABCManager>();
        // Set after the first units have loaded, so it hits the list that grade five needs. The
        // reload button is the way to ask again and hides once the units are there.
        app.Network.Fail("getsubject_unit_tab_TableList_1");
        app.Tap("五年级");
        Assert.Empty(quiz.mUnits.Children);
        app.Network.Mend();
        app.Tap(quiz.mReloadUnits);
        Assert.NotEmpty(quiz.mUnits.Children);
        Assert.False(quiz.mReloadUnits.IsVisible);
    }

    [AvaloniaFact]
    public void A_visitor_gets_the_popup_and_no_words()
    {
        using var app = Open(AppDriver.AsVisitor());
        app.Tap("英译汉");
        Assert.IsType<VisitorPopup>(Stage.Current.FrontCover);
        Assert.Empty(app.Network.To(WordList));
    }

    /// <summary>
    /// The key ignores case, and an empty key or one beyond the options falls back to A.
    /// </summary>
    [Theory]
    [InlineData("b", ABCManager.ABCAsnwer.B)]
    [InlineData("", ABCManager.ABCAsnwer.A)]
    [InlineData("D", ABCManager.ABCAsnwer.A)]
    public void The_key_is_read_in_any_case_and_an_unanswered_question_is_never_right(string key, ABCManager.ABCAsnwer right)
    {
        var question = new ABCManager.ABCDataQuestion(ABCManager.ABCData.Init(new() { correctanswer = key }));
        // Checked before answering because A is also the fallback: an unanswered question must not
        // pass for an answer of A.
        Assert.False(question.IsCorrect);
        question.Answer(right);
        Assert.True(question.IsCorrect);
    }

    [Fact]
    public void The_shuffle_reaches_all_six_orders()
    {
        // Three cards have six orders. If all are equally likely, the chance that 500 shuffles
        // miss one is far below one in a billion, so a failure points to the shuffle and not to
        // bad luck.
        var orders = Enumerable.Range(0, 500)
            .Select(_ => string.Join(' ', ABCManager.Fisher_Yates_CardDeck_Shuffle([new(0, 0), new(0, 1), new(0, 2)])));
        Assert.Equal(6, orders.Distinct().Count());
    }

    /// <summary>
    /// Returns the same driver it was given, so the caller's using disposes of it.
    /// </summary>
    static AppDriver Open(AppDriver app)
    {
        app.Tap("训练");
        app.Tap("背单词");
        return app;
    }
}

/*
 * Follows a period run from the request for its questions to the upload of its answers. The tests
 * can the question rows, play the run through the driver and then read the fake network, speaker
 * and analytics logs to see what the app did. Answers stay on the device while the run is open;
 * finishing it sends them page by page, and leaving it early sends none. The remaining tests cover
 * the wait for pictures, rows that make no page, and uploads still waiting when the pupil moves
 * on.
 */
namespace Tarnwick.Tests;

public class PeriodTests
{
    const string QuestionSet = "get_question_tab_exer_TableList";
    const string AnswerUpload = "answer_tab_alone_New";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_period_leads_back_to_what_is_unanswered_and_uploads_page_by_page_once_it_is_left(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Training.setupTestGUI(QualityTrainingManager.TestTypeSetup.Period);
        app.Training.updateTestNrBartext();
        Assert.Equal("Period 1  0%", app.Training.mTestNrText.Text);
        var rows = TrainingRows.TwoPages;
        app.OpenRun(rows);
        Assert.Equal("suid=1&userid=1001&unid=10311&peid=103110", app.Network.To(QuestionSet)[0].Query());
        // The first of two pages counts as reached at once, so the bar shows 50% and 01/02 before
        // anything is answered.
        app.AssertSees("Unit 1  50%", "01/02");
        app.Screenshot("training/period");
        app.Tap("解析");
        app.AssertSees("听力题", rows[0].tagwrong);
        app.Screenshot("training/explanation");
        app.Back();

        // Screens count from 0 and null gives no answer: screens 0 and 2 are right, 1 is left open
        // and 3 is wrong. The open one is why the popup appears instead of the result.
        app.PlayRun(screen => screen == 1 ? null : screen != 3);
        app.Screenshot("training/unanswered");
        Assert.Equal(Loc.Text("继续做题"), LeavingTests.Primary(app));
        app.Tap("继续做题");
        // Both numbers count from 0, so this is the second question of the first page, the one
        // left open.
        Assert.Equal((0, 1), (app.Training.mCurrenttestpage, app.Page<ExercisePage>().mCurrentpage));
        app.AnswerScreen(right: false);
        // Walks to the end again without touching an answer. The wrong ones are now the gap just
        // filled and screen 3, which makes two.
        app.PlayRun(_ => null);
        app.AssertSees(language == "zh" ? "答错了 2 道题" : "You got 2 wrong");
        app.Screenshot("training/period_result");
        app.Advance(2);
        // Two seconds on the result screen send nothing, since the uploads wait for 完成.
        Assert.Empty(app.Network.To(AnswerUpload));

        app.Tap("完成");
        app.WaitUntil(() => app.Network.To(AnswerUpload).Count > 0);
        // The two answers of the first page go out together and those of the second page follow
        // later, so two requests are logged here and four after the next five seconds.
        Assert.Equal(2, app.Network.To(AnswerUpload).Count);
        app.Advance(5);
        var uploads = app.Network.To(AnswerUpload);
        Assert.Equal(["1", "0", "1", "0"], uploads.Select(upload => upload.Query("correct_or_not")));
        Assert.Equal("userid=1001&suid=1&unid=10301&peid=103010&correct_or_not=1&quid=10301001&type=1&tag=5ZCs5Yqb",
            uploads[0].Query());
        Assert.Null(app.Training.mScreenShotRect.textureToReturnFilePatch);

        var events = app.Devices.AnalyticsEvents().FindAll(sent => sent.Name?.StartsWith("Basic Training") == true);
        // Names are compared by their last word. The second Complete carries the counts of the
        // whole run, 2 right and 2 wrong, under a key that counts grade and unit from 0 but writes
        // the period as Period1.
        Assert.Equal(["Start", "Complete", "Complete", "Quit"], events.Select(sent => sent.Name!.Split(' ')[^1]));
        Assert.Equal("Corret: 2 Wrong: 2", events[2].Data!["CurrentGrade: 2 mCurrentUnit: 0 CurrentPeriod: Period1 Semester:1"]);
    }

    [AvaloniaFact]
    public void A_pick_is_locked_until_reset_and_a_period_left_early_uploads_nothing()
    {
        using var app = AppDriver.AsPupil();
        // With the key set to b, the first option is a wrong pick and the second a right one.
        app.OpenRun(TrainingRows.Reading.Select(row => row with { correctanswer = "b" }));
        var options = app.Page<SingleChoicePage>().Body.Options.mToggels;
        app.Tap(options[0]);
        app.GoOn();
        app.Tap("上一题");
        app.AssertSees("__A__");
        // The wrong pick is still on and every option is disabled, but no mark gives away that it
        // was wrong.
        Assert.Equal([(true, false), (false, false), (false, false)], options.Select(option => (option.IsOn, option.IsEnabled)));
        Assert.Equal(Marking.None, options[0].Marking);

        app.Tap("重置");
        app.Tap(options[1]);
        Assert.True(app.Answers[0].correctAnswer);
        // On the first question this button has nowhere to go back to, so it asks whether to
        // leave, as the Back key does.
        app.Tap("上一题");
        app.Screenshot("training/ask_to_exit");
        app.Tap("继续做题");
        app.LeaveRun();
        // Gives an upload time to go out, so that the empty log below means something.
        app.Advance(3);
        app.AssertSees("Unit 1 Fruit", "首页");
        Assert.Empty(app.Network.To(AnswerUpload));
    }

    [AvaloniaFact]
    public void The_run_opens_once_its_first_pictures_are_there_and_only_the_question_shown_is_heard()
    {
        using var app = AppDriver.AsPupil();
        var rows = TrainingRows.Listening;
        // The spaces and the "/n" are dropped when the row is read, so the picture is asked for as
        // nosuch.jpg. The new title puts the row on a page of its own.
        rows[1] = rows[1] with { questiontopic = "Second page", sectionc = "no such .jpg/n" };
        app.Network.Answer(QuestionSet, Json.Write(rows));
        var release = app.Network.Hold(rows[0].sectiona);
        // Only the preload that finds the address not yet held lists it, so the page's own request for the picture
        // waits until the preload has landed; otherwise the two race on a busy computer.
        var showMissing = app.Network.Hold(request =>
            request.Url.Contains("nosuch") && request.Priority > (int)PictureCache.Purpose.ImagePreloadDownloaded);
        app.Tap("训练");
        app.Tap("Period 1");
        Assert.IsType<LoadingOverlay>(Stage.Current.FrontCover);
        release();
        app.Settle();

        var played = app.Devices.Speaker.Played;
        Assert.EndsWith(rows[0].audioaddress, Assert.Single(played).Name);
        app.AnswerScreen(right: true);
        // Reset clears the pick but must leave the question's sound alone: there is still one
        // sound, and it has not ended.
        app.Tap("重置");
        Assert.False(Assert.Single(played).IsOver);
        app.Tap(app.Page<ExercisePage>().Frame.mReplay);
        Assert.True(app.Training.QuestionAudio.IsPaused);
        app.Tap(app.Page<ExercisePage>().Frame.mReplay);
        Assert.True(app.Training.QuestionAudio.IsPlaying);
        app.WaitUntil(() => app.Training.mImageListNotfound.EndsWith("nosuch.jpg"));
        showMissing();

        app.GoOn();
        // Going on ends the first question's sound, so the one still unfinished belongs to the
        // second row.
        Assert.EndsWith(rows[1].audioaddress, Assert.Single(played, sound => !sound.IsOver).Name);
        // Section c fills the third option, hence index 2, and a picture that can't be loaded is
        // replaced by the shared error image.
        Assert.Same(QualityTrainingManager.mErrorImage, app.Page<SingleChoicePage>().Body.Options.mToggels[2].mImage.Picture);
        // The preload and the page have both asked for the picture by now, yet it is listed once.
        Assert.Single(app.Training.mImageListNotfound.Split('\n'), line => line.EndsWith("nosuch.jpg"));
        Assert.NotSame(app.Training.getSprite("unicorn"), app.Training.getSprite("cat"));
        app.LeaveRun();
        Assert.All(played, sound => Assert.True(sound.IsOver));
    }

    [AvaloniaFact]
    public void A_row_without_a_template_is_dropped_and_a_set_that_is_empty_or_fails_leaves_the_menu()
    {
        using var app = AppDriver.AsPupil();
        // No template has the type 77, so a row like this makes no page. Beside a good row it is
        // passed over; alone it leaves the run empty and brings up the no-data panel.
        var unknown = new TraningJSONBackend { pageInterface_type = "77" };
        app.OpenRun([TrainingRows.Reading[0], unknown]);
        app.PlayRun(right: true);
        app.Screenshot("training/period_all_right");
        app.Back();

        app.OpenRun([unknown], Run.Test);
        app.AssertSees("Grade: 2 \nUnit: 1 \nType: Test1");
        app.Screenshot("training/no_data");
        app.Back();

        // A reply that is HTML instead of rows leads quietly back to the menu, without the network
        // notice.
        app.Network.Fail(QuestionSet, Fault.Html);
        app.Tap("Period 2");
        Assert.False(app.Sees(Notice.NetworkError));
        app.AssertSees("Unit 1 Fruit");
    }

    [AvaloniaTheory]
    [InlineData("another run")]
    [InlineData("sign-out")]
    [InlineData("window closed")]
    public void Waiting_answers_go_out_whatever_the_pupil_does_next(string next)
    {
        using var app = AppDriver.AsPupil();
        // Eight different titles make eight pages of one question each. As uploads go page by
        // page, some are still waiting when the next action cuts in.
        var rows = Enumerable.Range(0, 8).Select(page => TrainingRows.Reading[0] with { questiontopic = $"{page}" });
        app.OpenRun(rows);
        app.PlayRun(right: true);
        // The window closes on the result screen, without 完成, so the restarted app has to send
        // what was kept.
        if (next == "window closed")
            app.Restart();
        else
            app.Tap("完成");
        if (next == "sign-out")
            Stage.Current.Load(ScreenSets.SignIn);
        if (next == "another run")
            app.Training.StartWronglistLocal();
        app.Advance(5);
        Assert.Equal(8, app.Network.To(AnswerUpload).Count);
        // The period's answers must still go to the period's address, even when a run of mistakes
        // has begun in the meantime.
        Assert.Empty(app.Network.To("wrongquestion_tab_New"));
    }
}

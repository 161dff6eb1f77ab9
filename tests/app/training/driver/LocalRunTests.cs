/*
 * Checks training runs that are built from rows already on the device, along with the clip buttons
 * and the lookup of built-in texts. AtUnitTwoOffline cans the replies and walks to Unit 2, where
 * the first two tests start; the others set up their own app. Whether a run was built locally
 * shows in the network log, where the count of question set requests must not grow, or in a run
 * that opens although those requests are made to fail.
 */
namespace Tarnwick.Tests;

public class LocalRunTests
{
    const string QuestionSet = "get_question_tab_exer_TableList";

    // The backend has no questions for the unit, so its runs are built from the rows on the device.
    static AppDriver AtUnitTwoOffline()
    {
        var app = AppDriver.AsPupil();
        // Question sets come back empty except for the period 103121, which gets the four rows of
        // TwoPages: two for listening and two for reading.
        app.Network.Answer(QuestionSet, "[]");
        app.Network.Answer("peid=103121", Json.Write(TrainingRows.TwoPages));
        app.Tap("训练");
        app.Tap("提高练习");
        app.Tap("Unit 2 My Family");
        return app;
    }

    [AvaloniaFact]
    public void Reading_and_listening_share_one_copy_of_the_unit_and_their_mistakes_get_a_second_chance()
    {
        using var app = AtUnitTwoOffline();
        app.Tap("听力练习");
        // Taken after the listening run has opened, so any request that the reading run adds would
        // show in the comparison below.
        var fetched = app.Network.To(QuestionSet).Count;
        // The two listening rows share one page, and the two reading rows of the same unit are
        // left out.
        Assert.IsType<LISTEN_AND_CHOOSE_ABC_IMAGE>(Assert.Single(app.Training.Pages));
        app.PlayRun(right: true);

        app.Tap("阅读练习");
        app.PlayRun(right: false);
        Assert.Equal(fetched, app.Network.To(QuestionSet).Count);

        // Holds the two reading rows just answered wrong. Once they are put right, the same button
        // finds nothing left and says so.
        app.Tap("错题重练");
        Assert.IsType<READ_AND_CHOOSE_BIG_IMAGE>(Assert.Single(app.Training.Pages));
        app.PlayRun(right: true);
        app.Back();
        app.Tap("错题重练");
        app.AssertSees("现在没有错题。");
        app.Back();

        // The periods of Unit 1 keep the empty reply, so no page can be built and the no-data
        // panel names what was asked for.
        app.Tap("Unit 1 Fruit");
        app.Tap("听力练习");
        app.AssertSees("Grade: 2 \nUnit: 1 \nReadOrListen");
    }

    [AvaloniaFact]
    public void A_run_from_the_device_opens_at_once_while_its_pictures_are_on_their_way()
    {
        using var app = AtUnitTwoOffline();
        // Picture replies are kept back until release is called, so the exercise screen has to
        // come to the front without them.
        var release = app.Network.Hold(".jpg");
        app.Tap("阅读练习");
        Assert.Same(app.Training.mExerciseScreen, Stage.Current.FrontCover);
        Assert.False(app.Get<TrainingMenu>().mLoadingScreen.IsVisible);
        release();
    }

    [AvaloniaFact]
    public void The_tenth_unit_is_held_as_itself_and_not_as_the_first()
    {
        using var app = new AppDriver();
        // All ten units have the id 10311, so the name has to tell them apart, and "Unit 10" also
        // begins with "Unit 1".
        var units = Enumerable.Range(1, 10).Select(unit => new { id = 10311, gradeid = 1031, unittname = $"Unit {unit}" });
        app.Network.Answer("getsubject_unit_tab", Json.Write(units));
        app.SignIn(Demo.Pupil).Tap("训练");
        app.Tap("提高练习");
        app.Tap("Unit 10");
        app.Tap("阅读练习");
        Assert.True(app.Training.mExerciseScreen.IsVisible);
    }

    [AvaloniaFact]
    public void A_built_in_clip_swaps_its_buttons_until_it_ends()
    {
        using var app = AppDriver.AsPupil();
        var (play, stop) = (new Avalonia.Controls.Button(), new Avalonia.Controls.Button());
        app.Training.mPlayAudioBtns.Add(play);
        app.Training.mStopAudioBtns.Add(stop);
        // 8000 samples on one channel at 8000 a second last one second, so advancing by 1.1
        // seconds passes the end of the clip.
        app.Training.playAudioBtn(new AudioClip(new float[8000], 1, 8000));
        Assert.Equal((false, true), (play.IsVisible, stop.IsVisible));
        app.Advance(1.1);
        Assert.Equal((true, false), (play.IsVisible, stop.IsVisible));
    }

    [Theory]
    [InlineData("theme/texts.json", true)]
    [InlineData("theme/texts", true)]
    [InlineData("missing", false)]
    public void A_built_in_text_is_found_with_or_without_its_extension(string path, bool found) =>
        Assert.Equal(found, QualityTrainingManager.LoadResourceTextfile(path).Contains("Cancel"));

    [AvaloniaFact]
    public void With_local_runs_a_lesson_needs_no_network_once_its_unit_is_held()
    {
        using var app = new AppDriver("zh", null, ("localRuns", "true")).SignIn(Demo.Pupil);
        app.Tap("训练");
        // The unit's rows are not on the device yet, so this first lesson still depends on the
        // network and shows the error.
        app.Network.Fail(QuestionSet);
        app.Tap("Period 1");
        app.AssertSees(Notice.NetworkError);
        app.Back();

        app.OpenRun(TrainingRows.Reading);
        app.LeaveRun();
        // The run just left has brought the unit's rows to the device, so Test 1 must open
        // although question requests fail again.
        app.Network.Fail(QuestionSet);
        app.Tap("Test 1");
        app.AnswerScreen(right: false);
        Assert.Single(app.InFront<OptionToggle>(), option => option.Marking == Marking.Wrong);
        app.AssertSees("00:0");
    }
}

/*
 * Drives the read-aloud pages through a running app: single sentences, dialogues in a run, unit
 * stories and the practice panel. A test starts an AppDriver, taps its way to a page, and speaks
 * through Read, which stops any playback before it records. The driver's devices and network stand
 * in for speaker, microphone and speech service, so faults, held replies and fixed answers can be
 * set before the tap that meets them. Time moves only when a test advances it or waits, which is
 * why the order of taps and waits matters. OpenStory and TapStoryTime hold the shared way to the
 * first unit's story.
 */
using static Tarnwick.Tests.ReadAloudPlayer;
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Tests;

public class ReadAloudTests
{
    /// <summary>
    /// What the pupil says, not what the page shows: the page also has the word "boys", which is
    /// left out here so that it must turn red.
    /// </summary>
    const string Story = "Hello! I am Tom. What is your name? Hi, Tom. My name is Amy. Nice to meet you.";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_sentence_plays_by_itself_and_one_reading_answers_every_question_of_its_page(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var row = DemoRows.Of(Kind.LISTEN_AND_READ)[0];
        // The same row twice gives the page two questions, so the single scored reading further
        // down has to answer both.
        app.OpenRun([row, row]);
        var controls = app.Page<LISTEN_AND_READ>().Controls;
        Assert.EndsWith(row.audioaddress, Assert.Single(app.Devices.Speaker.Played).Name);
        // Recording stays locked while the sentence plays by itself, so the test has to wait for
        // the button before it reads.
        Assert.False(controls.mButtonStartRecording.IsEnabled);
        app.WaitUntil(() => controls.mButtonStartRecording.IsEnabled);
        app.Screenshot("read_aloud/sentence");
        Assert.DoesNotContain(app.Answers, answer => answer.haveAnswer);

        // Silence comes first: it must show the no-sound message and no stars, and must not stop
        // the next reading from earning three.
        Read(app, controls, "");
        app.AssertSees(AsrResponse.NoSound);
        Assert.Equal(0, controls.mScoreStarts.Count);
        Read(app, controls, row.question);
        Assert.Equal(3, controls.mScoreStarts.Count);
        app.Screenshot("read_aloud/sentence-scored");

        app.GoOn();
        Assert.Equal([true, true], app.Answers.Select(answer => answer.correctAnswer));
        app.AssertSees("全部答对了，你真棒！");
    }

    [AvaloniaFact]
    public void A_dialogue_in_a_run_has_its_own_recording_which_ends_with_the_page()
    {
        using var app = AppDriver.AsPupil();
        var row = DemoRows.Of(Kind.LISTEN_AND_READ_QR)[0];
        // A second kind of question follows the dialogue, so going on leads to another page and
        // not to the end of the run.
        app.OpenRun([row, .. DemoRows.Of(Kind.READ_AND_CHOOSE_BIG_IMAGE)], Run.Test);
        var controls = app.Page<LISTEN_AND_READ_QR>().Controls;
        Read(app, controls, "What is this?");
        app.Screenshot("read_aloud/dialogue");

        app.Tap(controls.mButtonStartPlayging);
        Assert.EndsWith(row.audioaddress, app.Devices.Speaker.Played[^1].Name);
        // The dialogue is still playing here. Leaving the page has to end that sound, and the
        // answer recorded earlier has to be kept with its image.
        app.GoOn();
        Assert.True(app.Devices.Speaker.Played[^1].IsOver);
        Assert.True(app.Answers[0] is { correctAnswer: true, image: not null });
    }

    [AvaloniaFact]
    public void Neither_sound_nor_microphone_goes_on_under_the_report_card_nor_sound_under_the_exit_question()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun([DemoRows.Of(Kind.LISTEN_AND_READ_QR)[0]], Run.Test);
        var controls = app.Page<LISTEN_AND_READ_QR>().Controls;
        app.Tap(controls.mButtonStartPlayging);
        // Back only raises the exit question. The stream must stop under it, and the tap on "继续做题"
        // returns to the same page, whose controls are used again.
        app.Back();
        Assert.False(controls.Stream.IsUnderWay);
        app.Tap("继续做题");

        app.Tap(controls.mButtonStartPlayging);
        // This run has a single question, so going on brings up the report card while the dialogue
        // plays.
        app.GoOn();
        Assert.True(app.Devices.Speaker.Played[^1].IsOver);

        // The first button of the report card leads back to the question, where the same check is
        // made with an open microphone instead of a sound.
        app.Tap(app.InFront<ReportCardList>()[0].mButtons.Children[0]);
        app.Tap(controls.mButtonStartRecording);
        Assert.True(app.Devices.Microphone.IsOpen);
        app.GoOn();
        Assert.False(app.Devices.Microphone.IsOpen);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_story_is_heard_read_marked_and_played_back(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var page = OpenStory(app);
        var controls = page.Controls;
        // Reads the runs anew at each call, so the same helper shows the marks after scoring and
        // their absence once playback starts.
        IEnumerable<string> Red() => page.Body.mTextToRead.Runs.Where(run => run.Colour == Palette.Wrong).Select(run => run.Text);
        app.Screenshot("read_aloud/story");

        // Say queues the speech for the microphone and returns its length in seconds, which the
        // waits and the clip check below are measured against.
        var seconds = app.Say(Story);
        app.Tap(controls.mButtonStartRecording);
        var bars = AppDriver.All<LevelBars>(controls)[0];
        app.Advance(2);
        app.AssertSees("00:02");
        app.Screenshot("read_aloud/story-recording");
        // The level bars have to rise while speech is coming in. The full length is then advanced
        // once more, so the story is over before recording stops.
        app.WaitUntil(() => bars.Level > 0.4, seconds);
        app.Advance(seconds);
        app.Tap(controls.mButtonStopRecording);
        Assert.Equal(3, controls.mScoreStarts.Count);
        Assert.Contains("boys", Red());
        Assert.DoesNotContain("name?", Red());
        app.Screenshot("read_aloud/story-scored");

        app.Tap("听我读的");
        // The microphone was open at least two seconds longer than the speech lasted, yet the clip
        // may not be longer than the speech and at most one second shorter.
        Assert.InRange(app.Devices.Speaker.Played[^1].Clip.Length, seconds - 1, seconds);
        // This tap switches from playing once to repeating, and the one further down switches
        // back. Starting the story also clears the red words of the last reading.
        app.Tap(controls.mPlayOnce);
        app.Tap(controls.mButtonStartPlayging);
        Assert.Empty(Red());
        // One second past the end a story played once would be over, so a stream that still plays
        // is repeating.
        app.Advance(controls.Stream.Length + 1);
        Assert.True(controls.Stream.IsPlaying);
        app.Screenshot("read_aloud/story-repeating");
        app.Tap(controls.mPlayOnce);
        app.WaitUntil(() => controls.mButtonStartRecording.IsEnabled);

        // Leaving in the middle of a recording must close the microphone as soon as the exit
        // question appears, before "退出" is tapped.
        app.Tap(controls.mButtonStartRecording);
        app.Back();
        Assert.False(app.Devices.Microphone.IsOpen);
        app.Tap("退出");
        app.Screenshot("read_aloud/menu");
        app.AssertSees("Cartoon Time");
    }

    [AvaloniaFact]
    public void Every_unit_has_a_story_and_a_cartoon_that_play()
    {
        using var app = AppDriver.AsPupil();
        // Add returns false for a name already in the set, so two stories or cartoons that share a
        // sound fail the test.
        var played = new HashSet<string>();
        app.Tap("训练");
        foreach (var grade in new[] { "三年级", "四年级", "五年级", "六年级" })
            foreach (var semester in new[] { "上册", "下册" })
            {
                app.Tap(grade);
                app.Tap(semester);
                app.Tap("提高练习");
                // The menu's own children are walked, so the number of units is not fixed here.
                // Index counts from zero while the title counts from one, hence the index + 1.
                foreach (var (index, unit) in app.Get<ImprovementMenu>().mUnits.Children.Index())
                    foreach (var kind in new[] { "Story Time", "Cartoon Time" })
                    {
                        app.Tap(unit);
                        app.Tap(kind);
                        app.AssertSees($"Unit {index + 1} {kind}");
                        app.Tap(app.Page<LISTEN_AND_READ_QR>().Controls.mButtonStartPlayging);
                        Assert.True(played.Add(app.Devices.Speaker.Played[^1].Name));
                        app.LeaveRun();
                    }
                app.Back();
            }
        // Each unit file stands for one story and one cartoon, so the sounds must number twice the
        // files. This catches a unit missing from the menu, which the loops alone would pass over.
        Assert.Equal(2 * Directory.GetFiles(Repository.PathOf("content", "course"), "*.unit").Length, played.Count);
    }

    /// <summary>
    /// The two faults end differently: the Html reply must not raise the network notice, while the
    /// Null reply shows a message that has to be closed with Back before the menu can be used.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Fault.Html, null)]
    [InlineData(Fault.Null, "这里还没有题目")]
    public void A_story_that_does_not_come_leaves_the_menu_usable(Fault fault, string? message)
    {
        using var app = AppDriver.AsPupil();
        app.Network.Fail("get_qr_code_New", fault);
        TapStoryTime(app);
        if (message is null)
            Assert.False(app.Sees(Notice.NetworkError));
        else
        {
            app.AssertSees(message);
            app.Back();
        }

        app.Network.Mend();
        // Only the last step is tapped, not the whole way from the start, because the menu must
        // still be open after the failure.
        app.Tap("Story Time");
        app.AssertSees("Unit 1 Story Time");
    }

    // A school may name the first or second grade, which the printed books' second semester begins after.
    [AvaloniaTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_grade_without_printed_stories_says_there_is_nothing_here(int grade)
    {
        using var app = AppDriver.AsPupil();
        app.Tap("训练");
        app.Tap("提高练习");
        // The grade and semester are set directly on the training screen, and StartSpeak(0) then
        // asks for the first unit as a tap would.
        app.Training.BeginWith(grade, semester: 1);
        app.Training.StartSpeak(0);
        app.AssertSees("这里还没有题目");
    }

    [AvaloniaTheory]
    [InlineData("oauth", Fault.Refused)]
    [InlineData("oauth", Fault.Null)]
    [InlineData("server_api", Fault.ServerError)]
    [InlineData("server_api", Fault.Html)]
    public void A_failure_of_the_speech_service_is_told_and_the_next_press_works(string request, Fault fault)
    {
        using var app = AppDriver.AsPupil();
        app.Network.Fail(request, fault);
        var page = OpenStory(app);
        // The token is asked for as the page opens, so an "oauth" fault shows by itself. A
        // "server_api" fault needs a reading, since recognition is only requested once something
        // was recorded.
        if (request == "server_api")
            Read(app, page.Controls, "");
        app.AssertSees(SpeechRecorder.Failure);
        Assert.False(page.mHaveAnswer);
        app.Back();

        app.Network.Mend();
        Read(app, page.Controls, "");
        Assert.True(page.mHaveAnswer);
    }

    [AvaloniaFact]
    public void An_error_of_the_service_is_not_taken_for_silence_and_the_next_press_gets_a_new_token()
    {
        using var app = AppDriver.AsPupil();
        var page = OpenStory(app);
        // The request itself succeeds here and the error is inside the reply. Taken for an empty
        // result, it would count as silence and give the page an answer.
        app.Network.Answer("server_api", """{"err_no":1,"err_msg":"The token has expired."}""");
        Read(app, page.Controls, "Hello");
        app.AssertSees(SpeechRecorder.Failure);
        Assert.False(page.mHaveAnswer);

        app.Back();
        app.Network.Mend();
        Read(app, page.Controls, "Hello");
        Assert.True(page.mHaveAnswer);
        // One token was fetched when the page opened and the second after the error. A single
        // request would mean that the refused token was used again.
        Assert.Equal(2, app.Network.To("token").Count);
    }

    [AvaloniaFact]
    public void Nothing_is_scored_before_the_token_without_a_microphone_for_a_short_press_or_after_a_cancel()
    {
        using var app = AppDriver.AsPupil();
        // Hold keeps the reply back until the returned action is called, which lets the test look
        // at the page while the token is still on its way.
        var release = app.Network.Hold("oauth");
        var page = OpenStory(app);
        var controls = page.Controls;
        Assert.False(controls.mButtonStartRecording.IsEnabled);
        release();
        app.Settle();

        app.Devices.Microphone.IsRefused = true;
        app.Tap(controls.mButtonStartRecording);
        app.Screenshot("read_aloud/no-microphone");
        // The microphone must be allowed again before "重试" is tapped, or the retry would meet the
        // same refusal.
        app.Devices.Microphone.IsRefused = false;
        app.Tap("重试");

        // No time passes between the two taps, so the recording is too short to be worth
        // recognising and no request may go out.
        app.Tap(controls.mButtonStartRecording);
        app.Tap(controls.mButtonStopRecording);
        Assert.Empty(app.Network.To("server_api"));

        release = app.Network.Hold("server_api");
        Read(app, controls, "");
        app.Screenshot("read_aloud/recognising");
        // The reply is released only after the cancel. It arrives late and must neither score the
        // page nor leave the buttons locked.
        app.Tap("取消");
        release();
        app.Settle();
        Assert.False(page.mHaveAnswer);
        Assert.True(controls.mButtonStartRecording.IsEnabled && controls.mButtonStartPlayging.IsEnabled);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Practice_is_submitted_once_every_page_is_read_and_then_starts_afresh(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("训练");
        app.Tap("练一练");
        app.Screenshot("read_aloud/practice-menu");
        app.Tap("跟我读");
        var panel = app.Get<ListeningAndReadPanel>();
        app.Tap(panel.Controls.mButtonStartPlayging);
        Assert.Equal("read-aloud-1", app.Devices.Speaker.Played[^1].Name);
        Read(app, panel.Controls, "How are you this morning? I am fine and very happy to see you.");
        Assert.Equal(3, panel.Controls.mScoreStarts.Count);

        // The first page is read again from here. Submit has to be hidden at the start of each
        // turn, on the last page too, until that page has been read.
        foreach (var page in ListeningAndReadData.BuiltIn)
        {
            Assert.False(panel.btnSubmit.IsVisible);
            // Three pages without a slip, then silence.
            var heard = panel.mCurrentPage < 3 ? WordHits.Clean(page.mText.Replace('\n', ' ')) : "";
            // The recogniser's reply is fixed for the page, so the empty words passed to Read do
            // not decide the score. Line breaks become blanks first, which keeps neighbouring
            // words apart.
            app.Network.Answer("server_api", Json.Write(new AsrResponse { result = [heard] }));
            Read(app, panel.Controls, "");
            app.Screenshot($"read_aloud/practice-{panel.mCurrentPage + 1}");
            app.Tap(page == ListeningAndReadData.BuiltIn[^1] ? "提交" : "下一题");
        }

        app.AssertSees("75 / 100");
        // After submitting, the panel must be hidden and back at its first page, or the next
        // practice would begin with the old state.
        Assert.True(panel is { mCurrentPage: 0, IsShown: false, btnSubmit.IsVisible: false });
    }

    static LISTEN_AND_READ_QR OpenStory(AppDriver app)
    {
        TapStoryTime(app);
        return app.Page<LISTEN_AND_READ_QR>();
    }

    /// <summary>
    /// Expects the app at its start screen. It returns no page because some tests make the story
    /// fail to load, and OpenStory adds the page for the others.
    /// </summary>
    static void TapStoryTime(AppDriver app)
    {
        app.Tap("训练");
        app.Tap("上册");
        app.Tap("提高练习");
        app.Tap("Story Time");
    }
}

/*
 * Drives the homework board as a pupil, a teacher and a visitor, and checks replies from writing
 * or recording through upload to playback and deletion. A test signs in through AppDriver, acts
 * with taps, text and simulated sound, then reads the rows, the recorded requests and the
 * simulated microphone and speaker. App time moves on through Advance, which lets the tests check
 * recordings and playback to a fraction of a second. Where a teacher must see what a pupil sent,
 * both sessions share one TestServer, and the pupil's session is disposed before the teacher's
 * begins.
 */
using Avalonia;
using Avalonia.Headless;
using Avalonia.Input;

namespace Tarnwick.Tests;

public class HomeworkReplyTests
{
    const string Upload = "homeworkLoad.action";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void What_a_pupil_writes_and_says_the_teacher_reads_hears_and_can_delete(string language)
    {
        using var server = new TestServer();
        using (var pupil = AppDriver.AsPupil(language, server))
        {
            var board = pupil.OpenBoard();
            pupil.Write("文字", new string('读', 70));
            pupil.Tap("收到");
            pupil.RecordReply(1);
            var uploads = pupil.Network.To(Upload);
            // Uploads come in the order of the actions: text, the 收到 tap, voice. The tap's request
            // has no multipart body.
            Assert.Equal([true, false, true], uploads.Select(upload => upload.Form!.IsMultipart));
            Assert.Equal($"hoid={board.mCurrentHomeworkMonthBtn!.homeworkid}&infoid=0&suffix=ogg&userid=1001&classid=1000",
                uploads[2].Query());
            // Position 1 is the end of the list, so the board has scrolled down to the newest
            // reply.
            Assert.Equal((4, 1), (board.mReplyRows.ItemCount, board.mScrollRectHomework.VerticalPosition));
            pupil.Tap(pupil.Replies()[^1].hearttoogel);
            pupil.Screenshot("homework/pupil_replied");
        }

        using var teacher = AppDriver.AsTeacher(language, server);
        teacher.OpenBoard();
        teacher.AssertSees(new string('读', 70));
        var spoken = teacher.Replies()[^1];
        Assert.Equal("vorbis,44100,2,TEST", Probe(server.GetBytes(spoken.homeworkMessages.homeworkJSONData!.audio)));
        teacher.Tap(spoken.playAudiobtn);
        Assert.True(spoken.stopAudiobtn.IsVisible);
        Assert.Equal(1, teacher.Devices.Speaker.Played[^1].Clip.Length, 0.02);
        teacher.Screenshot("homework/teacher_playing");
        teacher.Advance(1.2);
        Assert.True(spoken.playAudiobtn.IsVisible);
        teacher.Tap(spoken.mRemoveMessagesbtn);
        Assert.Equal(5, teacher.Get<HomeworkManger>().mReplyRows.ItemCount);
    }

    /// <summary>
    /// Sound counts, not the time the button is held: with 1 second held in both cases, 0.39
    /// seconds of tone is refused and 0.41 is uploaded. A press of no length ends with neither
    /// upload nor popup, even with sound at the microphone.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(1, 0, 0, false)]
    [InlineData(0, 1, 0, true)]
    [InlineData(0.39, 1, 0, true)]
    [InlineData(0.41, 1, 1, false)]
    public void A_brief_press_records_nothing_and_too_little_sound_is_refused(
        double spoken, double held, int uploads, bool isRefused)
    {
        using var app = AppDriver.AsPupil();
        var board = app.OpenBoard();
        app.RecordReply(spoken, held);
        app.Advance(0.5);
        Assert.Equal((uploads, isRefused), (app.Network.To(Upload).Count, board.mTalkLongerPopup.IsVisible));
        Assert.False(app.Devices.Microphone.IsOpen);
    }

    /// <summary>
    /// The button is held for 63 seconds, but the tone fills just the first one. The single upload
    /// decodes to about 1 second, so the silence is gone and the tone is kept. A buffer holding the
    /// latest minute would have lost it.
    /// </summary>
    [AvaloniaFact]
    public void A_recording_ends_after_a_minute_with_its_start_intact()
    {
        using var app = AppDriver.AsPupil();
        app.OpenBoard();
        app.RecordReply(spoken: 1, held: 63);
        var file = Assert.Single(app.Network.To(Upload)).Form!.Parts[^1].Bytes!;
        Assert.Equal(1, AudioClip.Decode(file).Length, 0.02);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Recording_stops_a_playing_reply_and_leaving_the_board_stops_the_recording(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var board = app.OpenBoard();
        app.Tap("17");
        app.Tap(app.Replies()[0].playAudiobtn);
        app.Tap("收到");
        Assert.True(app.Replies()[0].stopAudiobtn.IsVisible && !app.Devices.Speaker.Played[^1].IsOver);

        app.Devices.Microphone.Hears = HomeworkSteps.Tone(5);
        // Pressed without a release, so that the recording is still under way for the checks and
        // for Back.
        app.Window.MouseDown(board.mRecordButton.TranslatePoint(new Point(100, 60), app.Window)!.Value, MouseButton.Left);
        app.Advance(1);
        Assert.True(app.Replies()[0].playAudiobtn.IsVisible && app.Devices.Speaker.Played[^1].IsOver);
        Assert.True(board.mMicRecordLevel.Level > 0.5);
        app.Screenshot("homework/recording");
        app.Back();
        Assert.False(app.Devices.Microphone.IsOpen);
        // The one upload is the 收到 from above; the recording cut off by Back was not sent.
        Assert.Single(app.Network.To(Upload));
    }

    [AvaloniaFact]
    public void A_failed_upload_says_so_and_loses_neither_text_nor_voice()
    {
        using var app = AppDriver.AsPupil();
        app.OpenBoard();
        app.Network.Fail("homework");
        app.Write("文字", "<b>Done</b>");
        app.AssertSees("网络出错 请再次连接");
        app.Back();
        app.Network.Mend();
        app.Tap("发送");
        // Tags appear as typed, and the text was not entered again, so it survived both the
        // failure and Back.
        app.AssertSees("<b>Done</b>");

        app.Network.Fail(Upload, Fault.ServerError);
        app.RecordReply(1);
        // The failed recording adds no row. After 重试 it becomes the third, index 2, without being
        // spoken again.
        Assert.Equal(2, app.Replies().Count);
        app.Screenshot("homework/voice_failed");
        app.Network.Mend();
        app.Tap("重试");
        Assert.EndsWith(".ogg", app.Replies()[2].homeworkMessages.audioClipurl);
    }

    [AvaloniaFact]
    public void A_reply_without_an_avatar_gets_the_default_one_and_a_lost_recording_says_so()
    {
        using var app = AppDriver.AsTeacher();
        // The type 0 entry yields no reply row, so the single row is the type 1 entry, which names
        // a recording but no avatar.
        app.Network.Answer("gethomework_tab_TableList",
            """[{"homeworktype":"0","content":"Sing!"},{"homeworktype":"1","username":"7","audio":"gone.ogg"}]""");
        app.OpenBoard();
        var row = Assert.Single(app.Replies());
        Assert.Same(Art.DefaultAvatar, row.avatar.Picture);
        app.Tap(row.playAudiobtn);
        app.AssertSees("网络出错 请再次连接");
        Assert.True(row.playAudiobtn.IsVisible);
    }

    [AvaloniaFact]
    public void A_day_with_hundreds_of_replies_builds_only_the_rows_in_view()
    {
        using var app = AppDriver.AsTeacher();
        var replies = Enumerable.Range(0, 400).Select(number => new HomeworkJSONData
        {
            homeworktype = "1",
            homeworkinfoid = $"{5000 + number}",
            username = $"{20000000000L + number}",
            content = LoginManager.EncodeUTFString($"Reply {number}"),
            creationtime = "2026-03-18 09:05:00",
        });
        // 401 counts the homework entry put in front of the 400 replies.
        app.Network.Answer("gethomework_tab_TableSize?", "\"401\"");
        app.Network.Answer("gethomework_tab_TableList", Json.Write(replies.Prepend(new() { homeworktype = "0", content = "Sing!" })));
        var board = app.OpenBoard();
        Assert.InRange(app.Replies().Count, 1, 12);
        Assert.Equal("Reply 399", app.Replies()[^1].messages.Text);

        board.mScrollRectHomework.VerticalPosition = 0;
        app.Settle();
        Assert.InRange(app.Replies().Count, 1, 12);
        Assert.Equal("Reply 0", app.Replies()[0].messages.Text);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_visitor_finds_examples_and_replies_on_the_device_only(string language)
    {
        using var app = AppDriver.AsVisitor(language);
        app.OpenBoard();
        app.AssertSees("老师，我做完了！");
        app.Tap(app.Replies()[1].playAudiobtn);
        Assert.Equal("Demo reply", app.Devices.Speaker.Played[^1].Name);
        app.Screenshot("homework/visitor");

        app.Write("文字", "Hello");
        app.RecordReply(1);
        app.Tap(app.Replies()[^1].playAudiobtn);
        // Waits past the end of the one-second reply, whose stop button would rightly show during
        // playback.
        app.Advance(1.2);
        Assert.All(app.Replies(), row => Assert.False(row.stopAudiobtn.IsVisible || row.mRemoveMessagesbtn.IsVisible));
        Assert.Empty(app.Network.To(Upload));
    }

    /// <summary>
    /// Returns the stream's properties as one comma-separated line, such as "vorbis,44100,2,TEST";
    /// p=0 leaves out the section name. The temporary file has no extension, so ffprobe has to
    /// recognise the format by its content. The machine needs ffprobe installed.
    /// </summary>
    static string Probe(byte[] file)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.PathOf("reply"), file);
        return MediaTest.Run("ffprobe", "-v", "error", "-of", "csv=p=0",
            "-show_entries", "stream=codec_name,sample_rate,channels:stream_tags=ARTIST", folder.PathOf("reply"));
    }
}

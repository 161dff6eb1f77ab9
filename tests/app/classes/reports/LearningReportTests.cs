/*
 * Drives the learning report through the app's own screens: a teacher's list of pupils, one
 * pupil's skill and picture book tabs, and the report that pupils open for themselves. Teacher
 * tests start from OpenReports and then tap captions, which are given in Chinese even when the app
 * runs in English. Canned, failed or held replies are set up before the tap whose request they
 * should meet. The recording test needs no app and hands bytes straight to the parser.
 */
namespace Tarnwick.Tests;

public class LearningReportTests
{
    const string Pages = "get_picture_book_spoken_info_tab_TableList";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_teacher_finds_a_pupil_reads_the_report_and_hears_a_reading(string language)
    {
        using var app = OpenReports(language);
        Assert.Single(app.Network.To("get_class_tab_user_TableList"));
        app.Screenshot("reports/pupils");
        app.Type(app.Get<StudentsLearningReport>().mSearchInputField, "LI");
        // Typing alone leaves the 13 rows standing. The search runs on the button and ignores
        // case, so "LI" finds Lily.
        Assert.Equal(13, app.InFront<StudentsLearningReportBtn>().Count);
        app.Tap("搜索");
        app.Tap(Assert.Single(app.InFront<StudentsLearningReportBtn>()));

        app.AssertSees(": lily");
        Assert.All(app.InFront<RadarChart>()[0].Points, point => Assert.InRange(point.Value, 50, 100));
        app.Screenshot("reports/skills");
        app.Tap("口语");
        app.Screenshot("reports/oral");
        app.Tap("听朗读录音");
        app.Screenshot("reports/books");

        var reading = Assert.Single(app.InFront<LearningReportPictureBookListBtn>());
        app.Tap(reading);
        Assert.IsType<Tarnwick.SpeechBooks.BookManager>(Stage.Current.FrontCover);
        app.AssertSees("Lily", $"{reading.mStudentBookWrongInfoForTeacherJson[0].percent_correct}%");
        Assert.All(reading.mBookPageAudioClip, clip => Assert.True(clip.Length > 0.5));
        app.Screenshot("reports/reader");
        app.Back();

        // The downloads of the first opening are wiped from the record, so any .wav request seen
        // after the second tap would mean the row had not kept its clips.
        app.Network.Requests.Clear();
        app.Tap(reading);
        Assert.DoesNotContain(app.Network.Requests, sent => sent.Url.EndsWith(".wav"));
    }

    [AvaloniaFact]
    public void Each_skill_has_its_own_ring_and_spoke_and_odd_values_are_shown_sensibly()
    {
        using var app = OpenReports();
        app.Network.Answer("get_study_report_New",
            """{"vocabulary":"87.5","grammar":"2","thinking":"130","speaking":"","hearing":"NaN","reading":"60.5"}""");
        app.Tap("小明");
        // Labels show the rounded value without a cap: 87.5 gives 88%, 60.5 gives 61% (half goes
        // up, not to even) and 130 stays 130%. Empty text and NaN both count as 0.
        Assert.Equal(["词汇 88%", "语法 2%", "思维 130%", "口语 0%", "听力 0%", "阅读 61%"],
            app.InFront<SkillCircle>().Select(circle => $"{circle.Caption} {circle.mValueText.Text}"));
        // Spokes are unrounded but held between 5 and 100, so 2 and the two unreadable values
        // become 5, and 130 becomes 100.
        Assert.Equal([("词汇", 87.5), ("语法", 5), ("思维", 100), ("口语", 5), ("听力", 5), ("阅读", 60.5)],
            app.InFront<RadarChart>()[0].Points);
        Assert.Equal(0.875, app.InFront<ProgressRing>()[0].Value);
    }

    [AvaloniaFact]
    public void Late_replies_for_another_pupil_or_class_are_dropped()
    {
        using var app = OpenReports();
        // Replies for the classmate are held back until another pupil's report is open, so they
        // arrive late and must not fill that pupil's empty tabs.
        var release = app.Network.Hold($"={Demo.ClassmateId}");
        app.Tap("张雨桐");
        app.Tap(app.Get<StudentsLearningReportManager>().mBooksToggle);
        app.Tap(AppDriver.All<BackBtnTop>(app.Get<StudentsLearningReportManager>())[0]);
        app.Tap("马乐乐");
        release();
        app.Settle();
        app.AssertSees("还没有绘本朗读记录");
        app.Tap("能力");
        app.AssertSees("还没有学习记录");
        app.Screenshot("reports/no_report");

        release = app.Network.Hold($"classid={Demo.ClassId}");
        app.Back();
        app.Get<MainMenuTeacher>().SelecetClass(0);
        app.Get<MainMenuTeacher>().SelecetClass(1);
        // The second class has to settle before the release. Otherwise the held reply might not
        // come last, and the 4 rows would prove nothing.
        app.Settle();
        release();
        app.Settle();
        Assert.Equal(4, app.InFront<StudentsLearningReportBtn>().Count);
    }

    [AvaloniaFact]
    public void Readings_are_asked_for_newest_first_and_one_without_a_book_gets_no_row()
    {
        using var app = OpenReports();
        app.Network.Answer("get_picture_book_spoken_tab_TableList",
            """[{"id":1000,"picture_book_id":161},{"id":1001,"picture_book_id":9},{"id":1006,"picture_book_id":162}]""");
        app.Tap("小明");
        app.Tap("绘本报告");
        // Ids sent as 1000, 1001, 1006 are asked for in reverse. Reading 1001 names book 9, which
        // is not found, so it gets no row, and the remaining rows are numbered 1 and 2 without a
        // gap.
        Assert.Equal(["1006", "1001", "1000"], app.Network.To(Pages).Select(sent => sent.Query("id")));
        Assert.Equal(["1", "2"], app.InFront<LearningReportPictureBookListBtn>().Select(row => row.mNrText.Text));

        app.Back();
        app.Tap("Lily");
        // Two pupils have been opened by now, yet the book list was requested once, so it is
        // shared between them.
        Assert.Single(app.Network.To("get_picture_book_tab_TableList"));
    }

    [AvaloniaTheory]
    [InlineData("get_study_report_New", "能力", "词汇")]
    [InlineData("get_picture_book_spoken_tab", "绘本报告", "19:")]
    [InlineData("get_picture_book_tab", "绘本报告", "19:")]
    [InlineData(Pages, "绘本报告", "19:")]
    public void A_tab_that_fails_to_load_can_be_tried_again(string request, string tab, string expected)
    {
        using var app = OpenReports();
        app.Network.Fail(request, Fault.CutShort);
        app.Tap("Lily");
        app.Tap(tab);
        // The fault stays in force until mended, so this must come before the retry.
        app.Network.Mend();
        app.Tap("重试");
        app.AssertSees(expected);
    }

    [AvaloniaTheory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.Null)]
    public void The_book_opens_only_when_every_recording_has_arrived(Fault fault)
    {
        using var app = OpenReports();
        app.Tap("Lily");
        app.Tap("绘本报告");
        var reading = app.InFront<LearningReportPictureBookListBtn>()[0];
        // Failing the second page rather than the first shows that one missing clip is enough to
        // keep the book closed, even when others have arrived.
        var secondPage = reading.mStudentBookWrongInfoForTeacherJson[1].audio_url;
        app.Network.Fail(secondPage, fault);
        app.Tap(reading);
        app.Tap("好的");

        app.Network.Mend();
        // With the same clip held instead of failed, the overlay must stay in front until the
        // release. The book then opens without another tap.
        var release = app.Network.Hold(secondPage);
        app.Tap(reading);
        Assert.IsType<LoadingOverlay>(Stage.Current.FrontCover);
        release();
        app.WaitUntil(() => Stage.Current.FrontCover is Tarnwick.SpeechBooks.BookManager);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_pupil_sees_their_own_report_and_which_skills_are_still_to_come(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.Tap("我的");
        app.Tap("学习报告");
        const string StillToCome = "有些能力还没有成绩，训练后就能看到。";
        app.AssertSees(": 小明", "词汇");
        Assert.False(app.Sees(StillToCome));
        app.Screenshot("reports/own");
        app.Back();

        // With speaking as the one skill scored, the hint must appear. Reopening the report has to
        // ask again for this reply to be seen.
        app.Network.Answer("get_study_report_New", """{"speaking":"83"}""");
        app.Tap("学习报告");
        app.AssertSees(StillToCome);
    }

    /// <summary>
    /// Samples are 16-bit little-endian divided by 32768: 0x8000 gives -1, 0x7FFF gives 32767/32768
    /// and 0x4000 gives 0.5. Three channels are read like one. Two channels take every other
    /// sample, and the fifth, having no partner, is dropped.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -1, 32767f / 32768, 0.5f, 0, 0 })]
    [InlineData(3, new[] { -1, 32767f / 32768, 0.5f, 0, 0 })]
    [InlineData(2, new[] { -1, 0.5f })]
    public void A_recording_is_read_past_other_chunks_to_the_end_of_the_file(byte channels, float[] left)
    {
        // The LIST chunk must be skipped by its size of 2. The data chunk claims size 0, yet its
        // samples are read to the end of the file, where the odd last byte 9 is ignored. The bytes
        // 0x80, 0x3E are the rate, 0x3E80 = 16000.
        byte[] file =
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, channels, 0, 0x80, 0x3E, 0, 0, .. new byte[8],
            .. "LIST"u8, 2, 0, 0, 0, 7, 7, .. "data\0\0\0\0"u8, 0, 0x80, 0xFF, 0x7F, 0, 0x40, 0, 0, 0, 0, 9,
        ];
        var recording = new LearningReportPictureBookListBtn.WAV(file);
        Assert.Equal(left, recording.LeftChannel);
        Assert.Equal((16000, channels == 2), (recording.Frequency, recording.RightChannel is not null));
    }

    /// <summary>
    /// Signs in as a teacher and opens the reports without picking a class first. The caller owns
    /// the driver and disposes it.
    /// </summary>
    static AppDriver OpenReports(string language = "zh")
    {
        var app = AppDriver.AsTeacher(language);
        app.Tap("学习报告");
        return app;
    }
}

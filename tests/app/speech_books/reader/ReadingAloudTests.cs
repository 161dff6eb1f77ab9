/*
 * Covers reading a book aloud from the first recording to the teacher's copy: scoring a page,
 * submitting the stars, and sending the recordings. The reader scores each page after recognition,
 * "提交" uploads the stars, and "发给老师" first registers the reading and then uploads its pages one
 * after another. Tests break or hold one of these requests and check what was sent, so the
 * driver's request list is shared state that SendToTeacher clears before it counts.
 */
using System.Text.Json.Nodes;

using static Tarnwick.Tests.Support.BookSteps;

namespace Tarnwick.Tests;

public class ReadingAloudTests
{
    /// <summary>
    /// These four are parts of request addresses, used to fail, hold or count one kind of request.
    /// Submission registers a reading, PageUpload carries one page of it, and ScoreUpload carries
    /// the stars of the whole book.
    /// </summary>
    const string Recognition = "server_api";
    const string Submission = "picture_book_spoken_tab_New";
    const string PageUpload = "picture_book_spoken_Load.action";
    const string ScoreUpload = "picture_book_info_tab_New";

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void The_real_recogniser_gives_silence_no_stars_other_words_fewer_and_the_right_words_three(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var reader = app.OpenRedKite();
        app.Screenshot("books/narrating");
        app.ReadPage(reader, "");
        app.AssertSees("No sound recognized");
        Assert.Equal((0, "0"), (reader.mStars.Count, reader.mScoreText.Text));

        app.ReadPage(reader, "Rabbit has a green ball. He wants to sleep.");
        // A range and a superset are used because the recogniser may hear these words a little
        // differently. "new", "kite." and "fly" were not said and must be red, but others may be
        // as well.
        Assert.InRange(reader.mStars.Count, 1, 2);
        Assert.Superset(new HashSet<string> { "new", "kite.", "fly" }, reader.WordsIn("red").ToHashSet());
        app.Screenshot("books/misread");

        app.Say(reader.currentPage!.PageText);
        app.Tap(reader.mButtonStartRecording);
        app.Advance(0.5);
        app.Screenshot("books/recording");
        app.Advance(5);
        app.Tap(reader.mButtonStopRecording);
        Assert.Equal(3, reader.mStars.Count);
        // The short word "a" may be missed by the recogniser even in a correct reading, so it
        // alone is allowed to be red.
        Assert.DoesNotContain(reader.WordsIn("red"), word => word != "a");
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_book_read_aloud_is_submitted_and_reaches_the_teacher_after_failed_tries(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var reader = app.OpenRedKite();
        // The first page is cut short and earns one star, the other five earn three each: 1 + 5 ×
        // 3 = 16.
        app.ReadEveryPage(reader, page => page == 0 ? "rabbit has a new red" : reader.currentPage!.PageText);
        app.Screenshot("books/last_page");
        app.Network.Fail(ScoreUpload);
        app.Tap("提交");
        app.Network.Mend();
        app.Tap("重试");
        // Index 1 is the retry, as the failed try is also listed. It must carry the full score
        // again.
        Assert.Equal($"picture_book_id=166&userid={Demo.PupilId}&star_progress=1:1,2:3,3:3,4:3,5:3,6:3,&star_total=16&page=6",
            app.Network.To(ScoreUpload)[1].Query());
        app.AssertSees("TALKING", "16");
        app.Screenshot("books/score");

        foreach (var (request, fault) in new[] { (Submission, Fault.Null), (PageUpload, Fault.ServerError) })
        {
            app.Network.Requests.Clear();
            app.Network.Fail(request, fault);
            app.Tap("发给老师");
            app.AssertSees(Notice.NetworkError);
            // If registering fails, no page may be sent. If the first page fails, the upload stops
            // there and the other five are not tried.
            Assert.Equal(request == Submission ? 0 : 1, app.Network.To(PageUpload).Count);
            app.Back();
            app.Network.Mend();
        }

        SendToTeacher(app);
        var pages = app.Network.To(PageUpload);
        Assert.Equal(["1", "3", "3", "3", "3", "3"], pages.Select(page => page.Query("star_progress")));
        // A page's form holds the recognised words first, then the length in whole seconds, then
        // the recording as a WAV file.
        Assert.Equal("rabbit has a new red", pages[0].Form!.Parts[0].Text);
        Assert.All(pages, page => Assert.Equal(16000, new WavFile(page.Form!.Parts[2].Bytes).SampleRate));
        app.Back();
        app.Back();
        // Six pages with three stars each make 18 the most a book can earn.
        app.AssertSees("16/18");

        app.Tap(RedKite);
        // Leaving out the last four words of each page gives a lower score than before. Such a
        // score is not uploaded, and the 16 stars stay.
        app.ReadEveryPage(reader, _ => string.Join(' ', reader.currentPage!.PageText.Split(' ').SkipLast(4)));
        app.Tap("提交");
        Assert.Empty(app.Network.To(ScoreUpload));
        app.Back();
        app.AssertSees("16/18");
    }

    [AvaloniaFact]
    public void Sending_again_after_a_page_failed_goes_on_with_the_same_reading()
    {
        using var app = AppDriver.AsPupil();
        var reader = app.OpenRedKite();
        app.ReadEveryPage(reader, _ => reader.currentPage!.PageText);
        app.Tap("提交");
        // Asks the server anew at each call, so the readings before and after sending can be
        // compared.
        List<JsonNode> Readings() => app.Server.GetList($"get_picture_book_spoken_tab_TableList?type=Userid&search={Demo.PupilId}")
            .FindAll(reading => $"{reading["picture_book_id"]}" == RedKiteId);
        var before = Readings().Count;
        var uploads = 0;
        // The counter goes up only for page uploads, because the address is checked first. Just
        // the third is refused, so two pages are with the server when sending stops.
        app.Network.Fail(request => request.Url.Contains(PageUpload) && ++uploads == 3, Fault.Refused);
        app.Tap("发给老师");
        app.AssertSees(Notice.NetworkError);
        app.Back();
        app.Network.Mend();

        SendToTeacher(app);
        // No second registration may go out, and pages three to six make the four uploads.
        // Starting over would leave the teacher with two readings, one of them incomplete.
        Assert.Empty(app.Network.To(Submission));
        Assert.Equal(4, app.Network.To(PageUpload).Count);
        var readings = Readings();
        Assert.Equal(before + 1, readings.Count);
        Assert.Equal(6, app.Server.GetList($"get_picture_book_spoken_info_tab_TableList?id={readings[^1]["id"]}").Count);
    }

    [AvaloniaFact]
    public void A_recording_that_was_never_scored_does_not_go_to_the_teacher_as_the_scored_one()
    {
        using var app = AppDriver.AsPupil();
        var reader = app.OpenRedKite();
        app.ReadEveryPage(reader, _ => reader.currentPage!.PageText);
        // By now each page has a scored reading and the last one is open, so the failed attempt
        // comes on top of a recording that already has its stars.
        app.Network.Fail(Recognition);
        var unscored = app.Say(reader.currentPage!.PageText);
        app.ReadPage(reader, reader.currentPage.PageText);
        app.AssertSees("连不上语音服务，请再试一次。");
        app.Network.Mend();
        app.TapInTurn("好的", "提交");

        SendToTeacher(app);
        var lastPage = app.Network.To(PageUpload)[^1].Form!.Parts;
        var scored = app.Say("hello");
        Assert.Equal($"{(int)scored}", lastPage[1].Text);
        Assert.InRange(new WavFile(lastPage[2].Bytes).Samples.Length / 16000.0, 0, (scored + unscored) / 2);
    }

    /// <summary>Sends the reading from a clean list of requests and waits for the teacher's thanks.</summary>
    static void SendToTeacher(AppDriver app)
    {
        // Clearing first makes later counts cover this press alone. The second advanced gives the
        // uploads time to finish before the thanks are looked for.
        app.Network.Requests.Clear();
        app.Tap("发给老师");
        app.Advance(1);
        app.AssertSees("老师收到你的朗读啦！");
    }

    [AvaloniaFact]
    public void A_pupil_without_a_class_is_not_told_that_a_teacher_has_the_reading()
    {
        using var app = AppDriver.AsPupil();
        // A class id of "0" means that the pupil has no class. The reading is still saved, but the
        // message must not promise that a teacher has it.
        LoginManager.Pupil!.classid = "0";
        var reader = app.OpenRedKite();
        app.ReadEveryPage(reader, _ => reader.currentPage!.PageText);
        app.TapInTurn("提交", "发给老师");
        app.Advance(1);
        app.AssertSees("朗读保存好啦！加入班级后，老师就能听到。");
    }

    [AvaloniaFact]
    public void A_cancelled_abandoned_or_failed_attempt_scores_nothing_and_gives_the_buttons_back()
    {
        using var app = AppDriver.AsPupil();
        app.Network.Fail("oauth");
        var reader = app.OpenRedKite();
        app.AssertSees("连不上语音服务，请再试一次。");
        app.Back();
        app.Network.Mend();

        // Both attempts below wait for held replies. One is cancelled and the other abandoned by
        // turning the page, and the second can only start if the cancel gave the buttons back.
        var release = app.Network.Hold(Recognition);
        app.ReadPage(reader, reader.currentPage!.PageText);
        app.Screenshot("books/recognising");
        app.Tap("取消");
        app.ReadPage(reader, reader.currentPage.PageText);
        app.Tap(reader.mNextButton);
        release();
        app.Settle();
        // The late replies must score neither the page now open nor, after going back, the page
        // they were recorded on.
        Assert.Equal(0, reader.mStars.Count);
        app.Tap(reader.mPreviousButton);
        Assert.Equal(0, reader.mStars.Count);

        app.Network.Fail(Recognition);
        app.ReadPage(reader, "rabbit");
        // Back closes the failure notice. The next recording then has to start, and leaving it
        // must close the microphone.
        app.Back();
        app.Tap(reader.mButtonStartRecording);
        app.Back();
        Assert.False(app.Devices.Microphone.IsOpen);
    }

    [AvaloniaTheory]
    [InlineData("zh", "第 1 页")]
    [InlineData("en", "Page 1")]
    public void The_last_page_names_a_skipped_page_in_place_of_offering_to_submit(string language, string skipped)
    {
        using var app = AppDriver.AsPupil(language);
        var reader = app.OpenRedKite();
        // Silence on page index 0 leaves that page without stars, and the reader names it as page
        // 1.
        app.ReadEveryPage(reader, page => page == 0 ? "" : reader.currentPage!.PageText);
        Assert.StartsWith(skipped, reader.mSkippedPageText.Text);
        // The skipped page has its own text field, so the description must not repeat it. Submit
        // stays hidden as long as a page is missing.
        Assert.DoesNotContain(skipped, reader.DescriptionText.Text);
        Assert.False(reader.mSubmiteBtn.IsVisible);
        app.Screenshot("books/page_skipped");
    }
}

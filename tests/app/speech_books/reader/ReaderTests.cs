/*
 * Follows a picture book through the reader: narration, listening, quiz, sharing, broken pictures
 * and a teacher's playback of a pupil's recordings. Most tests open the same book with OpenRedKite
 * and then look at the reader's page number, its coloured words and the sounds the speaker has
 * played. The reader moves on as simulated time passes, so checks come after a wait or an advance.
 * Page numbers in the reader count from zero, while those on the screen count from one.
 */
using Avalonia.Input;
using static Tarnwick.Tests.Support.BookSteps;

namespace Tarnwick.Tests;

public class ReaderTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_story_is_heard_word_by_word_to_its_end_and_then_quizzed_and_shared(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var reader = app.OpenRedKite();
        var stars = LoginManager.Pupil!.star;
        List<string> marked = [];
        // The condition also collects: at each check it adds the red word if it differs from the
        // last one added, so a word that stays red over several checks is listed once. It ends
        // when the narration does.
        app.WaitUntil(() =>
        {
            marked.AddRange(reader.WordsIn("red").Where(word => word != marked.LastOrDefault()));
            return !reader.mPlayingAudio;
        });
        Assert.EndsWith("a new red kite. He wants to fly it today.", string.Join(' ', marked));
        // Two more seconds must not turn the page, since a book that was merely opened waits for
        // the pupil. Only "听故事" below makes it go on by itself.
        app.Advance(2);
        app.AssertSees(@"1\6");
        Assert.Empty(reader.WordsIn("red"));

        app.Tap("听故事");
        app.WaitUntil(() => reader.mReadBookCurrentPageNumber == 1);
        Assert.Equal(["sunny"], reader.WordsIn("green"));
        app.Screenshot("books/listening");
        app.WaitUntil(() => reader.mReadComplete.IsVisible);
        app.Screenshot("books/listened");
        app.Tap("听完啦");
        app.AssertSees("READING", "100");

        app.Tap("小测验");
        app.Tap("Red");
        app.Tap("下一题");
        app.Tap("Windy");
        app.Tap("Rainy and cold");
        var quiz = app.Get<QuizManager>();
        // Two answers of this question were tapped. One button must be marked right, one wrong,
        // and the third must keep its plain colour.
        Assert.Equal([Palette.MarkRight, Palette.Card, Palette.MarkWrong],
            new[] { quiz.mAnswerA, quiz.mAnswerB, quiz.mAnswerC }.Select(button => button.Background));
        app.Screenshot("books/quiz");
        app.Tap("下一题");
        app.Tap("On Thursday");
        app.Tap("上一题");
        app.AssertSees("QUIZ", "200");
        Assert.False(app.Sees("发给老师"));
        // The 300 new stars are the 100 for listening and the 200 from the quiz.
        Assert.Equal(stars + 300, LoginManager.Pupil.star);

        app.Tap("分享");
        // Single also proves that one tap shares one picture, which is decoded to check its real
        // size in pixels.
        var shared = Pictures.Decode(File.ReadAllBytes(Assert.Single(app.Devices.Host.Shared).Path))!;
        Assert.Equal(new(540, 780), shared.PixelSize);
        app.Back();
        app.AssertSees("全学年");
    }

    [AvaloniaFact]
    public void A_repeating_page_still_turns_but_not_after_the_reader_was_left()
    {
        using var app = AppDriver.AsPupil();
        var reader = app.OpenRedKite();
        app.Tap("听故事");
        app.Tap("每页只读一遍");
        // The wait starts 0.4 seconds before the end of the page's audio and allows two seconds
        // more, so the page has to turn after this hearing even though repeating was switched on.
        app.Advance(reader.currentPage!.PageAudio!.Length - 0.4);
        app.WaitUntil(() => reader.mReadBookCurrentPageNumber == 1, withinSeconds: 2);
        Assert.Equal(["page-1.mp3", "page-1.mp3", "page-2.mp3"], app.Devices.Speaker.Played[^3..].Select(sound => sound.Name));

        app.Tap("每页只读一遍");
        app.WaitUntil(() => !reader.mPlayingAudio);
        // The narration has just ended, so a page turn may still be due. Two seconds after
        // leaving, the page number must be unchanged and no sound may be running.
        app.Back();
        app.Advance(2);
        Assert.Equal(1, reader.mReadBookCurrentPageNumber);
        Assert.All(app.Devices.Speaker.Played, sound => Assert.True(sound.IsOver));
    }

    [AvaloniaFact]
    public void A_picture_that_the_bundle_cannot_give_shows_as_a_failed_picture_does_elsewhere()
    {
        using var app = AppDriver.AsPupil();
        var bundle = Path.Combine(app.Server.DataFolder, "uploads", "broken-kite.zip");
        Directory.CreateDirectory(Path.GetDirectoryName(bundle)!);
        // The bundle is copied into the server's data folder first, so the damage done below does
        // not touch the book that other tests open.
        File.Copy(Repository.PathOf("content", "media", "books", "the-red-kite.zip"), bundle);
        // The inner stream closes before the archive does, and the archive is written out when
        // this block ends, which has to happen before the reader asks for the bundle.
        using (var zip = System.IO.Compression.ZipFile.Open(bundle, System.IO.Compression.ZipArchiveMode.Update))
        {
            zip.GetEntry("page-1.jpg")!.Delete();
            using var junk = zip.CreateEntry("page-1.jpg").Open();
            // Three bytes are no picture, so the entry exists and can be read but cannot be
            // decoded.
            junk.Write([1, 2, 3]);
        }
        // The book list is answered with one book whose addresses, for both platforms, lead to the
        // damaged bundle. Its name and id stay those OpenRedKite looks for.
        app.Network.Answer("get_picture_book_tab_TableList_New1", Json.Write(new[]
        {
            new TeacherRecommendationManager.BookJSONData
            {
                name = RedKite, id = RedKiteId, page = 6, cover_image = "books/the-red-kite.jpg",
                picture_book_address = "uploads/broken-kite.zip", picture_book_address_ios = "uploads/broken-kite.zip",
            },
        }));

        var reader = app.OpenRedKite();
        Assert.Same(DownloadManager.mErrorImage, reader.mReadBookPageImage.Picture);
        app.Screenshot("books/broken-picture");
        app.Tap(reader.mNextButton);
        // The next page has an intact picture, so the error image must not stay behind.
        Assert.NotSame(DownloadManager.mErrorImage, reader.mReadBookPageImage.Picture);
    }

    [AvaloniaFact]
    public void An_unfinished_quiz_does_not_follow_the_pupil_into_the_next_book()
    {
        using var app = AppDriver.AsPupil();
        var reader = app.OpenRedKite();
        app.Tap("小测验");
        app.Tap("Red");
        // The first Back leaves the quiz and the second the book, with one question answered and
        // the others open.
        app.Back();
        app.Back();
        app.Tap("上册");
        app.Tap("A Mouse at School");
        app.Tap("小测验");
        // The new book must begin at its own first question with a score of zero, not where the
        // last quiz stopped.
        app.AssertSees(reader.mEbook.Quizs[0].QuizDescription);
        Assert.Equal(0, app.Get<QuizManager>().mCurrentScore);
    }

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_teacher_hears_the_pupils_recordings_and_sees_which_pages_are_missing(string language)
    {
        using var app = AppDriver.AsTeacher(language);
        app.Network.Fail("oauth");
        var recording = new AudioClip(new float[16000 * 10], 1, 16000, "pupil");
        // The reading covers two pages of a book of six: the first with ten seconds of sound, the
        // second with no recording and no words heard. The third has no entry at all, which is a
        // different case.
        app.Screens.Get<TeacherRecommendationManager>().StartStudentLeringReportBook(new Reading(
            new() { picture_book_address_ios = "books/the-red-kite.zip", gradeid = 1041, unitid = 1 },
            LoginManager.EncodeUTFString("小红"),
            [new(recording, 2, 75, "rabbit has a red kite he to fly it"), new(null, 1, 0, "")]));
        app.Settle();
        var reader = app.Get<BookManager>();
        app.AssertSees("小红", RedKite, "75%", "Unit 1", language == "zh" ? "四年级下" : "Grade 4, Semester B");
        Assert.Equal(("pupil", 2), (app.Devices.Speaker.Played.Single().Name, reader.mStars.Count));
        // The reader asks for its speech token once it is up, but a playback that records nothing keeps a failure quiet.
        Assert.Single(app.Network.To("token"));
        Assert.False(app.Sees(SpeechRecorder.Failure));

        // A tap lands in the middle of the slider, so playback jumps to half of the ten seconds,
        // 00:05.
        app.Tap(reader.mStudentReportAudioTimeSlider);
        app.AssertSees("00:05");
        app.Screenshot("books/report");
        app.Tap(reader.mButtonStopPlaying);
        // Only the left button works the slider; a right click does not start the recording again.
        app.Click(reader.mStudentReportAudioTimeSlider, MouseButton.Right);
        Assert.False(reader.mPlayingAudio);
        Assert.Equal(["new"], reader.WordsIn("red"));

        app.Tap(reader.mNextButton);
        // Nothing was heard on the second page, so each of its words is red. The third page has no
        // entry and says that there is no recording instead.
        Assert.Equal(reader.currentPage!.PageText.Split(' '), reader.WordsIn("red"));
        app.Tap(reader.mNextButton);
        app.AssertSees("这一页没有录音");
        Assert.False(reader.mPlayingAudio);
        app.Screenshot("books/report_missing_page");
        app.Back();
        app.AssertSees("学习报告");
    }

    /// <summary>
    /// The record's positional properties fulfil the interface, so a reading can be made up without
    /// asking the server.
    /// </summary>
    sealed record Reading(TeacherRecommendationManager.BookJSONData mBookJSONData, string PupilName,
        IReadOnlyList<ReadPage> ReadPages) : IPupilReading;
}

/*
 * Checks the test run, which is timed and ends in a report card instead of uploading its answers.
 * Each question is captured as a picture when it is done, and the analysis of mistakes shows that
 * picture beside the right answer. From the card a question can be opened again, put right and
 * scored anew. The last test uses ScreenShotRect on its own to check the files it writes and what
 * remains after a failed capture.
 */
using Avalonia;

namespace Tarnwick.Tests;

public class ReportCardTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void A_test_is_timed_analysed_with_its_screenshots_and_can_be_put_right(string language)
    {
        using var app = AppDriver.AsPupil(language);
        var rows = TrainingRows.TwoPages;
        app.OpenRun(rows, Run.Test);
        app.Advance(7);
        app.AssertSees("00:07");
        Assert.False(app.Sees("解析"));
        // Screen 1 is wrong and screen 3 is left open, so two of four questions at 25 points each
        // give 50.
        app.PlayRun(screen => screen == 3 ? null : screen != 1);
        app.AssertSees("Test 1", Loc.WithSuffix("50", "分"));
        app.Screenshot("training/report_card");

        app.Tap("查看结果");
        app.Screenshot("training/report_wrong");
        // The texts of one character are the numbers of the missed questions. The open question 4
        // is listed like the wrong question 2.
        Assert.Equal(["2", "4"], app.Texts.Where(text => text.Length == 1));
        app.Tap("2");
        app.Tap("错题解析");
        app.AssertSees("1/2", $"{Loc.Text("本题选")} {rows[1].correctanswer}", rows[1].tagwrong);
        Assert.False(app.Sees("上一题"));
        var card = app.Training.mReportCardManager;
        Assert.Equal(new PixelSize(540, 780), card.mAnalysAnswerImage.Picture!.PixelSize);
        // Four different file lengths show that each question, the open one included, has a
        // picture of its own.
        Assert.Equal(4, app.Answers.Select(entry => File.ReadAllBytes(entry.image!).Length).Distinct().Count());
        app.Screenshot("training/report_analysis");

        // The analysis of question 4 has to go on without its picture: the text stays and the
        // image is hidden.
        File.Delete(app.Answers[3].image!);
        app.Tap("下一题");
        app.AssertSees("2/2", rows[3].tagwrong, "完成");
        Assert.False(card.mAnalysAnswerImage.IsVisible);
        app.Back();
        app.Back();

        // Putting question 2 right adds its 25 points to the 50, and question 4 then completes the
        // 100.
        app.Tap("2");
        app.Tap("重置");
        app.AnswerScreen(right: true);
        app.Screenshot("training/report_jump");
        app.Tap("成绩单");
        app.AssertSees(Loc.WithSuffix("75", "分"));
        app.Tap("4");
        app.PlayRun(right: true);
        app.Tap("查看结果");
        app.AssertSees("满分！你真棒！");
        app.Screenshot("training/report_full_marks");

        app.Tap("完成");
        app.Advance(3);
        app.AssertSees("Unit 1 Fruit");
        Assert.Empty(app.Network.To("answer_tab_alone_New"));
    }

    [AvaloniaFact]
    public void A_long_page_has_all_its_buttons_and_a_faultless_test_below_100_has_no_analysis()
    {
        using var app = AppDriver.AsPupil();
        // Thirteen right answers at 2 points make 26, so there is no mistake to analyse and yet no
        // full marks to praise.
        app.OpenRun(Enumerable.Repeat(TrainingRows.Reading[0] with { score = "2" }, 13), Run.Test);
        app.PlayRun(right: true);
        app.Screenshot("training/report_long");
        app.Tap("查看结果");
        Assert.False(app.Sees("错题解析") || app.Sees("满分！你真棒！"));
        app.Back();
        app.Tap("13");
        // The rows share one page, so question 13 is found at index 12 within it.
        Assert.Equal(12, app.Page<ExercisePage>().mCurrentpage);
        app.LeaveRun();
        app.AssertSees("Unit 1 Fruit");
    }

    [AvaloniaFact]
    public void Each_capture_has_its_own_file_and_a_failed_one_leaves_the_last_path()
    {
        using var app = AppDriver.AsPupil();
        var (camera, folder) = (new ScreenShotRect { igonreimage = true }, ScreenShotRect.Folder);
        // Captures of other runs may lie in the same folder, so only files that are new after this
        // point are judged.
        var earlier = Directory.GetFiles(folder);
        camera.getScreensthosFromRect(app.Screens);
        camera.TakeScreenshotBookScore();
        camera.FastScreenShots();
        app.Settle();
        // The three calls above leave two new files, one 780 and one 960 pixels high.
        var written = Directory.GetFiles(folder).Except(earlier).ToList();
        Assert.StartsWith(Path.GetTempPath(), folder);
        Assert.Equal([780, 960], written.Select(file => Pictures.Decode(File.ReadAllBytes(file))!.PixelSize.Height).Order());
        Assert.All(written, file => Assert.Matches(@"tmpImg\d{18}\.jpg$", file));

        var last = camera.textureToReturnFilePatch;
        Directory.Delete(folder, recursive: true);
        // A plain file under the folder's name keeps the folder from being created, so the next
        // capture cannot be written.
        File.WriteAllText(folder, "in the way");
        try
        {
            camera.Takeimage(app.Screens);
            app.Settle();
            // The failed capture keeps the path of the last good one and is no longer busy, so it
            // does not block those who wait for it.
            Assert.Equal((last, false), (camera.textureToReturnFilePatch, camera.IsBusy));
        }
        finally
        {
            // The blocking file has to go even if the check fails, or later captures in this
            // folder would fail as well.
            File.Delete(folder);
        }
    }
}

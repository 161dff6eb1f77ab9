/*
 * Plays lessons, exams and exercises of the demo course through an AppDriver and checks what
 * happens to the mistakes made there. A test typically opens a run, has PlayRun answer it right or
 * wrong, and then compares the book of wrong questions with the ids collected on the way. The ids
 * come from app.Answers, which follows the run that is open, so they have to be collected before
 * the next run is opened. A book counts as emptied when the app shows the NoMistakes text.
 */
using Avalonia.Controls;
using Avalonia.VisualTree;

namespace Tarnwick.Tests;

/// <summary>Whole lessons of the demo course, played by taps with nothing standing in for the server.</summary>
public class TrainingJourneyTests
{
    const string NoMistakes = "现在没有错题。";

    /// <summary>
    /// Three lessons are failed completely, the book is then half corrected, and the rest is
    /// corrected from a second visit, so the book is seen full, partly emptied and empty.
    /// </summary>
    [AvaloniaFact]
    public void The_mistakes_of_a_units_periods_are_put_right_until_the_book_is_empty()
    {
        using var app = AppDriver.AsPupil();
        var mistakes = new List<int?>();
        foreach (var period in new[] { "Period 1", "Period 2", "Period 3" })
        {
            app.OpenLesson("三年级", "下册", 0, period);
            app.PlayRun(right: false);
            // Each answer was wrong, so the ids of the whole run are added. This has to happen
            // inside the loop, because the next lesson brings its own answers.
            mistakes.AddRange(QuestionIds(app));
            app.AssertSees($"答错了 {app.Answers.Count} 道题");
            app.Tap("完成");
        }
        Assert.Contains(app.Devices.Speaker.Played, sound => sound.Name.EndsWith(".mp3"));
        Assert.DoesNotContain("http", app.Training.mImageListNotfound);

        app.OpenWrongBook();
        // The entries are there before anything is answered, so this compares the freshly opened
        // book with the collected ids, including their order.
        Assert.Equal(mistakes, QuestionIds(app));
        Assert.True(app.Network.To("get_wrongquestion_tab_TableList").Count > 1);
        app.Screenshot("training_journey/wrong_book");
        // Screens with an even number are answered right and the others wrong, which leaves a
        // mixture in the book.
        app.PlayRun(screen => screen % 2 == 0);
        // ToList fixes the ids now. A lazy query would read the answers of the run opened further
        // down.
        var stillWrong = app.Answers.Where(entry => !entry.correctAnswer).Select(IdOf).ToList();
        app.WaitUntil(() => app.Sees("再练一次"));

        app.OpenWrongBook("再练一次");
        // The first argument is the larger set: every question still wrong must be in the reopened
        // book, which may hold others too.
        Assert.Subset(QuestionIds(app).ToHashSet(), stillWrong.ToHashSet());
        // At least one question must have left the book. With 10 mistakes of which 4 stayed wrong,
        // 4 to 9 entries are accepted.
        Assert.InRange(app.Answers.Count, stillWrong.Count, mistakes.Count - 1);
        app.PlayRun(right: true);
        app.Tap("好的");
        app.OpenWrongBook();
        app.AssertSees(NoMistakes);
    }

    // Such a book has halves of two-question screens and single rows of passages and matchings.
    [AvaloniaFact]
    public void A_book_with_one_stray_mistake_of_every_question_type_can_be_emptied()
    {
        using var app = AppDriver.AsPupil();
        // Takes the last row of each question type, so the book gets one mistake per type without
        // a lesson being played.
        var mistakes = DemoRows.All.GroupBy(row => row.pageInterface_type).Select(rows => rows.Last()).ToList();
        // The mistakes are reported straight to the server, and this has to be done before the
        // book is opened and reads them.
        foreach (var row in mistakes)
            app.Server.Get($"answer_tab_alone_New?userid={Demo.PupilId}&correct_or_not=0&quid={row.id}");
        app.Tap("训练");
        app.OpenWrongBook();
        // Rows of the LISTEN_AND_READ types are left out of the expectation. The subset check
        // below neither demands nor forbids them in the book.
        var spoken = mistakes.Where(row => row.pageInterface_type.StartsWith("LISTEN_AND_READ"));
        Assert.Subset(QuestionIds(app).ToHashSet(), mistakes.Except(spoken).Select(row => row.id).ToHashSet());
        app.PlayRun(right: true);
        app.Tap("好的");
        app.OpenWrongBook();
        app.AssertSees(NoMistakes);
    }

    /// <summary>
    /// Runs once in Chinese and once in English, with a different unit and exam each time. The taps
    /// use the Chinese texts in both cases.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("zh", 0, "Mid-term exam practice test")]
    [InlineData("en", 1, "Final exam practice test")]
    public void An_exam_is_analysed_and_put_right_from_its_report_card(string language, int unit, string exam)
    {
        using var app = AppDriver.AsPupil(language);
        app.OpenLesson("三年级", "下册", unit, exam);
        // Three seconds pass on the app's clock, which the exam's timer must then show as 00:03.
        app.Advance(3);
        app.AssertSees(exam, "00:03");
        AssertWholeBetweenItsNeighbours(app.Training.mTopBar.mTitle, app.Training.mTestTimerText);
        app.Screenshot("training_journey/exam");
        app.PlayRun(right: false);
        var card = app.Training.mReportCardManager;
        Assert.Equal(0, card.mScore);
        app.Screenshot("training_journey/report_card");

        app.Tap("查看结果");
        app.Tap("错题解析");
        // A page can contribute several entries, so they are flattened into the one sequence that
        // the analysis steps through.
        var entries = app.Training.Pages.SelectMany(page => page.GetReportData(false).mReportTestData).ToList();
        Assert.All(app.Training.Pages, page => Assert.True(File.Exists(page.GetReportData(false).mReportTestData[0].image)));
        foreach (var (index, entry) in entries.Index())
        {
            // The analysis opens on the first entry, so only the later ones need a tap. With 3
            // entries there are 2 taps, and the counter goes from 1/3 to 3/3.
            if (index > 0)
                app.Tap("下一题");
            app.AssertSees($"{index + 1}/{entries.Count}", entry.unitPeriodTestData.TagWrong);
            // An entry may have no image, and the picture must then be hidden rather than left
            // over from the entry before.
            Assert.Equal(entry.image is not null, card.mAnalysAnswerImage.IsVisible);
            app.Screenshot($"training_journey/analysis_{index + 1:00}");
        }
        app.Back();
        app.Back();

        app.Tap("1");
        // Each screen still holds its wrong answer, so it is reset before it is answered again.
        // GoOn comes last and ends the loop when there is no further screen.
        do
        {
            app.Tap("重置");
            app.AnswerScreen(right: true);
        }
        while (app.GoOn());
        app.AssertSees(Loc.WithSuffix("100", "分"));
        app.Tap("查看结果");
        app.Tap("完成");
        app.Tap("提高练习");
        app.Tap("错题重练");
        app.AssertSees(NoMistakes);
    }

    [AvaloniaFact]
    public void A_units_listening_and_reading_run_from_local_data_and_their_mistakes_get_a_second_chance()
    {
        using var app = AppDriver.AsPupil();
        app.Tap("训练");
        app.Tap("提高练习");
        app.Tap("阅读练习");
        app.Screenshot("training_journey/reading");
        app.PlayRun(right: false);
        // Kept before the listening run replaces the answers. The comparison below expects exactly
        // these ids.
        var mistakes = QuestionIds(app);

        // From here on this request fails, so the listening exercise can open only if it does not
        // depend on the reply.
        app.Network.Fail("get_question_tab_exer_TableList");
        app.Tap("听力练习");
        app.Screenshot("training_journey/listening");
        // Pages for reading aloud get null instead of right or wrong. The listening run must add
        // no mistake, or the next comparison fails.
        app.PlayRun(_ => app.Training.CurrentPage is ReadAloudPage ? null : true);

        app.Tap("错题重练");
        Assert.Equal(mistakes, QuestionIds(app));
        app.PlayRun(right: true);
        app.Tap("好的");
        app.Tap("错题重练");
        app.AssertSees(NoMistakes);
    }

    [AvaloniaFact]
    public void No_unit_of_the_course_has_an_improvement_exercise_that_leads_to_nothing()
    {
        using var app = AppDriver.AsPupil();
        app.Tap("训练");
        var menu = app.Get<TrainingMenu>();
        string[] grades = ["三年级", "四年级", "五年级", "六年级"], semesters = ["上册", "下册"];
        // Pairs each grade with each semester: 4 grades and 2 semesters give 8 menus to go
        // through.
        foreach (var (grade, semester) in grades.SelectMany(_ => semesters, (grade, semester) => (grade, semester)))
        {
            app.Tap(grade);
            app.Tap(semester);
            app.Tap("提高练习");
            foreach (var unit in menu.mBasictraningmenuimprovementexercises.mUnits.Children)
            {
                app.Tap(unit);
                foreach (var exercise in new[] { "听力练习", "阅读练习", "Story Time", "Cartoon Time" })
                    OpenAndLeave(app, exercise);
            }
            app.Back();
        }
    }

    /// <summary>
    /// Opens one exercise and returns to the menu, so that the caller can tap the next one. The
    /// exercise's name is the failure message, which tells which one led to nothing.
    /// </summary>
    static void OpenAndLeave(AppDriver app, string exercise)
    {
        app.Tap(exercise);
        Assert.True(app.Training.mExerciseScreen.IsVisible, exercise);
        app.Back();
        // Leaving a run may bring up a question first. Without this tap it would stay in front and
        // block the next exercise.
        if (app.Sees("继续做题"))
            app.Tap("退出");
    }

    // A lesson's name is the course's own words, which are read whole: made smaller to fit the bar rather than cut.
    static void AssertWholeBetweenItsNeighbours(TextBlock title, Control rightNeighbour)
    {
        Assert.False(Survey.IsCut(title));
        var bar = title.FindAncestorOfType<TopBar>()!;
        // Both rectangles are measured within the bar, since bounds relative to different parents
        // could not be compared.
        var (drawn, neighbour) = (Survey.BoundsIn(bar, title), Survey.BoundsIn(bar, rightNeighbour));
        // The upper limit is the title's own right edge, so the check is really that the title
        // starts no further left than the back button ends. The next line does the same for the
        // other side.
        Assert.InRange(drawn.Left, bar.BackButton.Bounds.Right, drawn.Right);
        Assert.InRange(drawn.Right, drawn.Left, neighbour.Left);
    }

    /// <summary>
    /// Throws if the entry has no question data, so a missing question cannot pass as a null id.
    /// </summary>
    static int? IdOf(ReportCardData.ReportTestData entry) => entry.unitPeriodTestData.mUnitPeriodTestDataJSON!.quid;

    static List<int?> QuestionIds(AppDriver app) => app.Answers.ConvertAll(IdOf);
}

/*
 * Tests the pages on which numbered rows are joined to lettered boxes by lines. The taps are
 * written as strings such as "1B 2C", handed to Tap of MatchPlayer, and Drawn gives the resulting
 * lines back in the same form. Rows makes short pages from the demo rows with chosen keys. What is
 * checked is the board and its lines, the signs for a right or wrong page, and the single entry
 * into which a page sums up its rows for the report card, read through Summary.
 */
using Avalonia;
using Avalonia.Controls;
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;
using static Tarnwick.Tests.MatchPlayer;

namespace Tarnwick.Tests;

public class MatchPageTests
{
    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Lines_are_drawn_from_either_side_and_come_off_last_first(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.OpenRun(Rows(Kind.READ_AND_MATCH_BOX_AND_PICTURES, "B", "A", "C"));
        var board = app.Page<MatchPage>().Body;

        // The 3 takes the place of the waiting 1 and is joined to A. C is then tapped before 1,
        // which makes a line all the same. The second tap on 2 does not take it back, so 2 is left
        // waiting.
        Tap(app, "1 3A C1 22");
        Assert.Equal("3A 1C", Drawn(board));
        Assert.All(board.mLines.Lines, line => Assert.Equal(Palette.MarkNone, line.Colour));
        // Joined numbers are disabled, while the waiting 2 can still be tapped.
        Assert.Equal([false, true, false], board.mToggleNumbers.Select(toggle => toggle.IsEnabled));
        Assert.DoesNotContain(app.Answers, entry => entry.haveAnswer);
        app.Screenshot("match/waiting");

        app.Tap("撤销");
        // The undo took off 1C and left 2 waiting, so tapping the freed C joins those two.
        Tap(app, "C");
        Assert.Equal("3A 2C", Drawn(board));

        Tap(app, "1");
        // There are two lines and three undos. The extra one must do no harm, and the waiting 1
        // has to be released as well.
        for (var undo = 0; undo < 3; undo++)
            app.Tap("撤销");
        Assert.All(app.InFront<OptionToggle>(), toggle => Assert.True(toggle is { IsEnabled: true, IsOn: false }));

        Tap(app, "1A 2");
        app.Tap("重置");
        Tap(app, "B");
        Assert.Equal("", Drawn(board));
    }

    [AvaloniaTheory]
    [InlineData(Kind.MATCH_TEXT, true)]
    [InlineData(Kind.READ_AND_MATCH_BOX_AND_PICTURES, true)]
    [InlineData(Kind.READ_AND_MATCH_IMAGES_EIGHT, false)]
    public void The_wrong_question_book_colours_each_line(Kind type, bool takesLowerCaseKey)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(Rows(type, "b", "A", "C"), Run.WrongBook);
        Tap(app, "1B 2C");
        var board = app.Page<MatchPage>().Body;
        // 1B meets the key "b", which two of the types accept and the eight-picture type does not.
        // 2C misses its key A on each of them.
        Assert.Equal([takesLowerCaseKey ? Palette.MarkRight : Palette.MarkWrong, Palette.MarkWrong], board.mLines.Lines.Select(line => line.Colour));
        // Only the lines are marked: the joined ends keep the look of any joined answer.
        Assert.All(board.mToggleNumbers.Concat(board.mToggleChar), toggle => Assert.Equal(Marking.None, toggle.Marking));
        // The sign judges the page as a whole and has to wait until the last row is joined.
        Assert.False(app.Training.mAnalysWrongAnswerSymbol.IsVisible);

        Tap(app, "3A");
        Assert.True(app.Training.mAnalysWrongAnswerSymbol.IsVisible);
        app.Advance(1.5);
        app.Tap("解析");
        // Row 2 is wrong as well, but only the explanation of row 3, the one joined last, is
        // shown.
        Assert.Equal([false, false, true], new[] { "why 1", "why 2", "why 3" }.Select(app.Sees));
    }

    /// <summary>
    /// In the patterns {0} is the row's text and {1} its number. The badge comes before the space,
    /// so " {1}. {0}" stands for an empty badge and a number within the label.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Kind.MATCH_TEXT, "{1} {0}")]
    [InlineData(Kind.READ_AND_MATCH_BOX_AND_PICTURES, "{1} {0}")]
    [InlineData(Kind.MATCH_TEXT_AND_IMAGE, " {1}. {0}")]
    public void A_row_shows_its_text_beside_its_number_or_numbered_as_a_sentence(Kind type, string face)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(DemoRows.Of(type));
        var page = app.Page<MatchPage>();
        Assert.Equal(
            page.Questions.Select((row, index) => string.Format(face, row.Question, index + 1)),
            page.Body.mToggleNumbers.Select(toggle => $"{toggle.mBadge.Text} {toggle.Label}"));
    }

    [AvaloniaFact]
    public void A_text_row_beyond_the_five_numbers_is_logged_and_keeps_the_page_from_being_complete()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(DemoRows.Of(Kind.MATCH_TEXT));
        var page = app.Page<MatchPage>();
        var shown = page.mTestData;
        // The list is copied, so that adding rows does not change the data of the page that is
        // already open.
        var rows = new UnitPeriodTest { questiontype = shown.questiontype, unitPeriodTestData = [.. shown.unitPeriodTestData] };
        // The empty with-expression makes a new row of equal content, so the list does not hold
        // the same object twice.
        while (rows.unitPeriodTestData.Count < 6)
            rows.unitPeriodTestData.Add(rows.unitPeriodTestData[0] with { });
        page.Setup(rows, lastpage: true, dontshowerror: false);
        Assert.Single(app.LogLines, line => line.Contains("MATCH_TEXT: unitPeriodTestData to big"));
        Assert.Equal(5, page.Body.mToggleNumbers.Length);

        Tap(app, "1A 2B 3C 4D 5E");
        // Five lines are as many as the board can take, but the sixth row has no number to join
        // and stays unanswered.
        Assert.False(page.allhaveAnswer() || page.allAnswerCorret());
    }

    [AvaloniaFact]
    public void The_summary_takes_a_key_in_either_case_where_the_listening_page_does_not()
    {
        using var app = AppDriver.AsPupil();
        // The keys run a, b, c, d in row order, so joining 1A 2B 3C 4D is right but for the case
        // of the letters.
        var rows = DemoRows.Of(Kind.READ_AND_MATCH_IMAGES_EIGHT).Select((row, index) =>
            row with { correctanswer = Option.Letters[index].ToLowerInvariant(), score = "5" });
        app.OpenRun(rows, Run.Test);
        Tap(app, "1A 2B 3C 4D");
        var entry = Assert.Single(app.Page<MatchPage>().GetReportData(wrongbook: false).mReportTestData);
        // The same page is judged in two ways: its entry counts as wrong because of the case,
        // while the summary gives 4 * 5 = 20 points and lists nothing as missed.
        Assert.Equal((true, false), (entry.haveAnswer, entry.correctAnswer));
        Assert.Equal((20, ""), (entry.unitPeriodTestData.Score, entry.unitPeriodTestData.Correctanswer));
    }

    [AvaloniaFact]
    public void Every_letter_picture_is_asked_for_also_an_empty_one_whose_letter_is_hidden()
    {
        using var app = AppDriver.AsPupil();
        var rows = DemoRows.Of(Kind.MATCH_TEXT_AND_IMAGE).Take(3).Select((row, index) =>
            row with { correctanswer = Option.Letters[index] }).ToArray();
        // The pictures of the letters are taken from the first row, so emptying D and E there
        // leaves two nameless pictures.
        rows[0] = rows[0] with { sectiond = "", sectione = "" };
        app.OpenRun(rows);
        Assert.Equal(2, app.LogLines.Count(line => line == "getSpriteURL is null"));
        // Three rows with the keys A to C need three letters. D and E are hidden, and yet both
        // were asked for.
        Assert.Equal(3, app.InFront<OptionToggle>().Count(toggle => toggle.mImage.IsVisible));
    }

    [AvaloniaFact]
    public void Lines_end_on_their_boxes_whatever_the_size_of_the_window()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(DemoRows.Of(Kind.MATCH_TEXT_AND_IMAGE));
        app.AnswerScreen(right: true);
        var page = app.Page<MatchPage>();
        var layer = page.Body.mLines;
        // A wide and a narrow window force a new layout after the lines were drawn, so their ends
        // have to follow the boxes.
        foreach (var (width, height) in new[] { (1400, 700), (360, 900) })
        {
            (app.Window.Width, app.Window.Height) = (width, height);
            app.Settle();
            app.Screenshot($"match/window_{width}");
            Assert.Equal(page.Questions.Count, layer.Strokes.Count);
            foreach (var (line, (start, end, _)) in layer.Lines.Zip(layer.Strokes))
            {
                // A line leaves the number box at the middle of its right edge and meets the
                // letter box at the middle of its left edge, where x is 0.
                AssertEndsOn(line.From, line.From.Bounds.Width, start);
                AssertEndsOn(line.To, 0, end);
            }
        }

        // Strokes are in the coordinates of the line layer, so the point is converted to those of
        // the box before it is measured, with one unit allowed for rounding.
        void AssertEndsOn(Control box, double edge, Point end) =>
            Assert.InRange(Point.Distance(layer.TranslatePoint(end, box)!.Value, new Point(edge, box.Bounds.Height / 2)), 0, 1);
    }

    [AvaloniaFact]
    public void A_short_page_also_offers_the_letter_that_its_key_names()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(Rows(Kind.READ_AND_MATCH_BOX_AND_PICTURES_FIVE, "E", "A"), Run.WrongBook);
        // Two rows offer A and B, and the key E is added although it lies further on. The first
        // two toggles skipped are the numbers.
        Assert.Equal(["A", "B", "E"], app.InFront<OptionToggle>().Skip(2).Select(toggle => toggle.Label));
        app.AnswerScreen(right: true);
        app.Screenshot("match/short");
        Assert.True(app.Training.mAnalysCorrentAnswerSymbol.IsVisible);
    }

    [AvaloniaFact]
    public void The_report_card_sums_a_page_up_the_same_way_each_time_it_is_submitted()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun(Rows(Kind.MATCH_TEXT, "B", "A", "C"), Run.Test);
        // With the keys B, A and C only 2A is right.
        Tap(app, "2A 1C 3B");
        // Submitting twice shows that the sums are built afresh: points, missed pairs or
        // explanations that piled up would differ in the second round.
        for (var submit = 0; submit < 2; submit++)
        {
            app.GoOn();
            app.AssertSees("0分");
            // The summary counts 5 points for the one right line, but the card shows 0 because the
            // page is not right as a whole. The misses follow the rows, not the order in which the
            // lines were drawn.
            Assert.Equal((5, "\"1 - B\" \"3 - C\" ", "why 1\nwhy 3\n"), Summary(app));
            Assert.All(app.Answers, entry => Assert.Equal((true, false), (entry.haveAnswer, entry.correctAnswer)));
            app.Tap("1");
            Assert.Equal("2A 1C 3B", Drawn(app.Page<MatchPage>().Body));
        }

        // Lines come off last first, so two undos remove 3B and 1C and keep the right 2A.
        app.Tap("撤销");
        app.Tap("撤销");
        Tap(app, "1B 3C");
        app.GoOn();
        app.AssertSees("15分");
        Assert.Equal((15, "", ""), Summary(app));
    }

    [AvaloniaFact]
    public void One_listening_row_may_be_the_whole_matching()
    {
        using var app = AppDriver.AsPupil();
        var rows = DemoRows.Of(Kind.LISTEN_AND_MATCH_IMAGES);
        var lines = string.Join("/n", rows.Select(row => row.question));
        // The questions of the demo rows become lines of a single row, and each letter of the key
        // belongs to the line at its place: 1C, 2A, 3D and 4B.
        app.OpenRun([rows[0] with { question = lines, correctanswer = "CADB", score = "20", tagwrong = "why" }], Run.Test);
        var faces = app.Page<MatchPage>().Items.Select(item => $"{item.Face.Markup} {item.Face.Picture}");
        Assert.Equal(rows.Select(row => row.question), faces);

        Tap(app, "1C 2A");
        // The whole matching is one row worth 20 points, so half of it earns nothing, and its
        // explanation is given once although two lines are missing.
        Assert.Equal((0, "\"3 - D\" \"4 - B\" ", "why\n"), Summary(app));
        Tap(app, "3D 4B");
        app.GoOn();
        app.AssertSees("20分");
    }

    [AvaloniaFact]
    public void A_listening_row_that_holds_the_whole_key_completes_its_page_also_beside_other_rows()
    {
        using var app = AppDriver.AsPupil();
        var rows = DemoRows.Of(Kind.LISTEN_AND_MATCH_IMAGES);
        var lines = string.Join("/n", rows.Select(row => row.question));
        // Both rows hold a full key, and the two contradict each other. The lines drawn below
        // follow the first, which decides.
        app.OpenRun([rows[0] with { question = lines, correctanswer = "CADB" }, rows[1] with { correctanswer = "DBCA" }], Run.Test);
        var page = app.Page<MatchPage>();
        Tap(app, "1C 2A 3D");
        // Three lines are more than the two rows, but the key has four letters, so the page is
        // still open.
        Assert.False(page.allhaveAnswer());
        Tap(app, "4B");
        Assert.True(page.allhaveAnswer());
        Assert.True(page.allAnswerCorret());
    }

    [AvaloniaFact]
    public void The_recording_starts_when_the_page_shows_and_lines_outlast_a_visit_to_another_page()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun([.. DemoRows.Of(Kind.LISTEN_AND_MATCH_IMAGES), .. DemoRows.Of(Kind.READ_AND_MATCH_IMAGES_EIGHT)]);
        var page = app.Page<MatchPage>();
        Assert.True(app.Training.IsQuestionAudioOn);

        // The recording is running, so this tap stops it. Drawing lines and undoing one must then
        // leave it off.
        app.Tap(page.Frame.mReplay.Button);
        Tap(app, "1A 2B");
        app.Tap("撤销");
        Assert.False(app.Training.IsQuestionAudioOn);

        app.GoOn();
        Assert.Empty(app.InFront<ReplayButton>());
        app.Tap("上一题");
        // Coming back starts the recording again, just as the first showing did, while the line
        // drawn before is kept.
        Assert.True(app.Training.IsQuestionAudioOn);
        Assert.Equal("1A", Drawn(page.Body));
    }

    [AvaloniaFact]
    public void A_hidden_third_picture_without_a_name_is_still_asked_for()
    {
        using var app = AppDriver.AsPupil();
        var rows = Rows(Kind.READ_AND_MATCH_BOX_AND_PICTURES, "B", "A").ToList();
        // C, D and E lose their pictures, but only one empty name is logged: this board asks for
        // its third picture even when hidden, and not for D or E.
        rows[0] = rows[0] with { sectionc = "", sectiond = "", sectione = "" };
        app.OpenRun(rows);
        Assert.False(app.Page<MatchPage>().Body.mToggleChar[2].IsVisible);
        Assert.Equal(1, app.LogLines.Count(line => line == "getSpriteURL is null"));
    }

    /// <summary>
    /// Zip stops at the shorter list, so the number of keys sets the number of rows, up to as many
    /// as the demo has.
    /// </summary>
    static IEnumerable<TraningJSONBackend> Rows(Kind type, params string[] keys) => DemoRows.Of(type).Zip(keys)
        .Select((pair, index) => pair.First with { correctanswer = pair.Second, score = "5", tagwrong = $"why {index + 1}" });

    /// <summary>
    /// Lists the lines in the order in which they were drawn, the number first even where the
    /// letter was tapped first: "3A 1C".
    /// </summary>
    static string Drawn(MatchBoard board) => string.Join(' ', board.mLines.Lines.Select(line =>
        $"{Array.IndexOf(board.mToggleNumbers, line.From) + 1}{Option.Letters[Array.IndexOf(board.mToggleChar, line.To)]}"));

    /// <summary>
    /// Asks the page itself for its report, so it also works before the run is submitted. It fails
    /// if the page gives more or less than one entry.
    /// </summary>
    static (int Score, string Missed, string Why) Summary(AppDriver app)
    {
        var summary = Assert.Single(app.Page<MatchPage>().GetReportData(wrongbook: false).mReportTestData).unitPeriodTestData;
        return (summary.Score, summary.Correctanswer, summary.TagWrong);
    }
}

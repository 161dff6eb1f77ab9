/*
 * Tests the pages on which lettered options are tapped into the blanks of a text. A test opens
 * rows with Open, taps letters with Press, and then compares short strings: Offered and Free for
 * the options, Filled for the blanks and Report for the recorded answers. Some types share one
 * passage between several rows, others show a question at a time, and the expected strings differ
 * accordingly. The tests of a case share the driver in mApp, which is already signed in as a pupil
 * when a test begins.
 */
using System.Text.RegularExpressions;
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Tests;

public sealed class BlankFillTests : IDisposable
{
    const Kind Numbered = Kind.READ_AND_CHOOSE_LONGTEXT;
    const Kind OnePicture = Kind.READ_AND_CHOOSE_LONGTEXT_SMALL_IMAGE;
    const Kind TwoPictures = Kind.READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT_TWO_IMAGES;
    const Kind Sentences = Kind.READ_AND_CHOOSE_TWO_IMAGE_MULTI_ALTERNITIV;
    /// <summary>
    /// The /n parts the lines of a question, so a picture name stands on a line of its own before
    /// the text.
    /// </summary>
    const string Picture = "course/pictures/cat.jpg/n", Passage = "__1__ __2__ __3__";

    readonly AppDriver mApp = AppDriver.AsPupil();

    /// <summary>
    /// Looked up at each use, because moving through a run can bring another page to the front.
    /// </summary>
    BlankFillPage Page => mApp.Page<BlankFillPage>();

    string Offered => string.Concat(Page.Body.Options.Offered.Select(toggle => toggle.Label[0]));

    /// <summary>
    /// An option that can no longer be tapped is disabled, so this is empty once the page is
    /// locked.
    /// </summary>
    string Free => string.Concat(Page.Body.Options.Offered.Where(toggle => toggle.IsEnabled).Select(toggle => toggle.Label[0]));

    /// <summary>The letters in the blanks, in lower case where they are marked wrong.</summary>
    string Filled => string.Concat(
        from label in AppDriver.All<RichText>(Page.Body.mTextArea)
        where label.IsEffectivelyVisible
        from run in label.Runs
        where run is { Bold: true, Text.Length: 1 }
        select run.Colour!.ToString() == MarkedColour ? run.Text.ToLowerInvariant() : run.Text);

    /// <summary>
    /// The colour is read from a letter that BlankMarker itself has marked wrong, so these tests
    /// need no change when the colour does.
    /// </summary>
    static string MarkedColour => new RichText { Markup = BlankMarker.Of("A", markedWrong: true) }.Runs[1].Colour!.ToString()!;

    /// <summary>One sign for each question: + right, x wrong, - unanswered.</summary>
    string Report => string.Concat(mApp.Answers.Select(entry => entry.correctAnswer ? '+' : entry.haveAnswer ? 'x' : '-'));

    /// <summary>
    /// xUnit makes a new instance of the class for each case and disposes it afterwards, so each
    /// case has a fresh driver.
    /// </summary>
    public void Dispose() => mApp.Dispose();

    /// <summary>
    /// Keys between commas belong to separate rows: "b,C,A,D" with taps BAC gives "+xx-", one
    /// right, two wrong and one open. Letters count in either case. Some pages offer six options
    /// unless the key needs G, and a key letter without text, as D in "ABD", is offered all the
    /// same. A half-filled row is open for the one-picture type but wrong for READ_AND_CHOOSE_QUAD.
    /// "AAB" meets a text with two blanks, so AA completes it.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(OnePicture, "cadb", "ABCDEF", "CADB", "+")]
    [InlineData(OnePicture, "CADB", "ABCDEF", "CAD", "-")]
    [InlineData(OnePicture, "G", "ABCDEFG", "G", "+")]
    [InlineData(OnePicture, "", "ABCDEF", "A", "x")]
    [InlineData(Kind.READ_AND_CHOOSE_QUAD, "AB", "ABCDEF", "A", "x")]
    [InlineData(Kind.READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT, "CA", "ABCDEFG", "CA", "+")]
    [InlineData(Kind.READ_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT, "ABCDEGF", "ABCDEFG", "ABCDEFG", "x")]
    [InlineData(TwoPictures, "b,C,A,D", "ABCDEF", "BAC", "+xx-")]
    [InlineData(Numbered, "B,C,A", "ABC", "BCA", "+++")]
    [InlineData(Numbered, "D", "ABCD", "D", "+")]
    [InlineData(Numbered, "A,B,A", "ABC", "ABA", "+++")]
    [InlineData(Numbered, "A,B,C,D,E,F,G,Z", "ABCDEFG", "ABCDEFGA", "+++++++x")]
    [InlineData(Sentences, "AAB", "ABCDEFG", "AA", "+")]
    [InlineData(OnePicture, "B", "AB", "B", "+", "AB")]
    [InlineData(TwoPictures, "D", "ABD", "D", "+", "AB")]
    [InlineData(Sentences, "B", "AB", "B", "+", "AB")]
    public void The_keys_decide_the_blanks_the_options_and_the_report(
        Kind type, string keys, string offered, string taps, string report, string withText = "ABCDEFG")
    {
        Open(type, keys, Run.Period, withText);
        Assert.Equal(offered, Offered);
        Press(taps);
        Assert.Equal(report, Report);
    }

    [AvaloniaTheory]
    [InlineData(OnePicture, "CAB", false)]
    [InlineData(Numbered, "C,A,B", true)]
    public void Fills_are_marked_in_the_wrong_book_and_can_be_undone_and_reset(Kind type, string keys, bool undoIsReported)
    {
        Open(type, keys, Run.WrongBook);
        Press("CBA");
        // Against the key CAB only the C is right, hence "Cba". Filling the last blank locks the
        // options that were not used as well.
        Assert.Equal(("Cba", ""), (Filled, Free));
        // The marks belong in the text; the options must not give the solution away or look wrong
        // themselves.
        Assert.All(Page.Body.Options.Offered, toggle => Assert.Equal(Marking.None, toggle.Marking));
        Assert.True(mApp.Training.mAnalysWrongAnswerSymbol.IsVisible);

        mApp.Tap("撤销");
        mApp.AssertSees("__C__ __B__ __3__");
        Assert.Equal(("Cb", Offered.Replace("BC", "")), (Filled, Free));
        // With one row for each blank, the undo reopens a question and the wrong sign goes. With
        // one row for the whole passage the sign stays.
        Assert.Equal(!undoIsReported, mApp.Training.mAnalysWrongAnswerSymbol.IsVisible);

        // After a reset there is nothing left to undo, and the extra undo must leave the passage
        // as it is.
        mApp.Tap("重置");
        mApp.Tap("撤销");
        mApp.AssertSees(Passage);
        Assert.Equal(Offered, Free);

        Press("CAB");
        Assert.Equal("CAB", Filled);
        Assert.True(mApp.Training.mAnalysCorrentAnswerSymbol.IsVisible);
    }

    [AvaloniaFact]
    public void Each_passage_keeps_its_fills_also_where_one_option_fills_two_blanks()
    {
        // Keys of several letters make two passages here, not one shared passage of five blanks.
        // The first needs B twice, so B must stay usable after its first tap.
        Open(Numbered, "BBA,CA", Run.Period);
        Press("BB");
        mApp.GoOn();
        Press("AC");
        Assert.Equal("AC", Filled);

        mApp.Tap("上一题");
        Assert.Equal("BB", Filled);
        // The pattern picks out the lines that list the blanks by position from 0. Earlier
        // showings logged such lines too, so only the last three count: two filled blanks and an
        // open one.
        var blanks = mApp.LogLines.Where(line => Regex.IsMatch(line, @"^\d+: (True|False) - \d+$"));
        Assert.Equal(["0: True - 1", "1: True - 1", "2: False - 0"], blanks.TakeLast(3));
        // The A completes BBA, while AC against CA stays wrong, which gives "+x".
        Press("A");
        Assert.Equal("+x", Report);
        Assert.Equal([0, 1], mApp.Answers.Select(entry => entry.pagenumber));
    }

    [AvaloniaFact]
    public void Sentences_come_back_locked_when_complete_and_empty_when_half_filled()
    {
        Open(Sentences, "AD,C,AB", Run.WrongBook);
        Assert.False(mApp.Sees("撤销"));
        Press("DA");
        mApp.Screenshot("templates/45_two_marked");
        mApp.GoOn();
        // The key C has one letter, so only the first of the two sentences is shown.
        mApp.AssertSees("2. One __1__");
        Assert.False(mApp.Sees("Two"));
        Press("C");
        // One right question does not bring the sign while another in the run is wrong or open.
        Assert.False(mApp.Training.mAnalysCorrentAnswerSymbol.IsVisible);
        mApp.GoOn();
        Press("A");
        // On this type a used option stays free, since a sentence may need the same letter twice.
        Assert.Equal(Offered, Free);

        mApp.Tap("上一题");
        mApp.Tap("上一题");
        // The complete first question comes back with its marks and with its options locked.
        Assert.Equal(("da", ""), (Filled, Free));
        Assert.DoesNotContain(Page.Body.Options.Offered, toggle => toggle.IsOn);
        mApp.Tap("重置");
        Press("AD");
        mApp.GoOn();
        mApp.GoOn();
        // The A left in the third question was dropped on leaving it, so the blanks are empty and
        // the report ends in "-".
        Assert.Equal(("", "++-"), (Filled, Report));
        Press("AB");
        Assert.True(mApp.Training.mAnalysCorrentAnswerSymbol.IsVisible);

        // The expected letter of a complete question is logged before the driver hears of it.
        mApp.Tap("上一题");
        // The list is searched from its end, because earlier showings wrote the same kind of
        // lines.
        var lines = mApp.LogLines.ToList();
        Assert.Equal("C", lines[lines.FindLastIndex(line => line.StartsWith("type:")) - 1]);
    }

    [AvaloniaFact]
    public void A_half_filled_sentence_is_empty_again_after_a_jump_to_it_from_the_report_card()
    {
        Open(Sentences, "C,AD", Run.Test);
        Press("C");
        mApp.GoOn();
        Press("A");
        mApp.GoOn();
        // Moving on from the last question opened the report card, where a question is reached by
        // tapping its number.
        mApp.Tap("2");
        Assert.Equal("", Filled);
        Press("AD");
        Assert.Equal("AD", Filled);
    }

    [AvaloniaTheory]
    [InlineData(Sentences, "why B")]
    [InlineData(Numbered, "why A")]
    public void The_explanation_is_that_of_the_question_on_the_screen_or_of_the_first_of_a_shared_passage(
        Kind type, string explanation)
    {
        // Rows of the numbered type share one screen, so the explanation is that of the first,
        // "why A". Sentences have a screen each, so the second must be opened to see "why B".
        Open(type, "A,B", Run.Period);
        if (type == Sentences)
            mApp.GoOn();
        mApp.Tap("解析");
        Assert.Contains(explanation, mApp.Texts);
    }

    [AvaloniaTheory]
    [InlineData(TwoPictures)]
    [InlineData(Numbered)]
    public void A_passage_can_be_finished_from_the_report_card_and_submitted_again(Kind type)
    {
        Open(type, "B,C,A", Run.Test);
        Press("BC");
        mApp.GoOn();
        // Two of three rows are right at 5 points each.
        mApp.AssertSees("10分");
        var pictures = mApp.Answers.Select(entry => File.Exists(entry.image));
        // The entries name image files. Where the rows share a passage, only the first entry has
        // one that exists.
        Assert.Equal(type == Numbered ? [true, false, false] : [true, true, true], pictures);

        mApp.Tap("3");
        Assert.Equal("BC", Filled);
        Press("A");
        mApp.GoOn();
        mApp.AssertSees("15分");
    }

    [AvaloniaTheory]
    [InlineData(Kind.READ_AND_CHOOSE_QUAD)]
    [InlineData(Kind.LISTEN_AND_CHOOSE_MULTI_ALTERNETIVE_LONGTEXT)]
    public void The_recording_starts_whenever_the_page_is_shown_and_fills_leave_it_alone(Kind type)
    {
        // This is the speaker's own list, which grows as clips start, so it can be read again
        // later without another lookup.
        var played = mApp.Devices.Speaker.Played;
        // The second row gives a page to move on to, so that coming back shows the first page
        // anew.
        mApp.OpenRun([DemoRows.Of(type)[0], Row(Numbered, "A")]);
        mApp.WaitUntil(() => played.Count == 1);
        Press("A");
        Assert.False(played[0].IsOver);
        mApp.WaitUntil(() => played[0].IsOver);
        // Once the recording has ended, neither a fill nor an undo nor a reset may start it again.
        Press("B");
        mApp.Tap("撤销");
        mApp.Tap("重置");
        Assert.False(mApp.Training.IsQuestionAudioOn);

        Press("C");
        mApp.GoOn();
        mApp.Tap("上一题");
        mApp.WaitUntil(() => played.Count == 2);
        Assert.Equal("C", Filled);
    }

    [AvaloniaFact]
    public void A_passages_picture_is_asked_for_once_while_it_is_on_its_way()
    {
        // The picture is kept waiting through a fill, an undo and a reset. Each changes the
        // passage while the picture is missing and could ask for it once more.
        var release = mApp.Network.Hold("cat.jpg");
        Open(OnePicture, "AB", Run.Period);
        Press("A");
        mApp.Tap("撤销");
        mApp.Tap("重置");
        release();
        Assert.Single(mApp.Network.Requests, request => request.Url.Contains("cat.jpg"));
    }

    [AvaloniaFact]
    public void Every_blank_of_the_demo_course_stands_in_its_text_and_can_be_filled_right()
    {
        // The types are chosen by the page class they create, so a new type with this page is
        // covered by itself.
        var types = PageTemplates.Types.Where(type => PageTemplates.Create(type) is BlankFillPage);
        mApp.OpenRun(types.SelectMany(DemoRows.AllOf));
        do
        {
            mApp.AnswerScreen(right: true);
            Assert.Equal(string.Concat(Page.Blanks.mCorrectAnswer), Filled);
            // A blank's placeholder or a picture's file name among the visible texts would mean
            // that part of the question was not understood.
            Assert.DoesNotMatch(@"__\d__|\.jpg", string.Join('\n', mApp.Texts));
        }
        while (mApp.GoOn());
        Assert.Matches(@"^\++$", Report);
    }

    /// <summary>
    /// Makes a row whose options have text only for the letters in withText; the others are empty.
    /// The explanation repeats the key, so a test can tell from it which row is shown.
    /// </summary>
    static TraningJSONBackend Row(Kind type, string key, string withText = "ABCDEFG") => new()
    {
        pageInterface_type = $"{type}",
        questiontopic = "Fill in.",
        correctanswer = key,
        score = "5",
        tagwrong = "why " + key,
        question = type switch
        {
            OnePicture => Picture + Passage,
            TwoPictures => Picture + Picture + Passage,
            Sentences => $"Look./n{Picture}One __1__/n{Picture}Two __2__",
            _ => Passage,
        },
        sectiona = withText.Contains('A') ? "ant" : "",
        sectionb = withText.Contains('B') ? "bee" : "",
        sectionc = withText.Contains('C') ? "cat" : "",
        sectiond = withText.Contains('D') ? "dog" : "",
        sectione = withText.Contains('E') ? "eel" : "",
        sectionf = withText.Contains('F') ? "fox" : "",
        sectiong = withText.Contains('G') ? "goat" : "",
    };

    /// <summary>
    /// Each part between commas becomes a row: "B,C,A" gives three rows of one letter, "CAB" a
    /// single row of three.
    /// </summary>
    void Open(Kind type, string keys, Run run, string withText = "ABCDEFG") =>
        mApp.OpenRun(keys.Split(',').Select(key => Row(type, key, withText)), run);

    /// <summary>
    /// A stands for index 0, so only letters for which the page has a toggle can be given.
    /// </summary>
    void Press(string letters)
    {
        foreach (var letter in letters)
            mApp.Tap(Page.Body.Options.mToggels[letter - 'A']);
    }
}

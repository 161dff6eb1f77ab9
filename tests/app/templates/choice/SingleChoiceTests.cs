/*
 * Tests the pages on which one of several options is picked. Row builds a backend row from a
 * compact list of option words, and Look turns the options on the screen into a string that also
 * shows picks, marks and locks. The tests open such rows with AppDriver, tap or move on, and
 * compare those strings, the recorded answers, the network requests or the log. Row and Look are
 * public and keep no state, so they can be used without an instance.
 */
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;

namespace Tarnwick.Tests;

public class SingleChoiceTests
{
    const string Cat = "course/pictures/cat.jpg";

    /// <summary>A row whose options are the words of <paramref name="options"/>, from A on; "-" leaves one empty.</summary>
    public static TraningJSONBackend Row(Kind type, string question, string options = "a b c", string key = "A")
    {
        string Text(int index) => options.Split(' ').ElementAtOrDefault(index) is { } text and not "-" ? text : "";
        return new()
        {
            pageInterface_type = $"{type}",
            questiontopic = "Choose.",
            question = question,
            correctanswer = key,
            score = "5",
            tagwrong = $"Why {question}",
            sectiona = Text(0),
            sectionb = Text(1),
            sectionc = Text(2),
            sectiond = Text(3),
            sectione = Text(4),
            sectionf = Text(5),
            sectiong = Text(6),
            sectioni = Text(8),
        };
    }

    /// <summary>The options offered: [x] is picked, [x]! marked wrong, and (x) locked.</summary>
    public static string Look(OptionList options) =>
        string.Join('|', options.mToggels.Where(toggle => toggle.IsVisible).Select(toggle =>
            toggle.IsChecked == true ? $"[{toggle.Label}]{(toggle.Marking == Marking.Wrong ? "!" : "")}"
            : toggle.IsEnabled ? toggle.Label : $"({toggle.Label})"));

    /// <summary>
    /// The picture line is taken off first. Where a type has a passage, the last line is the topic
    /// and those before it are the passage: "@/nOne/nTwo/nWho?" of type 39 gives "One\nTwo" and
    /// "Who?". A leading number such as "7." gives way to the page's own "1.". Types 42 and 28
    /// bring their own options and ignore the words in the row.
    /// </summary>
    [AvaloniaFact]
    public void Each_type_reads_its_picture_passage_topic_and_options_from_the_row()
    {
        // @ stands for the name of the picture.
        (int Type, string Question, bool Pictured, string Passage, string Topic, string Options)[] cases =
        [
            (8, "@", true, "", "1.", "A. a|B. b"),
            (8, "3. @", true, "", "1.", "A. a|B. b"),
            (41, "@/nA cat./nunread", true, "", "A cat.", "A. a|B. b"),
            (18, "@/nA cat.", true, "", "A cat.", "A. a|B. b"),
            (37, "@", true, "", "", "A. a|B. b"),
            (42, "Cats fly.", false, "", "Cats fly.", "A. True|B. False"),
            (43, "Which?", false, "", "Which?", "A. a|B. b|C. c|D. d"),
            (46, "Cats fly.", false, "", "Cats fly.", "A. True|B. False"),
            (47, "Who?", false, "", "Who?", "A. a|B. b|C. c"),
            (13, "One/n<b>Two", false, "", "One\n<b>Two", "A.  a|B.  b|C.  c"),
            (20, "One/nTwo/nWho?", false, "One\nTwo", "Who?", "A.  a|B.  b|C.  c"),
            (20, "Who?", false, "", "Who?", "A.  a|B.  b|C.  c"),
            (24, "7. @ more/nWho?/nunread", true, "", "1. Who?", "A. a|B. b|C. c|D. d|E. e|F. f"),
            (22, "@", true, "", "1.", "A. a|B. b|C. c"),
            (29, "7. @/nOne/nTwo", true, "", "One\nTwo", "A. a|B. b|C. c"),
            (33, "see first.JPG @ here", true, "", "1", "A. a|B. b|C. c"),
            (33, "no picture", false, "", "1", "A. a|B. b|C. c"),
            (39, "@/nOne/nTwo/nWho?", true, "One\nTwo", "Who?", "A. a|B. b|C. c"),
            (19, "@/nOne/nTwo/nWho?", true, "One\nTwo", "Who?", "A|B|C"),
            (28, "@/nOne/nCats fly.", true, "One", "Cats fly.", "A. True|B. False|C. Not given"),
            (34, "One/nTwo/nCats fly.", false, "One\nTwo", "Cats fly.", "A. True|B. False|C. Not given"),
            (5, "cat @", true, "", "cat", "A. a|B. b|C. c|D. d|E. e|I. i"),
            (5, "@", true, "", "1.", "A. a|B. b|C. c|D. d|E. e|I. i"),
            (12, "1. cat  /nc_t", true, "", "1. c_t", "A. a|B. b|C. c|D. d|E. e|I. i"),
        ];
        using var app = AppDriver.AsPupil();
        // The rows differ in topic, and each is expected to be number 1, even beside a row of its
        // own type. The options have text for A to F and for I, so a type that offers fewer cuts
        // the list itself.
        app.OpenRun(cases.Select((one, page) =>
            Row((Kind)one.Type, one.Question.Replace("@", Cat), "a b c d e f - - i") with { questiontopic = $"Page {page}" }));

        foreach (var expected in cases)
        {
            var body = BodyOf(app);
            // The error image is visible too when a picture cannot be loaded, so it must not count
            // as the row's picture.
            var pictured = body.mBigImage is { IsVisible: true, Picture: { } picture }
                && picture != QualityTrainingManager.mErrorImage;
            // Type and question are copied from the expected case, so that a failing comparison
            // names the row it is about.
            Assert.Equal(expected, (expected.Type, expected.Question, pictured, body.mQuestionText.Text!,
                body.mTopictext.PlainText, Look(body.Options)));
            app.GoOn();
        }
    }

    [AvaloniaTheory]
    [InlineData(Run.Test, "")]
    [InlineData(Run.WrongBook, "!")]
    public void A_pick_is_locked_and_comes_back_until_its_own_question_is_reset(Run run, string mark)
    {
        using var app = AppDriver.AsPupil();
        // The keys are in lower case to show that a pick matches them all the same: B on the
        // second question counts as right.
        app.OpenRun([Row(Kind.READ_AND_JUDGE_DUBBEL, "One", key: "a"), Row(Kind.READ_AND_JUDGE_DUBBEL, "Two", key: "b")], run);
        app.Tap("B. False");
        app.GoOn();
        // The pick on the first question must not carry over to the second, which shows the same
        // two options.
        Assert.Equal("A. True|B. False", Offered(app));
        app.Tap("B. False");
        Assert.Equal("(A. True)|[B. False]", Offered(app));

        app.Tap("上一题");
        // The mark for a wrong pick appears in the wrong-question book only; a test run shows just
        // the pick and the locks.
        Assert.Equal("(A. True)|[B. False]" + mark, Offered(app));
        app.Tap("重置");
        Assert.Equal("A. True|B. False", Offered(app));
        // The reset cleared the answer to the first question and left that to the second in place.
        Assert.Equal([(false, false), (true, true)], app.Answers.Select(entry => (entry.haveAnswer, entry.correctAnswer)));
    }

    /// <summary>
    /// Picture options show bare letters. The look-alike page offers at least two options, so a
    /// lone "a" still gets an empty B, and "a b - d" leaves out C. The big-image page always offers
    /// A to F, and G only when it has text.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Kind.READ_AND_CHOOSE_ABC_IMAGE, "a b c", "a b", "A|B|C", "A|B")]
    [InlineData(Kind.READ_AND_CHOOSE_IMAGE_LOOK_LIKE_IMAGE, "a", "a b - d", "A. a|B. ", "A. a|B. b|D. d")]
    [InlineData(Kind.READ_AND_CHOOSE_MULTI_ALTERNETIVE_BIG_IMAGE, "a", "- - - - - - g",
        "A. a|B. |C. |D. |E. |F. ", "A. |B. |C. |D. |E. |F. |G. g")]
    public void Each_question_offers_its_own_options(Kind type, string first, string second, string atFirst, string then)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun([Row(type, Cat, first), Row(type, Cat, second)]);
        Assert.Equal(atFirst, Offered(app));
        app.GoOn();
        Assert.Equal(then, Offered(app));
    }

    [AvaloniaFact]
    public void A_pick_asks_again_for_no_option_picture_that_is_on_its_way()
    {
        using var app = AppDriver.AsPupil();
        // With the picture held back, the pick falls into the time in which it is still on its
        // way.
        var release = app.Network.Hold("cat.jpg");
        app.OpenRun([Row(Kind.READ_AND_CHOOSE_ABC_IMAGE, "Which?", $"{Cat} course/pictures/rabbit.jpg", key: "B")]);
        // Requests made while the page opened are expected, so only those after this count are
        // examined.
        var shown = app.Network.Requests.Count;
        app.Tap("B");
        release();
        Assert.Equal((true, true), app.Answers.Select(entry => (entry.haveAnswer, entry.correctAnswer)).Single());
        Assert.DoesNotContain(app.Network.Requests.Skip(shown), request => request.Url.Contains("cat.jpg"));
    }

    [AvaloniaFact]
    public void An_empty_option_picture_is_logged_at_each_showing_of_its_question_and_not_at_a_pick()
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun([Row(Kind.LISTEN_AND_CHOOSE_ABC_IMAGE, "Which?", $"{Cat} - {Cat}", key: "A")]);
        int Lines() => app.LogLines.Count(line => line == "getSpriteURL is null");
        var opened = Lines();
        // How often opening shows the question is left open here. The later checks compare with
        // this number, and zero would make them worthless.
        Assert.NotEqual(0, opened);
        app.Tap("A");
        Assert.Equal(opened, Lines());
        // A reset shows the question anew and asks for its one empty picture again, hence exactly
        // one more line.
        app.Page<LISTEN_AND_CHOOSE_ABC_IMAGE>().Reset();
        Assert.Equal(opened + 1, Lines());
    }

    /// <summary>
    /// The last number is how many empty names are fetched. A question that starts with a line
    /// break has an empty picture name, which counts once. In the second case the empty option B
    /// adds another. In the third only the third option is empty, and that one is skipped.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Kind.READ_AND_CHOOSE_BIG_IMAGE, "\nA cat.\n( )It is a _____.", "a b c", 1)]
    [InlineData(Kind.READ_AND_CHOOSE_TEXT_IMAGES_IMAGES_ANSWER, "\nWhich?", $"{Cat} - {Cat}", 2)]
    [InlineData(Kind.READ_AND_CHOOSE_ABC_IMAGE, "Which?", $"{Cat} {Cat} -", 0)]
    public void Setup_fetches_ahead_every_picture_name_even_an_empty_one_but_an_absent_third_picture(
        Kind type, string question, string options, int empty)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun([Row(type, question, options)]);
        Assert.Equal(empty, app.LogLines.Count(line => line == "preLoadSprite is null"));
    }

    [AvaloniaFact]
    public void The_option_that_the_key_names_is_offered_even_when_it_is_empty()
    {
        using var app = AppDriver.AsPupil();
        // D has no text but is the key, and without it the question could not be answered. C is
        // empty as well and stays away.
        app.OpenRun([Row(Kind.READ_AND_CHOOSE_IMAGE_LOOK_LIKE_IMAGE, Cat, "a b", key: "d")]);
        Assert.Equal("A. a|B. b|D. ", Offered(app));
    }

    /// <summary>
    /// Each letter in keys becomes a question. BAC has three, and its keys lie within the first
    /// three options, so three are offered. IA would get two and lose I, so all six appear. A lone
    /// question also gets all six, and seven questions cannot get more than there are.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("BAC", "A. a|B. e|C. i")]
    [InlineData("IA", "A. a|B. e|C. i|D. o|E. u|I. y")]
    [InlineData("A", "A. a|B. e|C. i|D. o|E. u|I. y")]
    [InlineData("ABCDEIA", "A. a|B. e|C. i|D. o|E. u|I. y")]
    public void The_letter_page_has_an_option_for_each_question_unless_that_would_hide_a_key(string keys, string offered)
    {
        using var app = AppDriver.AsPupil();
        var row = Row(Kind.READ_AND_CHOOSE_FILL_IN_LETTER, "1.cat/nc_t", "a e i o u - - - y");
        app.OpenRun(keys.Select(key => row with { correctanswer = $"{key}" }), Run.WrongBook);
        Assert.Equal(offered, Offered(app));
        app.Screenshot($"choice/letters_{keys}");
        app.PlayRun(right: true);
        app.AssertSees("错题全部改对了，你真棒！");
    }

    /// <summary>
    /// The size is settled by the first question: "Bb" makes the letters large, "cat" has the words
    /// fitted to their space.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("Bb", true)]
    [InlineData("cat", false)]
    public void The_first_question_decides_between_large_letters_and_fitted_words(string firstOption, bool large)
    {
        const Kind type = Kind.READ_AND_CHOOSE_IMAGE_LOOK_LIKE_IMAGE;
        using var app = AppDriver.AsPupil();
        app.OpenRun([Row(type, Cat, firstOption), Row(type, Cat, "cap") with { sectionb = "a little cat in a big red hat" }]);
        // The check is made on the second question, whose words are the same in both cases, so a
        // difference can only come from the first.
        app.GoOn();
        app.Screenshot($"choice/look_alike_{firstOption}");

        var labels = BodyOf(app).Options.mToggels.ConvertAll(toggle => toggle.mToggelText);
        // The last run is the option's text, which follows its letter.
        Assert.Equal(large, labels[0].Runs[^1] is { Bold: true, Size: 98 });
        // Fitted words start from 92: "cap" keeps that size and the long sentence has to shrink.
        // With large letters the two may not both hold.
        Assert.Equal(!large, labels[0].ShownSize == 92 && labels[1].ShownSize < 92);
    }

    /// <summary>
    /// Reads the page in front at each call, so it is right again after GoOn.
    /// </summary>
    static ChoiceLayout BodyOf(AppDriver app) => app.Page<SingleChoicePage>().Body;

    static string Offered(AppDriver app) => Look(BodyOf(app).Options);
}

/*
 * Drives ordering questions through the app and checks how picks fill the slots, lock, undo, reset
 * and score. Each test opens its own app, starts a run from demo rows reshaped with `with`, and
 * picks options by letter through `OrderPlayer.Tap`. The page's slots are then read back as one
 * string by `Slots`, while the outcome is read from `app.Answers` or the symbols and texts on
 * screen.
 */
using Kind = Tarnwick.Training.UnitPeriod.Questiontype;
using static Tarnwick.Tests.OrderPlayer;

namespace Tarnwick.Tests;

public class OrderPageTests
{
    /// <summary>
    /// Five points a question make the total show how many were right: two of three give the 10分
    /// expected below.
    /// </summary>
    static TraningJSONBackend Four => DemoRows.Of(Kind.READ_AND_ORDER_FOUR_ALTERNATIVE)[0] with { score = "5" };

    [AvaloniaTheory]
    [InlineData("zh")]
    [InlineData("en")]
    public void Taps_fill_the_slots_and_undo_and_reset_empty_them(string language)
    {
        using var app = AppDriver.AsPupil(language);
        app.OpenRun([Four with { correctanswer = "CADB" }], Run.WrongBook);
        // Undo with nothing placed must have no effect; the slots checked next would show one.
        app.Tap("撤销");
        Tap(app, "CAB");
        Assert.Equal("CAB_", Slots(app));
        // The toggles stand in the order A to D, so only D, not yet picked, still takes a tap.
        Assert.Equal([false, false, false, true], app.InFront<OptionToggle>().Select(toggle => toggle.IsEnabled));
        Assert.False(app.Answers[0].haveAnswer);
        app.Screenshot("order/under_way");

        // D completes CABD, which is judged wrong against CADB. Two undos then take back D and B,
        // and D, B completes the right order.
        Tap(app, "D");
        Assert.True(app.Training.mAnalysWrongAnswerSymbol.IsVisible);
        app.Tap("撤销");
        app.Tap("撤销");
        Assert.Equal("CA__", Slots(app));
        Tap(app, "DB");
        Assert.True(app.Training.mAnalysCorrentAnswerSymbol.IsVisible);

        app.Tap("重置");
        Assert.Equal("____", Slots(app));
        Assert.All(app.InFront<OptionToggle>(), toggle => Assert.True(toggle is { IsEnabled: true, IsOn: false }));
    }

    [AvaloniaFact]
    public void Each_question_of_a_page_keeps_its_own_order_and_has_its_own_key()
    {
        using var app = AppDriver.AsPupil();
        // The key in small letters shows that case counts: tapping ABCD on the third question is
        // an answer, but a wrong one.
        app.OpenRun(new[] { "CADB", "BADC", "abcd" }.Select(key => Four with { correctanswer = key }), Run.Test);
        Tap(app, "CA");
        app.GoOn();
        Tap(app, "BADC");
        app.Tap("上一题");
        Assert.Equal("CA__", Slots(app));
        // The first step returns to the second question, already answered, and the next reaches
        // the third.
        app.GoOn();
        app.GoOn();
        Tap(app, "ABCD");
        app.GoOn();
        Assert.Equal([false, true, true], app.Answers.Select(entry => entry.haveAnswer));
        Assert.Equal([false, true, false], app.Answers.Select(entry => entry.correctAnswer));

        // Going back to question 1 and adding DB to the kept CA gives CADB. With the second
        // question that makes two right, so 10 points.
        app.Tap("1");
        Tap(app, "DB");
        app.PlayRun(_ => null);
        app.AssertSees("10分");
    }

    /// <summary>
    /// The cases in turn: a trailing separator adds no option; eight parts on a four-option
    /// question are joined in pairs; two parts show just two options; a seventh part is dropped
    /// from six; and for pictures the label is the text before the file name, empty where no file
    /// is named, with the fifth item left out.
    /// </summary>
    [AvaloniaTheory]
    [InlineData(Kind.READ_AND_ORDER_FOUR_ALTERNATIVE, "a|b|c|d|", "a,b,c,d")]
    [InlineData(Kind.READ_AND_ORDER_FOUR_ALTERNATIVE, "a|b|c|d|e|f|g|h", "a\nb,c\nd,e\nf,g\nh")]
    [InlineData(Kind.READ_AND_ORDER_FOUR_ALTERNATIVE, "a|b", "a,b")]
    [InlineData(Kind.READ_AND_ORDER_SIX_ALTERNATIVE, "a|b|c|d|e|f|g", "a,b,c,d,e,f")]
    [InlineData(Kind.LISTEN_ANDER_ORDER_IMAGES, "A a.jpg|B|C c.jpg|D d.jpg|E e.jpg", "A,,C,D")]
    public void The_lines_of_a_question_are_its_options(Kind type, string question, string labels)
    {
        using var app = AppDriver.AsPupil();
        app.OpenRun([DemoRows.Of(type)[0] with { question = question }]);
        Assert.Equal(labels.Split(','), app.InFront<OptionToggle>().Select(toggle => toggle.Label));
    }

    [AvaloniaFact]
    public void Listening_rows_share_one_order_and_each_brings_its_recording()
    {
        using var app = AppDriver.AsPupil();
        var first = DemoRows.Of(Kind.LISTEN_ANDER_ORDER_IMAGES)[0] with { correctanswer = "CABD" };
        var recording = DemoRows.Of(Kind.LISTEN_AND_MATCH_IMAGES)[0].audioaddress;
        // The second row has no options and no key of its own, only another recording, so what it
        // shows and is judged by must come from the first.
        app.OpenRun([first, first with { question = "", correctanswer = "", audioaddress = recording }]);
        app.LogLines.Clear();
        ((ITraningAndTest)app.Page<OrderPage>()).updateWrongText();
        Tap(app, "C");
        Assert.Equal(["updateWrongText", "updateWrongText bool True"], app.LogLines.Where(line => line.StartsWith("updateWrongText")));
        Tap(app, "A");
        app.GoOn();
        Assert.EndsWith(recording, app.Training.QuestionAudio.Url);
        Assert.True(app.Training.IsQuestionAudioOn);
        Tap(app, "BD");
        // The picks C, A before the step and B, D after it form one order, CABD, and completing it
        // answers both rows.
        Assert.Equal([true, true], app.Answers.Select(entry => entry.correctAnswer));
    }

    [AvaloniaFact]
    public void Listening_rows_fetch_the_shared_pictures_as_often_as_a_single_row_does()
    {
        var first = DemoRows.Of(Kind.LISTEN_ANDER_ORDER_IMAGES)[0];
        // Items are separated by a literal slash and n, and the file name follows the first space
        // of an item.
        var picture = first.question.Split("/n")[0].Split(' ')[1];
        // A new app for each call keeps the requests of one count out of the next.
        int Fetches(params TraningJSONBackend[] rows)
        {
            using var app = AppDriver.AsPupil();
            app.OpenRun(rows);
            return app.Network.Requests.Count(request => request.Url.Contains(picture));
        }
        Assert.Equal(Fetches(first), Fetches(first, first with { question = "" }, first with { question = "" }));
    }

    /// <summary>
    /// An empty slot becomes an underscore, so CA__ shows both the letters and the places still
    /// open.
    /// </summary>
    static string Slots(AppDriver app) =>
        string.Concat(app.Page<OrderPage>().Body.mAnswerText.Select(slot => slot.Text == "" ? "_" : slot.Text));
}

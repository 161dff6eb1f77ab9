/*
 * Checks how rich text reads its markup, redraws and picks a font size. Parsing is judged by Text
 * and Runs on a bare label. Redrawing and fitting depend on layout, so those tests put the label
 * on a WidgetStage first.
 */
using Avalonia.Controls;
using Avalonia.Media;

namespace Tarnwick.Tests;

public class RichTextTests
{
    /// <summary>
    /// Tag names and colours match in any case. A tag that is unknown, unpaired or has a bad value
    /// stays as text, and where two overlap the one closed first wins, so the i tags around x are
    /// shown.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("A. <SIZE=98><B>b</B></size>", "A. b")]
    [InlineData("<color=GREEN>ok</color> <color=#2a6fe0><i>ok</i></color>", "ok ok")]
    [InlineData("1 < 2 > 0 & <u>x</u>", "1 < 2 > 0 & <u>x</u>")]
    [InlineData("<b>open", "<b>open")]
    [InlineData("</b><b>x</b></b>", "</b>x</b>")]
    [InlineData("<b><i>x</b></i>", "<i>x</i>")]
    [InlineData("<color=nope>x</color><size=0>y</size>", "<color=nope>x</color><size=0>y</size>")]
    public void Only_known_and_paired_tags_are_markup(string markup, string shown) =>
        Assert.Equal(shown, new RichText { Markup = markup }.Text);

    [AvaloniaFact]
    public void Typed_text_is_never_markup()
    {
        // The leading close tag would end the surrounding bold if Escape let it through.
        const string typed = "</b><lt><color=red>hi</color>";
        var label = new RichText { Markup = $"<b>{RichText.Escape(typed)}</b>" };
        Assert.Equal([new MarkedRun(typed, Bold: true)], label.Runs);
        // Text set directly is not parsed, so the tags stay in one plain run.
        label.Text = "<b>x</b>";
        Assert.Equal([new MarkedRun("<b>x</b>")], label.Runs);
    }

    [AvaloniaFact]
    public void New_tags_redraw_the_same_words()
    {
        var label = new RichText { Markup = "The __B__ 猫\nA. b", TextAlignment = TextAlignment.Center };
        using var stage = new WidgetStage(label);
        // The visible words are unchanged, so a redraw that depended on Text changing would miss
        // this.
        label.Markup = "The __<color=orange><b>B</b></color>__ <color=maroon>猫</color>\n<i>A.</i> <size=98>b</size>";
        stage.Photograph("rich_text").Dispose();
        var looks = label.TextLayout.TextLines.SelectMany(line => line.TextRuns).Select(run => run.Properties).ToList();
        // Orange here is the palette's highlight, not the named colour. Runs such as line ends may
        // have no properties, hence the null checks.
        Assert.Contains(looks, look => look?.ForegroundBrush == Palette.Highlight && look.Typeface.Weight == FontWeight.Bold);
        Assert.Contains(looks, look => look?.FontRenderingEmSize == 98);
    }

    /// <summary>
    /// One long word is limited by the width of 400, since it may not be broken, and six phrases by
    /// the height of 200. Two hundred cannot fit, so the size stops at its floor of 15.
    /// </summary>
    [AvaloniaTheory]
    [InlineData("cat", 1, 92, 92)]
    [InlineData("grandmother", 1, 50, 70)]
    [InlineData("a red kite ", 6, 25, 45)]
    [InlineData("a red kite ", 200, 15, 15)]
    public void Best_fit_takes_the_largest_size_that_keeps_words_whole(string words, int times, double atLeast, double atMost)
    {
        var label = new RichText { Markup = string.Concat(Enumerable.Repeat(words, times)), LargestSize = 92 };
        using var stage = new WidgetStage(new Border { Width = 400, Height = 200, Child = label });
        Assert.InRange(label.ShownSize, atLeast, atMost);
    }
}

/*
 * Checks the colour markup that PageWords writes around the words of a book page, and the stars
 * PageAttempt gives for its hits. Page builds the timed words for each test. In the expected
 * markup a blank follows each word, the last included.
 */
namespace Tarnwick.Tests;

public class PageWordsTests
{
    /// <summary>
    /// Words start 0.4 seconds apart, so at 0.5 "Hello" is spoken and at 1.0 "MARY", whose red
    /// replaces the green of a unit word. At 0.2 it is the speaker's name, which stays plain.
    /// </summary>
    [Theory]
    [InlineData(0.2, "Tom: Hello <color=green>MARY</color> Mary, ")]
    [InlineData(0.5, "Tom: <color=red>Hello</color> <color=green>MARY</color> Mary, ")]
    [InlineData(1.0, "Tom: Hello <color=red>MARY</color> Mary, ")]
    public void The_spoken_word_is_red_unless_it_is_a_speakers_name(double seconds, string markup) =>
        Assert.Equal(markup, Page("Tom: Hello MARY Mary,", unitWords: ["mary"]).WithSpokenWord(seconds));

    /// <summary>
    /// Speakers' names neither count nor turn red. Four of five words, 0.8, earn two stars here,
    /// although ReadAloudScoring gives three for 0.6.
    /// </summary>
    [Theory]
    [InlineData("Tom: I like apples.", "I like apples", 3, "Tom: I like apples. ")]
    [InlineData("Tom: I like apples.", "i like", 2, "Tom: I like <color=red>apples.</color> ")]
    [InlineData("one two six ten four", "one two six ten", 2, "one two six ten <color=red>four</color> ")]
    [InlineData("Let's go!", "lets go", 3, "Let's go! ")]
    [InlineData("Tom: Amy:", "tom amy", 0, "Tom: Amy: ")]
    [InlineData("Oh - no", null, 0, "<color=red>Oh</color> <color=red>-</color> <color=red>no</color> ")]
    public void What_was_heard_gives_the_stars_and_the_red_words(string text, string? heard, int stars, string markup)
    {
        var page = Page(text);
        Assert.Equal((stars, markup), (PageAttempt.StarsFor(page.HitsIn(heard)), page.WithMisreadWords(heard?.Split(' ') ?? [])));
    }

    /// <summary>
    /// Timed words beyond the text keep their spelling, surplus text is dropped, and an empty text
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("A b!", "A b! three ")]
    [InlineData("A b c d", "A b c ")]
    [InlineData("", "one two three ")]
    public void The_pages_text_respells_as_many_timed_words_as_it_has(string text, string shown)
    {
        var page = Page("one two three", text: text);
        page.fixsyncText();
        Assert.Equal(shown, page.WithUnitWords());
    }

    static PageWords Page(string timed, string[]? unitWords = null, string text = "") => new(new()
    {
        PageText = text,
        WordOutputAudioSync =
            [.. timed.Split(' ').Select((word, index) => new Ebook.WordAudioSync { Word = word, Time = index * 0.4f })],
    }, unitWords);
}

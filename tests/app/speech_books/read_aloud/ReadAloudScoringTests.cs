/*
 * Checks how heard words become hits and stars, without opening the app. Sentence and Practice
 * return a pair of hits and words, StarsOf turns such a pair into stars, and Dialogue scores its
 * own text and marks it up for display.
 */
namespace Tarnwick.Tests;

public class ReadAloudScoringTests
{
    /// <summary>
    /// A word is hit inside a longer one: "apples" by "pineapples". The two blanks in the second
    /// row enclose an empty piece, which counts as one of the four words.
    /// </summary>
    [Theory]
    [InlineData("I like apples.", "i like pineapples", 3, 3)]
    [InlineData("*I  like, apples!", "we like pears", 3, 4)]
    [InlineData("Hello, Tom! It's me.", "hello tom it's me", 4, 4)]
    [InlineData("No  sound", null, 0, 3)]
    public void A_sentence_counts_every_piece_between_blanks(string text, string? heard, int hits, int words) =>
        Assert.Equal(new(hits, words), ReadAloudScoring.Sentence(text, heard));

    [Fact]
    public void Practice_drops_the_speakers_labels_and_hits_the_word_before_a_line_break() =>
        Assert.Equal(new(5, 5), ReadAloudScoring.Practice("A: Good morning.\nB: Good morning.", "good morning"));

    /// <summary>
    /// 12 of 20 is 0.6 and earns three stars, 11 of 20 is 0.55 and earns two, and no words at all
    /// earn none.
    /// </summary>
    [Theory]
    [InlineData(12, 20, 3)]
    [InlineData(11, 20, 2)]
    [InlineData(4, 20, 1)]
    [InlineData(1, 20, 0)]
    [InlineData(0, 0, 0)]
    public void A_star_needs_more_than_its_threshold(int hits, int words, int stars) =>
        Assert.Equal(stars, ReadAloudScoring.StarsOf(new(hits, words)));

    [Theory]
    [InlineData("hello amy", 2, "Let's go!")]
    [InlineData("hello amy let's go", 4, "")]
    [InlineData(null, 0, "Hello, Amy! Let's go!")]
    public void A_dialogue_scores_and_marks_the_speech_but_not_the_speakers(string? heard, int hits, string red)
    {
        var dialogue = new Dialogue("Tom: Hello, Amy!\nAmy: Let's go!");
        var runs = MarkupReader.Read(dialogue.Marked(heard));

        Assert.Equal(new(hits, 4), dialogue.Score(heard));
        Assert.Equal(["Tom:", "Amy:"], runs.Where(run => run.Bold).Select(run => run.Text));
        Assert.Equal(red, string.Join(' ', runs.Where(run => run.Colour == Palette.Wrong).Select(run => run.Text)));
    }
}

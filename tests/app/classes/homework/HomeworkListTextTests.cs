/*
 * Pins down the text form of a homework list: an item ends at a line holding just four
 * underscores, and may begin with a line giving its time. Add builds the text, Parse cuts it into
 * items and SplitTime takes one item apart.
 */
namespace Tarnwick.Tests;

public class HomeworkListTextTests
{
    [Theory]
    [InlineData("")]
    [InlineData("\n08:10 AM\none \n____\n09:00 AM\ntwo\nlines\n____", "08:10 AM\none ", "09:00 AM\ntwo\nlines")]
    [InlineData("I ____ a cat\r\n____\r\n____ is red\nIt is ____\n____\n", "I ____ a cat", "____ is red\nIt is ____")]
    [InlineData("no separator", "no separator")]
    public void A_list_is_split_only_at_a_separator_alone_on_its_line(string text, params string[] items) =>
        Assert.Equal(items, HomeworkListText.Parse(text));

    [Fact]
    public void A_new_item_comes_first_and_a_typed_separator_does_not_split_it()
    {
        // The typed separator gains a trailing space, "____ ", so Parse finds two items here and
        // not three.
        var text = HomeworkListText.Add("a\n____\nb ", new DateTime(2026, 3, 7, 15, 5, 0), ["old"]);
        Assert.Equal("03:05 PM\na\n____ \nb \n____\nold\n____", text);
        Assert.Equal(2, HomeworkListText.Parse(text).Length);
    }

    [Theory]
    [InlineData("03:05 PM\na\nb", "03:05 PM", "a\nb")]
    [InlineData("03:05 下午\na", "03:05 下午", "a")]
    [InlineData("Read this\nand that", "", "Read this\nand that")]
    [InlineData("03:05 PM", "", "03:05 PM")]
    public void Only_a_time_above_more_text_is_a_time_line(string item, string time, string text) =>
        Assert.Equal((time, text), HomeworkListText.SplitTime(item));
}

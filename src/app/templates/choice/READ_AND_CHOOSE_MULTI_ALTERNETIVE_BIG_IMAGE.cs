/*
 * Reads picture and question from separate lines and lays out up to seven lettered answers.
 */
namespace Tarnwick.Templates;

/// <summary>A picture, a numbered question and six or seven answers.</summary>
public sealed class READ_AND_CHOOSE_MULTI_ALTERNETIVE_BIG_IMAGE : SingleChoicePage
{
    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index)
    {
        var options = Option.Lettered(question.Options[..7]);
        // An empty G holds the seventh option back, unless the key names it.
        options[^1] = options[^1] with { IsOffered = question.G != "" };
        // With two or more words the second is the picture: "1. cat.jpg" gives "cat.jpg".
        return new()
        {
            Picture = question.Line(0).Split(' ') is [_, var second, ..] ? second : question.Line(0),
            Topic = $"{index + 1}. {question.Line(1)}",
            Options = options,
        };
    }
}

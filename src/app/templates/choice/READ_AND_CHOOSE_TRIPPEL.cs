/*
 * Puts the whole question text above three lettered answers, without picture or passage.
 */
namespace Tarnwick.Templates;

/// <summary>A question and three answers.</summary>
public sealed class READ_AND_CHOOSE_TRIPPEL : SingleChoicePage
{
    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) =>
        new() { Topic = question.Question, Options = ThreeAnswers(question) };
}

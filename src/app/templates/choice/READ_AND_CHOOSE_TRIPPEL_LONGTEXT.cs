namespace Tarnwick.Templates;

/// <summary>A passage, a question about it and three answers.</summary>
public sealed class READ_AND_CHOOSE_TRIPPEL_LONGTEXT : SingleChoicePage
{
    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) =>
        new() { Passage = question.PassageFrom(0), Topic = question.LastLine(), Options = ThreeAnswers(question) };
}

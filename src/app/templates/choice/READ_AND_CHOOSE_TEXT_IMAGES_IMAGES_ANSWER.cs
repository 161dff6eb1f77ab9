namespace Tarnwick.Templates;

/// <summary>A picture, a passage and a question that one of three pictures answers.</summary>
public sealed class READ_AND_CHOOSE_TEXT_IMAGES_IMAGES_ANSWER : SingleChoicePage
{
    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index) => new()
    {
        Picture = question.Line(0),
        Passage = question.PassageFrom(1),
        Topic = question.LastLine(),
        Options = Option.Pictures(question.Options[..3]),
    };
}

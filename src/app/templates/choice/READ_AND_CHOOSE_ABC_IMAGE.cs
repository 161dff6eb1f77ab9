namespace Tarnwick.Templates;

/// <summary>Read, then pick one of two or three pictures.</summary>
public sealed class READ_AND_CHOOSE_ABC_IMAGE : SingleChoicePage
{
    protected override ChoiceQuestion Read(UnitPeriodTestData question, int index)
    {
        var options = Option.Pictures(question.Options[..3]);
        options[^1] = options[^1] with { IsOffered = question.C != "" };
        return new() { Topic = question.Question, Options = options };
    }
}

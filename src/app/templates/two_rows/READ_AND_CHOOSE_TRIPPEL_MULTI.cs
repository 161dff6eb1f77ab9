namespace Tarnwick.Templates;

/// <summary>Two questions to read, with three answers each.</summary>
public sealed class READ_AND_CHOOSE_TRIPPEL_MULTI : TwoRowPage
{
    protected override Option[] OptionsOf(UnitPeriodTestData question) => ThreeAnswers(question);
}

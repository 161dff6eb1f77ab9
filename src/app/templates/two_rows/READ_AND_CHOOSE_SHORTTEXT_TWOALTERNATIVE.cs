namespace Tarnwick.Templates;

/// <summary>Two short questions to read, with two answers each.</summary>
public sealed class READ_AND_CHOOSE_SHORTTEXT_TWOALTERNATIVE : TwoRowPage
{
    protected override Option[] OptionsOf(UnitPeriodTestData question) => Option.Lettered(question.Options[..2]);
}

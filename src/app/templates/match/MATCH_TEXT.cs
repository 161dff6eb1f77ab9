namespace Tarnwick.Templates;

/// <summary>Join numbered texts to lettered texts.</summary>
public sealed class MATCH_TEXT : MatchPage
{
    protected override Option[] ReadLetters(UnitPeriodTestData first) => Option.Lettered(first.Options[..MostLetters]);
}

namespace Tarnwick.Templates;

/// <summary>Join numbered sentences to lettered pictures.</summary>
public sealed class MATCH_TEXT_AND_IMAGE : MatchPage
{
    protected override Option[] ReadLetters(UnitPeriodTestData first) => Option.Pictures(first.Options[..MostLetters]);
}

namespace Tarnwick.Templates;

/// <summary>Join numbered sentences to lettered pictures.</summary>
public sealed class MATCH_TEXT_AND_IMAGE : MatchPage
{
    protected override Option[] ReadLetters(UnitPeriodTestData first) => Option.Pictures(first.Options[..MostLetters]);

    protected override int LettersAlwaysAskedFor => MostLetters;

    /// <summary>Here the number is part of the sentence.</summary>
    protected override Option FaceOf(UnitPeriodTestData row, int number) => Option.Text($"{number}. {row.Question}");
}

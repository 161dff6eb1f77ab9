namespace Tarnwick.Templates;

/// <summary>Join numbered words to three pictures, or to four or five where the question has them.</summary>
public sealed class READ_AND_MATCH_BOX_AND_PICTURES : MatchPage
{
    const int FewestPictures = 3;

    protected override int LettersAlwaysAskedFor => FewestPictures;

    protected override Option[] ReadLetters(UnitPeriodTestData first) =>
    [
        .. Option.Pictures(first.Options[..MostLetters])
            .Select((letter, index) => index >= FewestPictures && letter.Picture == "" ? letter with { Picture = null } : letter),
    ];
}

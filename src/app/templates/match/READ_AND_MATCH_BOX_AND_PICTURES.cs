namespace Tarnwick.Templates;

/// <summary>Join numbered words to three pictures, or to four or five where the question has them.</summary>
public sealed class READ_AND_MATCH_BOX_AND_PICTURES : MatchPage
{
    const int FewestPictures = 3;

    protected override void PrepareAnswers()
    {
        base.PrepareAnswers();
        // The first three pictures are always asked for; an empty name of a hidden one is only logged.
        foreach (var (letter, toggle) in Body.mToggleChar.Take(FewestPictures).Index())
            if (!toggle.IsVisible && Questions[0].Options[letter] == "")
                mQualityTrainingManager.getSpriteURL("", toggle.mImage);
    }

    protected override Option[] ReadLetters(UnitPeriodTestData first) =>
    [
        .. Option.Pictures(first.Options[..MostLetters])
            .Select((letter, index) => index >= FewestPictures && letter.Picture == "" ? letter with { Picture = null } : letter),
    ];
}

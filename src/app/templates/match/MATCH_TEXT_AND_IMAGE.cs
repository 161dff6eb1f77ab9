namespace Tarnwick.Templates;

/// <summary>Join numbered sentences to lettered pictures.</summary>
public sealed class MATCH_TEXT_AND_IMAGE : MatchPage
{
    protected override Option[] ReadLetters(UnitPeriodTestData first) => Option.Pictures(first.Options[..MostLetters]);

    /// <summary>Every letter's picture is asked for, also that of a hidden letter, whose empty name only writes its line.</summary>
    protected override void PrepareAnswers()
    {
        base.PrepareAnswers();
        foreach (var (letter, toggle) in Body.mToggleChar.Index())
            if (!toggle.IsVisible && Questions[0].Options[letter] == "")
                mQualityTrainingManager.getSpriteURL("", toggle.mImage);
    }

    /// <summary>Here the number is part of the sentence.</summary>
    protected override Option FaceOf(UnitPeriodTestData row, int number) => Option.Text($"{number}. {row.Question}");
}

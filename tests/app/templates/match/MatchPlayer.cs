namespace Tarnwick.Tests;

public sealed class MatchPlayer : TemplatePlayer<MatchPage>
{
    /// <summary>Taps numbers and letters in the order given: "1C A2".</summary>
    public static void Tap(AppDriver app, string taps)
    {
        var board = app.Page<MatchPage>().Body;
        foreach (var tap in taps.Replace(" ", ""))
            app.Tap(char.IsDigit(tap) ? board.mToggleNumbers[tap - '1'] : board.mToggleChar[tap - 'A']);
    }

    /// <summary>The wrong answer gives the last two numbers each other's letters.</summary>
    protected override void Answer(AppDriver app, MatchPage page, bool right)
    {
        var letters = string.Concat(page.Questions.Select(question => question.Correctanswer)).ToCharArray();
        if (!right)
            letters.AsSpan()[^2..].Reverse();
        Tap(app, string.Concat(letters.Select((letter, index) => $"{index + 1}{letter}")));
    }
}

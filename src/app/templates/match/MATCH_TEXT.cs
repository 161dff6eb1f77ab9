/*
 * Letters the first question's options for the board and leaves rows and undo to the base page,
 * logging around both.
 */
namespace Tarnwick.Templates;

/// <summary>Join numbered texts to lettered texts.</summary>
public sealed class MATCH_TEXT : MatchPage
{
    public override void RestBackOneStep()
    {
        // Logged before the base steps back, to record the last pair joined; with no pair the
        // pattern fails and nothing is logged.
        if (Body.Lines is { currentline: var lines, mNumberIntAnswer: [.., var number], mNumberCharAnswer: [.., var letter] })
        {
            Log.Debug("currentline: " + lines);
            Log.Debug($"currentline: {lines - 1} mNumberIntAnswer: {number} mNumberCharAnswer: {letter}");
        }
        base.RestBackOneStep();
    }

    protected override Option[] ReadLetters(UnitPeriodTestData first) => Option.Lettered(first.Options[..MostLetters]);

    protected override IEnumerable<MatchItem> ReadItems()
    {
        foreach (var _ in Questions.Skip(MostLetters))
            Log.Debug("MATCH_TEXT: unitPeriodTestData to big");
        return base.ReadItems();
    }
}

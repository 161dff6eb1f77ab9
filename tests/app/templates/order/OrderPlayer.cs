/*
 * Answers an ordering page by tapping its key letter by letter, or backwards for a wrong answer.
 */
namespace Tarnwick.Tests;

public sealed class OrderPlayer : TemplatePlayer<OrderPage>
{
    /// <summary>
    /// Letters must be capitals: 'C' - 'A' picks toggle 2.
    /// </summary>
    public static void Tap(AppDriver app, IEnumerable<char> letters)
    {
        foreach (var letter in letters)
            app.Tap(app.Page<OrderPage>().Body.Options.mToggels[letter - 'A']);
    }

    protected override void Answer(AppDriver app, OrderPage page, bool right) =>
        Tap(app, right ? page.CurrentQuestion.Correctanswer : page.CurrentQuestion.Correctanswer.Reverse());
}

namespace Tarnwick.Tests;

public sealed class BlankFillPlayer : TemplatePlayer<BlankFillPage>
{
    /// <summary>Wrong is the key moved on by one blank, or for a lone blank any other option.</summary>
    protected override void Answer(AppDriver app, BlankFillPage page, bool right)
    {
        var key = page.Blanks.RightOptions;
        int[] taps = right ? key : key is [var only] ? [only == 0 ? 1 : 0] : [.. key[1..], key[0]];
        foreach (var option in taps)
            app.Tap(page.Body.Options.mToggels[option]);
    }
}

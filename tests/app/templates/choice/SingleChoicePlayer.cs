namespace Tarnwick.Tests;

public sealed class SingleChoicePlayer : TemplatePlayer<SingleChoicePage>
{
    /// <summary>Taps the option with the right index, or another that is offered.</summary>
    public static void Pick(AppDriver app, OptionList options, int rightOption, bool right) =>
        app.Tap(options.mToggels.Where((toggle, index) => toggle.IsVisible && index == rightOption == right).First());

    protected override void Answer(AppDriver app, SingleChoicePage page, bool right) =>
        Pick(app, page.Body.Options, page.RightOption(page.mCurrentpage), right);
}

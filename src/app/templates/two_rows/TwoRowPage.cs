/*
 * Shows the questions at mCurrentpage and the index after it, one per row. Taps from both option
 * lists meet in toggelPressed, which turns the row into a question index for Pick. ShowScreen
 * draws the rows with the options that OptionsOf returns.
 */
namespace Tarnwick.Templates;

/// <summary>Two questions at a time, each of which locks by itself. A template only says what the options are.</summary>
public abstract class TwoRowPage : ChoicePage<TwoRowLayout>
{
    protected TwoRowPage()
    {
        Body.mTopToggels.Picked += option => toggelPressed(option, top: true);
        Body.mBottomToggels.Picked += option => toggelPressed(option, top: false);
    }

    protected override int QuestionsPerScreen => 2;

    /// <summary>
    /// Top before bottom, since the base class looks up a box by question index minus mCurrentpage.
    /// </summary>
    protected override Control[] mScreenshotRectTransform => [Body.mTopQuestionBox, Body.mBottomQuestionBox];

    public void toggelPressed(int toggelnr, bool top) => Pick(top ? mCurrentpage : mCurrentpage + 1, toggelnr);

    protected abstract Option[] OptionsOf(UnitPeriodTestData question);

    protected override void ShowScreen()
    {
        ShowRow(mCurrentpage, Body.mTopQuestion, Body.mTopToggels);
        // An odd count leaves the last screen with one question: of 5, index 4 stands on top and
        // the lower box is hidden.
        Body.mBottomQuestionBox.IsVisible = mCurrentpage + 1 < Questions.Count;
        if (Body.mBottomQuestionBox.IsVisible)
            ShowRow(mCurrentpage + 1, Body.mBottomTextQuestion, Body.mBottomToggels);
    }

    void ShowRow(int question, TextBlock text, OptionList options)
    {
        text.Text = Questions[question].Question;
        ShowOptions(options, OptionsOf(Questions[question]), question);
    }
}

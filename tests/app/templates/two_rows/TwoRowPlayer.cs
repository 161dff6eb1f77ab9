/*
 * Answers both rows of a page alike; `Zip` leaves the lower toggles alone when one question is
 * shown.
 */
namespace Tarnwick.Tests;

public sealed class TwoRowPlayer : TemplatePlayer<TwoRowPage>
{
    protected override void Answer(AppDriver app, TwoRowPage page, bool right)
    {
        foreach (var (question, row) in page.ShownQuestions.Zip([page.Body.mTopToggels, page.Body.mBottomToggels]))
            SingleChoicePlayer.Pick(app, row, page.RightOption(question), right);
    }
}

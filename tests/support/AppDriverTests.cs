/*
 * Checks how AppDriver.Tap treats a button whose state on screen is in doubt: one that has just
 * come back must still be reached, and one lying under a dialog must raise an error.
 */
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Threading;

namespace Tarnwick.Tests;

public class AppDriverTests
{
    [AvaloniaFact]
    public void A_tap_reaches_a_control_that_came_back_while_the_last_frame_was_not_yet_taken_in()
    {
        using var app = new AppDriver();
        var button = app.InFront<Button>()[0];
        // The render loop falls asleep, then a frame without the button is committed and not yet taken in.
        for (var tick = 0; tick < 12; tick++)
            AvaloniaHeadlessPlatform.ForceRenderTimerTick();
        button.IsVisible = false;
        Dispatcher.UIThread.RunJobs(DispatcherPriority.Render);
        // No job or tick runs after this, so Tap itself must cope with the stale frame.
        button.IsVisible = true;

        app.Tap(button);
    }

    [AvaloniaFact]
    public void A_tap_on_a_control_under_a_dialog_fails()
    {
        using var app = new AppDriver();
        // Being visible and enabled rules out other reasons for missing from InFront.
        var beneath = AppDriver.All<Button>(app.Screens).First(button =>
            button.IsEffectivelyVisible && button.IsEffectivelyEnabled && !app.InFront<Button>().Contains(button));

        var error = Assert.ThrowsAny<Exception>(() => app.Tap(beneath));
        Assert.Contains("is covered by", error.Message);
    }
}

/*
 * Plays a lesson up to its first page and checks that leaving needs a decision: Back brings up a
 * popup, and neither its blue button nor another Back ends the run. LeaveRun then does end it and
 * hides the exercise screen. Primary reads the label of the popup's single button of class
 * "primary", and the period tests call it too.
 */
using Avalonia.Controls;

namespace Tarnwick.Tests;

public class LeavingTests
{
    [AvaloniaTheory]
    [InlineData("Period 1")]
    [InlineData("Story Time")]
    [InlineData("Cartoon Time")]
    public void Back_on_the_first_page_asks_and_both_the_blue_button_and_the_back_key_stay(string lesson)
    {
        using var app = AppDriver.AsPupil();
        app.Tap("训练");
        // Story Time and Cartoon Time are reached through 提高练习, Period 1 straight from the
        // training menu.
        if (lesson != "Period 1")
            app.Tap("提高练习");
        app.Tap(lesson);
        app.Back();
        Assert.Equal(Loc.Text("继续做题"), Primary(app));
        app.Screenshot($"training/ask_to_exit_{lesson.Split(' ')[0].ToLowerInvariant()}");
        // Closes the popup; the Back after it opens it again, so that the blue button can be tried
        // as well.
        app.Back();
        app.Back();
        app.Tap("继续做题");
        Assert.True(app.Training.mExerciseScreen.IsVisible && Stage.Current.FrontCover is not Dialog);

        app.LeaveRun();
        Assert.False(app.Training.mExerciseScreen.IsVisible);
    }

    /// <summary>The label of the blue button of the popup in front.</summary>
    public static string Primary(AppDriver app) => $"{app.InFront<Button>().Single(button => button.Classes.Contains("primary")).Content}";
}

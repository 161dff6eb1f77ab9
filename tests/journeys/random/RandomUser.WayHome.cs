/*
 * Brings the app back to a home panel by Esc alone and checks that it is at rest there. GoHome
 * restores the network, then calls StepBack until no cover is in front and a home panel is shown.
 * StepBack presses Esc once and, if that raises a question about leaving, chooses to leave.
 */
using Avalonia.Controls;
using Avalonia.LogicalTree;

namespace Tarnwick.Tests;

// The check that the user is never trapped.
sealed partial class RandomUser
{
    const int MostEscapes = 15;

    Cover? FrontCover => Stage.Current.FrontCover;

    bool IsHome => FrontCover is null && mApp.InFront<Controller>().Exists(IsHomePanel);

    void GoHome()
    {
        Note("go home");
        // Replies that are held back could keep a loading overlay in front, so the network is
        // mended before the way home is judged.
        MendNetwork();
        mApp.Settle();
        for (var escapes = 0; !IsHome; escapes++)
        {
            // Allows 15 steps back. If the app is still not home after them, the user counts as
            // trapped.
            Assert.True(escapes < MostEscapes, $"Esc does not lead home from {FrontCover?.GetType().Name}.");
            StepBack();
        }
        mApp.Advance(0.5);
        // Asked again because something may have come to the front in the half second before.
        if (IsHome)
            AssertAtRest();
    }

    void StepBack()
    {
        // The wait may itself end at home, which is why IsHome is checked below before Esc is
        // pressed.
        mApp.WaitUntil(() => FrontCover is not LoadingOverlay);
        Assert.True(mApp.InFront<Control>().Exists(Survey.IsTarget) || mApp.Texts.Count > 0, "The screen is blank.");
        var left = FrontCover;
        if (IsHome)
            return;
        Note($"Esc from {left?.GetType().Name ?? "a main panel"}");
        mApp.Back();
        // A screen may ask before it is left, and another Esc would mean "stay".
        if (left is { IsShown: true } && FrontCover != left && FrontCover is Dialog question && LeaveButtonOf(question) is { } leave)
            mApp.Tap(leave);
    }

    // A run's question offers leaving beside the blue button, which stays.
    static Button? LeaveButtonOf(Dialog question) => question is MessageDialog message
        ? message.ConfirmButton
        : question.GetLogicalDescendants().OfType<Button>().FirstOrDefault(button => Equals(button.Content, Loc.Text("退出")));

    void AssertAtRest()
    {
        Assert.True(mApp.InFront<Controller>().Count(IsMainPanel) == 1, "Two main panels are shown at once.");
        Assert.False(mApp.Devices.Microphone.IsOpen, "The microphone is still open.");
        Assert.False(mApp.Devices.Camera.IsOpen, "The camera is still open.");
        Assert.Empty(mApp.Devices.Speaker.Played.Where(sound => !sound.IsOver).Select(sound => sound.Name));
        Assert.False(Stage.Current.IsLandscape || Stage.Current.IsFullScreen, "The canvas is still turned or fills the screen.");
    }

    /// <summary>
    /// Two listeners in front would both react to one key press. A back button that does not take
    /// the key is not counted.
    /// </summary>
    static void AssertOneEscIsOneStep(List<Control> inFront)
    {
        var takers = inFront.FindAll(control => control is IBackKeyListener and not BackBtnTop { TakesBackKey: false });
        Assert.True(takers.Count <= 1, $"One Esc goes to {string.Join(" and ", takers.Select(Survey.PlaceOf))}.");
    }

    static bool IsHomePanel(Controller shown) =>
        shown is LoginManager or MainMenuStudent or MainMenuTeacher { mHomePanel.IsVisible: true };

    static bool IsMainPanel(Controller shown) => IsHomePanel(shown) || shown is TrainingMenu or BookRoom or PersonalCenterManger;
}

/*
 * Checks the lifecycle of controllers, the stacking of covers and the frame loop that runs
 * routines. Probe writes a word for each callback and each stage of its routine, so a test can
 * compare the whole order at once. The cover test works the running app with the back key, and the
 * last test steps a bare FrameLoop with no window.
 */
using Avalonia.Controls;

namespace Tarnwick.Tests;

public class ControllerTests
{
    [AvaloniaFact]
    public void A_controller_wakes_hidden_starts_once_and_loses_its_routines_with_its_panel()
    {
        using var app = new AppDriver();
        var probe = new Probe();
        var panel = new Panel { IsVisible = false, Children = { probe } };
        app.Screens.Children.Add(panel);
        app.Settle();
        Assert.Equal(["awake"], probe.Steps);

        panel.Show();
        app.Loop.NextFrame();
        // Showing comes before start, start before the first update, and the routine resumes after
        // that update and again at the end of the same frame.
        Assert.Equal(["awake", "shown", "start", "update", "next frame", "end of frame"], probe.Steps);

        probe.Steps.Clear();
        panel.Hide();
        // Longer than the routine's last wait of one second, so "a second later" would turn up if
        // hiding had not ended it.
        app.Advance(2);
        app.Screens.Children.Remove(panel);
        Assert.Equal(["hidden", "destroyed"], probe.Steps);
    }

    [AvaloniaFact]
    public void One_back_key_closes_only_the_front_cover_and_brings_back_what_it_replaced()
    {
        using var app = AppDriver.AsPupil();
        var (home, sheet, popup) = (app.Get<MainMenuStudent>(), new Sheet { Child = new TopBar() }, new MessageDialog());
        // The popup is added before the sheet but opened after it, so the front cover is decided
        // by opening and not by child order.
        app.Screens.Children.AddRange([popup, sheet]);
        sheet.OpenInsteadOf(home);
        popup.Open();

        app.Back();
        Assert.Equal((false, true, false), (popup.IsShown, sheet.IsShown, home.IsShown));
        app.Back();
        Assert.Equal((false, true, WindowState.Normal), (sheet.IsShown, home.IsShown, app.Window.WindowState));
    }

    [Fact]
    public void A_fault_ends_only_its_own_routine_and_an_idle_loop_sleeps()
    {
        var faults = new List<Exception>();
        var loop = new FrameLoop { OnFault = faults.Add };
        var broken = loop.Start(Steps(() => throw new InvalidOperationException()));
        var finished = false;
        loop.Start(Steps(() => finished = true));
        // Both routines wait three seconds, and the loop reports that wait instead of asking for
        // frames meanwhile.
        Assert.Equal(3, loop.SecondsToNextFrame);

        loop.Step(3);
        // The broken routine was started first, so the other finishing shows that the loop went on
        // past the fault. Infinity means nothing is left to wake for.
        Assert.Equal((1, true, true, double.PositiveInfinity), (faults.Count, broken.IsDone, finished, loop.SecondsToNextFrame));

        // An iterator body runs only when it is stepped, so the action, and any throw, happens
        // inside the loop after the wait.
        static IEnumerable<Wait> Steps(Action last)
        {
            yield return Wait.Seconds(3);
            last();
        }
    }

    sealed class Probe : Controller
    {
        public List<string> Steps { get; } = [];

        protected override void Awake() => Steps.Add("awake");

        protected override void Start() => Steps.Add("start");

        protected override void Update() => Steps.Add("update");

        protected override void OnHidden() => Steps.Add("hidden");

        protected override void OnDestroyed() => Steps.Add("destroyed");

        /// <summary>
        /// The word "shown" is written by the routine's first step, not by this callback.
        /// </summary>
        protected override void OnShown() => StartRoutine(Run());

        IEnumerable<Wait> Run()
        {
            Steps.Add("shown");
            yield return Wait.NextFrame;
            Steps.Add("next frame");
            yield return Wait.EndOfFrame;
            Steps.Add("end of frame");
            yield return Wait.Seconds(1);
            Steps.Add("a second later");
        }
    }
}

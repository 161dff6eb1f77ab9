using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.LogicalTree;
using Avalonia.Threading;
using Avalonia.VisualTree;

namespace Tarnwick.Tests.Support;

// What a user can see and do. Texts are looked for as given and in translation, so one flow serves both languages.
public sealed partial class AppDriver
{
    /// <summary>The texts that no sheet, dialog or overlay covers, scrolled out of view or not.</summary>
    public List<string> Texts => [.. InFront<TextBlock>().Select(TextOf).Where(text => text != "")];

    public string OnScreen => $"On screen: {string.Join(" | ", Texts)}";

    public static List<T> All<T>(Control within) => [.. within.GetLogicalDescendants().OfType<T>()];

    /// <summary>The visible, uncovered controls of a kind, in drawing order.</summary>
    public List<T> InFront<T>() => [.. Stage.Current.InFront.OfType<T>()];

    /// <summary>Whether some text on screen contains this one.</summary>
    public bool Sees(string text) => Texts.Exists(shown => FormsOf(text).Any(shown.Contains));

    public void AssertSees(params string[] texts) =>
        Assert.All(texts, text => Assert.True(Sees(text), $"\"{text}\" is not shown. {OnScreen}"));

    /// <summary>Taps the first button that shows exactly this text, or else the text itself.</summary>
    public void Tap(string text)
    {
        var labels = InFront<TextBlock>().FindAll(label => FormsOf(text).Contains(TextOf(label)));
        Assert.True(labels.Count > 0, $"\"{text}\" is not shown. {OnScreen}");
        Tap(labels.Select(label => label.FindAncestorOfType<Button>()).OfType<Control>().FirstOrDefault() ?? labels[0]);
    }

    public void TapInTurn(params string[] texts) => Array.ForEach(texts, Tap);

    /// <summary>Scrolls to the control and taps its middle. Fails if it is hidden, covered or disabled.</summary>
    public void Tap(Control control) => Hold(control, 0);

    public void Hold(Control control, double seconds)
    {
        var point = Reach(control);
        Window.MouseDown(point, MouseButton.Left);
        if (seconds > 0)
            Advance(seconds);
        Window.MouseUp(point, MouseButton.Left);
        Settle();
    }

    /// <summary>Clicks the control's middle with a button of the mouse.</summary>
    public void Click(Control control, MouseButton button)
    {
        var point = Reach(control);
        Window.MouseDown(point, button);
        Window.MouseUp(point, button);
        Settle();
    }

    /// <summary>Drags from the control's middle by a distance in canvas units, and waits for things to come to rest.</summary>
    public void Drag(Control control, double right, double down)
    {
        var start = Reach(control);
        var way = new Vector(right, down) * control.TransformToVisual(Window)!.Value.M11;
        Window.MouseDown(start, MouseButton.Left);
        for (var step = 1; step <= 4; step++)
        {
            NextFrame();
            Window.MouseMove(start + way * step / 4, RawInputModifiers.LeftMouseButton);
        }
        Advance(0.2);
        Window.MouseUp(start + way, MouseButton.Left);
        Advance(1);
    }

    /// <summary>Taps the field and types over what it holds.</summary>
    public void Type(TextBox field, string text)
    {
        Tap(field);
        field.SelectAll();
        if (text == "")
            Press(PhysicalKey.Delete);
        else
            Window.KeyTextInput(text);
        Settle();
    }

    public void Press(PhysicalKey key)
    {
        Window.KeyPressQwerty(key, RawInputModifiers.None);
        Window.KeyReleaseQwerty(key, RawInputModifiers.None);
        Settle();
    }

    public void Back() => Press(PhysicalKey.Escape);

    Point Reach(Control control)
    {
        Assert.True(control.IsEffectivelyVisible && control.IsAttachedToVisualTree(),
            $"{Describe(control)} is hidden. {OnScreen}");
        Assert.True(control.IsEffectivelyEnabled, $"{Describe(control)} is disabled.");
        control.BringIntoView();
        Window.UpdateLayout();
        Draw();
        var point = control.TranslatePoint(new Rect(control.Bounds.Size).Center, Window)!.Value;
        var hit = Window.InputHitTest(point) as Control;
        Assert.True(hit == control || control.IsVisualAncestorOf(hit),
            $"{Describe(control)} is covered by {Describe(hit)}. {OnScreen}");
        return point;
    }

    // Hit tests read what was last drawn. The compositor holds a new frame back until it has taken in the one before,
    // and says so only in a job that the tick posts, so one round can leave the latest layout undrawn.
    static void Draw()
    {
        for (var round = 0; round < 10; round++)
        {
            Dispatcher.UIThread.RunJobs();
            AvaloniaHeadlessPlatform.ForceRenderTimerTick();
            if (!Dispatcher.UIThread.HasJobsWithPriority(DispatcherPriority.SystemIdle))
                return;
        }
    }

    static string[] FormsOf(string text) => [text, Loc.Text(text), Loc.Text("Login/" + text)];

    public static string TextOf(TextBlock label) =>
        label is RichText { Markup: not null } rich ? rich.PlainText : label.Text ?? "";

    static string Describe(Control? control) => control is null ? "nothing" : $"{control.GetType().Name} {control.Name}".Trim();
}

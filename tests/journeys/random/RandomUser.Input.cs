/*
 * Turns random choices into mouse, wheel and keyboard input on the app's window. Look first
 * collects the controls in front into mTargets, and the acts then choose from that list through
 * Aim or strike at a random point. Aim counts its choices in mPresses, so controls that were
 * seldom pressed become more likely. What is done is noted in the trail, from which a failed walk
 * can be read.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;

namespace Tarnwick.Tests;

// The hands: all of it goes through the window, as a mouse and a keyboard do.
sealed partial class RandomUser
{
    /// <summary>
    /// Awkward input on purpose: empty, blank, markup, URL and format characters, a line break, an
    /// emoji and very long texts.
    /// </summary>
    static readonly string[] Words =
    [
        "", " ", "a", "Lily", "88", "-1", "青禾", "小学", "你好，世界 😀", "<b><color=red>bold</size>",
        "a&b=c?d#e%20+'\"\\{0}", "one\ntwo", new('W', 300),
        string.Concat(Enumerable.Repeat("很长的一句话 and more. ", 60)),
    ];

    /// <summary>
    /// Tab and Enter are listed twice, which gives each of them 2 chances in 11.
    /// </summary>
    static readonly PhysicalKey[] Keys =
    [
        PhysicalKey.Tab, PhysicalKey.Tab, PhysicalKey.Enter, PhysicalKey.Enter, PhysicalKey.Space, PhysicalKey.Backspace,
        PhysicalKey.ArrowLeft, PhysicalKey.ArrowRight, PhysicalKey.ArrowUp, PhysicalKey.ArrowDown, PhysicalKey.End,
    ];

    /// <summary>
    /// Counts presses under two keys, the control's kind and the kind with its label. The counts
    /// last for the whole walk.
    /// </summary>
    readonly Dictionary<string, int> mPresses = [];
    List<Control> mTargets = [];
    string mScreen = "";
    int mHurriesUntil;

    Window Window => mApp.Window;

    /// <summary>
    /// Has to run before an act, because the acts rely on mTargets and mScreen. Layout is brought
    /// up to date first so that the controls are judged where they now stand.
    /// </summary>
    void Look()
    {
        Window.UpdateLayout();
        var inFront = mApp.InFront<Control>();
        mTargets = inFront.FindAll(control => Survey.IsTarget(control) && control.IsEffectivelyEnabled);
        mScreen = string.Join(' ', inFront.OfType<Controller>().Select(controller => controller.GetType().Name).Distinct());
        AssertOneEscIsOneStep(inFront);
        mSurvey.Look(mApp, inFront, mLanguage);
    }

    void Tap()
    {
        var (target, point) = Aim("tap");
        Click(point);
        // Typing follows only if the click really gave the field the focus. Something lying over
        // it may have taken the click.
        if (target is TextBox { IsFocused: true } field)
            Type(field);
    }

    // Chance alone would seldom get to the end of a run or a book.
    void Hurry()
    {
        Note("hurry");
        // The upper bound is exclusive, so a hurry begun at step 100 ends somewhere from step 120
        // to 179.
        mHurriesUntil = mStep + mRandom.Next(20, 80);
    }

    void PressOn()
    {
        // Three times in four only controls that lead on remain, otherwise everything but the back
        // button. The caller has made sure that at least one control leads on.
        mTargets.RemoveAll(mRandom.Next(4) > 0 ? target => !LeadsOn(target) : target => target is BackBtnTop);
        OneOf(Tap, Tap, Tap, DoubleTap)();
        mApp.StepFrames(OneOf(0, 0, 0, 60));
    }

    static bool LeadsOn(Control target) =>
        target.Classes.Any(style => style is "primary" or "reward") || target.Name == "mNextButton";

    void DoubleTap()
    {
        var (target, point) = Aim("double-tap");
        // Both are read before the first click, which may remove the control from its screen or
        // send requests.
        var (place, sentBefore) = (target is null ? "" : Survey.PlaceOf(target), mApp.Network.Requests.Count);
        Click(point);
        var frames = OneOf(0, 1, 5);
        mApp.StepFrames(frames);
        var sentByFirst = mApp.Network.Requests[sentBefore..];
        Click(point);
        // Looks only at what the second click sent. With 10 requests before and 2 from the first
        // click, it starts at index 12. A repeated URL is flagged only if no frame passed between
        // the clicks.
        foreach (var request in mApp.Network.Requests[(sentBefore + sentByFirst.Count)..])
            if (frames == 0 && target is not Toggle && sentByFirst.Exists(first => first.Url == request.Url))
                mSurvey.Flag($"a double tap sends twice: {place}", new Uri(request.Url).AbsolutePath);
    }

    void TapAnywhere()
    {
        var point = AnyPoint();
        Note($"tap at {Rounded(point)}");
        Click(point);
    }

    void Hold()
    {
        var point = mRandom.Next(2) == 0 ? Aim("hold").Point : AnyPoint();
        Note($"hold at {Rounded(point)}");
        Window.MouseDown(point, MouseButton.Left);
        mApp.StepFrames(OneOf(20, 80));
        // Esc may arrive while the button is still down, so a press can lose its screen before the
        // release.
        SometimesEscape();
        Window.MouseUp(point, MouseButton.Left);
    }

    void Drag()
    {
        var (from, to) = (mRandom.Next(2) == 0 ? Aim("drag").Point : AnyPoint(), AnyPoint());
        Note($"drag from {Rounded(from)} to {Rounded(to)}");
        Window.MouseDown(from, MouseButton.Left);
        // The pointer passes the halfway point: a drag from (0, 0) to (100, 200) moves to (50,
        // 100) and then to the end, with frames in between.
        foreach (var point in new[] { (from + to) / 2, to })
        {
            mApp.StepFrames(2);
            Window.MouseMove(point, RawInputModifiers.LeftMouseButton);
        }
        SometimesEscape();
        Window.MouseUp(to, MouseButton.Left);
    }

    void TurnWheel()
    {
        // Gives -20 to 9 notches. Negative ones scroll down, so pages are mostly scrolled towards
        // their end.
        var (point, notches) = (AnyPoint(), mRandom.Next(-20, 10));
        Note($"wheel {notches} at {Rounded(point)}");
        Window.MouseWheel(point, new Vector(0, notches));
    }

    void PressKey() => Press(OneOf(Keys));

    void Escape() => Press(PhysicalKey.Escape);

    void SometimesEscape()
    {
        if (mRandom.Next(8) == 0)
            Escape();
    }

    void Type(TextBox field)
    {
        // Two times in three a text that suits the field is tried. Fields without one, and the
        // remaining cases, get any of the Words.
        var text = mRandom.Next(3) > 0 && FittingText(field) is { } fitting ? fitting : OneOf(Words);
        Note($"type \"{Survey.Shorten(text)}\"");
        // The old content is selected so that the new text replaces it. An empty text cannot be
        // typed, so Delete clears the selection instead.
        field.SelectAll();
        if (text == "")
            Press(PhysicalKey.Delete);
        else
            Window.KeyTextInput(text);
    }

    // Chance alone would never get past a form.
    string? FittingText(TextBox field) => field switch
    {
        CodeField => File.Exists(Path.Combine(mApp.Server.DataFolder, "sms.txt")) ? mApp.LastSmsCode : "0000",
        DigitsField => OneOf("13800138000", Demo.Pupil, "88", $"{Demo.OtherClassId}"),
        PasswordField => Demo.Password,
        _ => null,
    };

    void Press(PhysicalKey key)
    {
        Note($"press {key}");
        Window.KeyPressQwerty(key, RawInputModifiers.None);
        Window.KeyReleaseQwerty(key, RawInputModifiers.None);
    }

    void Click(Point point)
    {
        Window.MouseDown(point, MouseButton.Left);
        Window.MouseUp(point, MouseButton.Left);
    }

    /// <summary>Scrolls to one of the controls in front, most likely one that has seldom been pressed on this screen.</summary>
    (Control? Target, Point Point) Aim(string verb)
    {
        // With nothing to aim at, a random point is returned without a target, and callers have to
        // allow for the null.
        if (mTargets.Count == 0)
            return (null, AnyPoint());
        // A labelled control starts with a weight of 1. After one press it has 1 / 2 / 2 = 0.25,
        // while another row of its kind has 1 / 2 = 0.5.
        var target = Pick(mTargets, Appeal);
        Note($"{verb} {Survey.Describe(target)}");
        foreach (var key in new[] { KindOf(target), KindOf(target) + Survey.LabelOf(target) })
            mPresses[key] = mPresses.GetValueOrDefault(key) + 1;
        target.BringIntoView();
        Window.UpdateLayout();
        // The position is taken after scrolling and layout, as it would otherwise be the old one.
        // It is null if the control is no longer in the window.
        return (target, target.TranslatePoint(new Rect(target.Bounds.Size).Center, Window) ?? AnyPoint());
    }

    // The rows of a list are one kind, so that a long list does not draw all the taps.
    double Appeal(Control target) => (target is BackBtnTop ? 0.2 : 1)
        / (1 + mPresses.GetValueOrDefault(KindOf(target)))
        / (1 + mPresses.GetValueOrDefault(KindOf(target) + Survey.LabelOf(target)));

    /// <summary>
    /// Repeated rows leave out their label and so share one count. Other controls keep it and are
    /// counted apart.
    /// </summary>
    string KindOf(Control target) =>
        $"{mScreen} {Survey.PlaceOf(target)} {(Survey.IsRepeated(target) ? "" : Survey.LabelOf(target))}:";

    static string Rounded(Point point) => $"{point.X:F0}, {point.Y:F0}";

    Point AnyPoint() => new(mRandom.NextDouble() * Window.ClientSize.Width, mRandom.NextDouble() * Window.ClientSize.Height);
}

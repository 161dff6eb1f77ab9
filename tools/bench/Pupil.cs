/*
 * Finds controls by their text, moves the real pointer to them and waits for what follows. It must
 * run off the UI thread, because it sleeps between steps and sends its reads there through Look.
 * The time of those reads adds up in LookingMs, so that measurements can take it out. Waits that
 * outlast their patience throw with a list of the labels on screen.
 */
using Avalonia.Rendering.Composition;
using Avalonia.VisualTree;

namespace Tarnwick.Bench;

/// <summary>Uses the real window from another thread, with the display's own mouse and keyboard.</summary>
sealed partial class Pupil(Window window)
{
    const int FrameMs = 16;
    const int PressMs = 50;
    const int PatienceMs = 30_000;

    readonly Display mDisplay = new();

    /// <summary>The UI thread's time that went into finding things for this class, and is not the app's.</summary>
    public double LookingMs { get; private set; }

    static IEnumerable<TextBlock> Labels => Stage.Current.InFront.OfType<TextBlock>();

    public static void Pause(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));

    /// <summary>
    /// Background priority lets pending input, layout and rendering go first, so that the read sees
    /// their outcome.
    /// </summary>
    public T Look<T>(Func<T> read) => Dispatcher.UIThread.Invoke(() =>
    {
        var start = Usage.ThreadMs;
        var seen = read();
        LookingMs += Usage.ThreadMs - start;
        return seen;
    }, DispatcherPriority.Background);

    public bool Sees(string text) => Look(() => Labelled(text)) is not null;

    public void WaitUntil(Func<bool> condition, string awaited)
    {
        // The condition is tested at least once, then about every 48 ms.
        for (var end = Usage.NowMs + PatienceMs; !Look(condition); Thread.Sleep(3 * FrameMs))
            if (Usage.NowMs > end)
                throw Missed(awaited);
    }

    public void Tap(string text)
    {
        PressOn(text);
        mDisplay.Release();
        Thread.Sleep(PressMs);
    }

    /// <summary>Milliseconds from the end of a tap until the first frame in which the condition holds has been rendered.</summary>
    public double TimeTap(string text, Func<bool> isThere)
    {
        var drawn = new TaskCompletionSource<double>();
        PressOn(text);
        Dispatcher.UIThread.Invoke(() => window.LayoutUpdated += Check);
        // The clock starts just before the release, as a button by default clicks when it is let
        // go. The handler is attached by then, so a quick frame is not missed.
        var start = Usage.NowMs;
        mDisplay.Release();
        return drawn.Task.Wait(PatienceMs) ? drawn.Task.Result - start : throw Missed($"what follows \"{text}\"");

        void Check(object? sender, EventArgs e)
        {
            if (!isThere())
                return;
            // Detached before the commit is requested, as a second SetResult would throw.
            window.LayoutUpdated -= Check;
            ElementComposition.GetElementVisual(window)!.Compositor.RequestCompositionBatchCommitAsync().Rendered
                .ContinueWith(_ => drawn.SetResult(Usage.NowMs), TaskContinuationOptions.ExecuteSynchronously);
        }
    }

    public void Back()
    {
        mDisplay.PressEscape(window.TryGetPlatformHandle()!.Handle);
        Pause(0.15);
    }

    void Hold(Control control, double seconds)
    {
        PointAt(control);
        mDisplay.Press();
        Pause(seconds);
        mDisplay.Release();
    }

    /// <summary>Turns the wheel by a notch each frame until the list's end.</summary>
    public void ScrollToEnd(ScrollView list)
    {
        PointAt(list);
        // Asks for the position only at every 30th notch, which spares the UI thread reads: a list
        // that ends at notch 31 is turned on to notch 60.
        for (var notch = 0; notch % 30 != 0 || Look(() => list.VerticalPosition) < 0.999; notch++)
        {
            mDisplay.Press(Display.WheelDown);
            mDisplay.Release(Display.WheelDown);
            Thread.Sleep(FrameMs);
            if (notch > 5000)
                throw Missed("the list's end");
        }
    }

    /// <summary>
    /// A label inside a button stands for that button, and buttons come before bare labels; the
    /// first that is enabled wins.
    /// </summary>
    static Control? Labelled(string text) => Labels.Where(label => label.Text == text)
        .Select(label => (Control?)label.FindAncestorOfType<Button>() ?? label).OrderBy(found => found is not Button)
        .FirstOrDefault(found => found.IsEffectivelyEnabled);

    void PressOn(string text)
    {
        Control? control = null;
        var end = Usage.NowMs + PatienceMs;
        // Something may move or cover the control while the pointer travels, so the press waits
        // until the control reports the pointer over it.
        do
        {
            if (Usage.NowMs > end)
                throw Missed($"\"{text}\" to come under the pointer");
            WaitUntil(() => (control = Labelled(text)) is not null, $"\"{text}\"");
            PointAt(control!);
        }
        while (!Look(() => control!.IsPointerOver));
        mDisplay.Press();
        Thread.Sleep(PressMs);
    }

    void PointAt(Control control)
    {
        Dispatcher.UIThread.Invoke(control.BringIntoView);
        // Taps land on what was last drawn.
        Thread.Sleep(4 * FrameMs);
        // Read only now, as bringing the control into view may have moved it.
        mDisplay.MoveTo(Look(() => control.PointToScreen(new Rect(control.Bounds.Size).Center)));
        Thread.Sleep(FrameMs);
    }

    TimeoutException Missed(string awaited) =>
        new($"Waited in vain for {awaited}. On screen: {Look(() => string.Join(" | ", Labels.Select(label => label.Text)))}");
}

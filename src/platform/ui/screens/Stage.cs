using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.LogicalTree;
using Avalonia.VisualTree;

namespace Tarnwick.Platform;

/// <summary>The canvas that fills the window. It shows the current screen set and hands out the back key.</summary>
public sealed class Stage
{
    public const double CanvasWidth = 1080;
    public const double CanvasHeight = 1920;

    readonly Panel mCanvas = new() { Width = CanvasWidth, Height = CanvasHeight, ClipToBounds = true, Classes = { "canvas" } };
    readonly IReadOnlyDictionary<string, Func<ScreenSet>> mScreenSets;
    ScreenLoad? mLoading;
    Key? mHeldKey;
    Cover? mHeldOver;
    WindowState mStateBeforeMinimised = WindowState.Normal;
    WindowState mStateBeforeFullScreen = WindowState.Normal;

    public Stage(Window window, IReadOnlyDictionary<string, Func<ScreenSet>> screenSets)
    {
        (Current, Window, mScreenSets) = (this, window, screenSets);
        window.Content = new Viewbox { Child = mCanvas };
        window.AddHandler(InputElement.KeyDownEvent, OnKeyDown, RoutingStrategies.Tunnel);
        window.AddHandler(InputElement.KeyUpEvent, OnKeyUp, RoutingStrategies.Tunnel);
        window.Activated += (_, _) => mHeldKey = null;
        window.AddHandler(InputElement.PointerPressedEvent, OnPointerPressed, RoutingStrategies.Tunnel);
        window.PropertyChanged += (_, change) =>
        {
            if (change.Property == Window.WindowStateProperty && change.GetNewValue<WindowState>() == WindowState.Minimized)
                mStateBeforeMinimised = change.GetOldValue<WindowState>();
        };
        FrameLoop.Current.Layout = window.UpdateLayout;
    }

    public static Stage Current { get; private set; } = null!;

    public Window Window { get; }

    public ScreenSet Screens { get; private set; } = null!;

    /// <summary>Raised between the end of one screen set and the activation of the next.</summary>
    public event Action? ScreensEnded;

    public Size CanvasSize => new(mCanvas.Width, mCanvas.Height);

    /// <summary>Landscape swaps the sides of the canvas, and of the window with it.</summary>
    public bool IsLandscape
    {
        get => mCanvas.Width > mCanvas.Height;
        set
        {
            if (value == IsLandscape)
                return;
            (mCanvas.Width, mCanvas.Height) = (mCanvas.Height, mCanvas.Width);
            // A window that left full screen by the system's hand kept its old shape while the canvas turned.
            var size = Window.ClientSize;
            if (Window.WindowState == WindowState.Normal && size.Width > size.Height != value)
                (Window.Width, Window.Height) = (size.Height, size.Width);
        }
    }

    public bool IsFullScreen
    {
        get => Window.WindowState == WindowState.FullScreen;
        set
        {
            if (value == IsFullScreen)
                return;
            // A maximised window is maximised again after a full-screen video.
            if (value && Window.WindowState != WindowState.Minimized)
                mStateBeforeFullScreen = Window.WindowState;
            Window.WindowState = value ? WindowState.FullScreen : mStateBeforeFullScreen;
        }
    }

    /// <summary>Raises the window, a minimised one as it was left: a full-screen video comes back full screen.</summary>
    public void BringBack()
    {
        if (Window.WindowState == WindowState.Minimized)
            Window.WindowState = mStateBeforeMinimised;
        Window.Activate();
    }

    /// <summary>The sheet, dialog or overlay that lies over everything else, if any.</summary>
    public Cover? FrontCover => InDrawingOrder(mCanvas).OfType<Cover>().LastOrDefault();

    /// <summary>The visible controls that no cover hides from the user.</summary>
    public IEnumerable<Control> InFront
    {
        get
        {
            var drawn = InDrawingOrder(mCanvas).ToList();
            return drawn.Skip(drawn.FindLastIndex(control => control is Cover));
        }
    }

    public void MoveToBackground() => Window.WindowState = WindowState.Minimized;

    /// <summary>Replaces the current screen set at the start of the next frame.</summary>
    public void Load(string name) => BeginLoad(name).Release();

    /// <summary>Builds a screen set behind the current one, a step per frame.</summary>
    public ScreenLoad Preload(string name)
    {
        var load = BeginLoad(name);
        Screens.StartRoutine(load.BuildByFrames());
        return load;
    }

    /// <summary>Ends the current screen set for good.</summary>
    public void Clear()
    {
        mLoading = null;
        EndScreens();
        mCanvas.Children.Clear();
    }

    internal void SwitchTo(ScreenLoad load)
    {
        if (load != mLoading)
            return;
        mLoading = null;
        load.BuildRest();
        EndScreens();
        IsLandscape = false;
        Screens = load.Screens;
        Screens.Activate();
    }

    ScreenLoad BeginLoad(string name)
    {
        if (mLoading is not null)
            mCanvas.Children.Remove(mLoading.Screens);
        mLoading = new ScreenLoad(this, mScreenSets[name]());
        mCanvas.Children.Add(mLoading.Screens);
        return mLoading;
    }

    void EndScreens()
    {
        if (Screens is not { IsActive: true })
            return;
        Screens.End();
        mCanvas.Children.Remove(Screens);
        ScreensEnded?.Invoke();
    }

    // A key that is held repeats. One press is one step back, and a press answers nothing that came up after it went
    // down: a held Enter would otherwise dismiss the popup that it brought up and send the form again.
    void OnKeyDown(object? sender, KeyEventArgs e)
    {
        if (e.Key == mHeldKey && (e.Key == Key.Escape || FrontCover != mHeldOver))
        {
            e.Handled = true;
            return;
        }
        (mHeldKey, mHeldOver) = (e.Key, FrontCover);
        if (e.Key == Key.Escape)
            GoBack(e);
        else if (FrontCover is { } cover)
            KeepKeyOn(cover, e);
    }

    void OnKeyUp(object? sender, KeyEventArgs e)
    {
        if (e.Key == mHeldKey)
            mHeldKey = null;
    }

    // The focus is lost when its control goes, and the keys would then work the screen under the cover. The toolkit's
    // Tab also leads out of a cover that has the focus itself.
    static void KeepKeyOn(Cover cover, KeyEventArgs e)
    {
        if (cover.IsKeyboardFocusWithin && !(cover.IsFocused && e.Key == Key.Tab))
            return;
        e.Handled = true;
        var first = e.Key == Key.Tab ? cover.GetVisualDescendants().OfType<Control>().FirstOrDefault(IsTabStop) : null;
        (first ?? cover).Focus(NavigationMethod.Tab);
    }

    static bool IsTabStop(Control control) =>
        control is { Focusable: true, IsTabStop: true, IsEffectivelyVisible: true, IsEffectivelyEnabled: true };

    void OnPointerPressed(object? sender, PointerPressedEventArgs e)
    {
        if (e.Properties.PointerUpdateKind == PointerUpdateKind.XButton1Pressed)
            GoBack(e);
    }

    void GoBack(RoutedEventArgs e)
    {
        e.Handled = true;
        foreach (var listener in InFront.OfType<IBackKeyListener>().ToArray())
            FrameLoop.Current.Guard(listener.OnBackKey);
    }

    static IEnumerable<Control> InDrawingOrder(Control control) => !control.IsVisible
        ? []
        : control.GetLogicalChildren().OfType<Control>().OrderBy(child => child.ZIndex)
            .SelectMany(InDrawingOrder).Prepend(control);
}

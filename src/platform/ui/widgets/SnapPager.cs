using System.Collections.Specialized;
using Avalonia.Input;

namespace Tarnwick.Platform;

/// <summary>Shows its children side by side, one at a time; a swipe, the mouse wheel or an arrow key turns the page.</summary>
public class SnapPager : Panel
{
    const double SlowestFlick = 500;
    const double ShareThatTurns = 0.25;
    const double GiveAtTheEnds = 0.12;

    readonly Glide mGlide;
    readonly Drag mDrag;
    readonly WheelNotches mNotches = new();
    double mPosition;

    public SnapPager()
    {
        (Focusable, ClipToBounds, Background) = (true, true, Brushes.Transparent);
        mGlide = new Glide(rate: 14, closeEnough: 0.001, SlideTo);
        mDrag = new Drag(this) { Wants = way => Drag.IsSideways(way) && Children.Count > 1, Moved = Follow, Ended = Snap };
    }

    /// <summary>Gets the page after each turn and each <see cref="JumpTo"/>.</summary>
    public event Action<int>? PageChanged;

    public int Page { get; private set; }

    int LastPage => Math.Max(0, Children.Count - 1);

    /// <summary>Shows the page at once and reports it, even if it was the current one.</summary>
    public void JumpTo(int page)
    {
        mGlide.Stop();
        SlideTo(Page = Math.Clamp(page, 0, LastPage));
        if (Children.Count > 0)
            PageChanged?.Invoke(Page);
    }

    /// <summary>Slides to the page; false when that is no change.</summary>
    public bool TurnTo(int page)
    {
        var before = Page;
        mGlide.Start(mPosition, Page = Math.Clamp(page, 0, LastPage));
        if (Page == before)
            return false;
        PageChanged?.Invoke(Page);
        return true;
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        foreach (var (index, child) in Children.Index())
            child.Arrange(new Rect(finalSize).WithX((index - mPosition) * finalSize.Width));
        return finalSize;
    }

    protected override void ChildrenChanged(object? sender, NotifyCollectionChangedEventArgs e)
    {
        base.ChildrenChanged(sender, e);
        if (Page > LastPage)
            JumpTo(LastPage);
    }

    protected override void OnPointerWheelChanged(PointerWheelEventArgs e)
    {
        // One stroke of a touchpad goes on sending turns; it should not leaf through every page.
        var stillTurning = Math.Abs(mGlide.Gap) > 0.05;
        e.Handled = stillTurning || TurnTo(Page + Math.Sign(mNotches.Take(e)));
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        if (e.Key is Key.Left or Key.Right)
            e.Handled = TurnTo(Page + (e.Key == Key.Left ? -1 : 1));
    }

    void Follow(Vector step)
    {
        mGlide.Stop();
        SlideTo(Math.Clamp(mPosition - step.X / Bounds.Width, -GiveAtTheEnds, LastPage + GiveAtTheEnds));
    }

    void Snap(Vector speed)
    {
        var travel = mDrag.Travel.X;
        var meant = Math.Abs(speed.X) > SlowestFlick ? speed.X * travel > 0 : Math.Abs(travel) > ShareThatTurns * Bounds.Width;
        TurnTo(meant ? Page - Math.Sign(travel) : Page);
    }

    void SlideTo(double position)
    {
        mPosition = position;
        InvalidateArrange();
    }
}

using Avalonia.Controls.Presenters;
using Avalonia.Controls.Primitives;
using Avalonia.Controls.Templates;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Layout;

namespace Tarnwick.Platform;

/// <summary>A scroll viewer that follows a dragging mouse or finger and coasts on when it lets go.</summary>
public class ScrollView : ScrollViewer
{
    public static readonly StyledProperty<IBrush?> HandleBrushProperty =
        AvaloniaProperty.Register<ScrollView, IBrush?>(nameof(HandleBrush), Palette.Quiet);

    const double WheelStep = 160;
    const double SlowestFling = 200;
    const double StillCoasting = 60;

    readonly Glide mCoast;
    bool mSideways;
    Func<Vector>? mWantedOffset;

    public ScrollView()
    {
        Template = new FuncControlTemplate<ScrollView>((_, names) => BuildParts(names));
        mCoast = new Glide(rate: 3.5, closeEnough: 1, along => Along = along);
        _ = new Drag(this) { Wants = TakeDirection, Moved = step => Along -= PartAlong(step), Ended = Coast };
        AddHandler(PointerPressedEvent, CatchCoasting, RoutingStrategies.Tunnel);
    }

    public IBrush? HandleBrush { get => GetValue(HandleBrushProperty); set => SetValue(HandleBrushProperty, value); }

    /// <summary>From 0 at the top to 1 at the bottom.</summary>
    public double VerticalPosition
    {
        get => Range.Y > 0 ? Offset.Y / Range.Y : 0;
        set => ScrollTo(() => Offset.WithY(value * Range.Y));
    }

    /// <summary>From 0 at the left to 1 at the right.</summary>
    public double HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => ScrollTo(() => Offset.WithX(value * Range.X));
    }

    internal Vector Range => ScrollBarMaximum;

    double Along
    {
        get => PartAlong(Offset);
        set => Offset = mSideways ? Offset.WithX(value) : Offset.WithY(value);
    }

    public void ScrollToTop() => ScrollTo(() => default);

    public void ScrollToBottom() => VerticalPosition = 1;

    /// <summary>Brings a descendant as near to the middle as the ends allow.</summary>
    public void ScrollToChildOfContent(Control child) => ScrollTo(() =>
        child.TranslatePoint(new Rect(child.Bounds.Size).Center, this) is { } centre
            ? Offset + (Vector)(centre - new Rect(Bounds.Size).Center)
            : Offset);

    /// <summary>Where a scroll by the user comes to rest, given where it would.</summary>
    protected virtual double RestingPlace(double along) => along;

    /// <summary>The length of a scrollbar's handle, given the one that is in proportion to the content.</summary>
    protected internal virtual double HandleLength(Orientation orientation, double inProportion) => inProportion;

    internal void StopMoving()
    {
        mCoast.Stop();
        mWantedOffset = null;
        LayoutUpdated -= FinishScroll;
    }

    protected override void OnPointerWheelChanged(PointerWheelEventArgs e)
    {
        StopMoving();
        var before = Offset;
        var onlySideways = VerticalScrollBarVisibility == ScrollBarVisibility.Disabled || Range.Y <= 0;
        Offset -= WheelStep * (onlySideways ? new Vector(e.Delta.X + e.Delta.Y, 0) : e.Delta);
        mSideways = onlySideways;
        Along = RestingPlace(Along);
        e.Handled = Offset != before;
    }

    Panel BuildParts(INameScope names) => new()
    {
        Background = Brushes.Transparent,
        Children =
        {
            new Surface
            {
                Name = "PART_ContentPresenter",
                [!PaddingProperty] = this[!PaddingProperty],
                [!BackgroundProperty] = this[!BackgroundProperty],
            }.RegisterInNameScope(names),
            new ScrollHandle(this, Orientation.Vertical),
            new ScrollHandle(this, Orientation.Horizontal),
        },
    };

    // Rows just added, or a view still hidden, have no size yet, so the scroll is repeated after the next layout.
    void ScrollTo(Func<Vector> offset)
    {
        StopMoving();
        Offset = offset();
        mWantedOffset = offset;
        LayoutUpdated += FinishScroll;
        InvalidateArrange();
    }

    void FinishScroll(object? sender, EventArgs e)
    {
        if (!IsEffectivelyVisible || Viewport == default || mWantedOffset is not { } offset)
            return;
        StopMoving();
        Offset = offset();
        UpdateLayout();
    }

    double PartAlong(Vector vector) => mSideways ? vector.X : vector.Y;

    bool TakeDirection(Vector way)
    {
        mSideways = Drag.IsSideways(way);
        return PartAlong(Range) > 0;
    }

    void Coast(Vector speed)
    {
        var reach = Math.Abs(PartAlong(speed)) >= SlowestFling ? mCoast.Reach(PartAlong(speed)) : 0;
        mCoast.Start(Along, RestingPlace(Along - reach));
    }

    // A press that stops a moving list is not meant for the row that happens to be under it.
    void CatchCoasting(object? sender, PointerPressedEventArgs press)
    {
        var left = Math.Clamp(Along + mCoast.Gap, 0, PartAlong(Range)) - Along;
        press.Handled |= Math.Abs(left) > StillCoasting;
        StopMoving();
    }

    /// <summary>Leaves the wheel to the view: the toolkit's own steps are too small for the canvas.</summary>
    sealed class Surface : ScrollContentPresenter
    {
        protected override void OnPointerWheelChanged(PointerWheelEventArgs e) { }
    }
}

using Avalonia.Controls.Primitives;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.VisualTree;

namespace Tarnwick.Platform;

/// <summary>
/// Follows a mouse or finger over a control, in the control's own units. The innermost control that wants the
/// direction gets the drag and takes the pointer, so that the child under it is not clicked.
/// </summary>
sealed class Drag
{
    const double SpeedWindowSeconds = 0.1;

    static Drag? mUnderWay;

    readonly Control mArea;
    readonly List<(double Time, Point Position)> mTrail = [];
    IPointer? mPointer;
    Point mLast;

    public Drag(Control area)
    {
        mArea = area;
        area.AddHandler(InputElement.PointerPressedEvent, OnPressed, RoutingStrategies.Bubble, handledEventsToo: true);
        area.AddHandler(InputElement.PointerMovedEvent, OnMoved, RoutingStrategies.Bubble, handledEventsToo: true);
        area.AddHandler(InputElement.PointerReleasedEvent, OnReleased, RoutingStrategies.Bubble, handledEventsToo: true);
        area.PointerCaptureLost += (_, _) => End(default, letGo: false);
    }

    /// <summary>How far a press may wander and still be a tap.</summary>
    public double Slack { get; init; } = 24;

    /// <summary>Asked once, with the way the pointer set off.</summary>
    public Func<Vector, bool> Wants { get; init; } = _ => true;

    /// <summary>Gets each step.</summary>
    public Action<Vector>? Moved { get; init; }

    /// <summary>Gets the speed at release, in units per second; no speed when the drag was taken away.</summary>
    public Action<Vector>? Ended { get; init; }

    /// <summary>Whether the last drag ended by a release, rather than by the system taking the pointer away.</summary>
    public bool WasLetGo { get; private set; }

    /// <summary>Gets the place of a press that never became a drag.</summary>
    public Action<Point>? Tapped { get; init; }

    public Point Origin { get; private set; }

    public Vector Travel => mLast - Origin;

    public static bool IsSideways(Vector way) => Math.Abs(way.X) > Math.Abs(way.Y);

    void OnPressed(object? sender, PointerPressedEventArgs press)
    {
        if (!press.Pointer.IsPrimary || !press.GetCurrentPoint(mArea).Properties.IsLeftButtonPressed)
            return;
        mUnderWay?.End(default, letGo: false);
        mPointer = DragsByItself(press.Source as Visual) ? null : press.Pointer;
        Origin = press.GetPosition(mArea);
        mLast = Origin;
        mTrail.Clear();
        Note(Origin);
    }

    bool DragsByItself(Visual? pressed) => pressed is not null
        && pressed.GetSelfAndVisualAncestors().TakeWhile(part => part != mArea).Any(part => part is TextBox or Slider or Thumb);

    void OnMoved(object? sender, PointerEventArgs move)
    {
        if (move.Pointer != mPointer)
            return;
        var position = move.GetPosition(mArea);
        Note(position);
        if (mUnderWay != this && !TryBegin(move, position - Origin))
            return;
        var step = position - mLast;
        mLast = position;
        Moved?.Invoke(step);
    }

    bool TryBegin(PointerEventArgs move, Vector way)
    {
        var free = mUnderWay is null && move.GetCurrentPoint(mArea).Properties.IsLeftButtonPressed;
        if (free && way.Length < Slack)
            return false;
        if (!free || !Wants(way))
        {
            mPointer = null;
            return false;
        }
        move.Pointer.Capture(mArea);
        mUnderWay = this;
        return true;
    }

    void OnReleased(object? sender, PointerReleasedEventArgs release)
    {
        if (release.Pointer != mPointer)
            return;
        mPointer = null;
        if (mUnderWay != this)
        {
            Tapped?.Invoke(Origin);
            return;
        }
        Note(mLast);
        var seconds = mTrail[^1].Time - mTrail[0].Time;
        End(seconds > 0 ? (Vector)(mLast - mTrail[0].Position) / seconds : default, letGo: true);
    }

    void End(Vector speed, bool letGo)
    {
        if (mUnderWay != this)
            return;
        (mUnderWay, mPointer, WasLetGo) = (null, null, letGo);
        Ended?.Invoke(speed);
    }

    void Note(Point position)
    {
        var now = FrameLoop.Current.Time;
        mTrail.RemoveAll(sample => sample.Time < now - SpeedWindowSeconds);
        mTrail.Add((now, position));
    }
}

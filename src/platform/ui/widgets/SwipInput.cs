namespace Tarnwick.Platform;

/// <summary>Presses the right button when its child is swiped to the left, and the left one the other way.</summary>
public class SwipInput : Border
{
    readonly Drag mSwipe;

    public SwipInput()
    {
        Background = Brushes.Transparent;
        mSwipe = new Drag(this) { Wants = Consider, Ended = _ => Finish() };
    }

    [ResolveByName]
    public Button? mLeftButton { get; set; }

    [ResolveByName]
    public Button? mRightButton { get; set; }

    public double minSwipeLength { get; set; } = 200;

    static string Describe(Vector swipe) =>
        Drag.IsSideways(swipe) ? (swipe.X < 0 ? "right" : "left") : (swipe.Y > 0 ? "down" : "up");

    // An upright swipe is left to the scroll view around this one.
    static bool Consider(Vector way)
    {
        if (!Drag.IsSideways(way))
            Log.Debug(Describe(way));
        return Drag.IsSideways(way);
    }

    void Finish()
    {
        // A touch that the system took away was never finished, so it turns no page.
        var swipe = mSwipe.Travel;
        if (!mSwipe.WasLetGo || Math.Round(swipe.Length, 3) < minSwipeLength)
            return;
        Log.Debug(Describe(swipe));
        var button = swipe.X < 0 ? mRightButton : mLeftButton;
        // A shown button is pressed even while it is disabled, as the back key presses its button.
        if (Drag.IsSideways(swipe) && button is { IsEffectivelyVisible: true })
            button.Press();
    }
}

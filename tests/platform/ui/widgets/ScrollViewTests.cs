/*
 * Checks scrolling by mouse, finger, wheel, code and scroll handle. ListOf fills the shared mRows
 * with buttons 200 units high and counts their clicks in mClicks, so a test can tell a scroll from
 * a tap. The view fills the 1920-unit canvas, and expected offsets follow from the distances
 * dragged. xUnit makes a new instance for each test, so neither field carries over.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.VisualTree;

namespace Tarnwick.Tests;

public class ScrollViewTests
{
    readonly StackPanel mRows = new();
    int mClicks;

    [AvaloniaFact]
    public void A_drag_scrolls_and_only_a_tap_clicks()
    {
        var view = ListOf(40);
        using var stage = new WidgetStage(view);
        stage.Drag(500, 1100, 0, -600);
        stage.Settle();
        Assert.Equal((600, 0), (Math.Round(view.Offset.Y), mClicks));
        // A shift this small still counts as a tap: the button clicks and the list stays put.
        stage.Drag(500, 1100, 6, 10);
        Assert.Equal((600, 1), (Math.Round(view.Offset.Y), mClicks));
        stage.DragFinger(500, 1100, 0, 200);
        Assert.Equal((400, 1), (Math.Round(view.Offset.Y), mClicks));
        stage.Photograph("scroll_view").Dispose();
    }

    [AvaloniaFact]
    public void A_fling_coasts_until_a_press_catches_it()
    {
        var view = ListOf(40);
        using var stage = new WidgetStage(view);
        stage.Drag(500, 1100, 0, -600, fling: true);
        stage.Loop.Advance(0.2);
        var caught = view.Offset.Y;
        stage.Tap(500, 500);
        stage.Settle();
        // The drag accounts for 600, so more than 300 came from coasting.
        Assert.True(caught > 900);
        // The catching press stops the list exactly where it was and does not click the button
        // under it.
        Assert.Equal((caught, 0), (view.Offset.Y, mClicks));
    }

    [AvaloniaFact]
    public void Inner_controls_keep_their_own_gestures()
    {
        var strip = new ScrollView
        {
            HorizontalScrollBarVisibility = ScrollBarVisibility.Hidden,
            VerticalScrollBarVisibility = ScrollBarVisibility.Disabled,
            Content = new Border { Width = 3000, Height = 600 },
        };
        // The text box covers 0 to 400 and the strip 400 to 1000, with the buttons below. Added
        // before ListOf, they come first.
        mRows.Children.AddRange([new TextBox { Height = 400 }, strip]);
        var view = ListOf(40);
        using var stage = new WidgetStage(view);
        stage.Drag(500, 350, 0, -300);
        stage.Drag(800, 700, -400, -100);
        stage.Wheel(500, 700, 1);
        // The mostly sideways drag gives the strip 400 and one wheel notch 160 more. The outer
        // list has not moved, even for the drag in the text box.
        Assert.Equal((560, 0), (Math.Round(strip.Offset.X), view.Offset.Y));
        // Starts on the strip but runs mostly downwards or upwards, so the outer list takes it:
        // 300, plus 160 from the wheel, makes 460.
        stage.Drag(500, 900, -50, -300);
        stage.Wheel(500, 1500, 1);
        Assert.Equal((560, 460), (Math.Round(strip.Offset.X), Math.Round(view.Offset.Y)));
    }

    [AvaloniaFact]
    public void A_scroll_asked_before_layout_happens_after_it()
    {
        var view = ListOf(40);
        (view.IsVisible, view.Padding) = (false, new Thickness(48));
        // The view is hidden and has no layout yet, so the request must be kept until it is shown.
        view.ScrollToChildOfContent(mRows.Children[20]);
        using var stage = new WidgetStage(view);
        view.IsVisible = true;
        stage.Settle();
        // The row's middle, 100 below its top, ends at half the view's height.
        Assert.Equal(960, mRows.Children[20].TranslatePoint(new Point(0, 100), view)!.Value.Y);
        mRows.Children.Add(new Border { Height = 500 });
        view.ScrollToBottom();
        stage.Settle();
        // The new row had no layout either when the scroll was asked for. Its bottom edge must
        // stop above the padding of 48.
        Assert.Equal(1920 - 48, mRows.Children[^1].TranslatePoint(new Point(0, 500), view)!.Value.Y);
    }

    [AvaloniaFact]
    public void A_fixed_handle_keeps_its_length_and_can_be_dragged()
    {
        var content = new Border { Height = 3000 };
        var view = new ScrollRect_fix { verticalScrollbarHandlerSize = 0.25, Content = content };
        using var stage = new WidgetStage(view);
        content.Height = 9000;
        stage.Settle();
        // A quarter of 1920, although the content has grown to three times its height.
        Assert.Equal(480, view.GetVisualDescendants().OfType<ScrollHandle>().First().Place.Height);
        // The handle can travel 1920 - 480 = 1440, so 720 is half way.
        stage.Drag(1067, 100, 0, 720);
        Assert.Equal(0.5, view.VerticalPosition, 2);
    }

    /// <summary>
    /// Call it once in a test, as each call adds another click handler to the same panel.
    /// </summary>
    ScrollView ListOf(int rows)
    {
        mRows.AddHandler(Button.ClickEvent, (_, _) => mClicks++);
        mRows.Children.AddRange(Enumerable.Range(1, rows).Select(row => new Button { Content = row, Width = 900, Height = 200 }));
        return new ScrollView { Content = mRows };
    }
}

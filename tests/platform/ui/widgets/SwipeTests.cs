/*
 * Drives two swipe widgets with simulated fingers on a headless stage. The pager theory drags from
 * a start page and checks the reported pages, the layout and the dots after settling. The other
 * tests swipe across a SwipInput and collect button clicks in a string, so a missing, wrong or
 * doubled click changes the text.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.Interactivity;
using Avalonia.Layout;

namespace Tarnwick.Tests;

public class SwipeTests
{
    [AvaloniaTheory]
    [InlineData(1, -400, false, 2)]
    [InlineData(1, 400, false, 0)]
    [InlineData(1, -150, false, 1)]
    [InlineData(1, -150, true, 2)]
    [InlineData(2, -400, false, 2)]
    [InlineData(0, 400, true, 0)]
    public void A_pager_snaps_to_a_whole_page(int start, double right, bool fling, int end)
    {
        var pager = new SnapPager();
        pager.Children.AddRange(new[] { Palette.TileYellow, Palette.TileGreen, Palette.TilePink }
            .Select(tile => new Border { Background = tile }));
        var reported = new List<int>();
        // Subscribed before JumpTo, because the start page is expected as the first report, page 0
        // included.
        pager.PageChanged += reported.Add;
        pager.JumpTo(start);
        var dots = new PageDots { Pager = pager, VerticalAlignment = VerticalAlignment.Bottom };
        using var stage = new WidgetStage(new Panel { Children = { pager, dots } });
        stage.Drag(540, 900, right, 20, fling);
        stage.Settle();
        // Distinct folds a drag that falls back into one report: start 1 and end 1 expect just
        // [1], while 1 and 2 expect [1, 2].
        Assert.Equal(new[] { start, end }.Distinct(), reported);
        Assert.Equal(0, pager.Children[end].Bounds.X);
        using var photo = stage.Photograph("pager");
        // The dots are 24 pixels apart around x = 270, so page 0 is sampled at 246, page 1 at 270
        // and page 2 at 294.
        Assert.Equal(Palette.Primary.Color, WidgetStage.PixelOf(photo, 270 + (end - 1) * 24, 948));
    }

    [AvaloniaTheory]
    [InlineData(-199, 0, true, "")]
    [InlineData(-200, 0, true, "right")]
    [InlineData(300, 100, true, "left")]
    [InlineData(150, -160, true, "")]
    [InlineData(-300, 0, false, "")]
    public void A_long_sideways_swipe_presses_a_shown_button(double right, double down, bool shown, string expected)
    {
        var (back, next) = (new Button { Name = "left" }, new Button { Name = "right" });
        var buttons = new StackPanel { IsVisible = shown, Children = { back, next } };
        var pressed = "";
        // Click bubbles from the button to the panel, so one handler hears both and the source
        // tells which was pressed.
        buttons.AddHandler(Button.ClickEvent, (_, click) => pressed += ((Button)click.Source!).Name);
        using var stage = new WidgetStage(new SwipInput { mLeftButton = back, mRightButton = next, Child = buttons });
        stage.Drag(540, 900, right, down);
        Assert.Equal(expected, pressed);
    }

    [AvaloniaFact]
    public void A_swipe_that_the_system_takes_away_presses_no_button()
    {
        var next = new Button { Name = "right" };
        var pressed = "";
        next.Click += (_, _) => pressed += "right";
        var swipe = new SwipInput { mRightButton = next, Child = next };
        IPointer? finger = null;
        // Tunnelling reaches this handler on the way down, before the button can handle the press,
        // and gives the pointer needed to drop the capture later.
        swipe.AddHandler(InputElement.PointerPressedEvent, (_, press) => finger = press.Pointer, RoutingStrategies.Tunnel);
        using var stage = new WidgetStage(swipe);
        Point At(double x) => stage.Canvas.TranslatePoint(new Point(x, 900), stage.Window)!.Value;
        stage.Window.MouseDown(At(540), MouseButton.Left);
        // Ten steps of 40 end at x = 140, a swipe of 400 and well past the 200 that presses a
        // button.
        for (var step = 1; step <= 10; step++)
        {
            stage.Loop.NextFrame();
            stage.Window.MouseMove(At(540 - 40 * step), RawInputModifiers.LeftMouseButton);
        }
        finger!.Capture(null);
        stage.Window.MouseUp(At(140), MouseButton.Left);
        Assert.Equal("", pressed);
        // A full swipe afterwards must still work, so the lost one may leave no state behind.
        stage.Drag(540, 900, -400, 0);
        Assert.Equal("right", pressed);
    }
}

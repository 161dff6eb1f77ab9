/*
 * Feeds a wheel of days with drags, taps, wheel turns and keys, and compares the texts it reports.
 * WheelOfDays subscribes before it fills the wheel, so the chosen 10日 is the first entry in every
 * expected list.
 */
using Avalonia.Input;

namespace Tarnwick.Tests;

public class WheelPickerTests
{
    readonly List<string> mReported = [];

    [AvaloniaFact]
    public void Every_input_turns_the_wheel_by_whole_rows()
    {
        var wheel = WheelOfDays();
        using var stage = new WidgetStage(wheel);
        Action[] inputs =
        [
            () => stage.Drag(540, 1100, 0, -310),
            () => stage.Tap(540, 960 - 2 * WheelPicker.RowHeight),
            () => stage.Wheel(540, 960, 1),
            () => stage.Press(PhysicalKey.ArrowUp),
            () => stage.Drag(540, 1100, 0, -330, fling: true),
            () => stage.Wheel(540, 960, 100),
        ];
        foreach (var input in inputs)
        {
            input();
            stage.Settle();
        }
        // One report per input follows the initial one: the drag moves three rows, the tap goes
        // back two, and the turn by 100 stops at the last day.
        Assert.Equal(["10日", "13日", "11日", "12日", "11日", "16日", "31日"], mReported);
        stage.Wheel(540, 960, -1);
        stage.Settle();
        stage.Photograph("wheel_picker").Dispose();
    }

    [AvaloniaFact]
    public void A_refill_reports_its_first_item()
    {
        var wheel = WheelOfDays();
        wheel.Items.Clear();
        Assert.Equal((-1, null), (wheel.SelectedIndex, wheel.SelectedText));
        wheel.Items.Add("1班");
        wheel.Items.Add("2班");
        // Neither the clearing nor the second item adds a report; the first item added to the
        // empty wheel does.
        Assert.Equal(["10日", "1班"], mReported);
    }

    WheelPicker WheelOfDays()
    {
        var wheel = new WheelPicker { Width = 400, Height = 550 };
        wheel.SelectionChanged += mReported.Add;
        wheel.Fill(Enumerable.Range(1, 31).Select(day => $"{day}日"), chosen: "10日");
        return wheel;
    }
}

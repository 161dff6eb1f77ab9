/*
 * Puts two spinners in a hidden panel, shows it for thirty frames, hides it again, and compares
 * the angles they end with.
 */
using Avalonia.Controls;
using Avalonia.Media;

namespace Tarnwick.Tests;

public class SpinnerTests
{
    [AvaloniaFact]
    public void Spinners_turn_only_while_shown()
    {
        var (cog, tumbler) = (new Rotatecog(), new ObjectRotation());
        var panel = new Panel { IsVisible = false, Children = { cog, tumbler } };
        using var stage = new WidgetStage(panel);
        panel.IsVisible = true;
        for (var frame = 0; frame < 30; frame++)
            stage.Loop.Step(1.0 / 30);
        panel.IsVisible = false;
        stage.Settle();
        // The loop runs on while the panel is hidden, so an angle past 50 or 30 would betray
        // turning.
        stage.Loop.Advance(1);
        Assert.Equal(50, ((RotateTransform)cog.RenderTransform!).Angle, 6);
        Assert.Equal(30, ((Rotate3DTransform)tumbler.RenderTransform!).AngleY);
    }
}

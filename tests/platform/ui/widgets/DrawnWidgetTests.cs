/*
 * Checks widgets that draw themselves, and captures of them, by sampling single pixels. Each test
 * puts its widgets on a WidgetStage, whose photographs are half the canvas's size, so a sampled
 * place is its canvas position divided by two. ScreenCapture sets its own scale from the area and
 * pixel width asked for. Quarters supplies a picture of four plain colours, in which a pixel's
 * colour tells which part it came from.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Controls.Primitives;
using Avalonia.Media;

namespace Tarnwick.Tests;

public class DrawnWidgetTests
{
    [AvaloniaFact]
    public void Lines_stay_on_their_boxes()
    {
        Border Box(double x, double y) =>
            new() { Width = 300, Height = 200, [Canvas.LeftProperty] = x, [Canvas.TopProperty] = y };
        var (word, picture, layer) = (Box(100, 100), Box(600, 900), new LineLayer());
        layer.Add(word, picture, Palette.Right);
        // This line joins the same boxes, so RemoveLast must take it and leave the first, whose
        // colour is sampled.
        layer.Add(picture, word);
        layer.RemoveLast();
        using var stage = new WidgetStage(new Panel { Children = { new Canvas { Children = { word, picture } }, layer } });
        // Moved after the first layout, so the line has to follow. It now runs from the word's
        // right edge at (400, 200) to the picture's left edge at (600, 1400), with its middle at
        // (500, 800); halved, those are the three places sampled.
        Canvas.SetTop(picture, 1300);
        stage.Settle();
        using var photo = stage.Photograph("lines");
        Assert.All([(200, 100), (250, 400), (300, 700)], ((int X, int Y) place) =>
            Assert.Equal(Palette.Right.Color, WidgetStage.PixelOf(photo, place.X, place.Y)));
    }

    [AvaloniaTheory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(40)]
    public void A_report_draws_its_scores(int tests)
    {
        var (radar, line) = (new RadarChart { Height = 760 }, new LineChart { Height = 600 });
        var percent = new TextBlock { Text = "72%", TextAlignment = TextAlignment.Center, Margin = new Thickness(0, 68) };
        var ring = new ProgressRing { Width = 200, Height = 200, Value = 0.72, Child = percent };
        using var stage = new WidgetStage(new Border
        {
            Background = Palette.Page,
            Child = new StackPanel { Margin = new Thickness(48, 0), Children = { ring, radar, line } },
        });
        radar.Show([("词汇", 86), ("语法", 100), ("思维", 64), ("口语", 90), ("听力", 78), ("阅读", 5)]);
        // Scores start 100, 83, 66, 94 and stay above 55. Zero, one and forty tests try an empty,
        // a single-point and a crowded chart.
        line.Show(Enumerable.Range(0, tests)
            .Select(test => (test % 2 == 0 ? "第一单元期中测验" : "Unit 2", 100.0 - test * 17 % 45)));
        using var photo = stage.Photograph($"report_{tests}");
        Assert.Equal(Palette.Page.Color, WidgetStage.PixelOf(photo, 10, 300));
        // The ring is centred at (270, 50) in the photograph. Its bottom is half way round and so
        // inside the 72% that is filled.
        Assert.Equal(Palette.Reward.Color, WidgetStage.PixelOf(photo, 270, 94));
        // The upper left is about 87% of the way round, past the filled part, so the bare track
        // shows.
        Assert.Equal(Palette.Line.Color, WidgetStage.PixelOf(photo, 239, 19));
        // The high second score fills the upper right; the low last one leaves the upper left empty.
        Assert.NotEqual(Colors.White, WidgetStage.PixelOf(photo, 270 + 70, 290 - 40));
        Assert.Equal(Colors.White, WidgetStage.PixelOf(photo, 270 - 70, 290 - 40));
    }

    [AvaloniaFact]
    public void A_capture_is_cut_in_canvas_units()
    {
        var page = Quarters(1000, 1600);
        using var stage = new WidgetStage(page);
        using var capture = ScreenCapture.Take(page, new Rect(400, 600, 400, 800), pixelWidth: 800);
        Assert.Equal(new PixelSize(800, 1600), capture.PixelSize);
        // Two pixels to the unit: the quarters meet at (500, 800) on the page, which is (500 -
        // 400) * 2 = 200 across and (800 - 600) * 2 = 400 down. The samples lie two pixels either
        // side.
        Assert.Equal(Colors.Red, WidgetStage.PixelOf(capture, 198, 398));
        Assert.Equal(Colors.Yellow, WidgetStage.PixelOf(capture, 202, 402));
        Assert.Equal(Colors.Yellow, WidgetStage.PixelOf(capture, 799, 1599));
    }

    [AvaloniaFact]
    public void A_scaled_capture_keeps_text_inside_clipped_controls()
    {
        var words = new RichText { Markup = "<color=blue>█</color><color=lime>█</color>", FontSize = 100 };
        var card = new Border { Margin = new Thickness(0, 1500, 0, 0), ClipToBounds = true, Opacity = 0.6, Child = words };
        using var stage = new WidgetStage(card);
        using var capture = ScreenCapture.Take(stage.Canvas, new Rect(0, 150, 1080, 1560), pixelWidth: 540);
        // At half scale this pixel is canvas point (150, 1580), in the lime block. Lime at 0.6
        // over white keeps green at 255 and lets red up to 0.4 * 255 = 102; bare white would fail
        // on red.
        Assert.True(WidgetStage.PixelOf(capture, 75, 715) is { R: < 128, G: 255 });
    }

    [AvaloniaFact]
    public void The_oval_moves_and_resizes_inside_the_picture()
    {
        var quarters = Quarters(400, 200);
        using var studio = new WidgetStage(quarters);
        using var picture = ScreenCapture.Take(quarters, new Rect(0, 0, 400, 200), pixelWidth: 400);
        // The picture is shown 800 by 400, from (140, 760).
        var cropper = new OvalCropper { Source = picture, Width = 852, Height = 852 };
        using var stage = new WidgetStage(cropper);
        stage.Photograph("cropper").Dispose();
        // Starts inside the oval, so it moves. The 250 picture units asked for are cut short where
        // the selection meets the right and bottom edges, and its size of 180 is kept.
        stage.Drag(540, 960, 500, 500);
        Assert.Equal(new Rect(220, 20, 180, 180), cropper.Selection);
        // Canvas (580, 800) is picture point (220, 20), the selection's top left corner. Pulling
        // it in by 100 units leaves the opposite corner at (400, 200).
        stage.Drag(580, 800, 200, 200);
        Assert.Equal(new Rect(320, 120, 80, 80), cropper.Selection);
        using var avatar = cropper.Crop(new PixelSize(256, 256));
        // The selection lies wholly in the yellow quarter, so the white corner is what the crop
        // puts outside the oval.
        Assert.Equal((Colors.Yellow, Colors.White), (WidgetStage.PixelOf(avatar, 128, 5), WidgetStage.PixelOf(avatar, 5, 5)));
        // Grabs the same corner, now at (320, 120), and pulls far out. The square stops at 200,
        // the picture's full height.
        stage.Drag(780, 1000, -700, -700);
        Assert.Equal(new Rect(200, 0, 200, 200), cropper.Selection);
    }

    /// <summary>
    /// Four children make two rows of two: red and green above, blue and yellow below.
    /// </summary>
    static UniformGrid Quarters(double width, double height)
    {
        var grid = new UniformGrid { Width = width, Height = height };
        grid.Children.AddRange(new[] { Brushes.Red, Brushes.Green, Brushes.Blue, Brushes.Yellow }
            .Select(colour => new Border { Background = colour }));
        return grid;
    }
}

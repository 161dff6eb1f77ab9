/*
 * Checks that emoji in the name and text of a wall post come from the app's own fonts and appear
 * in colour. The test first inspects the shaped text runs for missing symbols, empty glyphs and
 * foreign fonts. That cannot show how a glyph is painted, so `ColouredPixels` then counts strong
 * colours in a captured frame.
 */
using Avalonia;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Media.TextFormatting;
using System.Text;
using SkiaSharp;

namespace Tarnwick.Tests;

public class EmojiTests
{
    /// <summary>One from each block: pictographs, emoticons, symbols, transport, supplemental pictographs.</summary>
    const string Five = "🐼 😀 ⚽ 🚀 🥕";

    [AvaloniaFact]
    public void Emoji_in_a_name_and_a_post_are_drawn_in_colour()
    {
        using var app = AppDriver.AsPupil();
        app.OpenWallOf(new ClassRoomJSONData { name = "🐼 王老师", content = "Look! " + Five });
        app.Screenshot("wall/emoji");

        var card = app.Cards()[0];
        var runs = new[] { card.mUserName, card.mChatText }
            .SelectMany(text => text.TextLayout.TextLines).SelectMany(line => line.TextRuns).OfType<ShapedTextRun>()
            .Where(run => Symbols(run.Text.ToString()).Any()).ToList();
        // Spaces are removed because only symbols are collected, and the name's runs come before
        // the text's.
        Assert.Equal("🐼" + Five.Replace(" ", ""), string.Concat(runs.SelectMany(run => Symbols(run.Text.ToString()))));
        // Glyph 0 is a font's empty box.
        Assert.All(runs, run => Assert.DoesNotContain(run.GlyphRun.GlyphInfos, glyph => glyph.GlyphIndex == 0));
        // From the app's own list, whose last font draws in colour what the text fonts lack, not from whatever the system
        // would find.
        Assert.All(runs, run => Assert.Contains(run.GlyphRun.GlyphTypeface.FamilyName, Fonts.Body.FamilyNames));
        Assert.InRange(ColouredPixels(app, card.mChatText), 200, int.MaxValue);
    }

    /// <summary>
    /// Works on runes, not chars: most emoji take two chars, and neither half alone has the symbol
    /// category.
    /// </summary>
    static IEnumerable<string> Symbols(string text) => text.EnumerateRunes()
        .Where(rune => Rune.GetUnicodeCategory(rune) == System.Globalization.UnicodeCategory.OtherSymbol)
        .Select(rune => rune.ToString());

    /// <summary>Pixels of strong colour; the text's own ink is a dark grey-blue.</summary>
    static int ColouredPixels(AppDriver app, TextBlock text)
    {
        using var frame = app.Window.CaptureRenderedFrame()!;
        using var png = new MemoryStream();
        frame.Save(png, Avalonia.Media.Imaging.PngBitmapEncoderOptions.Default);
        using var pixels = SKBitmap.Decode(png.ToArray());
        // Bounds are in layout units and the picture in pixels: a window 400 wide captured at 800
        // gives 2, and the text's corners are multiplied by it.
        var scale = pixels.Width / app.Window.Bounds.Width;
        var corner = text.TranslatePoint(default, app.Window)!.Value;
        var end = text.TranslatePoint(new Point(text.Bounds.Width, text.Bounds.Height), app.Window)!.Value;
        var count = 0;
        // The upper limits stop at the picture's edge, so text that runs past the window is not
        // read outside it.
        for (var y = (int)(corner.Y * scale); y < Math.Min(pixels.Height, end.Y * scale); y++)
            for (var x = (int)(corner.X * scale); x < Math.Min(pixels.Width, end.X * scale); x++)
            {
                var (r, g, b) = (pixels.GetPixel(x, y).Red, pixels.GetPixel(x, y).Green, pixels.GetPixel(x, y).Blue);
                // The gap between the strongest and weakest channel measures colour: 230, 180, 40
                // gives 190 and counts, while a greyish 60, 70, 90 gives 30 and does not.
                if (Math.Max(r, Math.Max(g, b)) - Math.Min(r, Math.Min(g, b)) > 100)
                    count++;
            }
        return count;
    }
}

/*
 * Gathers the picture targets whose source starts with a prefix and lays them out, up to 42 to a
 * sheet, as numbered PNG files for a person to look over. Write picks and chunks the targets, and
 * Draw renders one chunk into bytes. The pictures are read from their output files, so they must
 * have been built beforehand.
 */
using SkiaSharp;

namespace Tarnwick.ContentBuilder;

/// <summary>Shows the pictures of some sources side by side, each over its recipe, for proofreading.</summary>
static class ContactSheet
{
    const int Columns = 7, Rows = 6, Cell = 250, Caption = 34, CaptionLetters = 40;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static void Write(string sourcePrefix)
    {
        // A file that several targets share is shown once, over the recipe of the first.
        var pictures = Sources.Targets()
            .Where(target => target.Source.StartsWith(sourcePrefix) && Path.GetExtension(target.File) is ".jpg" or ".png")
            .DistinctBy(target => target.File);
        foreach (var (index, page) in pictures.Chunk(Columns * Rows).Index())
        {
            var file = $"artifacts/sheets/{index + 1}.png";
            Target.Write(file, Draw(page));
            Console.WriteLine(file);
        }
    }

    static byte[] Draw(Target[] pictures)
    {
        // Rounds the rows up, so a short last page gets a shorter sheet: 9 pictures need (9 + 6) /
        // 7 = 2 rows.
        using var sheet = new SKBitmap(Columns * Cell, (pictures.Length + Columns - 1) / Columns * Cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (index, target) in pictures.Index())
        {
            var cell = SKRect.Create(index % Columns * Cell + 3, index / Columns * Cell, Cell - 6, Cell - Caption);
            using var picture = SKImage.FromEncodedData(target.File);
            canvas.DrawImage(picture, cell.AspectFit(picture.Info.Size), Smooth);
            // Keeps the first 80 letters at most.
            var caption = string.Join(" / ", target.Recipe.Chunk(CaptionLetters).Take(2).Select(line => new string(line)));
            new Brush(canvas, cell).Text("ink", caption, 50, 107, 5.5f);
        }
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

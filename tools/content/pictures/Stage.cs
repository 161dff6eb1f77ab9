/*
 * Fills in X, Y and Size for the things of a scene and repeats those with a count. Things without
 * a place share one grid, while placed things, bubbles and labels form rows of their own copies.
 * Places are percentages of the picture's width and height, but sizes are hundredths of its
 * shorter side, so sizes pass through mSpan before they are added to places.
 */
using SkiaSharp;

namespace Tarnwick.ContentBuilder;

/// <summary>Gives a place and a size to every thing of a scene whose recipe left them open.</summary>
sealed class Stage(SKSizeI picture, bool hasGround)
{
    const float Feet = 90;

    /// <summary>The picture's width and height in the unit of sizes, a hundredth of its shorter side.</summary>
    readonly SKSize mSpan = new(100f * picture.Width / Math.Min(picture.Width, picture.Height),
        100f * picture.Height / Math.Min(picture.Width, picture.Height));

    public IEnumerable<Thing> Arrange(Thing[] things)
    {
        // Counts copies, since every loose copy takes a grid cell of its own.
        var loose = things.Where(IsLoose).Sum(thing => thing.Count);
        var index = 0;
        foreach (var thing in things)
            for (var copy = 0; copy < thing.Count; copy++)
                yield return IsLoose(thing) ? InGrid(thing, index++, loose) : InRow(thing, copy);
    }

    static bool IsLoose(Thing thing) => thing.X is null && thing.Name is not ("bubble" or "label");

    Thing InGrid(Thing thing, int index, int count)
    {
        var height = hasGround ? mSpan.Height * 0.72f : mSpan.Height * 0.9f;
        float Cell(int rows) => Math.Min(mSpan.Width * 0.9f / MathF.Ceiling(count / (float)rows), height / rows);
        // Picks the row count with the largest cell. Five things in 768x432 without ground have
        // 160 by 90 units: one row gives 32, two give 45, three give 30, so two rows of three
        // columns.
        var rows = Enumerable.Range(1, count).MaxBy(Cell);
        var (cell, columns) = (Cell(rows), (count + rows - 1) / rows);
        var (row, column) = Math.DivRem(index, columns);
        var size = thing.Size ?? cell * 0.88f;
        // Centres a row that is not full: in that example the two things of the second row land at
        // about 37 and 63.
        var x = 50 + (column - (Math.Min(columns, count - row * columns) - 1) / 2f) * cell * 100 / mSpan.Width;
        var y = hasGround ? Standing(size) - Down((rows - 1 - row) * cell) : 50 + Down((row - (rows - 1) / 2f) * cell);
        // Comes after y, so that writing keeps the height of a picture in the same cell although
        // its letters shrink to fit.
        if (thing.IsWriting && thing.Size is null)
            size = Math.Min(size / Brush.Measure(thing.Text!, 1).Height, mSpan.Width * 0.82f / columns / Width(thing));
        return thing with { X = x, Y = y, Size = size };
    }

    Thing InRow(Thing thing, int copy)
    {
        var size = thing.Size ?? (thing.IsWriting ? Math.Min(hasGround ? 9 : 12, mSpan.Width * 0.75f / Width(thing)) : 40);
        // Copies touch and are centred on X: three of size 20 in a square picture at 50 stand at
        // 30, 50 and 70.
        var x = (thing.X ?? 50) + (copy - (thing.Count - 1) / 2f) * size * 100 / mSpan.Width;
        var y = thing.Y ?? thing.Name switch { "bubble" => 18, "label" => 88, _ => hasGround ? Standing(size) : 50 };
        return thing with { X = x, Y = y, Size = size };
    }

    static float Width(Thing writing) => Brush.Measure(writing.Text!, 100).Width / 100;

    float Standing(float size) => Feet - Down(size * 0.44f);

    float Down(float size) => size * 100 / mSpan.Height;
}

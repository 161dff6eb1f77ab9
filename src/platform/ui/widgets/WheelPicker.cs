/*
 * Draws Items as rows that roll past a fixed band in the middle. Two values are kept apart: mTurn,
 * the place the wheel is drawn at, and mSelectedIndex, the choice. Wheel, keys, taps and the end
 * of a drag go through RollTo, which makes the choice at once and lets mGlide bring mTurn after
 * it. Follow moves only mTurn, so the choice waits until the drag ends. SelectionChanged is raised
 * in Choose alone.
 */
using System.Globalization;
using Avalonia.Collections;
using Avalonia.Controls.Documents;
using Avalonia.Input;

namespace Tarnwick.Platform;

/// <summary>A wheel of texts whose middle row is the choice. Drag it, tap a row, or use the mouse wheel or arrow keys.</summary>
public class WheelPicker : Control
{
    public static readonly StyledProperty<IBrush?> BandBrushProperty =
        AvaloniaProperty.Register<WheelPicker, IBrush?>(nameof(BandBrush), Palette.TileBlue);
    public static readonly StyledProperty<IBrush?> AccentProperty =
        AvaloniaProperty.Register<WheelPicker, IBrush?>(nameof(Accent), Palette.Primary);

    public const double RowHeight = 110;
    const int RowsShown = 5;
    const double TextInset = 16;

    readonly Glide mGlide;
    readonly WheelNotches mNotches = new();
    int mSelectedIndex;
    /// <summary>
    /// The row at the middle, with fractions: 2.5 is halfway between rows 2 and 3.
    /// </summary>
    double mTurn;

    static WheelPicker() => AffectsRender<WheelPicker>(BandBrushProperty, AccentProperty, IsFocusedProperty);

    public WheelPicker()
    {
        (Focusable, ClipToBounds) = (true, true);
        mGlide = new Glide(rate: 9, closeEnough: 0.005, TurnTo);
        // Running the setter again brings the index into the new range and refreshes SelectedText.
        Items.CollectionChanged += (_, _) => SelectedIndex = mSelectedIndex;
        // Dragging down shows earlier rows, hence the minus signs for drag and coasting. A tap
        // counts rows from the middle: at y 400 in a height of 550 it is 125 / 110 = 1.14 rows on,
        // which rounds to the next row.
        _ = new Drag(this)
        {
            Wants = way => !Drag.IsSideways(way),
            Moved = Follow,
            Ended = speed => RollTo(mTurn - mGlide.Reach(speed.Y) / RowHeight),
            Tapped = place => RollTo(mTurn + (place.Y - Bounds.Height / 2) / RowHeight),
        };
    }

    /// <summary>Gets the text that has become the choice, also when code or a refill made it so.</summary>
    public event Action<string>? SelectionChanged;

    public AvaloniaList<string> Items { get; } = [];

    public IBrush? BandBrush { get => GetValue(BandBrushProperty); set => SetValue(BandBrushProperty, value); }

    public IBrush? Accent { get => GetValue(AccentProperty); set => SetValue(AccentProperty, value); }

    /// <summary>-1 while the wheel is empty. Setting it turns the wheel at once.</summary>
    public int SelectedIndex
    {
        get => Items.Count == 0 ? -1 : mSelectedIndex;
        set
        {
            // A glide still running would go on moving mTurn away from the row set here.
            mGlide.Stop();
            TurnTo(NearestRow(value));
            Choose(NearestRow(value));
        }
    }

    public string? SelectedText { get; private set; }

    /// <summary>Replaces the items and chooses the given one, or else the first.</summary>
    public void Fill(IEnumerable<string> items, string? chosen = null)
    {
        // Copied first, because the items may be drawn from the list that is about to be cleared.
        var texts = items.ToList();
        Items.Clear();
        // Has to stand between the two list changes: clearing a filled list resets the index to 0,
        // and adding the texts selects whatever index is set by then. Clearing also empties
        // SelectedText, so a refill reports its choice even if the text is the same as before.
        mSelectedIndex = Math.Max(0, texts.FindIndex(text => text == chosen));
        Items.AddRange(texts);
    }

    public override void Render(DrawingContext context)
    {
        // Makes the whole area answer to the pointer, not just the band and the letters.
        context.FillRectangle(Brushes.Transparent, new Rect(Bounds.Size));
        var band = new Rect(0, (Bounds.Height - RowHeight) / 2, Bounds.Width, RowHeight).Deflate(2);
        context.DrawRectangle(BandBrush, IsFocused ? new Pen(Accent, 3) : null, band, 28, 28);
        // Half the rows in view plus half a row, so rows cut by the edge are drawn too: a height
        // of 550 gives 3. A row 2 away then has an opacity of 1 - 2 / 3.5, about 0.43.
        var reach = Bounds.Height / RowHeight / 2 + 0.5;
        for (var row = NearestRow(mTurn - reach); row < Items.Count && row < mTurn + reach; row++)
            using (context.PushOpacity(Math.Clamp(1 - Math.Abs(row - mTurn) / (reach + 0.5), 0, 1)))
                DrawRow(context, row);
    }

    protected override Size MeasureOverride(Size availableSize) => new(2 * RowHeight, RowsShown * RowHeight);

    protected override void OnPointerWheelChanged(PointerWheelEventArgs e)
    {
        // Counts from the choice, not from mTurn, so quick notches add up while the wheel is still
        // rolling.
        RollTo(mSelectedIndex + mNotches.Take(e));
        e.Handled = true;
    }

    protected override void OnKeyDown(KeyEventArgs e)
    {
        if (e.Key is not (Key.Up or Key.Down))
            return;
        RollTo(mSelectedIndex + (e.Key == Key.Up ? -1 : 1));
        e.Handled = true;
    }

    void DrawRow(DrawingContext context, int row)
    {
        var inBand = row == NearestRow(mTurn);
        var face = new Typeface(TextElement.GetFontFamily(this), weight: inBand ? FontWeight.Bold : FontWeight.Normal);
        var colour = inBand ? Accent : TextElement.GetForeground(this);
        var text = new FormattedText(
            Items[row], CultureInfo.CurrentCulture, FlowDirection, face, TextElement.GetFontSize(this), colour)
        {
            MaxTextWidth = Math.Max(1, Bounds.Width - 2 * TextInset),
            MaxLineCount = 1,
            TextAlignment = TextAlignment.Center,
            Trimming = TextTrimming.CharacterEllipsis,
        };
        context.DrawText(text, new Point(TextInset, (Bounds.Height - text.Height) / 2 + (row - mTurn) * RowHeight));
    }

    /// <summary>
    /// Gives 0 for an empty list, so callers need their own check before reading Items. Halves
    /// round to the even row: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    int NearestRow(double turn) => (int)Math.Clamp(Math.Round(turn), 0, Math.Max(0, Items.Count - 1));

    void Follow(Vector step)
    {
        mGlide.Stop();
        // The wheel can be pulled half a row past either end: -0.5 to 3.5 with four items.
        TurnTo(Math.Clamp(mTurn - step.Y / RowHeight, -0.5, Items.Count - 0.5));
    }

    void RollTo(double turn)
    {
        mGlide.Start(mTurn, NearestRow(turn));
        Choose(NearestRow(turn));
    }

    void TurnTo(double turn)
    {
        mTurn = turn;
        InvalidateVisual();
    }

    void Choose(int row)
    {
        // Index and text are both compared, as a refill can put a new text at the same index and
        // two rows can share a text. The new state is stored before the event, so handlers read
        // the new choice; an empty wheel raises nothing.
        var before = (mSelectedIndex, SelectedText);
        (mSelectedIndex, SelectedText) = (row, Items.ElementAtOrDefault(row));
        if (SelectedText is not null && before != (row, SelectedText))
            SelectionChanged?.Invoke(SelectedText);
    }
}

/*
 * Turns markup into styled runs and lays them out itself in place of TextBlock's plain text.
 * OnPropertyChanged keeps Markup, Runs and Text in step, whichever of Markup and Text was set.
 * Measure and arrange record the room in mRoom, and CreateTextLayout then picks a size, by search
 * when LargestSize is above 0, and builds the layout from Runs through RunSource.
 */
using Avalonia.Media.TextFormatting;

namespace Tarnwick.Platform;

/// <summary>A label that shows markup (colour, bold, italic, size) and can shrink its type to fit its box.</summary>
public class RichText : TextBlock
{
    public static readonly StyledProperty<string?> MarkupProperty = AvaloniaProperty.Register<RichText, string?>(nameof(Markup));
    public static readonly StyledProperty<double> LargestSizeProperty =
        AvaloniaProperty.Register<RichText, double>(nameof(LargestSize));
    public static readonly StyledProperty<double> SmallestSizeProperty =
        AvaloniaProperty.Register<RichText, double>(nameof(SmallestSize), 15);

    /// <summary>
    /// The space inside the padding at the latest measure or arrange. It has to be set before the
    /// base call, which can build a layout that reads it.
    /// </summary>
    Size mRoom = Size.Infinity;

    static RichText() => TextWrappingProperty.OverrideDefaultValue<RichText>(TextWrapping.Wrap);

    /// <summary>The text with its tags. What is put in <c>Text</c> instead is never read as markup.</summary>
    public string? Markup { get => GetValue(MarkupProperty); set => SetValue(MarkupProperty, value); }

    /// <summary>Above 0, the type takes the largest size up to this one at which the text fits the box.</summary>
    public double LargestSize { get => GetValue(LargestSizeProperty); set => SetValue(LargestSizeProperty, value); }

    public double SmallestSize { get => GetValue(SmallestSizeProperty); set => SetValue(SmallestSizeProperty, value); }

    /// <summary>The size of the type at the last layout.</summary>
    public double ShownSize { get; private set; }

    public IReadOnlyList<MarkedRun> Runs { get; private set; } = [];

    public string PlainText => string.Concat(Runs.Select(run => run.Text));

    /// <summary>
    /// Lets styles written for TextBlock apply to this class too.
    /// </summary>
    protected override Type StyleKeyOverride => typeof(TextBlock);

    /// <summary>Makes text safe to place inside markup.</summary>
    public static string Escape(string? text) => text?.Replace("<", MarkupReader.LessThan) ?? "";

    protected override void OnPropertyChanged(AvaloniaPropertyChangedEventArgs change)
    {
        base.OnPropertyChanged(change);
        if (change.Property == MarkupProperty)
        {
            // Runs comes before Text, so the change of Text raised by the next step already
            // matches PlainText and is not turned back into markup.
            Runs = MarkupReader.Read(Markup ?? "");
            SetCurrentValue(TextProperty, PlainText);
        }
        // Text set from elsewhere becomes escaped markup, and that change runs the branch above to
        // rebuild Runs.
        if (change.Property == TextProperty && (Text ?? "") != PlainText)
            SetCurrentValue(MarkupProperty, Escape(Text));
        // New markup can leave Text as it was, for example when only a colour differs, so the
        // layout is dropped here as well.
        if (change.Property == MarkupProperty || change.Property == LargestSizeProperty
            || change.Property == SmallestSizeProperty)
            InvalidateTextLayout();
    }

    protected override Size MeasureOverride(Size availableSize)
    {
        mRoom = availableSize.Deflate(Padding);
        return base.MeasureOverride(availableSize);
    }

    protected override Size ArrangeOverride(Size finalSize)
    {
        // The final size can differ from the one offered at measure, and the fit has to follow it.
        mRoom = finalSize.Deflate(Padding);
        return base.ArrangeOverride(finalSize);
    }

    protected override TextLayout CreateTextLayout(string? text)
    {
        ShownSize = LargestSize > 0 ? BestFit() : FontSize;
        return LayOut(ShownSize, TextWrapping, TextTrimming, mRoom.Height, MaxLines);
    }

    double BestFit()
    {
        // Searches whole sizes by halving: fits is the best so far, tooLarge is ruled out. From 15
        // to 40 it starts at (15, 41) and tries 28, then 34 if that fits or 21 if not. The lower
        // bound is returned untried if nothing larger fits, so text can still overflow at
        // SmallestSize. A SmallestSize above LargestSize is brought down to it.
        var (fits, tooLarge) = ((int)Math.Clamp(SmallestSize, 1, Math.Max(1, LargestSize)), (int)LargestSize + 1);
        while (tooLarge - fits > 1)
        {
            var size = (fits + tooLarge) / 2;
            (fits, tooLarge) = Fits(size) ? (size, tooLarge) : (fits, size);
        }
        return fits;
    }

    bool Fits(double size)
    {
        // A word broken in the middle is no fit for a child who is learning to read it.
        var wrapping = TextWrapping == TextWrapping.NoWrap ? TextWrapping : TextWrapping.WrapWithOverflow;
        // The trial has no trimming and no limit on height or lines, which would cut the text and
        // make it seem to fit. A word too long for the line sticks out and fails the width test
        // below.
        using var layout = LayOut(size, wrapping, TextTrimming.None, double.PositiveInfinity, 0);
        return layout.Width <= mRoom.Width && layout.Height <= mRoom.Height
            && (MaxLines == 0 || layout.TextLines.Count <= MaxLines);
    }

    TextLayout LayOut(double size, TextWrapping wrapping, TextTrimming trimming, double maxHeight, int maxLines)
    {
        var paragraph = new GenericTextParagraphProperties(
            FlowDirection, IsMeasureValid ? TextAlignment : TextAlignment.Left, true, false,
            LookOf(new MarkedRun(""), size), wrapping, LineHeight, 0, LetterSpacing);
        var source = new RunSource(Runs, run => LookOf(run, size));
        return new TextLayout(source, paragraph, trimming, mRoom.Width, maxHeight, maxLines);
    }

    /// <summary>
    /// What a run leaves unset comes from the control. A run with its own Size keeps it at each
    /// size BestFit tries, so only the other runs shrink.
    /// </summary>
    GenericTextRunProperties LookOf(MarkedRun run, double size) => new(
        new Typeface(FontFamily, run.Italic ? FontStyle.Italic : FontStyle, run.Bold ? FontWeight.Bold : FontWeight),
        fontRenderingEmSize: run.Size ?? size, textDecorations: TextDecorations, foregroundBrush: run.Colour ?? Foreground);

    sealed class RunSource(IReadOnlyList<MarkedRun> runs, Func<MarkedRun, TextRunProperties> lookOf) : ITextSource
    {
        public TextRun? GetTextRun(int textSourceIndex)
        {
            // The index counts through the runs as one text. With runs of 5 and 3 letters, 6
            // becomes 1 in the second run and yields its last two letters, while 8 is past the
            // end. Empty runs are passed over.
            foreach (var run in runs)
            {
                if (textSourceIndex < run.Text.Length)
                    return new TextCharacters(run.Text.AsMemory(textSourceIndex), lookOf(run));
                textSourceIndex -= run.Text.Length;
            }
            return new TextEndOfParagraph();
        }
    }
}

/*
 * Draws a TapOrder as a row of letter slots above its options. OrderPage shows the options first
 * and then calls ShowOrder, which rebuilds the slots from the order and marks the options already
 * tapped, so an undo needs no drawing code of its own.
 */
namespace Tarnwick.Templates;

/// <summary>The body of the order pages: perhaps a picture, a slot for each tap, and the options.</summary>
public partial class OrderLayout : StackPanel
{
    public OrderLayout() => InitializeComponent();

    public TextBlock[] mAnswerText { get; private set; } = [];

    public void ShowOrder(TapOrder order)
    {
        mAnswerText = [.. Enumerable.Range(0, order.Length).Select(slot => LetterLabel(order.mAnswerstring, slot))];
        // With two of four options tapped, slots 0 and 1 are filled and slot 2 is next; in a
        // complete order no slot is next.
        mSlots.Fill(mAnswerText, (letter, slot) => Slot(letter, isNext: slot == order.mCurrentAnswernumber));
        // A tapped option is shown picked and locked until an undo or a clear takes it out of the
        // order.
        foreach (var (index, toggle) in Options.mToggels.Index())
            toggle.ShowState(picked: order.Holds(index), locked: order.Holds(index));
    }

    static TextBlock LetterLabel(string letters, int slot) =>
        new() { Text = slot < letters.Length ? $"{letters[slot]}" : "", Classes = { "english", "strong", "centred" } };

    static Border Slot(TextBlock letter, bool isNext)
    {
        var slot = new Border { Child = letter, Classes = { "slot" } };
        slot.Classes.Set("filled", letter.Text != "");
        slot.Classes.Set("next", isNext);
        return slot;
    }
}

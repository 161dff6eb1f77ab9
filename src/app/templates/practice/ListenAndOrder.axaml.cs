/*
 * Shows five pictures and a recording, and writes the next number beside a picture each time one
 * is switched on. The count starts at zero because OrderingPanel makes a new panel for each round
 * and each reset; nothing here sets it back. The solution is only shown for comparison.
 */
using Avalonia.LogicalTree;

namespace Tarnwick.Templates;

/// <summary>Numbers five pictures in the order in which they are switched on.</summary>
public partial class ListenAndOrder : OrderingPanel
{
    int currentnr;

    public ListenAndOrder()
    {
        InitializeComponent();
        // The slots come in layout order, and Number uses the same index for a picture and its
        // slot.
        mtext = [.. mPictures.GetLogicalDescendants().OfType<NumberSlot>().Select(slot => slot.Number)];
    }

    public TextBlock[] mtext { get; }

    protected override OrderingExercise[] Exercises => PracticeContent.BuiltIn.ListenAndOrder;

    public void toggel1(bool valu) => Number(0, valu);

    public void toggel2(bool valu) => Number(1, valu);

    public void toggel3(bool valu) => Number(2, valu);

    public void toggel4(bool valu) => Number(3, valu);

    public void toggel5(bool valu) => Number(4, valu);

    protected override void ShowExercise(OrderingExercise exercise)
    {
        // Decoding runs off the UI thread, so the pictures appear without waiting for the
        // recording and its length.
        PracticeMedia.Recording(exercise.Recording).Then(clip =>
        {
            mPlayer.Recording = clip;
            mPlayer.Caption.Text = $"{clip.Length:F0} s";
        });
        // The pairs are gathered before the loop, since filling a toggle can change the tree that
        // the query walks.
        foreach (var (toggle, name) in mPictures.GetLogicalDescendants().OfType<OptionToggle>().Zip(exercise.Items).ToArray())
        {
            toggle.Show(Option.Text(name));
            PracticeMedia.Show(name, toggle);
        }
    }

    /// <summary>
    /// Items X, Y, Z with the order 3, 1, 2 give "1. Z", "2. X" and "3. Y".
    /// </summary>
    protected override string SolutionOf(OrderingExercise exercise) =>
        string.Join('\n', exercise.InOrder.Select((name, index) => $"{index + 1}. {name}"));

    void Number(int picture, bool isSwitchedOn)
    {
        // Switching a picture off changes neither its number nor the count; switching it on again
        // writes the next number.
        if (isSwitchedOn)
            mtext[picture].Text = $"{++currentnr}";
    }
}

/*
 * Makes a button for each word, and each tap adds that word to the sentence on screen. Words are
 * only ever added; a reset or the next round starts with a new panel made by OrderingPanel.
 */
namespace Tarnwick.Templates;

/// <summary>Builds a sentence from the words that are tapped.</summary>
public partial class OrderTheWords : OrderingPanel
{
    public OrderTheWords() => InitializeComponent();

    protected override OrderingExercise[] Exercises => PracticeContent.BuiltIn.OrderTheWords;

    public void btnAddText(TextBlock _text) => outputtext.Text += " " + _text.Text;

    protected override void ShowExercise(OrderingExercise exercise)
    {
        PracticeMedia.Show(exercise.Picture, mPicture);
        mWords.Fill(exercise.Items, word =>
        {
            var label = new TextBlock { Classes = { "english" }, Text = word };
            // Each button holds on to its own label, whose text is read when it is tapped.
            return new Button { Classes = { "option" }, Content = label }.OnClick(() => btnAddText(label));
        });
    }

    protected override string SolutionOf(OrderingExercise exercise) => string.Join(' ', exercise.InOrder);
}

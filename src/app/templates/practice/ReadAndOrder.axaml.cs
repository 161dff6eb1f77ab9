namespace Tarnwick.Templates;

/// <summary>Numbered sentences of a dialogue; each tap writes a sentence's number into the next slot.</summary>
public partial class ReadAndOrder : OrderingPanel
{
    int mCurrentNumber;

    // The slots fill up once, so there is nothing to reset.
    public ReadAndOrder()
    {
        InitializeComponent();
        Frame.btnReset.Hide();
    }

    public TextBlock[] mText => [.. mSlots.Children.Cast<NumberSlot>().Select(slot => slot.Number)];

    protected override OrderingExercise[] Exercises => PracticeContent.BuiltIn.ReadAndOrder;

    public void btnNumber(int nr)
    {
        if (mCurrentNumber < mText.Length)
            mText[mCurrentNumber++].Text = $"{nr}";
    }

    protected override void ShowExercise(OrderingExercise exercise)
    {
        PracticeMedia.Show(exercise.Picture, mPicture);
        mSlots.Fill(exercise.Items, _ => new NumberSlot());
        mSentences.Fill(exercise.Items, (sentence, index) =>
        {
            var label = new TextBlock { Classes = { "english" }, Text = $"{index + 1}. {sentence}" };
            return new Button { Classes = { "option" }, Content = label }.OnClick(() => btnNumber(index + 1));
        });
    }

    protected override string SolutionOf(OrderingExercise exercise) =>
        string.Join('\n', exercise.InOrder.Prepend(string.Join(" → ", exercise.Order)));
}

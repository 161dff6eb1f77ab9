/*
 * Builds a sentence with an input field for each built-in exercise and marks a field whenever its
 * text changes. Fields, answers and InputChange handlers belong together by index, so their order
 * must stay the same. The pupil can see the answers at any time, and no result is kept.
 */
namespace Tarnwick.Templates;

/// <summary>Up to five words to type. A field is green while it holds its answer.</summary>
public partial class FillInBlanks : PracticePanel
{
    readonly string[] mCorrrectanswer;

    public FillInBlanks()
    {
        InitializeComponent();
        var exercises = PracticeContent.BuiltIn.FillInBlanks;
        mSentences.Fill(exercises, exercise => new BlankSentence(exercise));
        mCorrrectanswer = [.. exercises.Select(exercise => exercise.Answer)];
        // The fields are found in the sentences, so the sentences must be filled in first.
        mInputFields = [.. mSentences.Children.Cast<BlankSentence>().Select(sentence => sentence.Field)];
        // Zip stops at the shorter list: with three sentences the last two handlers stay unused,
        // and a sixth sentence would get no marking.
        Action[] handlers = [InputChange1, InputChange2, InputChange3, InputChange4, InputChange5];
        foreach (var (field, handler) in mInputFields.Zip(handlers))
            field.Changed += handler;
        Frame.btnSolution.Show();
        Frame.btnSolution.OnClick(() => Notice.Say(string.Join('\n', mCorrrectanswer), "light-bulb"));
        Frame.btnDone.Show();
    }

    public InputField[] mInputFields { get; }

    public bool dontshowcorretanser { get; set; }

    public void InputChange1() => Mark(0);

    public void InputChange2() => Mark(1);

    public void InputChange3() => Mark(2);

    public void InputChange4() => Mark(3);

    public void InputChange5() => Mark(4);

    public void reset() => Array.ForEach(mInputFields, field => field.Value = "");

    public override void resetPage() => reset();

    void Mark(int blank)
    {
        // The text must equal the answer exactly, in case and spaces too. While the answers are
        // not to be shown, a field keeps the colour it has.
        if (!dontshowcorretanser)
            mInputFields[blank].Classes.Set("right", mInputFields[blank].Value == mCorrrectanswer[blank]);
    }
}

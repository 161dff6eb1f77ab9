/*
 * Shows one answer and passes a press on as its letter to the QuizManager, which judges it and
 * calls back to have the button marked right or wrong.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>One of the three answers of a quiz question.</summary>
public partial class QuizButton : Button
{
    public QuizButton() => InitializeComponent();

    public QuizManager.QuizSelecet mButtonLetter { get; set; }

    public QuizManager mQuizManager { get; set; } = null!;

    protected override Type StyleKeyOverride => typeof(Button);

    public void Setup(string text)
    {
        (mLetter.Text, mText.Text) = ($"{mButtonLetter}.", text);
        // The same buttons serve question after question, and Mark only adds a look, so the
        // previous question's mark must go first.
        ResetButton();
    }

    public void ResetButton()
    {
        Classes.RemoveAll(["right", "wrong"]);
        mMark.Hide();
    }

    public void PressButon() => mQuizManager.btnSelecetQuiz(mButtonLetter);

    public void CorrectAnswer() => Mark("right", GlyphKind.CheckBold);

    public void WorngAnswer() => Mark("wrong", GlyphKind.CloseThick);

    void Mark(string look, GlyphKind sign)
    {
        Classes.Add(look);
        mMark.Kind = sign;
        mMark.Show();
    }
}

namespace Tarnwick.Templates;

/// <summary>Each question is one or two sentences with a picture and a blank each. There is no undo.</summary>
public sealed class READ_AND_CHOOSE_TWO_IMAGE_MULTI_ALTERNITIV : BlankFillPage
{
    static readonly int[] PictureLines = [1, 3];

    public READ_AND_CHOOSE_TWO_IMAGE_MULTI_ALTERNITIV() => Body.mTextArea.Child = Sentences;

    public SentencesView Sentences { get; } = new();

    protected override bool mShortAnswerStyle => true;

    bool mSingelQuestion => Blanks.Count < 2;

    string[] mStartText => [$"{mCurrentpage + 1}. {CurrentQuestion.Line(2)}", CurrentQuestion.Line(4)];

    public override void Toggelpress(int toogelnr)
    {
        if (!Blanks.AreAllFilled)
            Log.Debug(ExpectedLetter(Blanks.mQuestionnumber));
        base.Toggelpress(toogelnr);
    }

    // The page is judged as one exercise, whichever question it shows.
    public override bool wrongTextHaveAnswer() => mAnswerMulti.All(blanks => blanks.AreAllFilled);

    public override bool wrongTextAnswerCorret() => mAnswerMulti.All(blanks => blanks.AreAllRight);

    /// <summary>As the key writes it: all of a one-blank key, else its letter for the blank.</summary>
    string ExpectedLetter(int blank) => mSingelQuestion ? CurrentQuestion.Correctanswer : $"{CurrentQuestion.Correctanswer[blank]}";

    protected override Blanks BlanksOf(string key) => Blanks.OnePerLetter(key.Take(PictureLines.Length));

    protected override bool IsSpent(int option) => false;

    protected override IEnumerable<string> PicturesOf(int question) =>
        PictureLines.Take(mAnswerMulti[question].Count).Select(Questions[question].Line);

    protected override void ShowScreen()
    {
        // A question that was left half filled starts afresh, also when it is shown again itself.
        foreach (var left in mAnswerMulti.Where(blanks => (mShowsQuestion || blanks != Blanks) && !blanks.AreAllFilled))
            left.Clear();
        base.ShowScreen();
        // A complete question comes back with its options locked and all of them off, before the driver hears of it.
        if (mShowsQuestion && Blanks.AreAllFilled)
        {
            foreach (var toggle in Body.Options.mToggels)
                toggle.ShowState(picked: false, locked: true);
            Log.Debug(ExpectedLetter(0));
        }
    }

    protected override void ShowText()
    {
        Sentences.mPagetext.Text = CurrentQuestion.Line(0);
        Sentences.mPagetext.IsVisible = Sentences.mPagetext.Text != "";
        Sentences.mSecondPanel.IsVisible = !mSingelQuestion;
        foreach (var (sentence, picture) in PicturesOf(mCurrentpage).Index())
        {
            ShowPicture(picture, Sentences.mImages[sentence]);
            ShowWithBlanks(mStartText[sentence], Sentences.mQuestionText[sentence]);
        }
    }
}

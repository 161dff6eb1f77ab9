namespace Tarnwick.Templates;

/// <summary>A blank-fill page whose text is one passage, and whose fills can be taken back one by one.</summary>
public abstract class PassagePage : BlankFillPage
{
    readonly int mPictureLines;

    /// <summary>The question whose pictures were asked for; a reset shows the same ones.</summary>
    int mPicturesOf = -1;

    /// <param name="pictureLines">How many lines at the top of a question name pictures.</param>
    protected PassagePage(int pictureLines = 0)
    {
        mPictureLines = pictureLines;
        Passage.MakeRoomFor(pictureLines);
        Body.mTextArea.Child = Passage;
    }

    public PassageView Passage { get; } = new();

    protected override Action Undo => ResetRemoveLast;

    /// <summary>Whether a jump to a question draws it and tells the driver; a passage that is the whole page stays as it is.</summary>
    protected virtual bool ShowsQuestionOnJump => QuestionsPerScreen == 1 && Questions.Count > 1;

    string mOrignalText => string.Join('\n', CurrentQuestion.Lines.Skip(mPictureLines)).TrimEnd('\n');

    /// <summary>After <see cref="ExercisePage.Setup"/>, a page of one screen only hands its recording again.</summary>
    public override void setupPage(int page, bool dontstopaudio)
    {
        if (!mIsSetUp || ShowsQuestionOnJump)
        {
            mPicturesOf = -1;
            base.setupPage(page, dontstopaudio);
        }
        else if (PlaysAudio)
            mQualityTrainingManager.settAudioUrl(CurrentQuestion.Audioaddress, dontstopaudio);
    }

    public void ResetRemoveLast()
    {
        if (Blanks.mQuestionnumber == 0)
        {
            Reset();
            return;
        }
        Blanks.RemoveLast();
        Undone();
    }

    /// <summary>After an undo: the driver keeps what it was told last, until the next fill, reset or page.</summary>
    protected virtual void Undone() => ShowScreen();

    protected override void ShowText()
    {
        if (mShowsQuestion && mPicturesOf != mCurrentpage)
        {
            foreach (var (line, box) in Passage.mImages.Take(mPictureLines).Index())
                ShowPicture(CurrentQuestion.Line(line), box);
            mPicturesOf = mCurrentpage;
        }
        ShowWithBlanks(mOrignalText, Passage.mQuestionText);
    }
}

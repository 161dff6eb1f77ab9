namespace Tarnwick.SpeechBooks;

/// <summary>
/// An exercise page on which the first question is read aloud. One scored recording answers every question of the page
/// rightly, whatever its stars.
/// </summary>
public abstract class ReadAloudPage : ExercisePage<ReadAloudText>
{
    protected ReadAloudPage()
    {
        Frame.Children.Insert(Frame.Children.IndexOf(Frame.mScroll), Controls);
        Frame.mResetBtn.Hide();
        Controls.Heard += calulateScore;
    }

    public ReadAloudControls Controls { get; } = new() { Margin = new(48, 0, 48, 36) };

    /// <summary>The share of the words that were heard in the last attempt.</summary>
    public float mScore { get; private set; }

    public bool mHaveAnswer { get; private set; }

    protected override int QuestionsPerScreen => WholePage;

    protected override string Explanation => CurrentQuestion.TagWrong;

    public override bool IsAnswered(int question) => mHaveAnswer;

    public override bool IsRight(int question) => mHaveAnswer;

    public override bool wrongTextAnswerCorret() => true;

    public override ReportCardData GetReportData(bool wrongbook) =>
        new(mTestData, base.GetReportData(wrongbook).mReportTestData) { mName = Frame.mHeaderText.Text ?? "" };

    protected abstract WordHits Score(string? heard);

    protected override void PrepareAnswers()
    {
        Log.Debug($" LISTEN_AND_READ: {mLastPage}");
        (mScore, mHaveAnswer) = (0, false);
    }

    protected override void ClearAnswers() => Controls.HideScore();

    void calulateScore(string? heard)
    {
        var hits = Score(heard);
        (mScore, mHaveAnswer) = (hits.Ratio, true);
        Controls.ShowScore(hits, heard);
    }
}

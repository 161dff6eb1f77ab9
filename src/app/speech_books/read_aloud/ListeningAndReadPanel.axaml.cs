/*
 * Runs a set of read-aloud pages, scores what was heard on each and hands the average to the score
 * panel. Awake loads the built-in pages and setupPage shows one; the controls' Heard event then
 * leads to calulateScore, which stores the result under the current page's index. The pages,
 * scores and answer flags are arrays of equal length that are replaced together. ShowButtons
 * offers submitting once all pages are answered, and sendScore then starts the set afresh.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Read-aloud practice: a few short dialogues, and the average share of their words that was heard.</summary>
public partial class ListeningAndReadPanel : Sheet
{
    ListeningAndReadData[] mListeningAndReadData = [];
    float[] mScore = [];
    /// <summary>
    /// Kept apart from the scores because a page that scored 0 still counts as answered.
    /// </summary>
    bool[] mHaveAnswer = [];

    public ListeningAndReadPanel()
    {
        InitializeComponent();
        Controls.Heard += calulateScore;
    }

    public int mCurrentPage { get; private set; }

    bool IsOnLastPage => mCurrentPage == mListeningAndReadData.Length - 1;

    ScorePanelLetsTry mScorePanelLetsTry => Screens.Get<ScorePanelLetsTry>();

    /// <summary>
    /// Needs at least one page, since the first is shown at once.
    /// </summary>
    public void setupListeningAndRead(ListeningAndReadData[] pages)
    {
        (mListeningAndReadData, mScore, mHaveAnswer) = (pages, new float[pages.Length], new bool[pages.Length]);
        setupPage(0);
    }

    public void nextBtn()
    {
        if (!IsOnLastPage)
            setupPage(mCurrentPage + 1);
    }

    /// <summary>The page keeps its score until it is read again.</summary>
    public void retry() => setupPage(mCurrentPage);

    public void resetPage() => setupListeningAndRead(mListeningAndReadData);

    public void sendScore()
    {
        // Pages weigh the same however long their texts are. Scores of 0.5, 1, 0.75 and 0.25
        // average 0.625, which is cut to 62 percent and leaves 38 for the rest.
        var average = mScore.Sum() / mScore.Length;
        var percent = (int)(average * 100);
        Log.Info($" mScore: {string.Join(' ', mScore)}");
        Close();
        mScorePanelLetsTry.setScore(100 - percent, percent);
        Log.Info($"send :{percent} median: {average}");
        resetPage();
    }

    protected override void Awake() => setupListeningAndRead(ListeningAndReadData.BuiltIn);

    bool everyingAnswer() => mHaveAnswer.All(isScored => isScored);

    void setupPage(int page)
    {
        var data = mListeningAndReadData[mCurrentPage = page];
        (mHeaderText.Text, mText.Text) = (data.mHeader, data.mText);
        mPageNumber.Text = $"{page + 1}/{mListeningAndReadData.Length}";
        PracticeMedia.Show(data.mAudioClip, mPicture);
        Controls.Clear();
        PracticeMedia.Recording(data.mAudioClip).Then(clip =>
        {
            // The clip may arrive after the pupil has turned the page, and must not become the
            // model audio of another text.
            if (mListeningAndReadData[mCurrentPage] == data)
                Controls.mAudioSource.Clip = clip;
        });
        ShowButtons();
    }

    void calulateScore(string? heard)
    {
        var hits = ReadAloudScoring.Practice(mListeningAndReadData[mCurrentPage].mText, heard);
        (mScore[mCurrentPage], mHaveAnswer[mCurrentPage]) = (hits.Ratio, true);
        Controls.ShowScore(hits, heard);
        ShowButtons();
    }

    void ShowButtons()
    {
        btnSubmit.IsVisible = everyingAnswer();
        (btnNext.IsVisible, btnNext.IsEnabled) = (!btnSubmit.IsVisible, !IsOnLastPage);
        // The last page itself is left out: the note is about earlier pages that still hold back
        // submitting.
        mSkippedNote.IsVisible = IsOnLastPage && mHaveAnswer[..^1].Contains(false);
        btnRetry.IsEnabled = mHaveAnswer[mCurrentPage];
    }
}

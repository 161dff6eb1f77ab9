/*
 * Plays a page's sound, marks the word being spoken and turns pages in Reading mode.
 * StartPlayingAudio starts the sound and the FollowAudio routine, which redraws on each frame
 * while mPlayingAudio holds. OnNarrationEnded leads to GoOnWithStory, which schedules the next
 * page or shows that the book is complete. In a report the same player has the time display in
 * place of word marks.
 */
namespace Tarnwick.SpeechBooks;

// The page's sound, the mark on the word being spoken, and pages that turn by themselves.
public partial class BookManager
{
    const double PageTurnDelay = 1;

    readonly AudioSource mPageAudio = new();
    /// <summary>
    /// The clock time at which the sound was last started; subtracting it from the present time
    /// gives the moment whose word is marked.
    /// </summary>
    double mCurrenAudioTime;
    bool mLoopReadText;
    Routine? mFollowing;
    Routine? mPageTurn;

    public bool mPlayingAudio { get; private set; }

    public void StartPlayingAudio()
    {
        mRecorder.Cancel();
        mPageAudio.Play();
        (mPlayingAudio, mCurrenAudioTime) = (mPageAudio.IsPlaying, Clock.Time);
        ShowButtons();
        // The old routine would see mPlayingAudio still true and run on beside the new one.
        mFollowing?.Stop();
        mFollowing = StartRoutine(FollowAudio());
        // A page without sound has no end of narration to wait for, so the story would stall here.
        if (!mPlayingAudio)
            GoOnWithStory();
    }

    public void StopPlayingAudio()
    {
        // A turn that is already scheduled would otherwise still happen after the stop.
        mPageTurn?.Stop();
        mPageAudio.Stop();
        mPlayingAudio = false;
        ShowButtons();
        if (IsReport)
            ShowReportTime();
        else if (currentPage is not null)
            SetUnitText();
    }

    public void ToggelAutoRead(bool on) => mLoopReadText = !on;

    IEnumerable<Wait> FollowAudio()
    {
        while (mPlayingAudio)
        {
            if (IsReport)
                ShowReportTime();
            else
                mReadBookImageText.Markup = mWords.WithSpokenWord(Clock.Time - mCurrenAudioTime);
            yield return Wait.NextFrame;
        }
    }

    void OnNarrationEnded()
    {
        // Only Reading mode has the switch, and a page that repeated for ever would keep the microphone locked.
        if (mLoopReadText && IsReading)
            StartPlayingAudio();
        else
            StopPlayingAudio();
        GoOnWithStory();
    }

    void GoOnWithStory()
    {
        if (!IsReading)
            return;
        // At most one turn may be pending, or two would skip a page.
        mPageTurn?.Stop();
        if (IsOnLastPage)
            mReadComplete.Show();
        else
            mPageTurn = StartRoutine(TurnPageSoon());
    }

    IEnumerable<Wait> TurnPageSoon()
    {
        yield return Wait.Seconds(PageTurnDelay);
        PageNext();
    }

    void ShowButtons()
    {
        mButtonStartPlayging.IsVisible = mReadBookPlayBtn.IsVisible = !mPlayingAudio;
        mButtonStopPlaying.IsVisible = mReadBookPauseBtn.IsVisible = mPlayingAudio;
        ShowRecordingState();
    }
}

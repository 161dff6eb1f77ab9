/*
 * Handles the end of a book: adds up the stars, uploads them, shows the score page and leads on to
 * sharing or the quiz. submiteScore ends Talking and btnComplteReadbook ends Reading; both go
 * through StartScorePage, which leaves the book, opens the panel, credits the score and takes the
 * screenshot that ShareWhenCaptured waits for.
 */
namespace Tarnwick.SpeechBooks;

// The end of a book: submitting the stars, the score page and the quiz.
public partial class BookManager
{
    const int ReadingScore = 100;

    /// <summary>The star sum of the reading that was submitted; 0 until there is one.</summary>
    public int mTotalScore { get; private set; }

    /// <summary>
    /// Rounded to a whole number: 12 of 15 stars give 80.
    /// </summary>
    public string mCorrectProcent => $"{100.0 * mTotalScore / MostStars:0}";

    int MostStars => mEbook.Pages.Length * PageAttempt.MostStars;

    /// <summary>
    /// The length is checked because All is true for an empty array. One page without stars is
    /// enough to hold back submitting.
    /// </summary>
    bool MaySubmit => IsOnLastPage && mAttempts.Length > 0 && mAttempts.All(page => page.mTalkScore > 0);

    ScreenShotRect mScreenShotRect => Screens.Get<QualityTrainingManager>().mScreenShotRect;

    public void submiteScore()
    {
        mTotalScore = mAttempts.Sum(page => page.mTalkScore);
        // An equal total is sent again, but a lower one never replaces the stored record. The
        // score page opens either way.
        if (LoginManager.Pupil is not null && mTotalScore >= mBookJSONData.star_total)
            UploadScore(mTotalScore);
        StartScorePage(BookMode.Talking, mTotalScore);
    }

    public void UploadScore(int total)
    {
        // Another book may be open by the time the reply comes.
        var (record, starText, shown) = (mBookJSONData, mStarTextFromBtn, $"{total}/{MostStars}");
        // Pages count from 1 and each entry ends in a comma, as in "1:3,2:2,".
        var starsByPage = string.Concat(mAttempts.Select((page, index) => $"{index + 1}:{page.mTalkScore},"));
        Api.Write("picture_book_info_tab_New", ("picture_book_id", record.id), ("userid", ProfileManager.PupilOrStockId),
            ("star_progress", starsByPage), ("star_total", total), ("page", mEbook.Pages.Length)).Send(
            _ =>
            {
                // Raised only on success, so a failed upload does not block a later one with the
                // same or a lower total.
                record.star_total = total;
                starText?.Text = shown;
            },
            failed: _ =>
            {
                // Resending uses the current mTotalScore, so it is offered only while the failed
                // upload is still the one on screen.
                if (mScorePanel.IsShown && record == mBookJSONData && total == mTotalScore)
                    mResendScorePopup.Open();
                else
                    Notice.SayNetworkError();
            });
    }

    public void btnComplteReadbook() => StartScorePage(BookMode.Reading, ReadingScore);

    public void StartScorePage(BookMode kind, int score)
    {
        BackBtnFromReadBookNEW();
        // This tests the submitted stars and not the score passed in, so after Reading the button
        // needs an earlier submission.
        mScorePanel.mSendAudioToTeacherButton.IsVisible = mTotalScore > 0;
        mScorePanel.Open(mEbook, kind, score);
        ProfileManager.Inctance.addStar(score);
        mScreenShotRect.TakeScreenshotBookScore();
    }

    public void btnShareScore() => StartRoutine(ShareWhenCaptured());

    void ResendScore() => UploadScore(mTotalScore);

    IEnumerable<Wait> ShareWhenCaptured()
    {
        // The picture's path is read only after the screenshot is written; without a path nothing
        // is shared.
        yield return mScreenShotRect.Written;
        if (mScreenShotRect.textureToReturnFilePatch is { } picture)
            Devices.Current.Host.Share(picture, "Titel");
    }

    void OpenQuiz()
    {
        Interrupt();
        var quiz = Screens.Get<QuizManager>();
        quiz.Setup(this);
        quiz.Open();
    }
}

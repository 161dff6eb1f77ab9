/*
 * A press first gets a submission number from the backend, then posts the pages in order, the
 * success of each starting the next. The user id, the submission number, the page index and the
 * attempts being sent are kept in fields, because the requests finish later and a resumed upload
 * needs them. A failure at any step closes the upload screen and enables the button again. Success
 * of the last page ends in a notice.
 */
namespace Tarnwick.SpeechBooks;

// Sending the recordings to the teacher: one submission, then its pages one after another.
public partial class BookManager
{
    const string NoUser = "1";
    const double FullBarSeconds = 1;

    string mSendAudioUserid = "";
    int mSendAudioPicture_book_spoken_id;
    int mCurrentPageUploading;
    /// <summary>
    /// Compared with mAttempts by reference, so a reading with a new array never resumes an older
    /// submission.
    /// </summary>
    PageAttempt[]? mHalfSent;

    string mSendAudioPicture_book_id => mBookJSONData.id;

    public void btnUploadAudio()
    {
        var profile = ProfileManager.Inctance;
        (mSendAudioUserid, var school, var schoolClass) = profile.getUserID() == NoUser
            ? ("169", "39", "145")
            : (profile.getUserID(), profile.getSchoolID(), profile.getClassID());
        mUploadScreen.Begin(Loc.Text("正在发给老师…"));
        mScorePanel.mSendAudioToTeacherButton.IsEnabled = false;
        // The backend holds the pages sent before the failure; a new submission would leave it a half reading.
        if (mHalfSent == mAttempts)
        {
            // The page index still points at the page that failed: if the third of five failed, it
            // is 2, and sending resumes there.
            StartUploadingAudioToTeacher(mCurrentPageUploading);
            return;
        }
        mHalfSent = null;
        Api.Get("picture_book_spoken_tab_New", ("userid", mSendAudioUserid), ("picture_book_id", mSendAudioPicture_book_id),
            ("schoolid", school), ("classid", schoolClass)).SayingFailure().Send(
            reply =>
            {
                mSendAudioPicture_book_spoken_id = reply.Number();
                // Set only once the submission number is known, so a failure before that makes the
                // next press ask for one again.
                mHalfSent = mAttempts;
                StartUploadingAudioToTeacher(0);
            },
            failed: _ => OfferToSendAgain());
    }

    public void StartUploadingAudioToTeacher(int pageNumber)
    {
        mCurrentPageUploading = pageNumber;
        var page = mAttempts[pageNumber];
        var form = new HttpForm().Field("text", page.mTalkUserText).Field("audio_length", page.mTalkAudioLengt);
        // A page without a recording is still posted, with its text, length and scores only.
        if (page.mTalkUserAudio is { } wav)
            form.File("upload", wav, $"{getbooknameSafeName()}{pageNumber + 1}.wav", "audio/wav");
        Api.Post("picture_book_spoken_Load.action", form, ("userid", mSendAudioUserid),
            ("picture_book_id", mSendAudioPicture_book_id), ("picture_book_spoken_id", mSendAudioPicture_book_spoken_id),
            ("star_progress", page.mTalkScore), ("star_total", mTotalScore), ("percent_correct", page.mTalkScoreProcent))
            .SayingFailure().Send(_ => OnRequestFinishedUploadAudio(), failed: _ => OfferToSendAgain());
    }

    public void turnOfLoadingScreen() => mUploadScreen.Close();

    void OnRequestFinishedUploadAudio()
    {
        var done = mCurrentPageUploading + 1;
        mUploadScreen.mCurrentDownloadedProgress = (double)done / mAttempts.Length;
        if (done < mAttempts.Length)
            StartUploadingAudioToTeacher(done);
        else
        {
            // Everything has arrived, so a later press must open a new submission.
            mHalfSent = null;
            StartRoutine(FinishUpload());
        }
    }

    IEnumerable<Wait> FinishUpload()
    {
        yield return Wait.Seconds(FullBarSeconds);
        turnOfLoadingScreen();
        Notice.Say(ProfileManager.Inctance.HasClass ? "老师收到你的朗读啦！" : "朗读保存好啦！加入班级后，老师就能听到。", "party-popper");
    }

    void OfferToSendAgain()
    {
        turnOfLoadingScreen();
        mScorePanel.mSendAudioToTeacherButton.IsEnabled = true;
    }
}

namespace Tarnwick.SpeechBooks;

// Reading a page aloud: the recording, its stars and its misread words.
public partial class BookManager
{
    /// <summary>What is no louder is trimmed off a recording, on every screen that scores reading aloud.</summary>
    public const float mAudiotrimTest = UtilityWave.Silence;

    /// <summary>The style class of the icon of a page that has been read aloud.</summary>
    const string mTalkImageHaveTalk = "read";

    readonly SpeechRecorder mRecorder;

    /// <summary>The recording being recognised, as a WAV file and its whole seconds; the page takes it once it is scored.</summary>
    (byte[] Wav, string Seconds)? mUnscored;

    public bool mIsRecording => mRecorder.Step == SpeechStep.Recording;

    PageAttempt Attempt => mAttempts[mReadBookCurrentPageNumber];

    public void StartRecording() => mRecorder.Start();

    public void StopRecording() => mRecorder.Stop();

    public void btnCancelAudioASR()
    {
        mRecorder.Cancel();
        mUnscored = null;
        (Attempt.mTalkUserAudio, Attempt.mTalkAudioLengt) = (null, "0");
    }

    /// <param name="text">Null for silence, which hits nothing.</param>
    public void calulateScore(string? text)
    {
        if (mUnscored is var (wav, seconds))
            (Attempt.mTalkUserAudio, Attempt.mTalkAudioLengt, mUnscored) = (wav, seconds, null);
        var heard = text is null ? null : WordHits.Clean(text);
        var hits = mWords.HitsIn(heard);
        (Attempt.mTalkUserText, Attempt.mTalkScoreProcent) = (heard ?? "", hits.Percent);
        SettWrongWordtext(heard?.Split(' ') ?? []);
        var stars = PageAttempt.StarsFor(hits);
        if (stars > 0)
            SetScore(stars);
        setShowStar(Attempt.mTalkScoreNrofStar);
        ShowResult(text, hits, stars);
    }

    public void SettWrongWordtext(string[] heard) => mReadBookImageText.Markup = mWords.WithMisreadWords(heard);

    public void SetScore(int stars)
    {
        (Attempt.mTalkScoreNrofStar, Attempt.mTalkScore) = (stars, Math.Max(stars, Attempt.mTalkScore));
        ShowPageIcons();
        mSubmiteBtn.IsVisible = MaySubmit;
    }

    public void setShowStar(int stars) => mStars.Count = stars is >= 1 and <= PageAttempt.MostStars ? stars : 0;

    SpeechRecorder MakeRecorder()
    {
        var recorder = new SpeechRecorder(this);
        recorder.Changed += ShowRecordingState;
        recorder.Recorded += KeepRecording;
        recorder.Heard += calulateScore;
        mLevelBars.Meter = new LevelMeter(mSmoothTimeMicLoudness: 0.3);
        return recorder;
    }

    // A recording that fails to be recognised would otherwise go to the teacher under the stars of an earlier one.
    void KeepRecording(AudioClip trimmed) => mUnscored = (UtilityWave.GetWav(trimmed, out _, trim: false), $"{(int)trimmed.Length}");

    void SetupTalkingPage()
    {
        if (mTalkImages.Children.Count == 0)
        {
            mAttempts = [.. mEbook.Pages.Select((_, number) =>
                new PageAttempt { mTalkScoreNrofStar = ReportedPage(number)?.Stars ?? 0 })];
            mTotalScore = 0;
            mTalkImages.Fill(mAttempts, _ => new Border { Classes = { "pageIcon" } });
        }
        ShowPageIcons();
        setShowStar(Attempt.mTalkScoreNrofStar);
        if (IsReport)
            ShowReportedPage();
    }

    void ShowPageIcons()
    {
        foreach (var (number, icon) in mTalkImages.Children.Index())
        {
            icon.Classes.Set(mTalkImageHaveTalk, mAttempts[number].mTalkScore > 0 || ReportedPage(number) is not null);
            icon.Classes.Set("current", number == mReadBookCurrentPageNumber);
        }
    }

    void ShowRecordingState()
    {
        var isIdle = mRecorder.Step == SpeechStep.Idle;
        mButtonStartPlayging.IsEnabled = isIdle && currentPage?.PageAudio is not null;
        mButtonStartRecording.IsEnabled = isIdle && !mPlayingAudio && mRecorder.InitAsr;
        mButtonStartRecording.IsVisible = !mIsRecording;
        mButtonStopRecording.IsVisible = mLevelBars.IsVisible = mIsRecording;
        mCalculating.IsVisible = mRecorder.Step == SpeechStep.Recognising;
        mStars.IsVisible = isIdle;
        mResult.Hide();
        DescriptionText.Text = mRecorder.Step switch
        {
            SpeechStep.Recording => Loc.Text("Listening..."),
            SpeechStep.Recognising => Loc.Text("Recognizing..."),
            _ => mPlayingAudio ? Loc.Text("先听一听") : Loc.Text("点话筒，大声读出来"),
        };
        ShowSkippedPage();
    }

    void ShowSkippedPage()
    {
        mSkippedPageText.Text = mRecorder.Step == SpeechStep.Idle ? SkippedPageHint() : null;
        mSkippedPageText.IsVisible = mSkippedPageText.Text is not null;
    }

    /// <summary>On the last page, once it has stars: why the book cannot be submitted yet.</summary>
    string? SkippedPageHint() =>
        IsOnLastPage && mAttempts is [.., { mTalkScore: > 0 }]
        && Array.FindIndex(mAttempts, page => page.mTalkScore == 0) is >= 0 and var skipped
            ? Loc.Format("第 {0} 页还没有星星，读完它才能提交", skipped + 1)
            : null;

    void ShowResult(string? text, WordHits hits, int stars)
    {
        DescriptionText.Text = text ?? Loc.Text(AsrResponse.NoSound);
        ShowSkippedPage();
        (mScoreText.Text, mScoreStarts.Count) = ($"{hits.Hits}", stars);
        mDevtextFromSpeach.Text = text ?? AsrResponse.NoSound;
        mDevPRocentText.Text = $"Total Word: {hits.Words}\nWord Correct: {hits.Hits}\nProcent: {hits.Ratio * 100:0}%";
        mResult.Show();
    }
}

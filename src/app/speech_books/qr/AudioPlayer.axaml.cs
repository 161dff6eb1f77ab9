/*
 * Streams a recording from a URL and shows its time and progress. SetupQR starts playback at once
 * and asks for the file's size separately, from which the total time is worked out. While the
 * player is under way, FollowPlayback redraws on each frame; pausing and stopping redraw once more
 * through ShowPlayback.
 */
namespace Tarnwick.SpeechBooks;

/// <summary>Plays the recording that a QR code names.</summary>
public partial class AudioPlayer : Sheet
{
    /// <summary>The textbook's recordings have 64 kbit/s, so their size tells their length.</summary>
    const double SecondsPerByte = 0.008 / 64;

    readonly StreamingPlayer mPlayer = new();

    public AudioPlayer()
    {
        InitializeComponent();
        mPlayer.Stopped += GetStopFromAudio;
        mPlayer.Failed += _ => Notice.SayNetworkError();
    }

    /// <summary>In seconds; 0 when unknown.</summary>
    public double mTotalTimeLong
    {
        get;
        private set => mTotalTime.Text = VideoPlayerManger.TimeToString(field = value);
    }

    public void SetupQR(string url, string title)
    {
        mTopictext.Text = title;
        mPlayer.Stop();
        // The old length goes at once, so the new recording is not measured against it while the
        // reply is awaited.
        mTotalTimeLong = 0;
        // The parameter takes the escaped form too, so that the comparison in the reply matches
        // the player's URL.
        mPlayer.Url = url = url.Replace(" ", "%20");
        Log.Info("playAudioURL " + url);
        Playbtn();
        Api.At(url).AsHead().Send(reply =>
        {
            Log.Info($"Request Finished! Text received: {reply.Loggable}");
            Log.Info($"Content-Length: {reply.ContentLength}");
            // A reply for an earlier code is ignored. A size of 480,000 bytes gives 480,000 ×
            // 0.000125 = 60 seconds, and a missing size gives 0.
            if (url == mPlayer.Url)
                mTotalTimeLong = (reply.ContentLength ?? 0) * SecondsPerByte;
        });
    }

    protected override void OnHidden() => mPlayer.Stop();

    void Playbtn()
    {
        mPlayer.Play();
        // Ends the previous FollowPlayback, so repeated presses do not leave several running.
        StopRoutines();
        StartRoutine(FollowPlayback());
    }

    void PauseBtn()
    {
        mPlayer.Pause();
        ShowPlayback();
    }

    void Backbtn() => Close();

    void GetStopFromAudio()
    {
        Log.Info("GetStopFromAudio");
        ShowPlayback();
    }

    IEnumerable<Wait> FollowPlayback()
    {
        while (mPlayer.IsUnderWay)
        {
            ShowPlayback();
            yield return Wait.NextFrame;
        }
    }

    void ShowPlayback()
    {
        (PausPause.IsVisible, PlayBtn.IsVisible) = (mPlayer.IsUnderWay, !mPlayer.IsUnderWay);
        mLoadigScreen.IsVisible = mPlayer.State == PlaybackState.Loading;
        mTimeNow.Text = VideoPlayerManger.TimeToString(mPlayer.Position);
        // With an unknown length the bar rests at 0, which also avoids a division by zero.
        mScrollbar.Value = mTotalTimeLong > 0 ? mPlayer.Position / mTotalTimeLong : 0;
    }
}

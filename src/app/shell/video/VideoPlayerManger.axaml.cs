/*
 * Drives a single player for two kinds of video. Both setup calls reset the controls and open the
 * overlay in place of the caller; a web address then goes straight to the player, while a built-in
 * clip is first unpacked to a file by a routine. The player's Prepared event enables the play
 * button and may start playback, during which another routine copies the position to the slider
 * and the time text. The back button and a failure both end in BackBtn, which stops the player and
 * shows the caller again.
 */
namespace Tarnwick.Shell;

/// <summary>The one video overlay, for videos at an address and for built-in ones.</summary>
public partial class VideoPlayerManger : Sheet
{
    readonly VideoPlayback mPlayer = new();
    /// <summary>
    /// Null while the video comes from an address, which OnPrepared takes as the sign to play
    /// without a press.
    /// </summary>
    VideoClip? mCurrentVideo;
    Control? mCaller;
    Routine? mFollowing;
    string totalTime = "";
    bool mTurnOnBottonPanelOnreturn;

    public VideoPlayerManger()
    {
        InitializeComponent();
        mPlayer.Picture.ShowIn(mPicture);
        mPlayer.Prepared += OnPrepared;
        mPlayer.Failed += _ => GiveUp();
        mVolumeSlider.ValueChanged += (_, change) => setVolum((float)change.NewValue);
    }

    MenuBottomPanel mMainMenuBottonPanel => Screens.Get<MenuBottomPanel>();

    /// <summary>Whole minutes and seconds: 75.9 gives "01:15".</summary>
    public static string TimeToString(double seconds) => $"{(int)(seconds / 60):00}:{TimeToStringOnlySeconds(seconds)}";

    /// <summary>
    /// Cuts the fraction off instead of rounding, so 59.9 gives "59" and never "60".
    /// </summary>
    public static string TimeToStringOnlySeconds(double seconds) => $"{(int)(seconds % 60):00}";

    /// <summary>Opens in place of the caller, and plays as soon as the video is prepared.</summary>
    public void StartVideoSetupURL(string url, Bitmap? preview, Control caller, bool turnonBottomPanel = false)
    {
        (mCurrentVideo, mTurnOnBottonPanelOnreturn) = (null, turnonBottomPanel);
        // Must come before the next two steps, because it enables the play button and hides the
        // loading screen itself.
        PreperPhoneForVidoe(preview, caller);
        mPlayButton.IsEnabled = false;
        mLoadingScreen.Show();
        // The address comes from a post or a scanned code, so it must not name a file of this computer.
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            mPlayer.Open(url);
        else
            GiveUp();
    }

    /// <summary>Opens in place of the caller, and waits for the play button.</summary>
    public void StartVideoSetup(VideoClip clip, Bitmap? preview, Control caller)
    {
        (mCurrentVideo, mTurnOnBottonPanelOnreturn) = (clip, false);
        PreperPhoneForVidoe(preview, caller);
        StartRoutine(Prepare(clip));
    }

    /// <summary>
    /// A press may come while a clip is still being unpacked. The pause button then stays visible,
    /// and OnPrepared reads that as a request to play and calls this again.
    /// </summary>
    public void PlayVideobtn()
    {
        mPlayer.Play();
        mVideoImage.Hide();
        Swap(shown: mPauseButton, hidden: mPlayButton);
        FollowPlayback();
    }

    public void PauseVideobtn()
    {
        mPlayer.Pause();
        Swap(shown: mPlayButton, hidden: mPauseButton);
    }

    public void MuteAudio(bool mute) =>
        (mPlayer.IsMuted, mVolumeOnButton.IsVisible, mVolumeOffButton.IsVisible) = (mute, !mute, mute);

    public void setVolum(float volume) => mPlayer.Volume = volume;

    public void BackBtn()
    {
        // The window turns back to portrait and the video stops before the caller shows again.
        if (mFullScreen)
            fullscreenBtn(false);
        mPlayer.Stop();
        Close();
        mCaller?.Show();
        if (mTurnOnBottonPanelOnreturn)
            mMainMenuBottonPanel.Show();
    }

    /// <summary>
    /// Covers a hiding that did not go through BackBtn. After BackBtn, mFullScreen is already
    /// false, so the window is not turned a second time.
    /// </summary>
    protected override void OnHidden()
    {
        if (mFullScreen)
            fullscreenBtn(false);
        mPlayer.Stop();
    }

    static void Swap(Control shown, Control hidden) => (shown.IsVisible, hidden.IsVisible) = (true, false);

    void PreperPhoneForVidoe(Bitmap? preview, Control caller)
    {
        // Ends the wait for an earlier clip's file too; otherwise that clip could open over the
        // video now being set up.
        StopRoutines();
        mPlayer.Stop();
        mLoadingScreen.Hide();
        mPlayButton.IsEnabled = true;
        // Puts the play button back in view and hides the pause button, whose visibility
        // OnPrepared later checks.
        PauseVideobtn();
        MuteAudio(false);
        ShowLength();
        (mVideoImage.Picture, mVideoImage.IsVisible) = (preview, true);
        mCaller = caller;
        mShowOverlay = true;
        OpenInsteadOf(caller);
        resetimage();
    }

    IEnumerable<Wait> Prepare(VideoClip clip)
    {
        var file = clip.Unpack();
        yield return file;
        if (file.Result is { } path)
            mPlayer.Open(path);
        else
            GiveUp();
    }

    void OnPrepared()
    {
        mLoadingScreen.Hide();
        mPlayButton.IsEnabled = true;
        ShowLength();
        if (mCurrentVideo is null || mPauseButton.IsVisible)
            PlayVideobtn();
    }

    /// <summary>
    /// Needs mCaller to be set, so both setup calls run PreperPhoneForVidoe before any step that
    /// can fail.
    /// </summary>
    void GiveUp()
    {
        BackBtn();
        Notice.Say("视频打不开，请稍后再试。", "warning");
    }

    void FollowPlayback()
    {
        // Pausing and playing again within one frame would otherwise leave two loops running.
        mFollowing?.Stop();
        mFollowing = StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            // A pause or stop ends the loop, so PlayVideobtn has to start a new one each time.
            while (mPlayer.IsPlaying)
            {
                yield return Wait.NextFrame;
                ShowPosition(mPlayer.Position);
            }
        }
    }

    void ShowLength()
    {
        // Until a video is prepared, 1 stands in for the length, so the slider keeps a range above
        // zero.
        mVideoProgressSlider.Maximum = mPlayer.IsPrepared ? mPlayer.Length : 1;
        totalTime = TimeToString(mPlayer.Length);
        ShowPosition(0);
    }

    void ShowPosition(double seconds)
    {
        // At 75.9 seconds of a 130-second video this reads "01:15 / 02:10".
        timeText.Text = $"{TimeToString(seconds)} / {totalTime}";
        mVideoProgressSlider.Value = seconds;
    }

    void Mute() => MuteAudio(true);

    void Unmute() => MuteAudio(false);
}

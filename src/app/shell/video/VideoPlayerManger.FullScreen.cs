namespace Tarnwick.Shell;

// The portrait panel and the landscape full screen, and the control bar in each.
public partial class VideoPlayerManger : IBackKeyListener
{
    const double PanelRatio = 1.8;
    const double TurnSeconds = 0.2;

    bool mFullScreen;

    bool mShowOverlay
    {
        get => mVideoBar.IsVisible;
        set => mVideoBar.IsVisible = mBackbtn.IsVisible = value;
    }

    public void showOverlay() => mShowOverlay = !mShowOverlay;

    public void fullscreenBtn(bool on)
    {
        var stage = Stage.Current;
        // The canvas turns only while the window is full, so that the window comes back in its old shape.
        if (on)
            (stage.IsFullScreen, stage.IsLandscape) = (true, true);
        else
            (stage.IsLandscape, stage.IsFullScreen) = (false, false);
        mFullScreen = on;
        (mFullScreenOnButton.IsVisible, mFullScreenOffButton.IsVisible) = (!on, on);
        // Leaving leaves the bar as it is; the control over the video brings it back.
        if (on)
            mShowOverlay = false;
        resetimage();
        StartRoutine(FitOnceTurned());
    }

    /// <summary>One step at a time: the bar over a full screen, then the full screen, then the video.</summary>
    public void OnBackKey()
    {
        if (!mFullScreen)
            BackBtn();
        else if (mShowOverlay)
            showOverlay();
        else
            fullscreenBtn(false);
    }

    void EnterFullScreen() => fullscreenBtn(true);

    void LeaveFullScreen() => fullscreenBtn(false);

    IEnumerable<Wait> FitOnceTurned()
    {
        yield return Wait.Seconds(TurnSeconds);
        resetimage();
    }

    void resetimage()
    {
        var width = Math.Min(Stage.Current.CanvasSize.Width, Stage.Current.CanvasSize.Height * PanelRatio);
        (mPanelRectTransform.Width, mPanelRectTransform.Height) = (width, width / PanelRatio);
        mVideoBar.Margin = new Thickness(0, 0, 0, mFullScreen ? 0 : -mVideoBar.Height);
    }
}

/*
 * Covers VideoPlayerManger, both as opened from the welcome button and as started directly with an
 * address through Play. Much of it is about state outside the player: the turned canvas in
 * Stage.Current, the window's state and size, and the panels hidden while a video runs. Leaving
 * the player has to put all of that back, whichever way full screen ended. Sound is checked
 * through the list of what the fake speaker played.
 */
using Avalonia.Controls;

namespace Tarnwick.Tests;

public class VideoPlayerTests
{
    /// <summary>
    /// Fractions are dropped, not rounded: 75.9 becomes 75 seconds, or 01:15. Minutes do not roll
    /// over into hours, so 6000 seconds read 100:00.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(59.99, "00:59")]
    [InlineData(75.9, "01:15")]
    [InlineData(6000, "100:00")]
    public void Times_are_cut_to_whole_minutes_and_seconds(double seconds, string text) =>
        Assert.Equal(text, VideoPlayerManger.TimeToString(seconds));

    [AvaloniaTheory]
    [InlineData("zh", false)]
    [InlineData("en", true)]
    public void The_welcome_video_waits_for_play_fills_the_screen_and_gives_way_to_its_panel(string language, bool asTeacher)
    {
        using var app = asTeacher ? AppDriver.AsTeacher(language) : AppDriver.AsPupil(language);
        app.OpenInCentre("关于");
        app.AssertSees($" V: {Settings.AppVersion}", "Android: 20");
        app.Screenshot("app_information/panel");
        app.Tap(app.InFront<VideoPlayerBtn>().Single());
        app.Advance(1);
        var player = app.Get<VideoPlayerManger>();
        // The position is still zero, but the length is already known: the pattern rejects a total
        // of 00:00.
        Assert.Matches("^00:00 / 00:(?!00)", player.timeText.Text);
        Assert.Empty(app.Devices.Speaker.Played);
        app.Screenshot("video/ready");

        app.Tap(player.mVolumeOnButton);
        app.Tap(player.mPlayButton);
        // The volume was switched off before anything played, so the sound must start muted.
        Assert.Equal(0, app.Devices.Speaker.Played[^1].Volume);
        app.Tap(player.mPauseButton);
        var position = player.mVideoProgressSlider.Value;
        app.Advance(2);
        // A position above zero proves that the video ran before the pause. Without this check, a
        // slider that never moved would pass the next line too.
        Assert.True(position > 0);
        Assert.Equal(position, player.mVideoProgressSlider.Value);
        Assert.Equal(new(1080, 600), player.mPanelRectTransform.Bounds.Size);

        app.Tap(player.mFullScreenOnButton);
        app.Advance(1);
        Assert.Equal((true, 1920, false),
            (Stage.Current.IsLandscape, player.mPanelRectTransform.Width, player.mVideoBar.IsVisible));
        // The bar with the play button has hidden itself in full screen, so the overlay is tapped
        // first to bring it back.
        app.Tap(player.mOverlayButton);
        app.Tap(player.mPlayButton);
        app.Screenshot("video/full_screen");
        app.Tap(player.mBackbtn);
        Assert.Equal((false, false), (Stage.Current.IsLandscape, Stage.Current.IsFullScreen));
        // Closing the player in the middle of playback must also end its sound.
        Assert.All(app.Devices.Speaker.Played, sound => Assert.True(sound.IsOver));
        app.AssertSees("欢迎短片");
    }

    // A second launch brings a minimised window back; a full-screen video must come back as it was left.
    [AvaloniaFact]
    public void A_window_minimised_in_full_screen_comes_back_full_screen_and_upright_after_the_video()
    {
        using var app = AppDriver.AsPupil();
        var (_, width, height) = PlayInFullScreen(app);
        app.Window.WindowState = WindowState.Minimized;
        Stage.Current.BringBack();
        Assert.True(Stage.Current.IsFullScreen);

        // The bar is hidden here, so a single step back leaves full screen. The window must then
        // have its earlier size, not the one it had while minimised.
        app.Back();
        Assert.Equal((false, WindowState.Normal, width, height),
            (Stage.Current.IsLandscape, app.Window.WindowState, app.Window.Width, app.Window.Height));
    }

    // The system may take the window out of full screen by itself; the canvas is then still turned.
    [AvaloniaFact]
    public void A_window_taken_out_of_full_screen_by_the_system_stays_upright_after_the_video()
    {
        using var app = AppDriver.AsPupil();
        var (player, width, height) = PlayInFullScreen(app);
        app.Window.WindowState = WindowState.Normal;
        // The bar has to be shown before its button for leaving full screen can be tapped.
        app.Tap(player.mOverlayButton);
        app.Tap(player.mFullScreenOffButton);
        app.Back();

        app.AssertSees("同步训练", "首页");
        Assert.Equal((false, width, height), (Stage.Current.IsLandscape, app.Window.Width, app.Window.Height));
    }

    [AvaloniaFact]
    public void A_maximised_window_is_maximised_again_after_a_full_screen_video()
    {
        using var app = AppDriver.AsPupil();
        app.Window.WindowState = WindowState.Maximized;
        var player = Play(app, app.Server.ApiBase + "videos/meet-the-animals.mp4");
        app.Tap(player.mFullScreenOnButton);
        // The first step back leaves full screen and the second closes the player.
        app.Back();
        app.Back();

        Assert.Equal((false, WindowState.Maximized), (Stage.Current.IsLandscape, app.Window.WindowState));
    }

    /// <summary>A video in full screen, and the window's size before it.</summary>
    static (VideoPlayerManger Player, double Width, double Height) PlayInFullScreen(AppDriver app)
    {
        var player = Play(app, app.Server.ApiBase + "videos/meet-the-animals.mp4");
        // Read before the tap, because full screen changes both values.
        var (width, height) = (app.Window.Width, app.Window.Height);
        app.Tap(player.mFullScreenOnButton);
        return (player, width, height);
    }

    [AvaloniaFact]
    public void A_video_at_an_address_starts_by_itself_and_the_back_key_undoes_one_step_at_a_time()
    {
        using var app = AppDriver.AsPupil();
        var player = Play(app, app.Server.ApiBase + "videos/meet-the-animals.mp4");
        // Nobody has tapped play, so a time past 00:00 shows that the video started by itself.
        app.WaitUntil(() => !player.timeText.Text!.StartsWith("00:00"));
        app.Screenshot("video/playing");
        app.Tap(player.mFullScreenOnButton);
        app.Tap(player.mOverlayButton);

        // With the bar showing in full screen there are three steps: the first hides the bar, the
        // second turns the canvas upright, the third closes the player.
        app.Back();
        Assert.Equal((true, false), (Stage.Current.IsLandscape, player.mVideoBar.IsVisible));
        app.Back();
        Assert.Equal((false, true, false), (Stage.Current.IsLandscape, player.IsVisible, player.mVideoBar.IsVisible));
        app.Back();
        app.AssertSees("同步训练", "首页");
    }

    [AvaloniaFact]
    public void A_missing_video_or_a_file_of_this_computer_is_refused_aloud()
    {
        using var app = AppDriver.AsPupil();
        var file = Repository.PathOf("src", "app", "theme", "clips", "welcome.mp4");
        // The clip exists in the repository, so the last two addresses are refused for being local
        // files, not for being missing.
        foreach (var url in new[] { app.Server.ApiBase + "videos/none.mp4", file, "file://" + file })
        {
            Play(app, url);
            app.AssertSees("视频打不开，请稍后再试。");
            app.Back();
            app.AssertSees("同步训练", "首页");
        }
    }

    /// <summary>
    /// Starts a video the way a panel does: it hides the bottom menu and names the home panel as
    /// the one to return to. Tests that look for 首页 after closing thereby check that the player
    /// brings the menu back.
    /// </summary>
    static VideoPlayerManger Play(AppDriver app, string url)
    {
        var player = app.Screens.Get<VideoPlayerManger>();
        app.Get<MenuBottomPanel>().Hide();
        player.StartVideoSetupURL(url, null, app.Get<MainMenuStudent>(), true);
        app.Settle();
        return player;
    }
}

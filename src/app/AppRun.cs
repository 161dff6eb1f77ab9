/*
 * Builds the services that one run needs, shows the first screen, and takes the services down
 * again in Dispose. The constructor's order matters: settings come first because the cache and
 * preferences take their folder from them, and HTTP is in place before the stage loads a screen.
 * Http and Prefs are not kept here but reached through their Current properties. ShowCannotStart
 * is a separate way in that needs only the settings and texts, no network or stage.
 */
using Microsoft.Extensions.Configuration;

namespace Tarnwick;

/// <summary>One run of the app in one window, from its first screen to its last write. Needs a frame loop and devices.</summary>
public sealed class AppRun : IDisposable
{
    /// <summary>
    /// The longest, in seconds, that closing waits for requests still under way.
    /// </summary>
    const double LastUploadsSeconds = 5;

    /// <summary>
    /// Kept because Dispose closes this transport itself, not the wrapper that intercept may put
    /// around it.
    /// </summary>
    readonly HttpTransport mNetwork;

    /// <param name="intercept">Lets tests stand between the HTTP client and the network.</param>
    public AppRun(Window window, IConfiguration settings, Func<IHttpTransport, IHttpTransport>? intercept = null)
    {
        // Has to run before Settings.DataFolder and Settings.FirstScreen are read below.
        UseSettings(settings);
        LoginManager.ResetSignInState();

        var cache = new ResponseCache(Path.Combine(Settings.DataFolder, "cache"));
        mNetwork = new HttpTransport(cache);
        // Without an intercept, or if it returns null, requests go straight to mNetwork.
        _ = new Http(intercept?.Invoke(mNetwork) ?? mNetwork, cache);
        _ = new Prefs(Path.Combine(Settings.DataFolder, "settings.json"));
        Devices.Current.Fetch = url => Api.At(url).Cached().Fetch(reply => reply.Bytes);

        var stage = new Stage(window, ScreenSets.ByName);
        // Subscribed before Load, so that the devices are already covered when the first screen
        // appears.
        stage.ScreensEnded += Devices.Current.StopAll;
        stage.Load(Settings.FirstScreen);
        SpeechRecorder.TellIfNotSetUp();
    }

    /// <summary>Shows in the window, in place of any screen, why the app cannot start, with a button that closes it.</summary>
    public static void ShowCannotStart(Window window, IConfiguration settings, string reason)
    {
        UseSettings(settings);
        var close = new Button { Classes = { "primary" }, Content = Loc.Text("关闭"), IsDefault = true };
        close.Click += (_, _) => window.Close();
        window.Content = new Viewbox
        {
            Child = new Panel
            {
                Width = Stage.CanvasWidth,
                Height = Stage.CanvasHeight,
                Classes = { "canvas" },
                Children =
                {
                    new Border
                    {
                        Classes = { "dialog" },
                        Child = new StackPanel
                        {
                            Spacing = 40,
                            Children =
                            {
                                new PictureBox { Height = 220, Picture = Art.Named("warning") },
                                new TextBlock { Classes = { "title", "centred" }, Text = Loc.Text("本地服务器无法启动") },
                                new TextBlock { Classes = { "centred" }, Text = reason },
                                close,
                            },
                        },
                    },
                },
            },
        };
        // A control can take the focus only once it is in the visual tree, so this waits for the
        // attachment.
        close.AttachedToVisualTree += (_, _) => close.Focus();
    }

    /// <summary>
    /// The order matters: the screens go first, then open requests get their last chance while the
    /// transport still lives, and only then is it disposed. Preferences are flushed after that, so
    /// changes made by late replies are written too.
    /// </summary>
    public void Dispose()
    {
        Stage.Current.Clear();
        FinishRequests();
        mNetwork.Dispose();
        Prefs.Current.Flush();
        Devices.Current.Dispose();
    }

    /// <summary>
    /// Settings.Use comes first because the language is read from the settings.
    /// </summary>
    static void UseSettings(IConfiguration settings)
    {
        Settings.Use(settings);
        Loc.Language = Settings.Language;
        Loc.Load(typeof(AppRun).Assembly);
    }

    /// <summary>
    /// Steps the frame loop by hand until Http is idle or the time is up. Each pass waits up to
    /// 0.02 s for workers, then runs a step of the same length. With nothing under way it returns
    /// at once.
    /// </summary>
    static void FinishRequests()
    {
        const double Pause = 0.02;
        for (var end = Clock.Time + LastUploadsSeconds; !Http.Current.IsIdle && Clock.Time < end;)
        {
            FrameLoop.Current.WaitForWorkers(TimeSpan.FromSeconds(Pause));
            FrameLoop.Current.Step(Pause);
        }
    }
}

using Microsoft.Extensions.Configuration;

namespace Tarnwick;

/// <summary>One run of the app in one window, from its first screen to its last write. Needs a frame loop and devices.</summary>
public sealed class AppRun : IDisposable
{
    const double LastUploadsSeconds = 5;

    readonly HttpTransport mNetwork;

    /// <param name="intercept">Lets tests stand between the HTTP client and the network.</param>
    public AppRun(Window window, IConfiguration settings, Func<IHttpTransport, IHttpTransport>? intercept = null)
    {
        Settings.Use(settings);
        Loc.Language = Settings.Language;
        Loc.Load(typeof(AppRun).Assembly);
        LoginManager.ResetSignInState();

        var cache = new ResponseCache(Path.Combine(Settings.DataFolder, "cache"));
        mNetwork = new HttpTransport(cache);
        _ = new Http(intercept?.Invoke(mNetwork) ?? mNetwork, cache);
        _ = new Prefs(Path.Combine(Settings.DataFolder, "settings.json"));
        Devices.Current.Fetch = url => Api.At(url).Cached().Fetch(reply => reply.Bytes);

        var stage = new Stage(window, ScreenSets.ByName);
        stage.ScreensEnded += Devices.Current.StopAll;
        stage.Load(Settings.FirstScreen);
        SpeechRecorder.TellIfNotSetUp();
    }

    public void Dispose()
    {
        Stage.Current.Clear();
        FinishRequests();
        mNetwork.Dispose();
        Prefs.Current.Flush();
        Devices.Current.Dispose();
    }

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

using System.Collections.Concurrent;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Media.Imaging;
using Avalonia.Threading;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Tarnwick.Tests.Support;

/// <summary>
/// The real app, headless, on the real local server and a stepped clock. Use it from an <c>[AvaloniaFact]</c>.
/// Every action settles afterwards: replies have arrived, but no more than a few frames have passed.
/// </summary>
public sealed partial class AppDriver : IDisposable
{
    const int QuietFrames = 10;

    readonly TempFolder mData = new();
    readonly Dictionary<string, string?> mSettings;
    readonly bool mOwnsServer;
    AppRun mRun = null!;

    /// <param name="language">"zh" or "en".</param>
    /// <param name="server">To share one with another driver, used before or after this one.</param>
    /// <param name="settings">As on the command line: ("screen", "AsrDemo"), ("appToken", "…").</param>
    public AppDriver(string language = "zh", TestServer? server = null, params (string Key, string Value)[] settings)
    {
        (Server, mOwnsServer) = (server ?? new TestServer(), server is null);
        mSettings = new() { ["api"] = Server.ApiBase, ["data"] = mData.Path, ["lang"] = language };
        // As on the app's own server, which stands in for the speech service.
        foreach (var host in (string[])["speechTokenHost", "speechAsrHost", "speechTtsHost"])
            mSettings[host] = new Uri(Server.ApiBase).GetLeftPart(UriPartial.Authority);
        foreach (var (key, value) in settings)
            mSettings[key] = value;
        Log.Sink = new LogList(LogLines);
        Launch();
    }

    public TestServer Server { get; }

    public TestNetwork Network { get; } = new();

    public FakeDevices Devices { get; private set; } = null!;

    public FrameLoop Loop { get; private set; } = null!;

    public Window Window { get; private set; } = null!;

    public ConcurrentQueue<string> LogLines { get; } = [];

    public string DataFolder => mData.Path;

    public ScreenSet Screens => Stage.Current.Screens;

    /// <summary>A controller of the current screen set, which the app must have built by itself.</summary>
    public T Get<T>() where T : Control => Screens.Find<T>() ?? All<T>(Screens).First();

    /// <summary>Steps frames until nothing is under way on other threads and short routines have run out.</summary>
    public void Settle()
    {
        for (var (quiet, frames) = (0, 0); quiet < QuietFrames && frames < 20 * QuietFrames; frames++)
            quiet = NextFrame() ? 0 : quiet + 1;
    }

    /// <summary>Steps frames without settling, so that replies may still be under way.</summary>
    public void StepFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
            NextFrame();
    }

    /// <summary>Lets time pass, for the app and for the server.</summary>
    public void Advance(double seconds)
    {
        for (var end = Loop.Time + seconds; Loop.Time < end;)
            NextFrame();
        Settle();
    }

    /// <summary>Lets time pass in long frames, for a wait in which nothing is watched.</summary>
    public void Skip(double seconds)
    {
        for (var end = Loop.Time + seconds; Loop.Time < end;)
            NextFrame(0.25);
        Settle();
    }

    public void WaitUntil(Func<bool> condition, double withinSeconds = 90)
    {
        for (var end = Loop.Time + withinSeconds; !condition(); NextFrame())
            Assert.True(Loop.Time < end, $"The condition never came true. {OnScreen}");
        Settle();
    }

    /// <summary>Saves the window as artifacts/screens/LANGUAGE/NAME.png.</summary>
    public void Screenshot(string name) => Screenshot(Window, mSettings["lang"]!, name);

    /// <summary>Saves a window of any kind as artifacts/screens/LANGUAGE/NAME.png.</summary>
    public static void Screenshot(TopLevel window, string language, string name)
    {
        var path = Repository.PathOf("artifacts", "screens", language, name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var frame = window.CaptureRenderedFrame()!;
        frame.Save(path, PngBitmapEncoderOptions.Default);
    }

    /// <summary>Closes the window and starts the app again on the same data.</summary>
    /// <param name="settings">For this launch only.</param>
    public void Restart(params (string Key, string Value)[] settings)
    {
        Quit();
        Launch(settings);
    }

    public void Restart(Action whileClosed)
    {
        Quit();
        whileClosed();
        Launch();
    }

    public void Dispose()
    {
        Quit();
        if (mOwnsServer)
            Server.Dispose();
        mData.Dispose();
    }

    void Launch(params (string Key, string Value)[] extras)
    {
        Loop = new FrameLoop { Calendar = Server.Clock, OnFault = System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw };
        Window = new Window { Width = 540, Height = 960, Background = Palette.Ink };
        Devices = new FakeDevices(mData.Path);
        var settings = new ConfigurationBuilder().AddInMemoryCollection(mSettings).Build();
        foreach (var (key, value) in extras)
            settings[key] = value;
        Devices.Devices.Launch.Receive(new(settings["appToken"], settings["userType"], settings["link"]));
        mRun = new AppRun(Window, settings, Network.Before);
        Window.Show();
        Settle();
    }

    void Quit()
    {
        mRun.Dispose();
        Loop.WaitForWorkers(TimeSpan.FromMinutes(1));
        Window.Close();
    }

    /// <summary>True if another thread handed something over in this frame.</summary>
    bool NextFrame(double seconds = Stepping.FrameSeconds)
    {
        Assert.True(Loop.WaitForWorkers(TimeSpan.FromMinutes(2)), "Work on another thread never ended.");
        var wasBusy = Loop.HasPosts;
        Server.Clock.Now += TimeSpan.FromSeconds(seconds);
        Loop.Step(seconds);
        Dispatcher.UIThread.RunJobs(DispatcherPriority.Normal);
        return wasBusy;
    }

    sealed class LogList(ConcurrentQueue<string> lines) : ILogger
    {
        public bool IsEnabled(LogLevel level) => true;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error,
            Func<TState, Exception?, string> format) => lines.Enqueue(format(state, error));
    }
}

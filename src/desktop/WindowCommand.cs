using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Threading;
using Microsoft.Extensions.Logging;
using Tarnwick.Platform;
using Tarnwick.Shell;
using Tarnwick.Theme;

namespace Tarnwick.Desktop;

/// <summary>The app in its window, on its own local server unless an API address is set.</summary>
static class WindowCommand
{
    public static int Run(DesktopOptions options)
    {
        using var instance = SingleInstance.ClaimOrHandOver(options.DataFolder, options.Launch);
        if (instance is null)
        {
            Console.WriteLine($"Tarnwick is open on {options.DataFolder} already. For a second window, name another --data.");
            return 0;
        }

        WarmUp.Code(options.DataFolder);
        WarmUp.Run(() => Json.Read<Dictionary<string, string>>("""{"":""}"""));
        var level = options.Values["log"] == "debug" ? LogLevel.Debug : LogLevel.Information;
        using var log = new FileLog(Path.Combine(options.DataFolder, "app.log"), level);
        Log.Sink = log;
        KeepLoopbackFromProxies();
        using var server = options.Values["api"] is null ? new OwnServer(options.ForServer()) : null;
        if (server is not null)
            options.UseOwnServer(server.ApiBase);
        var api = options.Values["api"]!;

        var window = CreateWindow();
        var loop = new FrameLoop();
        Devices.Current = Devices.ForDesktop(window, options.DataFolder, api, options.Values["camera"]);
        FeedLaunches(window, instance, options.Launch);
        using (new AppRun(window, options.Values))
        using (new FramePump(loop, TimeProvider.System))
            RunUntilClosed(window, loop, server);

        // Tells why the window closed if the server could not start.
        server?.Starting.GetAwaiter().GetResult();
        return 0;
    }

    // A proxy cannot reach this computer's own server, and must not see its passwords. ffmpeg inherits the setting.
    static void KeepLoopbackFromProxies()
    {
        var exempt = Environment.GetEnvironmentVariable("no_proxy") ?? Environment.GetEnvironmentVariable("NO_PROXY");
        Environment.SetEnvironmentVariable("no_proxy", $"127.0.0.1,localhost,{exempt}".TrimEnd(','));
    }

    static void StartToolkit()
    {
        try
        {
            SetUpToolkit<TarnwickApp>();
        }
        // The toolkit has no exception type of its own for this.
        catch (Exception fault) when (fault.Message.Contains("XOpenDisplay"))
        {
            var display = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name ? name : "not set";
            throw new BadSettingException($"There is no display to open the window on (DISPLAY is {display}).");
        }
    }

    internal static void SetUpToolkit<TApp>() where TApp : Application, new() => AppBuilder.Configure<TApp>()
        .UsePlatformDetect()
        .With(new X11PlatformOptions
        {
            // Input methods are otherwise only switched on under a Chinese, Japanese or Korean locale.
            EnableIme = true,
            // Without a graphics card, each frame would otherwise be painted into freshly allocated memory.
            UseRetainedFramebuffer = true,
        })
        .SetupWithoutStarting();

    static Window CreateWindow()
    {
        StartToolkit();
        WarmUp.Fonts(Fonts.Body, Fonts.English);
        var window = new Window
        {
            Title = "Tarnwick",
            Background = Palette.Ink,
            MinWidth = 270,
            MinHeight = 270,
            WindowStartupLocation = WindowStartupLocation.CenterScreen,
        };
        var room = window.Screens.Primary is { } display ? display.WorkingArea.Height / display.Scaling : 1080;
        window.Height = Math.Min(960, Math.Floor(room * 0.9));
        window.Width = Math.Round(window.Height * Stage.CanvasWidth / Stage.CanvasHeight);
        return window;
    }

    // What the first screen can do without is done while the user reads it.
    static void FinishStart(Window window, OwnServer? server)
    {
        server?.Serve().ContinueWith(_ => FrameLoop.Current.Post(window.Close), TaskContinuationOptions.OnlyOnFaulted);
        window.Icon = new WindowIcon(Art.Named("fox"));
        WarmUp.Sound();
        WarmUp.Run(FirstReplies.Rehearse);
    }

    static void FeedLaunches(Window window, SingleInstance instance, LaunchRequest first)
    {
        var launch = Devices.Current.Launch;
        launch.Receive(first);
        instance.Listen(later =>
        {
            launch.Receive(later);
            if (window.WindowState == WindowState.Minimized)
                window.WindowState = WindowState.Normal;
            window.Activate();
        });
        window.PropertyChanged += (_, change) =>
        {
            if (change.Property == Window.WindowStateProperty)
                launch.SetPaused(window.WindowState == WindowState.Minimized);
        };
    }

    static void RunUntilClosed(Window window, FrameLoop loop, OwnServer? server)
    {
        using var closed = new CancellationTokenSource();
        window.Closed += (_, _) => closed.Cancel();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        Dispatcher.UIThread.UnhandledException += (_, fault) =>
        {
            loop.OnFault(fault.Exception);
            fault.Handled = true;
        };

        window.Show();
        DispatcherTimer.RunOnce(() => FinishStart(window, server), TimeSpan.FromSeconds(0.3), DispatcherPriority.Background);
        // A fault in an input handler unwinds the toolkit's loop, which is then entered again.
        while (!closed.IsCancellationRequested)
            loop.Guard(() => Dispatcher.UIThread.MainLoop(closed.Token));

        void CloseWindow(PosixSignalContext signal)
        {
            signal.Cancel = true;
            loop.Post(window.Close);
        }
    }
}

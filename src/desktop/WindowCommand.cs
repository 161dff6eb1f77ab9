using System.Runtime.InteropServices;
using Avalonia;
using Avalonia.Controls;
using Avalonia.Rendering.Composition;
using Avalonia.Threading;
using Microsoft.Extensions.Logging;
using Tarnwick.Platform;
using Tarnwick.Shell;
using Tarnwick.Theme;

namespace Tarnwick.Desktop;

/// <summary>The app in its window, on its own local server unless an API address is set.</summary>
static class WindowCommand
{
    // As for a bad setting.
    const int CannotStartCode = 2;

    static readonly TimeSpan FirstFrameLimit = TimeSpan.FromSeconds(1);

    public static int Run(DesktopOptions options)
    {
        using var instance = SingleInstance.ClaimOrHandOver(options.DataFolder, options.Launch);
        if (instance is null)
        {
            Console.WriteLine($"Tarnwick is open on {options.DataFolder} already. For a second window, name another --data.");
            return 0;
        }

        WarmUp.Code(options.DataFolder);
        // What needs no toolkit is done meanwhile on another core.
        var preparing = Task.Run(() => new Services(options));
        Window window;
        try
        {
            window = CreateWindow();
        }
        catch
        {
            preparing.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion).Wait();
            throw;
        }
        using var services = preparing.GetAwaiter().GetResult();
        if (services.Fault is { } fault)
            return CannotStart(window, options, fault.Message);
        var (server, api) = (services.Server, services.Api);
        var loop = new FrameLoop();
        Devices.Current = Devices.ForDesktop(window, options.DataFolder, api, options.Values["camera"]);
        FeedLaunches(window, instance, options.Launch);
        var firstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using (new AppRun(window, options.Values))
        using (new FramePump(loop, TimeProvider.System, firstFrame.Task))
            RunUntilClosed(window, loop, options, server, firstFrame);

        if (server?.Starting.Exception?.InnerException is IOException)
            return CannotStartCode;
        server?.Starting.GetAwaiter().GetResult();
        return 0;
    }

    /// <summary>Says why, on the terminal and in the window, and waits for the user to close it.</summary>
    static int CannotStart(Window window, DesktopOptions options, string reason)
    {
        Tell(window, options, reason);
        WhileOpen(window, close => Dispatcher.UIThread.Post(close), closed =>
        {
            window.Show();
            Dispatcher.UIThread.MainLoop(closed);
        });
        return CannotStartCode;
    }

    /// <summary>Runs the toolkit until the window closes; an interrupt or a termination closes it, as the user would.</summary>
    /// <param name="post">Hands the closing to the thread of the window.</param>
    static void WhileOpen(Window window, Action<Action> post, Action<CancellationToken> run)
    {
        using var closed = new CancellationTokenSource();
        window.Closed += (_, _) => closed.Cancel();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseWindow);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseWindow);
        run(closed.Token);

        void CloseWindow(PosixSignalContext signal)
        {
            signal.Cancel = true;
            post(window.Close);
        }
    }

    static void Tell(Window window, DesktopOptions options, string reason)
    {
        Console.Error.WriteLine($"tarnwick: {reason}");
        Log.Error(reason);
        AppRun.ShowCannotStart(window, options.Values, reason);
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
    static void FinishStart(Window window, DesktopOptions options, OwnServer? server)
    {
        var loop = FrameLoop.Current;
        server?.Serve().ContinueWith(serving => loop.Post(() =>
        {
            if (serving.Exception?.InnerException is not IOException fault)
            {
                window.Close();
                return;
            }
            Stage.Current.Clear();
            Tell(window, options, fault.Message);
        }), TaskContinuationOptions.OnlyOnFaulted);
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
            Stage.Current.BringBack();
        });
        // The last uploads may take seconds, and a launch meanwhile would go to a window that is gone.
        window.Closed += (_, _) => instance.StopListening();
        window.PropertyChanged += (_, change) =>
        {
            if (change.Property == Window.WindowStateProperty)
                launch.SetPaused(window.WindowState == WindowState.Minimized);
        };
    }

    static void RunUntilClosed(
        Window window, FrameLoop loop, DesktopOptions options, OwnServer? server, TaskCompletionSource firstFrame) =>
        WhileOpen(window, loop.Post, closed =>
        {
            Dispatcher.UIThread.UnhandledException += (_, fault) =>
            {
                loop.OnFault(fault.Exception);
                fault.Handled = true;
            };

            window.Show();
            var drawn = ElementComposition.GetElementVisual(window)!.Compositor.RequestCompositionBatchCommitAsync().Rendered;
            Task.WhenAny(drawn, Task.Delay(FirstFrameLimit)).ContinueWith(_ => firstFrame.TrySetResult());
            firstFrame.Task.ContinueWith(_ =>
                Dispatcher.UIThread.Post(() => FinishStart(window, options, server), DispatcherPriority.Background));
            // A fault in an input handler unwinds the toolkit's loop, which is then entered again.
            while (!closed.IsCancellationRequested)
                loop.Guard(() => Dispatcher.UIThread.MainLoop(closed));
        });

    /// <summary>The log and the local server, unless an API address is set.</summary>
    sealed class Services : IDisposable
    {
        readonly FileLog mLog;

        public Services(DesktopOptions options)
        {
            WarmUp.Run(() => Json.Read<Dictionary<string, string>>("""{"":""}"""));
            var level = options.Values["log"] == "debug" ? LogLevel.Debug : LogLevel.Information;
            Log.Sink = mLog = new FileLog(Path.Combine(options.DataFolder, "app.log"), level);
            KeepLoopbackFromProxies();
            try
            {
                Server = options.Values["api"] is null ? new OwnServer(options.ForServer()) : null;
            }
            catch (IOException fault)
            {
                Fault = fault;
            }
            catch
            {
                mLog.Dispose();
                throw;
            }
            if (Server is not null)
                options.UseOwnServer(Server.ApiBase);
            Api = options.Values["api"] ?? "";
        }

        public OwnServer? Server { get; }

        /// <summary>Why the local server cannot start, when it cannot; the message is fit to show.</summary>
        public IOException? Fault { get; }

        public string Api { get; }

        public void Dispose()
        {
            Server?.Dispose();
            mLog.Dispose();
        }

        // A proxy cannot reach this computer's own server, and must not see its passwords. ffmpeg inherits the setting.
        static void KeepLoopbackFromProxies()
        {
            var exempt = Environment.GetEnvironmentVariable("no_proxy") ?? Environment.GetEnvironmentVariable("NO_PROXY");
            Environment.SetEnvironmentVariable("no_proxy", $"127.0.0.1,localhost,{exempt}".TrimEnd(','));
        }
    }
}

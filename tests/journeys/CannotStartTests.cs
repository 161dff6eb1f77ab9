/*
 * Checks what the user meets when the local server fails to start, at two levels. The process test
 * lays out a junk database and an occupied port, runs the built app on a virtual X display, reads
 * its standard error, and then ends it with a signal to inspect the exit code and the database.
 * The in-process test hands a reason to AppRun.ShowCannotStart under Avalonia's headless platform,
 * saves a screenshot and closes the window from the keyboard. The nested display class owns an
 * Xvfb process, which must outlive the app drawn on it.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Avalonia.Controls;
using Avalonia.Headless;
using Avalonia.Input;
using Avalonia.LogicalTree;
using Avalonia.Media.Imaging;
using Avalonia.Threading;
using Microsoft.Extensions.Configuration;

namespace Tarnwick.Tests;

/// <summary>A local server that cannot start is told in the window, which then closes with a failure.</summary>
public class CannotStartTests
{
    /// <summary>
    /// The last segment of the tests' own output folder also names the app's build folder, so the
    /// app has to be built in the same configuration as the tests.
    /// </summary>
    static readonly string Executable = Repository.PathOf(
        "artifacts", "bin", "Tarnwick.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Tarnwick.dll");

    // The database as the server opens it; the port as it binds, before the window is shown.
    [Theory(Timeout = 120_000)]
    [InlineData("database")]
    [InlineData("port")]
    public async Task A_local_server_that_cannot_start_is_told_in_the_window_and_ends_the_app_with_a_failure(string cause)
    {
        using var data = new TempFolder();
        var database = Path.Combine(Directory.CreateDirectory(data.PathOf("server")).FullName, "server.db");
        // 64 << 10 is 65,536 bytes. The fixed seed gives the same junk on every run.
        var damaged = new byte[64 << 10];
        new Random(7).NextBytes(damaged);
        File.WriteAllBytes(database, damaged);
        // Port 0 lets the system pick a free port. The listener holds it until the method ends, so
        // the app cannot bind it.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        // The database is junk in both cases, but the port is passed only in the port case, where
        // the message about the port has to come first.
        string[] settings = cause == "port" ? ["--port", $"{port}"] : [];
        var told = cause == "port" ? $"Port {port} is already in use." : $"{database} is damaged. Restore it from a copy";

        // Declared before the app because using variables are disposed in reverse order: the
        // display must go last.
        using var display = new OwnDisplay();
        using var app = Process.Start(new ProcessStartInfo(
            "dotnet", [Executable, "--data", data.Path, "--content", Repository.PathOf("content"), "--lang", "en", .. settings])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name },
        })!;
        try
        {
            // Only the first line is awaited. If the app ends without writing, the line is null
            // and the next assertion fails.
            var line = await app.StandardError.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(60));
            Assert.StartsWith($"tarnwick: {told}", line);
            // It waits for the user, who reads the message in the window.
            Assert.False(app.WaitForExit(TimeSpan.FromSeconds(2)));

            // Process.Kill would end the app at once on Unix. SIGTERM lets it close by itself and
            // return its own exit code.
            using (var close = Process.Start("kill", ["-TERM", $"{app.Id}"]))
                await close.WaitForExitAsync();
            Assert.True(app.WaitForExit(TimeSpan.FromSeconds(30)));
            Assert.Equal(2, app.ExitCode);
            Assert.Equal(damaged, File.ReadAllBytes(database));
        }
        finally
        {
            // Disposing a Process does not end it, so after a failed assertion the app would live
            // on.
            if (!app.HasExited)
                app.Kill();
        }
    }

    [AvaloniaTheory]
    [InlineData("zh", "本地服务器无法启动", "关闭")]
    [InlineData("en", "The local server cannot start", "Close")]
    public void The_message_stands_under_a_title_in_the_interface_s_language_and_its_button_closes_the_window(
        string language, string title, string button)
    {
        const string Reason = "/data/server/server.db is damaged. Move it away to start afresh.";
        var settings = new ConfigurationBuilder().AddInMemoryCollection([new("lang", language)]).Build();
        var window = new Window { Width = 540, Height = 960 };
        var closed = false;
        window.Closed += (_, _) => closed = true;

        AppRun.ShowCannotStart(window, settings, Reason);
        window.Show();
        // Runs the work queued on the UI thread before the frame is captured and the controls are
        // looked up.
        Dispatcher.UIThread.RunJobs();
        var path = Repository.PathOf("artifacts", "screens", language, "cannot_start.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using (var frame = window.CaptureRenderedFrame()!)
            frame.Save(path, PngBitmapEncoderOptions.Default);

        var texts = window.GetLogicalDescendants().OfType<TextBlock>().Select(text => text.Text).ToList();
        Assert.Equal([title, Reason], texts[..2]);
        var close = window.GetLogicalDescendants().OfType<Button>().Single();
        Assert.Equal(button, close.Content);
        Assert.True(close.IsFocused);
        // No pointer is used: Enter reaches the button only because it has the focus, as asserted
        // just above.
        window.KeyPressQwerty(PhysicalKey.Enter, RawInputModifiers.None);
        Dispatcher.UIThread.RunJobs();
        Assert.True(closed);
    }

    /// <summary>A display of the test's own, which the window needs even where the tests run without one.</summary>
    internal sealed class OwnDisplay : IDisposable
    {
        /// <summary>
        /// With -displayfd 1 Xvfb picks a free display number itself and writes it to standard
        /// output, so displays opened side by side do not clash.
        /// </summary>
        readonly Process mServer = Process.Start(new ProcessStartInfo(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-nolisten", "tcp"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;

        /// <summary>
        /// Blocks until Xvfb writes its number, which it does once it can take connections. A line
        /// of 99 becomes :99.
        /// </summary>
        public OwnDisplay() => Name = ":" + mServer.StandardOutput.ReadLine();

        public string Name { get; }

        public void Dispose()
        {
            mServer.Kill();
            mServer.WaitForExit();
            mServer.Dispose();
        }
    }
}

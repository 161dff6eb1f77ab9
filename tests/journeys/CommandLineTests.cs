/*
 * Runs the built app through dotnet in child processes and judges it by exit code, output and
 * lifetime. The help test compares three sources: the settings table in the docs, the setting
 * names found in the source text, and the printed help. The other two cover a damaged database and
 * a second launch that overlaps the closing of the first on a shared data folder and display. Run
 * waits for its process to end and returns everything it wrote, while StartWindow returns a live
 * process that the caller must stop.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;

namespace Tarnwick.Tests;

/// <summary>The real executable, as ./run starts it.</summary>
public partial class CommandLineTests
{
    static readonly string Executable = Repository.PathOf(
        "artifacts", "bin", "Tarnwick.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Tarnwick.dll");

    [Theory]
    [InlineData("--help")]
    [InlineData("server", "--help")]
    public void Help_lists_every_setting_that_the_code_reads(params string[] arguments)
    {
        var settings = File.ReadAllText(Repository.PathOf("docs", "settings.md"));
        var listed = TableName().Matches(settings).Select(name => name.Groups[1].Value).ToList();
        var read = new[] { "src/app/shell/backend/Settings.cs", "src/desktop/DesktopOptions.cs", "src/desktop/WindowCommand.cs" }
            .SelectMany(file => SettingRead().Matches(File.ReadAllText(Repository.PathOf(file))))
            .Select(name => name.Groups[1].Value).Distinct();

        var (code, output, errors) = Run(arguments);

        Assert.Equal((0, ""), (code, errors));
        // Checked in one direction: a setting read in the code must be in the table, while a table
        // entry that the pattern does not find in the code passes here.
        Assert.Empty(read.Except(listed));
        // A name may open an indented help line or follow others on it: both "  port" and "  data,
        // port" list port.
        Assert.All(listed, name => Assert.Matches($@"(?m)^  (\S+, )*{name}\b", output));
        Assert.Contains("SDL_AUDIO_DISK_INPUT_FILE", output);
    }

    [Fact]
    public void The_server_refuses_a_damaged_database_in_one_line_and_leaves_it_as_it_was()
    {
        using var data = new TempFolder();
        var file = DatabaseCheckTests.DamagedCopy(data.Path, DatabaseCheckTests.Damage.ThreePagesOverwritten);
        var before = File.ReadAllBytes(file);

        var (code, output, errors) = Run("server", "--data", data.Path);

        Assert.Equal((2, ""), (code, output));
        var line = $"tarnwick: {file} is damaged. Restore it from a copy, or move it away to start again with fresh demo data.";
        Assert.Equal(line + "\n", errors);
        Assert.Equal(before, File.ReadAllBytes(file));
    }

    [Fact(Timeout = 120_000)]
    public async Task A_launch_while_the_app_is_closing_opens_its_own_window_once_the_first_has_gone()
    {
        using var data = new TempFolder();
        // A backend that takes requests and never answers keeps the closing app waiting for them.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        // Accepting begins before the app is launched, and the task completes at its first
        // connection.
        var heard = silent.AcceptTcpClientAsync();
        var api = $"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/";
        using var display = new CannotStartTests.OwnDisplay();

        using var first = StartWindow(display, "--data", data.Path, "--api", api, "--appToken", "token", "--userType", "1");
        // Holding the connection proves that the app has a request under way before it is told to
        // close. Nothing is written to it, so the request stays open.
        using var request = await heard.WaitAsync(TimeSpan.FromSeconds(60));
        using (var close = Process.Start("kill", ["-TERM", $"{first.Id}"]))
            await close.WaitForExitAsync();
        // The kill command returns once the signal is sent, not once the first app has gone, so
        // this launch can overlap the closing.
        using var second = StartWindow(display, "--data", data.Path, "--api", api);
        try
        {
            Assert.True(first.WaitForExit(TimeSpan.FromSeconds(30)));
            // A second launch that merely gave way to the first would have exited by now.
            Assert.False(second.WaitForExit(TimeSpan.FromSeconds(3)));
        }
        finally
        {
            using (var close = Process.Start("kill", ["-TERM", $"{second.Id}"]))
                await close.WaitForExitAsync();
            second.WaitForExit(TimeSpan.FromSeconds(30));
            foreach (var app in (Process[])[first, second])
                if (!app.HasExited)
                    app.Kill();
        }
        // Reading to the end completes only when the process has closed its output, so this has to
        // come after the second app is stopped.
        Assert.DoesNotContain("already", await second.StandardOutput.ReadToEndAsync());
    }

    static Process StartWindow(CannotStartTests.OwnDisplay display, params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Executable, "--content", Repository.PathOf("content"), "--lang", "en", .. arguments])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display.Name },
        })!;

    static (int Code, string Output, string Errors) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Executable, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Standard error is drained in the background while standard output is read. Reading one
        // after the other could block both processes once the unread pipe filled up.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    /// <summary>
    /// Takes a backticked name only from the last cell but one of a table row, since exactly two
    /// bars must follow it on the line. In "| `port` | The port |" it finds port; a name in the
    /// last cell is passed over.
    /// </summary>
    [GeneratedRegex(@"`(\w+)`(?=[^|\n]*\|[^|\n]*\|\s*$)", RegexOptions.Multiline)]
    private static partial Regex TableName();

    /// <summary>
    /// Finds names written as literals, as in Values["port"] or Read("port").
    /// </summary>
    [GeneratedRegex(@"(?:Values\[|Read\()""(\w+)""")]
    private static partial Regex SettingRead();
}

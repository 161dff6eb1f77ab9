using System.Diagnostics;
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
        Assert.Empty(read.Except(listed));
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

    static (int Code, string Output, string Errors) Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Executable, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }

    [GeneratedRegex(@"`(\w+)`(?=[^|\n]*\|[^|\n]*\|\s*$)", RegexOptions.Multiline)]
    private static partial Regex TableName();

    [GeneratedRegex(@"(?:Values\[|Read\()""(\w+)""")]
    private static partial Regex SettingRead();
}

/*
 * Runs the wanted parts in processes of their own and turns their figures into a table and a JSON
 * report. A seeding run comes first, and its data folder becomes the seed that the launcher copies
 * for later app starts; then come the scenarios, the memory comparison and the start comparison.
 * Scenario processes hand figures back as marked lines on their output, while starts are timed
 * from here by watching one pixel of the display. The figures meet in mFigures, a list of values
 * per key, from which medians are taken.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Bench;

/// <summary>Starts the app and the bare window again and again, and reports the median of each figure.</summary>
sealed class Benchmark(string folder)
{
    public const string FigureMark = "figure ";

    const int Starts = 9;

    /// <summary>Inside the sign-in screen's banner, with the window in the middle of a display of 1280 × 1080.</summary>
    static readonly PixelPoint Banner = new(420, 200);

    static readonly (string Scenario, int Runs)[] Plays = [("menus", 5), ("frames", 3), ("leak", 1)];

    /// <summary>
    /// Upper limits, the limit itself included: a median at or below its number counts as reached.
    /// </summary>
    static readonly (string Key, double Most)[] Targets =
    [
        ("start_ratio", 1.25), ("sign_in_ms", 400), ("open_period_ms", 250), ("frame_p99_ms", 8),
        ("longest_stall_ms", 100), ("idle_cpu_percent", 2), ("memory_ratio", 2), ("leak_mb", 10),
    ];

    readonly Display mDisplay = new();
    readonly Launcher mLauncher = new(folder);
    readonly OrderedDictionary<string, List<double>> mFigures = [];

    public static string ContentFolder => Path.GetFullPath("content");

    /// <param name="only">"start" or the names of scenarios, to run no others; the report is then left as it is.</param>
    public static int Run(string report, string[] only)
    {
        var folder = Directory.CreateTempSubdirectory("tarnwick-bench");
        try
        {
            var benchmark = new Benchmark(folder.FullName);
            benchmark.Measure(part => only is [] || only.Contains(part));
            benchmark.PrintTable();
            // Save needs a value for every target, which a run of chosen parts need not have.
            if (only is [])
                benchmark.Save(report);
            return 0;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Not a number when there are no values, as when a busy computer drew no frame during an activity.</summary>
    public static double Percentile(IEnumerable<double> values, double percent)
    {
        var ordered = values.Order().ToArray();
        // Nearest rank: of 9 values the 50th percentile is number ceil(4.5) = 5, at index 4. The
        // percent must be above 0, since 0 would give index -1.
        return ordered.Length == 0 ? double.NaN : ordered[(int)Math.Ceiling(ordered.Length * percent / 100) - 1];
    }

    void Measure(Func<string, bool> isWanted)
    {
        Play("seed");
        mLauncher.KeepAsSeed();
        // Not timed. It closes by itself, so its profile is in the folder for the later bare
        // starts, which TimeStart kills.
        using (var bare = Process.Start(mLauncher.Bare("closes"))!)
            bare.WaitForExit();
        foreach (var (scenario, runs) in Plays.Where(play => isWanted(play.Scenario)))
            for (var run = 0; run < runs; run++)
                Play(scenario);
        // Median throws without a "resident_mb app" figure, which only scenario output can supply,
        // hence the tie to this scenario.
        if (isWanted("menus"))
            CompareMemory();
        if (isWanted("start"))
            CompareStarts();
    }

    // The seed's start-up profile is this program's, which the app cannot replay. A user's is the app's own.
    void RecordAppProfile()
    {
        TimeStart(mLauncher.App(), then: app =>
        {
            Pupil.Pause(2);
            // A plain kill asks the app to end instead of cutting it off, and its exit is awaited
            // because KeepAsSeed moves the data folder.
            using var stop = Process.Start("sh", ["-c", $"kill {app.Id}"]);
            app.WaitForExit();
        });
        mLauncher.KeepAsSeed();
    }

    // In turns, so that whatever else the computer does weighs on both alike.
    void CompareStarts()
    {
        Console.Error.WriteLine("start");
        RecordAppProfile();
        for (var run = 0; run < Starts; run++)
        {
            Add("start_ms bare", TimeStart(mLauncher.Bare()));
            Add("start_ms app", TimeStart(mLauncher.App()));
        }
        Add("start_ratio", Median("start_ms app") / Median("start_ms bare"));
    }

    void CompareMemory()
    {
        for (var run = 0; run < 3; run++)
            TimeStart(mLauncher.Bare(), then: bare =>
            {
                Pupil.Pause(Scenarios.SettlingSeconds);
                Add("resident_mb bare", Usage.ResidentMb(bare));
            });
        Add("memory_ratio", Median("resident_mb app") / Median("resident_mb bare"));
    }

    /// <summary>Milliseconds from the launch until the display itself shows the window's content.</summary>
    double TimeStart(ProcessStartInfo launch, Action<Process>? then = null)
    {
        // A window left from the last start would show the banner's colour at once and end the
        // timing too early.
        WaitForBanner(shown: false);
        var start = Usage.NowMs;
        using var process = Process.Start(launch)!;
        try
        {
            WaitForBanner(shown: true);
            var milliseconds = Usage.NowMs - start;
            then?.Invoke(process);
            return milliseconds;
        }
        finally
        {
            // Runs after a failure too, so that no window outlives its timing.
            process.Kill();
            process.WaitForExit();
        }
    }

    void WaitForBanner(bool shown)
    {
        // The == binds first: the loop goes on while "the colour is there" differs from shown, for
        // 30 seconds at most.
        for (var end = Usage.NowMs + 30_000; mDisplay.ColourAt(Banner) == BareWindow.Colour != shown; Thread.Sleep(2))
            if (Usage.NowMs > end)
                throw new TimeoutException(shown ? "The window was never drawn." : "The last window never went away.");
    }

    void Play(string scenario)
    {
        // Progress goes to the error stream, which keeps it out of the table on standard output.
        Console.Error.WriteLine(scenario);
        using var process = Process.Start(mLauncher.Playing(scenario))!;
        // Reads until the process closes its output. "figure sign_in_ms=312" adds 312 under
        // sign_in_ms; lines of another form are passed over.
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith(FigureMark) && line[FigureMark.Length..].Split('=') is [var key, var value])
                Add(key, double.Parse(value));
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The scenario \"{scenario}\" failed.");
    }

    void Add(string key, double value) => mFigures[key] = [.. mFigures.GetValueOrDefault(key) ?? [], value];

    double Median(string key) => Percentile(mFigures[key], 50);

    void PrintTable()
    {
        Console.WriteLine($"\n{"",-36}{"median",9}{"runs",20}{"reach",8}");
        foreach (var (key, most) in Targets.Where(target => mFigures.ContainsKey(target.Key)))
            Console.WriteLine($"{Row(key)}{most,8}  {(Median(key) <= most ? "reached" : "NOT REACHED")}");
        Console.WriteLine();
        foreach (var key in mFigures.Keys.Except(Targets.Select(target => target.Key)))
            Console.WriteLine(Row(key));

        string Row(string key) =>
            $"{key,-36}{Median(key),9:F2}{(mFigures[key] is { Count: > 1 } runs ? $"{runs.Min():F1} to {runs.Max():F1}" : ""),20}";
    }

    /// <summary>
    /// A median may be NaN, which JSON numbers cannot express, so it is written as a named literal.
    /// </summary>
    void Save(string report) => File.WriteAllText(report, JsonSerializer.Serialize(
        Targets.ToDictionary(target => target.Key, target => Math.Round(Median(target.Key), 2)),
        new JsonSerializerOptions { WriteIndented = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals }) + "\n");
}

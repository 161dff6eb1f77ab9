/*
 * Drives the app through one named scenario and prints the figures taken on the way. Play hooks
 * the opening of the window, then runs the app on the calling thread while the scenario plays on a
 * second one. The scenario ends by asking the window to close, and once Main has returned, Play
 * rethrows whatever the scenario threw. Scenarios work the app through Pupil, signing in first,
 * and send their figures out through Print as key=value lines behind a mark.
 */
namespace Tarnwick.Bench;

/// <summary>Runs the app's own entry point in this process, with a pupil at its window, and prints what is measured.</summary>
static class Scenarios
{
    public const double SettlingSeconds = 3;

    const double TypingSeconds = 3;
    const double IdleSeconds = 5;
    /// <summary>
    /// The leak figures are growth over all these rounds together, not per round, so a change here
    /// makes them incomparable with earlier ones.
    /// </summary>
    const int LeakRounds = 20;

    /// <summary>
    /// These must match the names given to During. "voice" and "between" are left out, so their
    /// frames count towards the longest stall and their own group but not towards frame_p99_ms.
    /// </summary>
    static readonly string[] Steady = ["paging", "highlighting", "wall"];

    static readonly Dictionary<string, Action<Pupil>> ByName = new()
    {
        ["seed"] = Seed,
        ["menus"] = Menus,
        ["frames"] = Frames,
        ["leak"] = Leak,
    };

    public static int Play(string name, string[] settings)
    {
        // Delegates made from the same static method compare equal, so this holds for "frames"
        // alone. An unknown name throws here, before the app starts.
        if (ByName[name] == Frames)
            FrameMeter.Prepare();
        Task? playing = null;
        // The handler must be in place before Main, which holds this thread while the app runs. A
        // scenario blocks on its pauses, so it gets a thread of its own and leaves the UI thread
        // free to draw.
        Window.WindowOpenedEvent.AddClassHandler<Window>((window, _) => playing = Task.Factory.StartNew(() =>
        {
            try
            {
                ByName[name](new Pupil(window));
            }
            finally
            {
                // The window belongs to the UI thread, so its closing is posted there. In a
                // finally, because a scenario that throws would otherwise leave the window open
                // and Main running.
                Dispatcher.UIThread.Post(window.Close);
            }
        }, TaskCreationOptions.LongRunning));
        var exitCode = Desktop.Program.Main(settings);
        // Rethrows the scenario's own exception, not wrapped in an AggregateException. If no
        // window opened there is nothing to wait for.
        playing?.GetAwaiter().GetResult();
        return exitCode;
    }

    static void Print(string key, double value) => Console.WriteLine($"{Benchmark.FigureMark}{key}={value}");

    static void Seed(Pupil pupil)
    {
        pupil.SignIn(typingSeconds: 0.5);
        pupil.DismissDailyStar();
        LongWall.Fill(Benchmark.ContentFolder).Wait();
    }

    static void Menus(Pupil pupil)
    {
        Print("sign_in_ms", pupil.SignIn(TypingSeconds));
        pupil.DismissDailyStar();
        Pupil.Pause(SettlingSeconds);
        // Processor time is summed over all threads: 0.25 s used in the 5 idle seconds prints 5,
        // and several busy cores could pass 100.
        var before = Environment.CpuUsage.TotalTime;
        Pupil.Pause(IdleSeconds);
        Print("idle_cpu_percent", 100 * (Environment.CpuUsage.TotalTime - before).TotalSeconds / IdleSeconds);
        Print("resident_mb app", Usage.ResidentMb(Process.GetCurrentProcess()));
        Print("open_period_ms", pupil.OpenPeriod("Period 1", choosingSeconds: 1));
    }

    static void Frames(Pupil pupil)
    {
        pupil.SignIn(TypingSeconds);
        // Frames are filed under the activity set at the time, so sign-in, navigation and closing
        // go to "between" unless During names something else.
        var meter = new FrameMeter(pupil) { Activity = "between" };
        using (meter)
        {
            pupil.DismissDailyStar();
            foreach (var period in new[] { "Period 1", "Period 2", "Period 3" })
            {
                pupil.OpenPeriod(period, choosingSeconds: 1);
                During("paging", () => pupil.PageThrough(secondsPerPage: 0.5));
                pupil.LeaveRun();
            }
            var book = pupil.OpenBook();
            During("highlighting", () => pupil.ListenToEnd(book));
            pupil.CloseAll();
            var wall = pupil.OpenWall();
            During("wall", () => pupil.ScrollToEnd(wall));
            pupil.CloseAll();
            During("voice", () => pupil.ReplyByVoice(seconds: 60.5));
        }
        PrintFrames(meter);

        void During(string activity, Action act)
        {
            // The frames that opened the screen are not yet the activity's.
            Pupil.Pause(0.2);
            meter.Activity = activity;
            act();
            meter.Activity = "between";
        }
    }

    // Frames that drew nothing would only thin the percentile out, so they count towards the longest stall alone.
    static void PrintFrames(FrameMeter meter)
    {
        Print("frame_p99_ms", P99(meter.Frames.Where(frame => Steady.Contains(frame.Activity))));
        Print("longest_stall_ms", meter.Frames.Max(frame => frame.Ms));
        foreach (var frames in meter.Frames.GroupBy(frame => frame.Activity))
        {
            Print($"{frames.Key}: frames drawn", frames.Count(frame => frame.IsDrawn));
            Print($"{frames.Key}: p99 ms", P99(frames));
            Print($"{frames.Key}: longest ms", frames.Max(frame => frame.Ms));
            Print($"{frames.Key}: render thread p99 ms", P99(meter.Paints.Where(paint => paint.Activity == frames.Key)));
        }

        // Frames that drew nothing are dropped here, for the app's frames and the render thread's
        // paints alike.
        static double P99(IEnumerable<FrameMeter.Frame> frames) =>
            Benchmark.Percentile(frames.Where(frame => frame.IsDrawn).Select(frame => frame.Ms), 99);
    }

    // The first round loads code, fonts and built-in pictures for good, so growth is counted from its end.
    static void Leak(Pupil pupil)
    {
        PlayRound();
        var before = Live();
        for (var round = 0; round < LeakRounds; round++)
            PlayRound();
        var after = Live();
        // Managed growth from 40 to 41 and native growth from 100 to 103 print as 4, then as 1 and
        // 3 below.
        Print("leak_mb", after.Managed + after.Native - before.Managed - before.Native);
        Print("leak: managed mb", after.Managed - before.Managed);
        Print("leak: native mb", after.Native - before.Native);

        // Ends signed out, so that the next round can begin by signing in again.
        void PlayRound()
        {
            pupil.SignIn(typingSeconds: 0.2);
            pupil.DismissDailyStar();
            pupil.OpenPeriod("Period 1", choosingSeconds: 0);
            pupil.PageThrough(secondsPerPage: 0);
            pupil.LeaveRun();
            pupil.OpenBook();
            pupil.CloseAll();
            pupil.SignOut();
        }

        static (double Managed, double Native) Live()
        {
            Pupil.Pause(SettlingSeconds);
            return Usage.LiveMb();
        }
    }
}

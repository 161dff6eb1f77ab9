/*
 * Gives the media tests a common ground: a loop that moves when stepped, a temporary folder, and
 * fake devices that live in it. Derived tests make sound files with ffmpeg through Render and
 * ToneFile, wait for jobs with Await, and judge what they hear with PitchOf. The test framework
 * disposes the object after a test, which removes the devices and then the folder.
 */
using System.Diagnostics;

namespace Tarnwick.Tests;

/// <summary>A stepped loop with fake devices, and the system's ffmpeg to make and judge media files.</summary>
public abstract class MediaTest : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so the folder already exists here.
    /// </summary>
    protected MediaTest() => Fakes = new(Folder.Path);

    protected FrameLoop Loop { get; } = Stepping.NewLoop();

    protected TempFolder Folder { get; } = new();

    protected FakeDevices Fakes { get; }

    public void Dispose()
    {
        Fakes.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A mono 440 Hz sine at half of full scale; 1 second at 16000 Hz gives 16000 samples.
    /// </summary>
    protected static AudioClip Tone(double seconds, int rate = 16000) =>
        new([.. Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)Math.Sin(Math.Tau * 440 * i / rate) / 2)], 1, rate);

    /// <summary>In hertz, from the rising zero crossings of the left channel.</summary>
    protected static double PitchOf(AudioClip clip)
    {
        var samples = clip.Channel(0);
        // A wave rises through zero once a period, so 440 crossings in 1 second give 440. A clip
        // that is partly silent gives less.
        return samples.Zip(samples.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }) / clip.Length;
    }

    internal static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        // The output is read to its end before the wait, since a program blocks once the pipe is
        // full and would then never exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }

    /// <summary>Renders a filter graph to a file and gives its path.</summary>
    protected string Render(string name, string graph, params string[] options)
    {
        Run("ffmpeg", ["-v", "error", "-nostdin", "-filter_complex", graph, .. options, Folder.PathOf(name)]);
        return Folder.PathOf(name);
    }

    protected byte[] ToneFile(string name, params string[] options) => File.ReadAllBytes(Render(name, "sine=440:d=1", options));

    /// <summary>
    /// Steps the loop until the job is done, and fails the test if the job ended in an error.
    /// </summary>
    protected T Await<T>(Job<T> job)
    {
        Loop.StepUntil(() => job.IsDone);
        Assert.Null(job.Error);
        return job.Result!;
    }

    protected void AssertLoopFallsAsleep()
    {
        // One second lets work that is nearly over finish; after it, no further frame may be asked
        // for.
        Loop.Advance(1);
        Assert.Equal(double.PositiveInfinity, Loop.SecondsToNextFrame);
    }
}

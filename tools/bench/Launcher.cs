namespace Tarnwick.Bench;

/// <summary>
/// How the windows are started: from one build, with the app's runtime settings, and the app on a fresh copy of the
/// seeded data, with an empty response cache.
/// </summary>
sealed class Launcher
{
    const int SampleRate = 44100;

    readonly string mBareData;
    readonly string mData;
    readonly string mSeed;
    readonly string mVoice;

    public Launcher(string folder)
    {
        (mData, mSeed, mVoice) = (Path.Combine(folder, "data"), Path.Combine(folder, "seed"), Path.Combine(folder, "voice.raw"));
        mBareData = Directory.CreateDirectory(Path.Combine(folder, "bare")).FullName;
        Directory.CreateDirectory(mSeed);
        WriteVoice(seconds: 70);
    }

    public ProcessStartInfo Bare(params string[] options) => Dotnet("Tarnwick.Bench.dll", ["bare", mBareData, .. options]);

    public ProcessStartInfo App() => Dotnet("Tarnwick.dll", FreshSettings());

    public ProcessStartInfo Playing(string scenario) => Dotnet("Tarnwick.Bench.dll", ["play", scenario, .. FreshSettings()]);

    /// <summary>Later launches start from what the last one has left.</summary>
    public void KeepAsSeed()
    {
        Delete(Path.Combine(mData, "cache"));
        Delete(mSeed);
        Directory.Move(mData, mSeed);
    }

    static void Delete(string folder)
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    static string Built(string file) => Path.Combine(AppContext.BaseDirectory, file);

    string[] FreshSettings()
    {
        Delete(mData);
        using var copy = Process.Start("cp", ["-a", mSeed, mData]);
        copy.WaitForExit();
        return ["--data", mData, "--content", Benchmark.ContentFolder, "--lang", "zh"];
    }

    // SDL's disk driver is a speaker and a microphone that keep real time on a computer that has neither.
    ProcessStartInfo Dotnet(string program, params string[] arguments) =>
        new("dotnet", ["exec", "--runtimeconfig", Built("Tarnwick.runtimeconfig.json"), Built(program), .. arguments])
        {
            RedirectStandardOutput = true,
            Environment =
            {
                ["SDL_AUDIO_DRIVER"] = "disk",
                ["SDL_AUDIO_DISK_INPUT_FILE"] = mVoice,
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = "/dev/null",
                ["SDL_LOGGING"] = "*=quiet",
            },
        };

    // A tone that swells and fades like syllables, so that the level bars move and nothing is trimmed as silence.
    void WriteVoice(int seconds)
    {
        using var file = new BinaryWriter(File.Create(mVoice));
        for (var sample = 0; sample < seconds * SampleRate; sample++)
        {
            var turn = Math.Tau * sample / SampleRate;
            file.Write((short)(8000 * (1.2 + Math.Sin(3 * turn)) * Math.Sin(220 * turn)));
        }
    }
}

using System.Text.Json;

namespace Tarnwick.Tests.Support;

/// <summary>Devices for one test, made current. Only the credential file and the analytics file are real.</summary>
public sealed class FakeDevices : IDisposable
{
    public FakeDevices(string dataFolder) => Devices.Current = Devices = new()
    {
        Speaker = Speaker,
        Microphone = Microphone,
        Camera = Camera,
        Host = Host,
        DeviceId = DeviceIdFile.ReadOrCreate(dataFolder),
        Credentials = CredentialStore.InFile(dataFolder),
        Analytics = new(dataFolder),
    };

    public Devices Devices { get; }

    public FakeSpeaker Speaker { get; } = new();

    public FakeMicrophone Microphone { get; } = new();

    public FakeCamera Camera { get; } = new();

    public FakeHost Host { get; } = new();

    /// <summary>The lines of the analytics file, once all that was sent has reached it.</summary>
    public List<AnalyticsEvent> AnalyticsEvents()
    {
        Devices.Analytics.Flush();
        var lines = File.Exists(Devices.Analytics.FilePath) ? File.ReadAllLines(Devices.Analytics.FilePath) : [];
        return [.. lines.Select(line => JsonSerializer.Deserialize<AnalyticsEvent>(line, Analytics.LineFormat)!)];
    }

    public void Dispose() => Devices.Dispose();
}

/// <summary>Silent; lists every sound that was started or resumed.</summary>
public sealed class FakeSpeaker : ISpeaker
{
    public List<PlayedSound> Played { get; } = [];

    public IVoice Open(int channels, int sampleRate, string name)
    {
        Played.Add(new(name, channels, sampleRate));
        return Played[^1];
    }

    public void Dispose()
    {
    }
}

/// <summary>What the speaker was given. The name is the clip's, or the URL of a stream or video.</summary>
public sealed class PlayedSound(string name, int channels, int sampleRate) : IVoice
{
    readonly List<ReadOnlyMemory<float>> mQueued = [];

    public string Name => name;

    public double StartTime { get; } = Clock.Time;

    public float Volume { get; private set; }

    public bool IsOver { get; private set; }

    public AudioClip Clip => new([.. mQueued.SelectMany(samples => samples.ToArray())], channels, sampleRate, name);

    public void SetVolume(float volume) => Volume = volume;

    public void Queue(ReadOnlyMemory<float> samples) => mQueued.Add(samples);

    public void Dispose() => IsOver = true;
}

/// <summary>Each time it opens, it hears the given clip at the pace of the stepped clock, and then silence.</summary>
public sealed class FakeMicrophone : IMicrophone
{
    public AudioClip? Hears { get; set; }

    public bool IsRefused { get; set; }

    public bool IsOpen => OpenCount > 0;

    public IReadOnlyList<string> Names => IsRefused ? [] : ["Test microphone"];

    int OpenCount { get; set; }

    public IMicrophoneInput? Open(int sampleRate)
    {
        if (IsRefused)
            return null;
        OpenCount++;
        return new Input(this, Hears ?? new([], 1, sampleRate), sampleRate);
    }

    sealed class Input(FakeMicrophone microphone, AudioClip voice, int sampleRate) : IMicrophoneInput
    {
        readonly double mOpenedAt = Clock.Time;
        long mHeard;

        public int Read(Span<float> samples)
        {
            var count = (int)Math.Min(samples.Length, Math.Round((Clock.Time - mOpenedAt) * sampleRate) - mHeard);
            for (var i = 0; i < count; i++)
                samples[i] = SampleAt((double)mHeard++ * voice.SampleRate / sampleRate);
            return count;
        }

        public void Dispose() => microphone.OpenCount--;

        float SampleAt(double frame) => float.Lerp(Sample((int)frame), Sample((int)frame + 1), (float)(frame % 1));

        float Sample(int frame) => frame < voice.FrameCount ? voice.Samples[frame * voice.Channels] : 0;
    }
}

/// <summary>Sees the picture it was last shown, and nothing before that.</summary>
public sealed class FakeCamera : ICamera
{
    Pixels? mScene;
    int mOpenCount;

    public bool IsRefused { get; set; }

    public bool IsOpen => mOpenCount > 0;

    public void Show(byte[] pictureFile) => mScene = Pictures.DecodePixels(pictureFile, 4096);

    public ICameraFeed? Open()
    {
        if (IsRefused)
            return null;
        Interlocked.Increment(ref mOpenCount);
        return new Feed(this);
    }

    sealed class Feed(FakeCamera camera) : ICameraFeed
    {
        Pixels? mLastRead;

        public Pixels? Read() => mLastRead == camera.mScene ? null : mLastRead = camera.mScene;

        public void Dispose() => Interlocked.Decrement(ref camera.mOpenCount);
    }
}

/// <summary>Records what the operating system was asked to do.</summary>
public sealed class FakeHost : IHostSystem
{
    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    /// <summary>The file that the user picks in the gallery; null cancels.</summary>
    public string? GalleryFile { get; set; }

    public List<(string Path, string Title)> Shared { get; } = [];

    public List<string> OpenedUrls { get; } = [];

    public string? Clipboard { get; private set; }

    public Job<string?> PickPicture() => FrameLoop.Current.Offload(() => GalleryFile);

    public void Share(string path, string title) => Shared.Add((path, title));

    public void CopyText(string text) => Clipboard = text;

    void IHostSystem.Open(Uri address) => OpenedUrls.Add(address.OriginalString);
}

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

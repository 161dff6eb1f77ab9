namespace Tarnwick.Platform;

/// <summary>Everything the app asks of the computer it runs on. Tests put fakes in.</summary>
public sealed class Devices : IDisposable
{
    public static Devices Current { get; set; } = null!;

    public required ISpeaker Speaker { get; init; }

    public required IMicrophone Microphone { get; init; }

    public required ICamera Camera { get; init; }

    public required IHostSystem Host { get; init; }

    public required CredentialStore Credentials { get; init; }

    public required Analytics Analytics { get; init; }

    /// <summary>Made up once and kept in the data folder; it says nothing about the computer or its user.</summary>
    public required string DeviceId { get; init; }

    public Launch Launch { get; } = new();

    /// <summary>Downloads a URL for the streaming player; the job fails unless the reply is a success.</summary>
    public Func<string, Job<byte[]>> Fetch { get; set; } = _ => throw new InvalidOperationException("Fetch is not wired.");

    internal HashSet<IMediaInUse> InUse { get; } = [];

    /// <summary>The real devices. None is opened before it is first used.</summary>
    public static Devices ForDesktop(TopLevel window, string dataFolder, string apiAddress, string? cameraSetting) => new()
    {
        Speaker = new SdlSpeaker(),
        Microphone = new SdlMicrophone(),
        Camera = string.IsNullOrEmpty(cameraSetting) ? new SdlCamera() : new PictureCamera(cameraSetting),
        Host = new DesktopHost(window, new Uri(apiAddress)),
        Credentials = CredentialStore.InKeychainOrFile(dataFolder),
        Analytics = new(dataFolder),
        DeviceId = DeviceIdFile.ReadOrCreate(dataFolder),
    };

    /// <summary>Opens a tel, http or https address outside the app. False for other kinds, which may run programs.</summary>
    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("tel" or "http" or "https"))
            return false;
        Host.Open(address);
        return true;
    }

    /// <summary>Silences and lets go of every sound, video, microphone and camera, and raises none of their events.</summary>
    public void StopAll()
    {
        foreach (var media in InUse.ToArray())
            media.Release();
    }

    /// <summary>For the app's exit: stops everything and lets the last writes reach the disk.</summary>
    public void Dispose()
    {
        StopAll();
        Speaker.Dispose();
        Credentials.Flush();
        Analytics.Flush();
    }
}

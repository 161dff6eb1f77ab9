using Avalonia.Platform;

namespace Tarnwick.Shell;

/// <summary>A video built into the app, by its name in theme/clips, where a picture of the same name is its preview.</summary>
public sealed class VideoClip(string name)
{
    public static VideoClip Welcome { get; } = new("welcome");

    public Bitmap Preview => field ??= new Bitmap(new MemoryStream(Read(".jpg")));

    /// <summary>The decoder reads files only. The result is the file's path, or null if it could not be written.</summary>
    public Job<string?> Unpack()
    {
        var path = Path.GetFullPath(Path.Combine(Settings.DataFolder, "clips", name + ".mp4"));
        return FrameLoop.Current.Offload(() => Files.TryReplace(path, Read(".mp4")) ? path : null);
    }

    byte[] Read(string extension)
    {
        using var resource = AssetLoader.Open(new Uri($"avares://Tarnwick.App/theme/clips/{name}{extension}"));
        var bytes = new byte[resource.Length];
        resource.ReadExactly(bytes);
        return bytes;
    }
}

namespace Tarnwick.Shell;

/// <summary>A video built into the app, by its name in theme/clips, where a picture of the same name is its preview.</summary>
public sealed class VideoClip(string name)
{
    public static VideoClip Welcome { get; } = new("welcome");

    public Bitmap Preview => field ??= BuiltInFolder.Clips.Picture(name + ".jpg");

    /// <summary>The decoder reads files only. The result is the file's path, or null if it could not be written.</summary>
    public Job<string?> Unpack()
    {
        var path = Path.GetFullPath(Path.Combine(Settings.DataFolder, "clips", name + ".mp4"));
        return FrameLoop.Current.Offload(() => Files.TryReplace(path, BuiltInFolder.Clips.Bytes(name + ".mp4")) ? path : null);
    }
}

using Avalonia.Platform;

namespace Tarnwick.Theme;

/// <summary>A folder of pictures, sounds and documents that is built into the app. The project file lists them.</summary>
public sealed class BuiltInFolder(string path)
{
    public static readonly BuiltInFolder Art = new("theme/art");
    public static readonly BuiltInFolder Clips = new("theme/clips");
    public static readonly BuiltInFolder BookRoom = new("speech_books/book_room/content");
    public static readonly BuiltInFolder DemoWall = new("classes/wall/demo");
    public static readonly BuiltInFolder Practice = new("templates/practice/media");
    public static readonly BuiltInFolder Training = new("training/built_in");

    readonly Uri mAddress = new($"avares://Tarnwick.App/{path}/");

    public IEnumerable<string> FileNames =>
        AssetLoader.GetAssets(mAddress, null).Select(asset => Path.GetFileName(asset.AbsolutePath));

    public byte[] Bytes(string name)
    {
        using var file = AssetLoader.Open(new Uri(mAddress, name));
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    public T Document<T>(string name) where T : class =>
        Json.Read<T>(System.Text.Encoding.UTF8.GetString(Bytes(name))) ?? throw new InvalidDataException($"{name} is malformed.");

    /// <summary>Decodes on this thread.</summary>
    public Bitmap Picture(string name) => new(new MemoryStream(Bytes(name)));

    public Job<AudioClip> Sound(string name) => AudioClip.Load(Bytes(name), name);

    /// <summary>Decodes off the UI thread; the widget shows only the picture that it asked for last.</summary>
    public void ShowPicture(string name, PictureBox widget)
    {
        if (name.Equals(widget.Tag))
            return;
        widget.Tag = name;
        FrameLoop.Current.Offload(() => Pictures.Decode(Bytes(name))).Then(picture =>
        {
            if (name.Equals(widget.Tag))
                widget.Picture = picture;
        });
    }
}

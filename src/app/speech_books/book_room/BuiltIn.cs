using Avalonia.Platform;

namespace Tarnwick.SpeechBooks;

/// <summary>The classic books and vocabulary cards that are built into the app, by their names in book_room/content.</summary>
static class BuiltIn
{
    public static T Document<T>(string name) where T : class =>
        Json.Read<T>(System.Text.Encoding.UTF8.GetString(Bytes(name))) ?? throw new InvalidDataException($"{name} is malformed.");

    public static Job<AudioClip> Sound(string name) => AudioClip.Load(Bytes(name), name);

    /// <summary>Decodes off the UI thread; the widget shows only the picture that it asked for last.</summary>
    public static void ShowPicture(string name, PictureBox widget)
    {
        if (name.Equals(widget.Tag))
            return;
        widget.Tag = name;
        var file = Bytes(name);
        FrameLoop.Current.Offload(() => Pictures.Decode(file)).Then(picture =>
        {
            if (name.Equals(widget.Tag))
                widget.Picture = picture;
        });
    }

    static byte[] Bytes(string name)
    {
        using var resource = AssetLoader.Open(new Uri($"avares://Tarnwick.App/speech_books/book_room/content/{name}"));
        var bytes = new byte[resource.Length];
        resource.ReadExactly(bytes);
        return bytes;
    }
}

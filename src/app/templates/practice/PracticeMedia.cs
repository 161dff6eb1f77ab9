using Avalonia.Platform;

namespace Tarnwick.Templates;

/// <summary>The built-in pictures and recordings of the practice panels, named in content/practice/media.json.</summary>
public static class PracticeMedia
{
    public static Job<AudioClip> Recording(string name) => FrameLoop.Current.Offload(() => Decode(name));

    /// <summary>For work that is off the UI thread already.</summary>
    public static AudioClip Decode(string name) => AudioClip.Decode(Read(name + ".mp3"), name);

    public static void Show(string name, PictureBox box)
    {
        box.Tag = name;
        FrameLoop.Current.Offload(() => Pictures.Decode(Read(name + ".jpg"))).Then(picture =>
        {
            // The box may have been given another picture meanwhile.
            if (name.Equals(box.Tag))
                box.Picture = picture;
        });
    }

    public static void Show(string name, OptionToggle option)
    {
        option.Classes.Add("picture");
        option.mImage.Show();
        Show(name, option.mImage);
    }

    static byte[] Read(string file)
    {
        using var reader = new BinaryReader(AssetLoader.Open(new Uri($"avares://Tarnwick.App/templates/practice/media/{file}")));
        return reader.ReadBytes((int)reader.BaseStream.Length);
    }
}

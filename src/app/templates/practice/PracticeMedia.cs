namespace Tarnwick.Templates;

/// <summary>The built-in pictures and recordings of the practice panels, named in content/practice/media.json.</summary>
public static class PracticeMedia
{
    public static Job<AudioClip> Recording(string name) => FrameLoop.Current.Offload(() => Decode(name));

    /// <summary>For work that is off the UI thread already.</summary>
    public static AudioClip Decode(string name) => AudioClip.Decode(BuiltInFolder.Practice.Bytes(name + ".mp3"), name);

    public static void Show(string name, PictureBox box) => BuiltInFolder.Practice.ShowPicture(name + ".jpg", box);

    public static void Show(string name, OptionToggle option)
    {
        option.Classes.Add("picture");
        option.mImage.Show();
        Show(name, option.mImage);
    }
}

namespace Tarnwick.Theme;

/// <summary>The pictures built into the app, by their names in theme/art.</summary>
public static class Art
{
    static readonly Dictionary<string, Bitmap> Loaded = [];

    public static Bitmap DefaultAvatar => Named("bust-in-silhouette");

    public static Bitmap Named(string name)
    {
        if (!Loaded.TryGetValue(name, out var picture))
            Loaded[name] = picture = BuiltInFolder.Art.Picture(name + ".png");
        return picture;
    }
}

/// <summary>A built-in picture in a layout: <c>Picture="{Art rocket}"</c>.</summary>
public sealed class ArtExtension(string name)
{
    public Bitmap ProvideValue() => Art.Named(name);
}

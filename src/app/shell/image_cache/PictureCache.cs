using System.Runtime.CompilerServices;

namespace Tarnwick.Shell;

/// <summary>Pictures from the content store, kept in memory by URL and put straight into the widgets that ask.</summary>
public sealed class PictureCache
{
    public const int AvatarPriority = 10;
    public const int ShownPriority = 5;
    public const int PreloadPriority = 1;

    readonly Dictionary<string, Bitmap> mTextureCash = [];

    // A widget may ask again before its first picture has arrived; only its latest wish counts.
    readonly ConditionalWeakTable<PictureBox, string> mWanted = [];

    public bool ShowOutput { get; set; } = true;

    public static string UrlOf(string name) => Settings.CDNServerAddres + name.Replace(" ", "").Replace("\n", "").Replace("\r", "");

    public bool Holds(string name) => mTextureCash.ContainsKey(UrlOf(name));

    /// <summary>Shows the picture now or when it arrives. The fallback stands for an empty name or a picture that the server lacks.</summary>
    public void Show(string? name, PictureBox widget, Bitmap fallback, int priority, Action<PictureBox>? shown = null)
    {
        var url = UrlOf(name ?? "");
        mWanted.AddOrUpdate(widget, url);
        if (string.IsNullOrEmpty(name))
            widget.Picture = fallback;
        else
            Load(url, fallback, priority, widget, picture =>
            {
                if (!mWanted.TryGetValue(widget, out var wanted) || wanted != url)
                    return;
                widget.Picture = picture;
                if (picture != fallback)
                    shown?.Invoke(widget);
            });
    }

    public void KeepBuiltIn(string name, Bitmap picture) => Keep(UrlOf(name), picture);

    /// <param name="missing">Gets the URL if the server lacks the picture.</param>
    public void Preload(string name, Bitmap fallback, Action<string>? missing = null) =>
        Load(UrlOf(name), fallback, PreloadPriority, null, picture =>
        {
            if (picture == fallback)
                missing?.Invoke(UrlOf(name));
        });

    void Load(string url, Bitmap fallback, int priority, PictureBox? widget, Action<Bitmap> deliver)
    {
        if (mTextureCash.TryGetValue(url, out var cached))
        {
            Log.Debug("WE have buffer for :" + url);
            deliver(cached);
            return;
        }
        Api.At(url).Cached().AsPicture().WithPriority(priority).WithTag(widget).LoggedAs("We dont have buffer for :").Send(
            reply => deliver(Keep(url, reply.Picture ?? fallback)),
            failed: reply =>
            {
                // The server's refusal is remembered; a lost connection is tried again by the next call.
                if (reply.State == RequestState.Finished)
                    deliver(Keep(url, fallback));
            });
    }

    Bitmap Keep(string url, Bitmap picture)
    {
        var added = mTextureCash.TryAdd(url, picture);
        if (ShowOutput)
            Log.Debug((added ? "Adding cash:" : "Cant add cash:") + url);
        return mTextureCash[url];
    }
}

using System.Runtime.CompilerServices;

namespace Tarnwick.Shell;

/// <summary>Pictures from the content store, kept in memory by URL and put straight into the widgets that ask.</summary>
public sealed class PictureCache
{
    /// <summary>What a download is for. Its number is its priority, and its name leads its lines in the log.</summary>
    public enum Purpose { ImagePreloadDownloaded = 1, ImageDownloaded = 5, AvatarImageDownloaded = 10 }

    readonly Dictionary<string, Bitmap> mTextureCash = [];

    // A widget may ask again before its first picture has arrived; only its latest wish counts.
    readonly ConditionalWeakTable<PictureBox, string> mWanted = [];

    public bool ShowOutput { get; set; } = true;

    /// <summary>
    /// False leaves out the lines of hits, of requests sent and of pictures stored as they came; the exercise pictures
    /// log only what went wrong or arrived twice.
    /// </summary>
    public bool LogsEveryStep { get; init; } = true;

    public static string UrlOf(string name) =>
        Settings.CDNServerAddres + name.Replace(" ", "").Replace("\n", "").Replace("\r", "");

    public bool Holds(string name) => mTextureCash.ContainsKey(UrlOf(name));

    /// <summary>Shows the picture now or when it arrives.</summary>
    /// <param name="fallback">Stands for an empty name, and for a picture that the server lacks.</param>
    public void Show(string? name, PictureBox widget, Bitmap fallback, Purpose purpose = Purpose.ImageDownloaded,
        Action<PictureBox>? shown = null)
    {
        var url = UrlOf(name ?? "");
        mWanted.AddOrUpdate(widget, url);
        if (string.IsNullOrEmpty(name))
            widget.Picture = fallback;
        else
            Load(url, fallback, purpose, widget, picture =>
            {
                if (!mWanted.TryGetValue(widget, out var wanted) || wanted != url)
                    return;
                widget.Picture = picture;
                if (picture != fallback)
                    shown?.Invoke(widget);
            });
    }

    /// <summary>Shows a picture at hand; a download that a reused widget still waits for no longer lands on it.</summary>
    public void Show(Bitmap? picture, PictureBox widget)
    {
        mWanted.Remove(widget);
        widget.Picture = picture;
    }

    public void KeepBuiltIn(string name, Bitmap picture) => mTextureCash.TryAdd(UrlOf(name), picture);

    /// <param name="missing">Gets the URL if the server lacks the picture and the cache did not hold it yet.</param>
    public void Preload(string name, Bitmap fallback, Action<string>? missing = null) =>
        Load(UrlOf(name), fallback, Purpose.ImagePreloadDownloaded, null, _ => { }, missing);

    void Load(string url, Bitmap fallback, Purpose purpose, PictureBox? widget, Action<Bitmap> deliver,
        Action<string>? missing = null)
    {
        // Avatars are fetched without a word about the cache.
        var isAvatar = purpose == Purpose.AvatarImageDownloaded;
        if (mTextureCash.TryGetValue(url, out var cached))
        {
            if (!isAvatar && LogsEveryStep)
                Log.Debug("WE have buffer for :" + url);
            deliver(cached);
            return;
        }
        Api.At(url).Cached().AsPicture().WithPriority((int)purpose).WithTag(widget)
            .LoggedAs(isAvatar || !LogsEveryStep ? null : "We dont have buffer for :").ErrorsLoggedAsErrors().Send(
            reply =>
            {
                // A body that is no picture may have been cut or changed on its way, so it is not remembered either.
                if (reply.Picture is null && !mTextureCash.ContainsKey(url))
                    Unreadable();
                else
                    deliver(Keep(url, reply.Picture, fallback, purpose, missing));
            },
            failed: reply =>
            {
                // The server's refusal is remembered; its own fault or a lost connection is tried again by the next call.
                if (reply.StatusCode is >= 400 and < 500)
                {
                    // The refusal shows, even where an earlier reply for the address filled the cache.
                    Keep(url, null, fallback, purpose, missing);
                    deliver(fallback);
                }
                else if (reply.State == RequestState.Finished)
                    Unreadable();
            });

        void Unreadable()
        {
            if (purpose == Purpose.ImagePreloadDownloaded)
                Log.Debug("PreloadDownloaded: Image not found:" + url);
            missing?.Invoke(url);
            deliver(fallback);
        }
    }

    Bitmap Keep(string url, Bitmap? picture, Bitmap fallback, Purpose purpose, Action<string>? missing)
    {
        var isAdded = mTextureCash.TryAdd(url, picture ?? fallback);
        var isMissing = picture is null;
        if (isMissing && isAdded)
            missing?.Invoke(url);
        var line = purpose == Purpose.ImagePreloadDownloaded
            ? "PreloadDownloaded: " + (isMissing, isAdded) switch
            {
                (false, true) => "Adding cash:",
                (false, false) => "Cany add:",
                (true, true) => "Image not found:",
                (true, false) => "Image not found Cany add:",
            }
            : purpose + (isMissing, isAdded) switch
            {
                (false, true) => ": Adding cash:",
                (false, false) => ": Cant add cash:",
                (true, true) => ": Cant download image Adding cash:",
                (true, false) => ":Cant download image - Cant add cash:",
            };
        var isRoutine = !isMissing && (isAdded || purpose != Purpose.ImagePreloadDownloaded);
        // A missing preload is worth a line even when the cache keeps quiet.
        if ((ShowOutput || (isMissing && isAdded && purpose == Purpose.ImagePreloadDownloaded)) && (LogsEveryStep || !isRoutine))
            Log.Debug(line + url);
        return mTextureCash[url];
    }
}

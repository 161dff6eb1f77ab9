/*
 * Keeps the bodies of replies as files in one folder, so that later requests for the same URL can
 * reuse them. Store writes the validators, the expiry and the body, and Find reads them back into
 * an Entry, which tells whether it is fresh and otherwise supplies the header for asking the
 * server again.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Security.Cryptography;
using System.Text;

namespace Tarnwick.Platform;

/// <summary>
/// Replies on disk, one file each. Only a reply with a validator or a lifetime is kept, so a backend answer never
/// stands in for a later request. Every member touches the disk: call them off the UI thread.
/// </summary>
public sealed class ResponseCache(string folder)
{
    public long Size => Entries().Sum(file => file.Exists ? file.Length : 0);

    public void Clear()
    {
        foreach (var file in Entries())
            file.Delete();
    }

    internal Entry? Find(string url)
    {
        try
        {
            if (!File.Exists(PathOf(url)))
                return null;
            using var reader = new BinaryReader(File.OpenRead(PathOf(url)));
            // The order and types must match the writes in Store.
            var (tag, modified, freshUntil, length) =
                (reader.ReadString(), reader.ReadString(), reader.ReadInt64(), reader.ReadInt32());
            // The stated length must equal what is left of the file, so a truncated or overlong
            // one counts as not stored.
            return length == reader.BaseStream.Length - reader.BaseStream.Position
                ? new Entry(tag, modified, freshUntil, reader.ReadBytes(length))
                : null;
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            // A damaged or unreadable file is a miss, which sends the request to the network. A
            // file that ends inside the fields lands here too, as EndOfStreamException is an
            // IOException.
            return null;
        }
    }

    internal void Store(string url, HttpResponseMessage response, byte[] body)
    {
        var control = response.Headers.CacheControl;
        var tag = response.Headers.ETag?.ToString() ?? "";
        var modified = response.Content.Headers.LastModified?.ToString("R") ?? "";
        // With max-age=60 the entry is fresh for a minute. With no-cache or no max-age it is stale
        // from the start, and is worth keeping only if a validator lets the server confirm it.
        var lifetime = control is { NoCache: false, MaxAge: { } maxAge } ? maxAge : TimeSpan.Zero;
        var isReusable = tag + modified != "" || lifetime != TimeSpan.Zero;
        if (response.StatusCode != HttpStatusCode.OK || control is { NoStore: true } || !isReusable)
            return;

        using var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        writer.Write(tag);
        writer.Write(modified);
        writer.Write((DateTime.UtcNow + lifetime).Ticks);
        writer.Write(body.Length);
        writer.Write(body);
        Files.TryReplace(PathOf(url), content.ToArray());
    }

    FileInfo[] Entries() => Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles() : [];

    /// <summary>
    /// A hash gives every URL a name of 64 hex digits, whatever its length or characters. Changing
    /// this leaves existing entries unfindable.
    /// </summary>
    string PathOf(string url) => Path.Combine(folder, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url))));

    internal sealed record Entry(string Tag, string Modified, long FreshUntil, byte[] Body)
    {
        public bool IsFresh => DateTime.UtcNow.Ticks < FreshUntil;

        public void AddValidators(HttpRequestHeaders headers)
        {
            // The tag is preferred, and the date is sent only without one.
            if (Tag != "")
                headers.TryAddWithoutValidation("If-None-Match", Tag);
            else if (Modified != "")
                headers.TryAddWithoutValidation("If-Modified-Since", Modified);
        }
    }
}

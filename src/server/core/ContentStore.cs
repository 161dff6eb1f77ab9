using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Net.Http.Headers;
using SkiaSharp;

namespace Tarnwick.Server;

/// <summary>The files under the API base: "uploads/…" from the data folder, all others from the content's media folder.</summary>
sealed class ContentStore(string mediaFolder, string dataFolder, Database db)
{
    const string Uploads = "uploads";
    const long MaxUploadBytes = 8 << 20;

    // A few kilobytes of PNG can claim gigabytes of pixels.
    const long MostPixels = 50_000_000;
    const int ThumbnailQuality = 60;

    static readonly string[] UploadSuffixes = ["jpg", "png", "ogg", "mp3", "wav"];
    static readonly FileExtensionContentTypeProvider ContentTypes = new() { Mappings = { [".ogg"] = "audio/ogg" } };

    /// <summary>Keeps an uploaded file under a name of the store's choosing, and returns the path that the app fetches.</summary>
    public string Save(IFormFile upload, string suffix)
    {
        if (!UploadSuffixes.Contains(suffix))
            throw Request.Malformed("suffix");
        if (upload.Length > MaxUploadBytes)
            throw new BadHttpRequestException("The file is too large.", StatusCodes.Status413PayloadTooLarge);

        var path = $"{Uploads}/{Guid.NewGuid():N}.{suffix}";
        Directory.CreateDirectory(Path.Combine(dataFolder, Uploads));
        using var file = File.Create(Path.Combine(dataFolder, path));
        upload.CopyTo(file);
        return path;
    }

    /// <summary>
    /// Keeps a copy of an uploaded picture no larger than <paramref name="longestSide"/>, and returns its path; null when
    /// the upload is no picture that can be read.
    /// </summary>
    public string? SaveThumbnail(string path, int longestSide)
    {
        using var codec = SKCodec.Create(Path.Combine(dataFolder, path));
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        var scale = Math.Min(1f, (float)longestSide / Math.Max(codec.Info.Width, codec.Info.Height));
        // A JPEG decodes straight at a fraction of its size, which spares the memory of a whole photo.
        var info = codec.Info.WithSize(codec.GetScaledDimensions(scale))
            .WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul);
        using var decoded = new SKBitmap(info);
        if (codec.GetPixels(info, decoded.GetPixels()) is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
            return null;
        var size = new SKSizeI(
            Math.Max(1, (int)Math.Round(codec.Info.Width * scale)), Math.Max(1, (int)Math.Round(codec.Info.Height * scale)));
        using var small = decoded.Resize(info.WithSize(size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var flat = new SKBitmap(info.WithSize(size));
        using (var canvas = new SKCanvas(flat))
        {
            canvas.Clear(SKColors.White);
            canvas.DrawBitmap(small, 0, 0);
        }
        using var jpeg = flat.Encode(SKEncodedImageFormat.Jpeg, ThumbnailQuality);

        var thumbnail = $"{Uploads}/{Guid.NewGuid():N}.jpg";
        File.WriteAllBytes(Path.Combine(dataFolder, thumbnail), jpeg.ToArray());
        return thumbnail;
    }

    /// <summary>
    /// Deletes an upload that nothing names any more; the demo media stay. It waits for the commit, so that a kill in
    /// between cannot leave a record without its file.
    /// </summary>
    public void Discard(string? path)
    {
        if (path != null && IsUpload(path))
            db.AfterCommit(() => Find(path)?.Delete());
    }

    /// <summary>The file that a path of the app names, or null when there is none inside the two folders.</summary>
    public FileInfo? Find(string path)
    {
        if (path.Split('/').Any(name => name is "" or ['.', ..] || name.AsSpan().ContainsAny("\\:\0")))
            return null;
        var file = new FileInfo(Path.Combine(IsUpload(path) ? dataFolder : mediaFolder, path));
        return file.Exists ? file : null;
    }

    /// <summary>Answers GET and HEAD, with ranges and validators.</summary>
    public IResult Serve(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        var isRead = context.Request.Method is "GET" or "HEAD" && path.StartsWith(Routes.BasePath, StringComparison.Ordinal);
        if (!isRead || Find(path[Routes.BasePath.Length..]) is not { } file)
            return Results.NotFound();

        ContentTypes.TryGetContentType(file.Name, out var contentType);
        var version = new EntityTagHeaderValue($"\"{file.LastWriteTimeUtc.Ticks:x}-{file.Length:x}\"");
        return Results.File(file.FullName, contentType, null, file.LastWriteTimeUtc, version, enableRangeProcessing: true);
    }

    static bool IsUpload(string path) => path.StartsWith(Uploads + "/", StringComparison.Ordinal);
}

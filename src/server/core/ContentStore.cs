using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.StaticFiles;
using Microsoft.Net.Http.Headers;

namespace Tarnwick.Server;

/// <summary>The files under the API base: "uploads/…" from the data folder, all others from the content's media folder.</summary>
sealed class ContentStore(string mediaFolder, string dataFolder, Database db)
{
    const string Uploads = "uploads";
    const long MaxUploadBytes = 8 << 20;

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

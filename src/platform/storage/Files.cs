namespace Tarnwick.Platform;

public static class Files
{
    /// <summary>Replaces a file so that a kill at any moment leaves the old one or the new one. A failure is logged.</summary>
    public static bool TryReplace(string path, ReadOnlySpan<byte> content)
    {
        var draft = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var file = File.Create(draft))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {error.Message}");
            // On a full disk each failed save would otherwise leave a draft that nothing deletes.
            try
            {
                File.Delete(draft);
            }
            catch (Exception left) when (left is IOException or UnauthorizedAccessException)
            {
            }
            return false;
        }
    }
}

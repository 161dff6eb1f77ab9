/*
 * Answers the GUID kept in the data folder, and writes and returns a new one when the file is
 * missing or unreadable as a GUID.
 */
namespace Tarnwick.Platform;

/// <summary>Keeps the identifier of this installation.</summary>
static class DeviceIdFile
{
    public static string ReadOrCreate(string dataFolder)
    {
        var path = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "device-id");
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
            File.WriteAllText(path, (id = Guid.NewGuid()).ToString("N"));
        return id.ToString("N");
    }
}

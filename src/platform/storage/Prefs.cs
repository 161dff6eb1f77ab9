/*
 * Keeps the settings in a dictionary that the constructor fills from the file, so lookups never
 * touch the disk. A change alters the dictionary first and then queues a write of the whole file
 * behind the writes before it. Flush waits for the last task of that chain, so call it after the
 * final change.
 */
namespace Tarnwick.Platform;

/// <summary>The stored key-value settings: one JSON file, replaced whole and off the UI thread.</summary>
public sealed class Prefs
{
    readonly string mPath;
    readonly Dictionary<string, string> mValues;
    Task mSaving = Task.CompletedTask;

    public Prefs(string path) => (Current, mPath, mValues) = (this, path, Read(path));

    public static Prefs Current { get; private set; } = null!;

    public string? Get(string key) => mValues.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => int.TryParse(Get(key), out var number) ? number : fallback;

    public void Set(string key, int value) => Set(key, value.ToString());

    public void Set(string key, string value)
    {
        // An unchanged value costs no write.
        if (Get(key) == value)
            return;
        mValues[key] = value;
        Save();
    }

    public void Delete(string key)
    {
        if (mValues.Remove(key))
            Save();
    }

    /// <summary>Blocks until every change is on disk.</summary>
    public void Flush() => mSaving.Wait();

    static Dictionary<string, string> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        // Text that is malformed, or is the bare word null, gives null here. The file is then
        // moved away, because the next save would overwrite it.
        if (Json.Read<Dictionary<string, string>>(File.ReadAllText(path)) is { } values)
            return values;
        File.Move(path, path + ".damaged", overwrite: true);
        Log.Warning($"The settings file was damaged and has been set aside as {path}.damaged");
        return [];
    }

    void Save()
    {
        // The write runs later on another thread, while callers may go on changing mValues, so it
        // needs its own copy.
        var snapshot = new Dictionary<string, string>(mValues);
        // Chaining keeps the writes in order, so an older snapshot cannot land on a newer one.
        mSaving = mSaving.ContinueWith(_ => Files.TryReplace(mPath, System.Text.Encoding.UTF8.GetBytes(Json.Write(snapshot))),
            TaskScheduler.Default);
    }
}

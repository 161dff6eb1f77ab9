/*
 * Turns each usage event into one line of JSON and appends it to a file in the data folder. Send
 * stamps the event on the caller's thread, then the queue serialises and writes it in the
 * background, in order of the calls. Flush waits for queued lines, for a limited time.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Platform;

public enum StandardEvent
{
    ScreenVisit,
    LevelStart,
    LevelQuit,
    LevelComplete,
    GameStart,
    UserSignUp,
}

/// <summary>One line of the analytics file.</summary>
public sealed record AnalyticsEvent(DateTime Time, StandardEvent Kind, string? Name, Dictionary<string, string>? Data);

/// <summary>Notes usage events in a JSON-lines file. A full file replaces the one before it, so two are kept at most.</summary>
public sealed class Analytics(string dataFolder, int mostBytesPerFile = 512 * 1024)
{
    internal static readonly JsonSerializerOptions LineFormat = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly DiskQueue mQueue = new("the analytics file");

    internal string FilePath { get; } = Path.Combine(dataFolder, "analytics.jsonl");

    public void Send(StandardEvent kind, string? name = null, Dictionary<string, string>? data = null)
    {
        // The time is taken here, not when the line is written. The dictionary is read only later,
        // so callers must leave it unchanged.
        var sent = new AnalyticsEvent(Clock.Now, kind, name, data);
        mQueue.Add(() => Append(JsonSerializer.Serialize(sent, LineFormat)));
    }

    internal void Flush() => mQueue.Flush();

    void Append(string line)
    {
        // Size is checked before the append, so a file one byte under the limit still takes a
        // whole line.
        if (new FileInfo(FilePath) is { Exists: true } file && file.Length >= mostBytesPerFile)
            file.MoveTo(Path.ChangeExtension(FilePath, "old.jsonl"), overwrite: true);
        File.AppendAllText(FilePath, line + "\n");
    }
}

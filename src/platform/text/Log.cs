using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Tarnwick.Platform;

/// <summary>The app's free-text log. Never hand it a password, code, token, key or identity-card number.</summary>
public static class Log
{
    public static ILogger Sink { get; set; } = NullLogger.Instance;

    public static void Debug(string line) => Write(LogLevel.Debug, line);

    public static void Info(string line) => Write(LogLevel.Information, line);

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Error(string line) => Write(LogLevel.Error, line);

    static void Write(LogLevel level, string line) => Sink.Log(level, default, line, null, static (text, _) => text);
}

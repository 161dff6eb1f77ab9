using System.Threading.Channels;
using Microsoft.Extensions.Logging;

namespace Tarnwick.Platform;

/// <summary>A log file that is written off the UI thread. When it is full, it replaces the one before it.</summary>
public sealed class FileLog : ILogger, IDisposable
{
    const long LargestFile = 1 << 20;

    readonly Channel<string> mLines = Channel.CreateUnbounded<string>();
    readonly LogLevel mLeastLevel;
    readonly Task mWriting;

    public FileLog(string path, LogLevel leastLevel) => (mLeastLevel, mWriting) = (leastLevel, Task.Run(() => WriteTo(path)));

    public bool IsEnabled(LogLevel level) => level >= mLeastLevel;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(level))
            mLines.Writer.TryWrite($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {format(state, error)}");
    }

    public void Dispose()
    {
        mLines.Writer.TryComplete();
        mWriting.Wait();
    }

    async Task WriteTo(string path)
    {
        while (await mLines.Reader.WaitToReadAsync())
        {
            var lines = new List<string>();
            while (mLines.Reader.TryRead(out var line))
                lines.Add(line);
            try
            {
                if (new FileInfo(path) is { Exists: true, Length: > LargestFile })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllLines(path, lines);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk loses these lines; there is nowhere else to say so.
            }
        }
    }
}

using System.Text;

namespace Tarnwick.Platform;

public enum RequestState { Finished, Error, Aborted, ConnectionTimedOut, TimedOut }

/// <summary>How a request ended. Only a finished one has a status and a body.</summary>
public sealed record HttpReply(RequestState State)
{
    public Exception? Error { get; init; }

    public int StatusCode { get; init; }

    public string StatusMessage { get; init; } = "";

    public byte[] Bytes { get; init; } = [];

    /// <summary>The length that the server announced, which is all that a HEAD request learns.</summary>
    public long? ContentLength { get; init; }

    public string ContentType { get; init; } = "";

    public bool IsFromCache { get; init; }

    /// <summary>Null unless the request wanted a picture and the reply is one.</summary>
    public Bitmap? Picture { get; init; }

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public bool IsWebPage => Bytes.AsSpan().TrimStart(" \t\r\n\uFEFF"u8) is [(byte)'<', ..];

    /// <summary>Whether the body opens a quotation and ends before closing it.</summary>
    public bool IsCutShort => Bytes.AsSpan().Trim(" \t\r\n"u8) is [(byte)'"'] or [(byte)'"', .., not (byte)'"'];

    public bool IsSuccess => State == RequestState.Finished && StatusCode is >= 200 and <= 299 or 304;
}

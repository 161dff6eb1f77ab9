namespace Tarnwick.Shell;

/// <summary>
/// A reply with a success status. Asking it for something that it is not ends the handler and fails the request,
/// so read it before changing the screen.
/// </summary>
public sealed class Reply(HttpReply http, string url)
{
    /// <summary>The whole text as it came, so that a status with anything around it is another reply.</summary>
    public string Text => field ??= http.Text;

    /// <summary>The text, unless it may hold a secret.</summary>
    public string Loggable => Secrets.Loggable(url, http);

    public byte[] Bytes => http.Bytes;

    /// <summary>Null when the request did not ask for a picture or the reply is none.</summary>
    public Bitmap? Picture => http.Picture;

    public bool IsFromCache => http.IsFromCache;

    public long? ContentLength => http.ContentLength;

    /// <summary>The word null, bare or in quotes: nothing was found.</summary>
    public bool IsNull => Text is "null" or "\"null\"";

    /// <summary>Whether it is one JSON value, as every reply of the backend is; an empty body or a server's error text is none.</summary>
    public bool IsJson => Json.IsValue(Text);

    /// <summary>Whether it is this status code, which the backend sends in double quotes.</summary>
    public bool Is(string status) => Text == $"\"{status}\"";

    /// <summary>Fails the request unless it is this status code.</summary>
    public void Expect(string status)
    {
        if (!Is(status))
            throw new UnreadableReplyException($"status {status}");
    }

    /// <summary>A count or an id, with or without quotes.</summary>
    public int Number() => int.TryParse(Text.Trim('"'), out var number) ? number : throw new UnreadableReplyException("a number");

    public T Record<T>() where T : class => Json.Read<T>(Text) ?? throw new UnreadableReplyException($"a {typeof(T).Name}");

    /// <summary>The records of an array; none when nothing was found.</summary>
    public List<T> List<T>() where T : class => IsNull
        ? []
        : [.. Json.Read<T?[]>(Text)?.OfType<T>() ?? throw new UnreadableReplyException($"a list of {typeof(T).Name}")];
}

/// <summary>Thrown from a reply's handler to count the request as failed.</summary>
public sealed class UnreadableReplyException(string expected) : Exception($"The reply is not {expected}.");

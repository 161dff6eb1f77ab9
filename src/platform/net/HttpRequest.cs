namespace Tarnwick.Platform;

public sealed class HttpRequest(string url)
{
    public string Url { get; } = url;

    public HttpMethod Method { get; set; } = HttpMethod.Get;

    /// <summary>A higher number leaves the queue first.</summary>
    public int Priority { get; set; }

    public object? Tag { get; set; }

    public bool UseCache { get; set; }

    /// <summary>Decodes the reply into <see cref="HttpReply.Picture"/> before it reaches the UI thread.</summary>
    public bool WantsPicture { get; set; }

    public Dictionary<string, string> Headers { get; } = [];

    public HttpForm? Form { get; set; }

    /// <summary>Raw bytes to post; their type is the "Content-Type" header.</summary>
    public byte[]? Body { get; set; }

    /// <summary>Gets the bytes downloaded and the total (0 if unknown), on the UI thread.</summary>
    public Action<long, long>? Progress { get; set; }
}

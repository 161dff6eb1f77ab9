/*
 * Answers a request from the response cache or over HTTP, away from the UI thread. Send offloads
 * Exchange, which returns a fresh entry at once, and otherwise asks the server, reads the body in
 * pieces and stores what may be reused. Progress is posted back to the frame loop. A cancelled
 * exchange becomes a reply with a state, while other exceptions leave through the job.
 */
using System.Net;

namespace Tarnwick.Platform;

/// <summary>The real network, with the response cache in front of it.</summary>
public sealed class HttpTransport(ResponseCache cache) : IHttpTransport, IDisposable
{
    /// <summary>
    /// In bytes, 200 MiB, counted after decompression, so a small compressed reply that unpacks to
    /// more is refused too.
    /// </summary>
    const int LargestReply = 200 << 20;

    /// <summary>
    /// Built by the first request that needs the network. The client's own timeout is off because
    /// it would also end a long download that is still moving; the caller limits silence through
    /// the abort token, and only connecting has a limit here.
    /// </summary>
    readonly Lazy<HttpClient> mClient = new(() => new HttpClient(new SocketsHttpHandler
    {
        ConnectTimeout = TimeSpan.FromSeconds(10),
        AutomaticDecompression = DecompressionMethods.All,
    })
    { Timeout = Timeout.InfiniteTimeSpan });

    public Job<HttpReply> Send(HttpRequest request, Action<long, long> progress, CancellationToken abort)
    {
        var loop = FrameLoop.Current;
        return loop.Offload(async () =>
        {
            try
            {
                var reply = await Exchange(request, (done, total) => loop.Post(() => progress(done, total)), abort);
                return request.WantsPicture && reply.IsSuccess ? reply with { Picture = Pictures.Decode(reply.Bytes) } : reply;
            }
            catch (OperationCanceledException)
            {
                // With the client's timeout off, a cancellation that the caller did not ask for
                // comes from the ten-second connect limit.
                return new HttpReply(abort.IsCancellationRequested ? RequestState.Aborted : RequestState.ConnectionTimedOut);
            }
        });
    }

    public void Dispose()
    {
        // Reading Value unasked would build a client only to dispose of it.
        if (mClient.IsValueCreated)
            mClient.Value.Dispose();
    }

    async Task<HttpReply> Exchange(HttpRequest request, Action<long, long> progress, CancellationToken abort)
    {
        var mayCache = request.UseCache && request.Method == HttpMethod.Get;
        var cached = mayCache ? cache.Find(request.Url) : null;
        if (cached is { IsFresh: true })
            return FromCache(cached, progress);

        using var message = ToMessage(request);
        // A stale entry is offered to the server by its validators. A 304 answer carries no body,
        // and the stored one is used instead.
        cached?.AddValidators(message.Headers);
        // Returns once the headers are in. By default the whole body would be buffered first,
        // leaving ReadBody no progress to report and no chance to stop early.
        using var response = await mClient.Value.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, abort);
        if (cached is not null && response.StatusCode == HttpStatusCode.NotModified)
            return FromCache(cached, progress);

        var body = await ReadBody(response.Content, progress, abort);
        var reply = new HttpReply(RequestState.Finished)
        {
            StatusCode = (int)response.StatusCode,
            StatusMessage = response.ReasonPhrase ?? "",
            ContentLength = response.Content.Headers.ContentLength,
            ContentType = response.Content.Headers.ContentType?.ToString() ?? "",
            Bytes = body,
        };
        // A network's sign-in page must not stand in for the picture once the network lets requests through.
        if (mayCache && !reply.IsWebPage)
            cache.Store(request.Url, response, body);
        return reply;
    }

    /// <summary>
    /// Gives the caller a plain 200 even when the server said 304. Progress is called once, with a
    /// 5000-byte body as 5000 of 5000. The content type and announced length keep their defaults,
    /// as an entry does not hold them.
    /// </summary>
    static HttpReply FromCache(ResponseCache.Entry entry, Action<long, long> progress)
    {
        progress(entry.Body.Length, entry.Body.Length);
        return new(RequestState.Finished) { StatusCode = 200, StatusMessage = "OK", Bytes = entry.Body, IsFromCache = true };
    }

    /// <summary>
    /// A form wins over raw bytes when both are set; with neither, the message has no content
    /// unless a header needs one.
    /// </summary>
    static HttpRequestMessage ToMessage(HttpRequest request)
    {
        var message = new HttpRequestMessage(request.Method, request.Url)
        {
            Content = request.Form?.ToContent() ?? (request.Body is null ? null : new ByteArrayContent(request.Body)),
        };
        foreach (var (name, value) in request.Headers)
        {
            // .NET keeps "Content-Type" on the content, so a GET that carries one needs an empty body.
            if (!message.Headers.TryAddWithoutValidation(name, value))
                (message.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    static async Task<byte[]> ReadBody(HttpContent content, Action<long, long> progress, CancellationToken abort)
    {
        await using var stream = await content.ReadAsStreamAsync(abort);
        using var body = new MemoryStream();
        var buffer = new byte[16 << 10];
        while (await stream.ReadAsync(buffer, abort) is var count and > 0)
        {
            body.Write(buffer, 0, count);
            // Checked after each piece, so a reply of unknown length is stopped at most 16 KiB
            // past the limit.
            if (body.Length > LargestReply)
                throw new IOException("The reply is too large.");
            progress(body.Length, content.Headers.ContentLength ?? 0);
        }
        return body.ToArray();
    }
}

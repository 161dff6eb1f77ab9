namespace Tarnwick.Platform;

/// <summary>Carries one request. The job ends, and progress is reported, on later frames of the UI thread.</summary>
public interface IHttpTransport
{
    Job<HttpReply> Send(HttpRequest request, Action<long, long> progress, CancellationToken abort);
}

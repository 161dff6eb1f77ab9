namespace Tarnwick.Platform;

/// <summary>The HTTP client: a priority queue in front of a few connections. All of it is used on the UI thread.</summary>
public sealed class Http
{
    public const int MaxConnections = 6;

    /// <summary>A request ends when nothing has arrived for this long; an upload gets three times as much.</summary>
    public const double TimeoutSeconds = 20;

    readonly IHttpTransport mTransport;
    readonly PriorityQueue<(HttpRequest Request, Action<HttpReply> Done), (int, long)> mQueue = new();
    long mSent;

    public Http(IHttpTransport transport, ResponseCache cache) => (Current, mTransport, Cache) = (this, transport, cache);

    public static Http Current { get; private set; } = null!;

    public ResponseCache Cache { get; }

    /// <summary>A request counts until its handler has run, so a batch that a handler extends does not end early.</summary>
    public int ActiveConnections { get; private set; }

    public int RequestsInQueue => mQueue.Count;

    public bool IsIdle => ActiveConnections == 0 && RequestsInQueue == 0;

    public string Statistics =>
        $"Connections:{ActiveConnections} RequestsInQueue {RequestsInQueue} ActiveConnections {ActiveConnections}";

    /// <summary>Calls <paramref name="done"/> exactly once, on a later frame.</summary>
    public void Send(HttpRequest request, Action<HttpReply> done)
    {
        mQueue.Enqueue((request, done), (-request.Priority, mSent++));
        StartQueued();
    }

    /// <summary>The plain web request: past the queue and the counters, for a routine to wait on.</summary>
    public Job<HttpReply> SendPlain(HttpRequest request)
    {
        var job = new Job<HttpReply>();
        var abort = new CancellationTokenSource();
        var patience = request.Method == HttpMethod.Post ? 3 * TimeoutSeconds : TimeoutSeconds;
        var lastHeard = Clock.Time;
        var watch = FrameLoop.Current.Start(WatchForSilence());
        mTransport.Send(request, Heard, abort.Token).Then(End, error => End(new HttpReply(RequestState.Error) { Error = error }));
        return job;

        IEnumerable<Wait> WatchForSilence()
        {
            while (Clock.Time < lastHeard + patience)
                yield return Wait.Seconds(lastHeard + patience - Clock.Time);
            abort.Cancel();
            if (!job.IsDone)
                job.Finish(new HttpReply(RequestState.TimedOut));
        }

        void Heard(long downloaded, long total)
        {
            lastHeard = Clock.Time;
            if (!job.IsDone)
                request.Progress?.Invoke(downloaded, total);
        }

        void End(HttpReply reply)
        {
            watch.Stop();
            if (!job.IsDone)
                job.Finish(reply);
        }
    }

    void StartQueued()
    {
        while (ActiveConnections < MaxConnections && mQueue.TryDequeue(out var next, out _))
        {
            var done = next.Done;
            ActiveConnections++;
            SendPlain(next.Request).Then(reply =>
            {
                try
                {
                    done(reply);
                }
                finally
                {
                    ActiveConnections--;
                    StartQueued();
                }
            });
        }
    }
}

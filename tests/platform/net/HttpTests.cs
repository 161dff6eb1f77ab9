/*
 * Drives the HTTP client through its real transport, with a scripted network in front, a test
 * server behind and a cache in a temporary folder. Nothing waits on the clock of its own accord: a
 * test sends, then steps the loop until the client is idle. Fetch wraps that cycle for one
 * request, while the queue test sends by itself because it has to look at requests still in
 * flight.
 */
namespace Tarnwick.Tests;

public sealed class HttpTests : IDisposable
{
    readonly FrameLoop mLoop = Stepping.NewLoop();
    readonly TestServer mServer = new();
    readonly TempFolder mFolder = new();
    readonly TestNetwork mNetwork = new();
    readonly HttpTransport mTransport;
    readonly Http mHttp;

    public HttpTests()
    {
        var cache = new ResponseCache(mFolder.Path);
        mTransport = new HttpTransport(cache);
        mHttp = new Http(mNetwork.Before(mTransport), cache);
    }

    [Fact]
    public void The_queue_goes_by_priority_and_a_request_counts_until_its_handler_has_run()
    {
        mNetwork.Answer("/", "");
        var idleInHandler = false;
        // The zeros take up each connection, so 1, 10 and 5 must queue and leave as 10, 5, 1.
        foreach (var priority in Enumerable.Repeat(0, Http.MaxConnections).Concat([1, 10, 5]))
            mHttp.Send(new HttpRequest(mServer.ApiBase) { Priority = priority }, _ => idleInHandler |= mHttp.IsIdle);
        Assert.Equal((Http.MaxConnections, 3), (mHttp.ActiveConnections, mHttp.RequestsInQueue));

        mLoop.StepUntil(() => mHttp.IsIdle);
        Assert.Equal([10, 5, 1], mNetwork.Requests.TakeLast(3).Select(request => request.Priority));
        Assert.False(idleInHandler);
    }

    [Fact]
    public void Media_is_cached_until_cleared_and_backend_replies_never_are()
    {
        const string Picture = "avatars/panda.png", CheckIn = "check_in_tab_New?userid=1001";
        var (first, second) = (Fetch(Picture), Fetch(Picture));
        Assert.Equal((false, true), (first.IsFromCache, second.IsFromCache));
        Assert.Equal(first.Bytes, second.Bytes);
        Assert.InRange(mHttp.Cache.Size, first.Bytes.Length, first.Bytes.Length + 200);
        // Fetch asks for caching here too, yet the count moves from 1001 to 1002, so both calls
        // were answered afresh.
        Assert.Equal(("\"1001\"", "\"1002\""), (Fetch(CheckIn).Text, Fetch(CheckIn).Text));

        // Single also shows that the check-in replies left no file beside the picture's.
        File.WriteAllText(Directory.GetFiles(mFolder.Path).Single(), "damaged");
        Assert.Equal(first.Bytes, Fetch(Picture).Bytes);
        mHttp.Cache.Clear();
        Assert.False(Fetch(Picture).IsFromCache);
    }

    [Fact]
    public void Every_failure_ends_the_request_once()
    {
        mNetwork.Fail("hangs", Fault.Hung);
        Assert.Equal(RequestState.TimedOut, Fetch("hangs").State);
        Assert.Equal((RequestState.Finished, false),
            Fetch("missing.png") is var missing ? (missing.State, missing.IsSuccess) : default);
        // Taken before the restart, so the last request goes to the address the server had
        // earlier.
        var gone = mServer.ApiBase;
        mServer.Restart();
        Assert.Equal(RequestState.Error, Fetch("", gone).State);
    }

    /// <summary>
    /// 256 characters is the longest value that stays URL-encoded; the flag forces multipart even
    /// for one.
    /// </summary>
    [Theory]
    [InlineData(256, false, "application/x-www-form-urlencoded")]
    [InlineData(257, false, "multipart/form-data")]
    [InlineData(1, true, "multipart/form-data")]
    public void A_long_value_or_the_asking_makes_a_form_multipart(int length, bool multipart, string type) => Assert.Equal(type,
        new HttpForm(multipart).Field("content", new string('a', length)).ToContent().Headers.ContentType!.MediaType);

    public void Dispose()
    {
        // The transport goes first, while the folder under its cache still exists.
        mTransport.Dispose();
        mServer.Dispose();
        mFolder.Dispose();
    }

    /// <summary>
    /// Single fails both when the handler never ran and when it ran twice.
    /// </summary>
    HttpReply Fetch(string path, string? address = null)
    {
        var replies = new List<HttpReply>();
        mHttp.Send(new HttpRequest((address ?? mServer.ApiBase) + path) { UseCache = true }, replies.Add);
        mLoop.StepUntil(() => mHttp.IsIdle);
        return Assert.Single(replies);
    }
}

using System.Text;
using System.Web;

namespace Tarnwick.Tests.Support;

public enum Fault { Refused, Hung, ServerError, Html, Null, CutShort, Empty }

/// <summary>Stands between the app and the real server: lists what is sent and spoils chosen requests.</summary>
public sealed class TestNetwork
{
    delegate Job<HttpReply> Rule(Func<Job<HttpReply>> sendReally, CancellationToken abort);

    readonly List<(Func<HttpRequest, bool> Matches, Rule Rule)> mRules = [];
    readonly List<CancellationToken> mHung = [];

    public List<HttpRequest> Requests { get; } = [];

    /// <summary>The requests that reached the server, with what it said.</summary>
    public List<(HttpRequest Request, HttpReply Reply)> Exchanges { get; } = [];

    /// <summary>Whether the app still waits for a request that was made to hang.</summary>
    public bool IsHanging => mHung.Exists(abort => !abort.IsCancellationRequested);

    /// <summary>The requests whose path ends in this name.</summary>
    public List<HttpRequest> To(string endpoint) =>
        Requests.FindAll(request => new Uri(request.Url).AbsolutePath.EndsWith("/" + endpoint));

    /// <summary>Spoils every request whose URL contains the text, until <see cref="Mend"/>.</summary>
    public void Fail(string urlPart, Fault fault = Fault.Refused) => Fail(Containing(urlPart), fault);

    public void Fail(Func<HttpRequest, bool> matches, Fault fault) => mRules.Add((matches, (sendReally, abort) => fault switch
    {
        Fault.Refused => Later(new HttpReply(RequestState.Error) { Error = new HttpRequestException("Connection refused") }),
        Fault.Hung => Hang(abort),
        Fault.ServerError => Later(Finished(500, "\"1001\"")),
        Fault.Html => Later(Finished(200, "<html><body>Please log in to the hotel's network.</body></html>")),
        Fault.Null => Later(Finished(200, "null")),
        Fault.Empty => Later(Finished(200, "")),
        _ => Changed(sendReally(), reply => reply with { Bytes = reply.Bytes[..(reply.Bytes.Length / 2)], Picture = null }),
    }));

    /// <summary>Answers in the server's place.</summary>
    public void Answer(string urlPart, string body, int status = 200) => Answer(Containing(urlPart), body, status);

    public void Answer(Func<HttpRequest, bool> matches, string body, int status = 200) =>
        mRules.Add((matches, (_, _) => Later(Finished(status, body))));

    /// <summary>Keeps matching requests from the server until the returned action is run.</summary>
    public Action Hold(string urlPart) => Hold(Containing(urlPart));

    public Action Hold(Func<HttpRequest, bool> matches)
    {
        var gate = new Job<bool>();
        (Func<HttpRequest, bool>, Rule) rule = (matches, (sendReally, _) =>
        {
            var job = new Job<HttpReply>();
            gate.Then(_ => sendReally().Then(reply => job.Finish(reply), error => job.Finish(null, error)));
            return job;
        }
        );
        mRules.Add(rule);
        return () =>
        {
            mRules.Remove(rule);
            gate.Finish(true);
        };
    }

    public void Mend() => mRules.Clear();

    public IHttpTransport Before(IHttpTransport real) => new Interceptor(this, real);

    Job<HttpReply> Hang(CancellationToken abort)
    {
        mHung.Add(abort);
        return new Job<HttpReply>();
    }

    static Func<HttpRequest, bool> Containing(string urlPart) => request => request.Url.Contains(urlPart);

    static HttpReply Finished(int status, string body) =>
        new(RequestState.Finished) { StatusCode = status, Bytes = Encoding.UTF8.GetBytes(body) };

    static Job<HttpReply> Later(HttpReply reply) => FrameLoop.Current.Offload(() => reply);

    static Job<HttpReply> Changed(Job<HttpReply> real, Func<HttpReply, HttpReply> change)
    {
        var job = new Job<HttpReply>();
        real.Then(reply => job.Finish(change(reply)), error => job.Finish(null, error));
        return job;
    }

    sealed class Interceptor(TestNetwork network, IHttpTransport real) : IHttpTransport
    {
        public Job<HttpReply> Send(HttpRequest request, Action<long, long> progress, CancellationToken abort)
        {
            network.Requests.Add(request);
            return network.mRules.LastOrDefault(rule => rule.Matches(request)).Rule?.Invoke(SendReally, abort) ?? SendReally();

            Job<HttpReply> SendReally()
            {
                var job = real.Send(request, progress, abort);
                job.Then(reply => network.Exchanges.Add((request, reply)), _ => { });
                return job;
            }
        }
    }
}

public static class SentRequests
{
    /// <summary>The query as it went out, without the question mark.</summary>
    public static string Query(this HttpRequest request) => request.Url.Split('?', 2).ElementAtOrDefault(1) ?? "";

    /// <summary>One value of the query, unescaped.</summary>
    public static string? Query(this HttpRequest request, string key) => HttpUtility.ParseQueryString(request.Query())[key];
}

using System.Text;
using System.Web;

namespace Tarnwick.Tests.Support;

public enum Fault { Refused, Hung, ServerError, Html, Null, CutShort, Empty }

/// <summary>Stands between the app and the real server: lists what is sent and spoils chosen requests.</summary>
public sealed class TestNetwork
{
    delegate Job<HttpReply> Rule(Func<Job<HttpReply>> sendReally);

    readonly List<(string UrlPart, Rule Rule)> mRules = [];

    public List<HttpRequest> Requests { get; } = [];

    /// <summary>The requests whose path ends in this name.</summary>
    public List<HttpRequest> To(string endpoint) =>
        Requests.FindAll(request => new Uri(request.Url).AbsolutePath.EndsWith("/" + endpoint));

    /// <summary>Spoils every request whose URL contains the text, until <see cref="Mend"/>.</summary>
    public void Fail(string urlPart, Fault fault = Fault.Refused) => mRules.Add((urlPart, sendReally => fault switch
    {
        Fault.Refused => Later(new HttpReply(RequestState.Error) { Error = new HttpRequestException("Connection refused") }),
        Fault.Hung => new Job<HttpReply>(),
        Fault.ServerError => Later(Finished(500, "\"1001\"")),
        Fault.Html => Later(Finished(200, "<html><body>Please log in to the hotel's network.</body></html>")),
        Fault.Null => Later(Finished(200, "null")),
        Fault.Empty => Later(Finished(200, "")),
        _ => Changed(sendReally(), reply => reply with { Bytes = reply.Bytes[..(reply.Bytes.Length / 2)], Picture = null }),
    }));

    /// <summary>Answers in the server's place.</summary>
    public void Answer(string urlPart, string body, int status = 200) =>
        mRules.Add((urlPart, _ => Later(Finished(status, body))));

    /// <summary>Keeps matching requests from the server until the returned action is run.</summary>
    public Action Hold(string urlPart)
    {
        var gate = new Job<bool>();
        (string, Rule) rule = (urlPart, sendReally =>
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
            var rule =
                network.mRules.LastOrDefault(rule => request.Url.Contains(rule.UrlPart)).Rule ?? (sendReally => sendReally());
            return rule(() => real.Send(request, progress, abort));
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

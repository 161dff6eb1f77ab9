using System.Net;
using System.Text.Json.Nodes;
using Tarnwick.Server;

namespace Tarnwick.Tests.Support;

/// <summary>The real local server on its own copy of the seeded data. Its calls block, and are safe on the UI thread.</summary>
public sealed class TestServer : IDisposable
{
    static readonly Lazy<TempFolder> Seeded = new(SeedOnce);

    readonly TempFolder mData = new();
    readonly ServerOptions mOptions;
    LocalServer mServer;

    /// <param name="configure">Changes the options, as in <c>options => options with { Clock = clock }</c>.</param>
    public TestServer(Func<ServerOptions, ServerOptions>? configure = null)
    {
        CopySeededData(mData.Path);
        var options = OptionsFor(mData.Path) with { Clock = Clock, Terminal = Terminal };
        mOptions = configure?.Invoke(options) ?? options;
        mServer = Start(mOptions);
    }

    public static HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    public ServerClock Clock { get; } = new();
    public StringWriter Terminal { get; } = new();
    public string DataFolder => mData.Path;
    public string ApiBase => mServer.ApiBase;

    public static ServerOptions OptionsFor(string dataFolder) =>
        new(dataFolder, Repository.PathOf("content")) { Clock = new ServerClock(), Terminal = TextWriter.Null };

    /// <summary>Fills a folder with the data of a freshly seeded server, which is stopped.</summary>
    public static void CopySeededData(string folder)
    {
        foreach (var file in Directory.GetFiles(Seeded.Value.Path))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }

    /// <summary>Free text as it stands in a query.</summary>
    public static string Coded(string text) => Uri.EscapeDataString(TextCodec.Encode(text));

    /// <summary>The text of a reply, which must be a success.</summary>
    public string Get(string pathAndQuery) => TextOf(Send(HttpMethod.Get, pathAndQuery));

    public JsonNode GetJson(string pathAndQuery) =>
        JsonNode.Parse(Get(pathAndQuery)) ?? throw new InvalidOperationException($"{pathAndQuery} answered null.");

    /// <summary>The records of a list reply; none for a bare null.</summary>
    public List<JsonNode> GetList(string pathAndQuery) =>
        [.. JsonNode.Parse(Get(pathAndQuery))?.AsArray().OfType<JsonNode>() ?? []];

    public byte[] GetBytes(string path)
    {
        using var reply = Send(HttpMethod.Get, path).EnsureSuccessStatusCode();
        return reply.Content.ReadAsByteArrayAsync().Result;
    }

    public HttpStatusCode StatusOf(string pathAndQuery)
    {
        using var reply = Send(HttpMethod.Get, pathAndQuery);
        return reply.StatusCode;
    }

    /// <summary>Posts a multipart form, in which a byte array is a file and anything else a text field.</summary>
    public string Post(string pathAndQuery, params (string Name, object Value)[] fields) =>
        TextOf(Send(HttpMethod.Post, pathAndQuery, Form(fields)));

    public static MultipartFormDataContent Form(params (string Name, object Value)[] fields)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
        {
            if (value is byte[] bytes)
                form.Add(new ByteArrayContent(bytes), name, $"{name}.dat");
            else
                form.Add(new StringContent($"{value}"), name);
        }
        return form;
    }

    public HttpResponseMessage Send(HttpMethod method, string pathAndQuery, HttpContent? content = null) =>
        Http.Send(new HttpRequestMessage(method, ApiBase + pathAndQuery) { Content = content });

    /// <summary>Stops the server and starts it on the same data, at a new address.</summary>
    public void Restart()
    {
        Stop(mServer);
        mServer = Start(mOptions);
    }

    public void Dispose()
    {
        Stop(mServer);
        mData.Dispose();
    }

    string TextOf(HttpResponseMessage reply)
    {
        using (reply)
        {
            var text = reply.Content.ReadAsStringAsync().Result;
            return reply.IsSuccessStatusCode ? text : throw new HttpRequestException($"{reply.StatusCode}: {text}{Terminal}");
        }
    }

    static LocalServer Start(ServerOptions options) => LocalServer.StartAsync(options).GetAwaiter().GetResult();

    static void Stop(LocalServer server) => server.DisposeAsync().AsTask().GetAwaiter().GetResult();

    static TempFolder SeedOnce()
    {
        var folder = new TempFolder();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        Stop(Start(OptionsFor(folder.Path)));
        return folder;
    }
}

using Tarnwick.Platform;
using Tarnwick.Server;

namespace Tarnwick.Desktop;

/// <summary>The local server inside the app's own process, which has its address at once and answers from <see cref="Serve"/> on.</summary>
sealed class OwnServer : IDisposable
{
    readonly LocalServer mServer;

    public OwnServer(ServerOptions options) => mServer = options.Port == 0 ? BindLastPort(options) : LocalServer.Bind(options);

    public string ApiBase => mServer.ApiBase;

    public Task Starting { get; private set; } = Task.CompletedTask;

    public Task Serve()
    {
        Starting = mServer.ServeAsync();
        // The first request is slow at both ends, so it is one that nobody waits for.
        _ = Task.Run(async () =>
        {
            using var client = new HttpClient();
            await client.GetAsync(ApiBase + "studentLogin?signin-account=-&signin-password=-&type=student");
        });
        return Starting;
    }

    public void Dispose() => Task.Run(async () => await mServer.DisposeAsync()).Wait();

    // The response cache is keyed by URL, so it only lasts while the address does.
    static LocalServer BindLastPort(ServerOptions options)
    {
        var note = Path.Combine(options.DataFolder, "port");
        try
        {
            return LocalServer.Bind(options with { Port = int.Parse(File.ReadAllText(note)) });
        }
        catch (Exception fault) when (fault is IOException and not DamagedDatabaseException or FormatException or OverflowException)
        {
            var server = LocalServer.Bind(options);
            Files.TryReplace(note, System.Text.Encoding.ASCII.GetBytes($"{new Uri(server.ApiBase).Port}"));
            return server;
        }
    }
}

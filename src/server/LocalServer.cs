using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tarnwick.Server;

/// <summary>
/// The backend and content store on this computer. Requests name their user and prove nothing, so it listens on loopback only.
/// </summary>
public sealed class LocalServer : IAsyncDisposable
{
    const long MaxRequestBytes = 16 << 20;

    readonly Socket mSocket;
    readonly Backend mBackend;
    Task? mStarting;
    KestrelServer? mKestrel;

    LocalServer(Socket socket, Backend backend)
    {
        mSocket = socket;
        mBackend = backend;
        ApiBase = $"http://{socket.LocalEndPoint}{Routes.BasePath}";
    }

    public string ApiBase { get; }

    /// <summary>
    /// Takes the port and opens the data at once, so that neither can fail later. Requests wait in the socket's backlog
    /// until <see cref="ServeAsync"/> is done.
    /// </summary>
    /// <exception cref="IOException">
    /// The port cannot be had, or the data cannot be opened; the message is fit to show. A damaged database is a
    /// <see cref="DamagedDatabaseException"/>, and is left as it is.
    /// </exception>
    public static LocalServer Bind(ServerOptions options)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
            socket.Listen();
            return new LocalServer(socket, OpenData(options));
        }
        catch (Exception fault) when (fault is SocketException or ArgumentOutOfRangeException)
        {
            socket.Dispose();
            var taken = fault is SocketException { SocketErrorCode: SocketError.AddressAlreadyInUse };
            throw new IOException($"Port {options.Port} {(taken ? "is already in use" : "cannot be used")}.", fault);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>Binds and serves in one step.</summary>
    public static async Task<LocalServer> StartAsync(ServerOptions options)
    {
        var server = Bind(options);
        await server.ServeAsync().ConfigureAwait(false);
        return server;
    }

    /// <summary>Seeds the data the first time, and starts to answer; all off the calling thread.</summary>
    /// <exception cref="IOException">The data or the content cannot be read; the message is fit to show.</exception>
    public Task ServeAsync() => mStarting ??= Task.Run(async () =>
    {
        try
        {
            var router = OpenBackend();
            mKestrel = CreateKestrel();
            await mKestrel.StartAsync(router, CancellationToken.None);
        }
        catch
        {
            // Closing the socket also fails the requests that wait in its backlog.
            Close();
            throw;
        }
    });

    public async ValueTask DisposeAsync()
    {
        await (mStarting ?? Task.CompletedTask).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        await Task.Run(Close).ConfigureAwait(false);
    }

    static Backend OpenData(ServerOptions options) => Fit(options, () => new Backend(options));

    Router OpenBackend() => Fit(mBackend.Options, () =>
    {
        var features = Features.Of(mBackend);
        mBackend.Install(features);
        return new Router(mBackend, new Routes(mBackend.Db, features));
    });

    // The damage message names its file and what to do already.
    static T Fit<T>(ServerOptions options, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception fault) when (fault is IOException and not DamagedDatabaseException
            or UnauthorizedAccessException or SqliteException)
        {
            throw new IOException($"The local server cannot start on {options.DataFolder}: {fault.Message}", fault);
        }
    }

    // Kestrel without a host around it: that starts several times sooner and leaves the process's signals alone.
    KestrelServer CreateKestrel()
    {
        var kestrel = new KestrelServerOptions { AddServerHeader = false };
        kestrel.Limits.MaxRequestBodySize = MaxRequestBytes;
        // A day's whole homework list travels in the query.
        kestrel.Limits.MaxRequestLineSize = 256 << 10;
        kestrel.Listen((IPEndPoint)mSocket.LocalEndPoint!);

        var sockets = Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => mSocket });
        var silence = NullLoggerFactory.Instance;
        return new KestrelServer(Options.Create(kestrel), new SocketTransportFactory(sockets, silence), silence);
    }

    void Close()
    {
        mKestrel?.Dispose();
        mSocket.Dispose();
        mBackend.Dispose();
    }
}

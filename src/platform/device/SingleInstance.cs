using System.IO.Pipes;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarnwick.Platform;

/// <summary>Lets one app at a time use a data folder. A later launch hands over what it was given and leaves.</summary>
public sealed class SingleInstance : IDisposable
{
    const int Attempts = 40;
    const PipeOptions OwnerOnly = PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous;

    static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan TalkLimit = TimeSpan.FromSeconds(5);

    readonly FileStream mLock;
    readonly CancellationTokenSource mClosing = new();
    Task mListening = Task.CompletedTask;

    SingleInstance(FileStream heldLock) => mLock = heldLock;

    /// <summary>The claim on the folder, or null once the app that holds it has taken the request.</summary>
    /// <exception cref="IOException">The folder can be neither claimed nor reached.</exception>
    public static SingleInstance? ClaimOrHandOver(string dataFolder, LaunchRequest request)
    {
        var lockPath = Path.Combine(Directory.CreateDirectory(dataFolder).FullName, "app.lock");
        // The other app may be just starting or just leaving, so both ways are tried in turn.
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                // The system drops this lock with its process, so the file that a killed app leaves is in nobody's way.
                return new(new(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            }
            catch (IOException) when (attempt < Attempts && File.Exists(lockPath))
            {
                if (Task.Run(() => HandOver(PipeNameFor(lockPath), request)).Result)
                    return null;
            }
        }
    }

    /// <summary>Passes each later launch to the action, on the UI thread. Call it once the frame loop exists.</summary>
    public void Listen(Action<LaunchRequest> launched)
    {
        var loop = FrameLoop.Current;
        // Naming the pipe loads the system's cryptography, which the first screen should not wait for.
        mListening = Task.Run(async () =>
        {
            await using var pipe = OpenPipe(PipeNameFor(mLock.Name));
            while (pipe is not null && !mClosing.IsCancellationRequested)
                await Answer(pipe, (request, giveUp) => Deliver(loop, () => launched(request), giveUp));
        });
    }

    /// <summary>
    /// Turns later launches away from here on, as the window closes: they wait for the folder, not for an app that is leaving.
    /// </summary>
    public void StopListening() => mClosing.Cancel();

    public void Dispose()
    {
        StopListening();
        mListening.Wait();
        mLock.Dispose();
    }

    // A launch counts as taken once the UI thread has run it before the window closed. A launch given up on is not run
    // later, since the other app, without a receipt, hands it over again.
    static async Task<bool> Deliver(FrameLoop loop, Action launch, CancellationToken giveUp)
    {
        var taken = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        await using var givingUp = giveUp.Register(() => taken.TrySetResult(false));
        loop.Post(() =>
        {
            var open = !giveUp.IsCancellationRequested;
            if (taken.TrySetResult(open) && open)
                launch();
        });
        return await taken.Task;
    }

    /// <summary>Outside Windows the pipe is a socket file, whose path must be shorter than a data folder's may be.</summary>
    static string PipeNameFor(string lockPath)
    {
        var name = "tarnwick-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(lockPath)), 0, 8);
        return OperatingSystem.IsWindows() ? name : Path.Combine(Path.GetTempPath(), name);
    }

    static async Task<bool> HandOver(string pipeName, LaunchRequest request)
    {
        try
        {
            using var limit = new CancellationTokenSource(TalkLimit);
            await using var pipe = new NamedPipeClientStream(".", pipeName, PipeDirection.InOut, OwnerOnly);
            await pipe.ConnectAsync(ConnectLimit, limit.Token);
            await pipe.WriteAsync(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(request) + "\n"), limit.Token);
            return await pipe.ReadAsync(new byte[1], limit.Token) == 1;
        }
        catch (Exception error) when (error is IOException or TimeoutException or OperationCanceledException)
        {
            return false;
        }
    }

    static NamedPipeServerStream? OpenPipe(string name)
    {
        try
        {
            var pipe = new NamedPipeServerStream(name, PipeDirection.InOut, 1, PipeTransmissionMode.Byte, OwnerOnly);
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(name, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            return pipe;
        }
        catch (SocketException error)
        {
            Log.Warning($"A second launch will not reach this one: {error.Message}");
            return null;
        }
    }

    async Task Answer(NamedPipeServerStream pipe, Func<LaunchRequest, CancellationToken, Task<bool>> deliver)
    {
        var connected = false;
        try
        {
            await pipe.WaitForConnectionAsync(mClosing.Token);
            connected = true;
            using var limit = new CancellationTokenSource(TalkLimit);
            using var reader = new StreamReader(pipe, leaveOpen: true);
            var request = JsonSerializer.Deserialize<LaunchRequest>(await reader.ReadLineAsync(limit.Token) ?? "") ?? new();
            // Without a receipt the later launch tries the folder again.
            using var either = CancellationTokenSource.CreateLinkedTokenSource(limit.Token, mClosing.Token);
            if (await deliver(request, either.Token))
            {
                await pipe.WriteAsync(new byte[1], limit.Token);
                // Hanging up first could discard the receipt before it is read.
                await reader.ReadLineAsync(limit.Token);
            }
        }
        catch (Exception error)
            when (error is IOException or JsonException or OperationCanceledException or UnauthorizedAccessException)
        {
            if (!mClosing.IsCancellationRequested)
                Log.Warning($"A second launch was not understood: {error.GetType().Name}");
        }
        if (connected)
            pipe.Disconnect();
    }
}

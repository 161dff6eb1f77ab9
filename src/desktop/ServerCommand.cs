/*
 * Starts the server, prints its address, waits for a signal and then shuts the server down in
 * order.
 */
using System.Runtime.InteropServices;
using Tarnwick.Server;

namespace Tarnwick.Desktop;

/// <summary>The local server alone, until it is interrupted.</summary>
static class ServerCommand
{
    public static int Run(DesktopOptions options)
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

        var server = LocalServer.StartAsync(options.ForServer()).GetAwaiter().GetResult();
        Console.WriteLine($"Serving {server.ApiBase}");
        stop.Wait();
        server.DisposeAsync().AsTask().Wait();
        return 0;

        void Stop(PosixSignalContext signal)
        {
            // Cancel keeps the signal from ending the process at once, so that Run can go on to
            // dispose of the server.
            signal.Cancel = true;
            stop.Set();
        }
    }
}

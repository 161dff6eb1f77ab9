/*
 * Each program runs in the same temporary folder, so one run can read by bare name what an earlier
 * one wrote. A missing program and a non-zero exit code both end as a SpeechException with
 * Unavailable. Dispose deletes the folder, so results must be read before then.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Tarnwick.Server;

/// <summary>Runs the programs of one speech request in a private folder, which goes when the request ends.</summary>
sealed class SpeechJob(CancellationToken abandoned) : IDisposable
{
    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("tarnwick-speech-");

    public string PathOf(string name) => Path.Combine(mFolder.FullName, name);

    public async Task RunAsync(string program, params string[] arguments)
    {
        using var process = Start(program, arguments);
        using (abandoned.Register(process.Kill))
        {
            // The error pipe is drained before the wait, since a program that fills it would block
            // and never exit.
            await process.StandardError.BaseStream.CopyToAsync(Stream.Null);
            await process.WaitForExitAsync();
        }
        if (process.ExitCode != 0)
            throw new SpeechException(SpeechError.Unavailable, $"{program} failed with code {process.ExitCode}.");
    }

    public void Dispose() => mFolder.Delete(recursive: true);

    Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                WorkingDirectory = mFolder.FullName,
                RedirectStandardError = true,
                CreateNoWindow = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new SpeechException(SpeechError.Unavailable, $"{program} is not installed.");
        }
    }
}

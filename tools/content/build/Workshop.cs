using System.Diagnostics;

namespace Tarnwick.ContentBuilder;

/// <summary>Runs flite and ffmpeg in a temporary folder that lasts for one piece of media.</summary>
sealed class Workshop : IDisposable
{
    readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("tarnwick-content-");

    public string PathOf(string name) => Path.Combine(mFolder.FullName, name);

    public string Run(string program, IEnumerable<string> arguments, Action<Stream>? feed = null)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = mFolder.FullName,
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        feed?.Invoke(process.StandardInput.BaseStream);
        process.StandardInput.Close();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new ContentException($"{program} ended with code {process.ExitCode}");
    }

    /// <summary>Encodes without version tags or threads, so that the same input gives the same bytes.</summary>
    public byte[] Ffmpeg(string arguments, string extension, Action<Stream>? feed = null)
    {
        Run("ffmpeg", $"-v error -y {arguments} -threads 1 -bitexact -map_metadata -1 out{extension}".Split(' '), feed);
        return File.ReadAllBytes(PathOf($"out{extension}"));
    }

    public void Dispose() => mFolder.Delete(recursive: true);
}

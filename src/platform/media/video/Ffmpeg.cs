using System.Diagnostics;

namespace Tarnwick.Platform;

/// <summary>One run of the system's ffmpeg or ffprobe on a video that nobody vouches for.</summary>
sealed class Ffmpeg : IDisposable
{
    /// <summary>Plain containers only: a playlist could name any file or host as its next piece.</summary>
    const string Containers = "mov,matroska,avi,flv,ogg,mpegts,mpeg,asf";

    const string StallMicroseconds = "20000000";

    readonly Process mProcess;
    readonly Task<string> mLastComplaint;

    /// <exception cref="NotSupportedException">The source is neither a local file nor an http or https URL.</exception>
    public Ffmpeg(string program, string source, string[] inputOptions, string[] outputOptions)
    {
        string[] arguments =
            ["-v", "error", "-format_whitelist", Containers, .. inputOptions, .. Input(source), .. outputOptions];
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            CreateNoWindow = true,
        };
        if (new Uri(source).IsLoopback)
            start.Environment.Remove("http_proxy");
        mProcess = Process.Start(start)!;
        Output = mProcess.StandardOutput.BaseStream;
        mLastComplaint = LastLineOf(mProcess.StandardError);
    }

    public Stream Output { get; }

    /// <summary>Call it when the output has ended.</summary>
    public void ThrowIfFailed()
    {
        mProcess.WaitForExit();
        if (mProcess.ExitCode != 0)
            throw new IOException(mLastComplaint.Result);
    }

    public void Dispose()
    {
        mProcess.Kill();
        mProcess.Dispose();
        Output.Dispose();
    }

    static string[] Input(string source) => (Uri.TryCreate(source, UriKind.Absolute, out var address) ? address : null) switch
    {
        { IsFile: true, IsUnc: false } file => ["-protocol_whitelist", "file", "-i", "file:" + file.LocalPath],
        { Scheme: "http" } url => Remote(url),
        { Scheme: "https" } url => ["-tls_verify", "1", .. Remote(url)],
        _ => throw new NotSupportedException("A video must be a file or an http or https address."),
    };

    static string[] Remote(Uri url) =>
        ["-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", StallMicroseconds, "-i", url.AbsoluteUri];

    static async Task<string> LastLineOf(StreamReader text)
    {
        var last = "The video could not be read.";
        using (text)
            while (await text.ReadLineAsync().ConfigureAwait(false) is { } line)
                last = line;
        return last;
    }
}

/*
 * Checks that stored data survives a sudden end, for the server, for uploads and for the app's own
 * files. The first test starts the server three times on one folder and compares the stars before
 * and after; RunningServer wraps each process. The other two work inside the test process, with a
 * Backend and an AppDriver.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Tarnwick.Server;

namespace Tarnwick.Tests;

/// <summary>The real executable, killed without warning. Each kill is set off by an event, not by a clock.</summary>
public class KillTests
{
    [Fact(Timeout = 300_000)]
    public async Task A_server_killed_while_seeding_and_then_while_writing_opens_with_all_that_it_confirmed()
    {
        using var data = new TempFolder();
        // Watching begins before the server starts, so the creation of the file cannot be missed.
        // On leaving the block, the server is disposed of first, and that is what kills it during
        // seeding.
        using (var watcher = new FileSystemWatcher(data.Path, "server.db-wal") { EnableRaisingEvents = true })
        {
            var seeding = new TaskCompletionSource();
            watcher.Created += (_, _) => seeding.TrySetResult();
            using var first = new RunningServer(data.Path);
            await seeding.Task;
        }

        var (stars, confirmed) = (0, 0);
        using (var second = new RunningServer(data.Path))
        {
            var api = await second.ApiBase();
            stars = await StarsAt(api);
            // Four endless writers share one count. Each ends only when its request fails, so
            // WhenAll finishes once the server is gone for all four.
            var writers = Enumerable.Range(0, 4).Select(async _ =>
            {
                while (true)
                {
                    await TestServer.Http.GetStringAsync($"{api}star_tab_New?userid={Demo.PupilId}&number_star=1&type=login");
                    // Increment gives each number out once, so exactly one writer sees 50 and
                    // kills the server.
                    if (Interlocked.Increment(ref confirmed) == 50)
                        second.Kill();
                }
            });
            await Assert.ThrowsAsync<HttpRequestException>(() => Task.WhenAll(writers));
        }

        using var third = new RunningServer(data.Path);
        Assert.InRange(confirmed, 50, int.MaxValue);
        // Each writer may have had one write carried out that it never heard of.
        Assert.InRange(await StarsAt(await third.ApiBase()) - stars, confirmed, confirmed + 4);
    }

    /// <summary>
    /// Discard must wait for the commit. Here the transaction fails, and the empty one after it
    /// must not carry out the forgotten discard.
    /// </summary>
    [Fact]
    public void An_upload_outlives_a_request_that_discards_it_and_never_commits()
    {
        using var data = new TempFolder();
        using var backend = new Backend(TestServer.OptionsFor(data.Path));
        var avatar = backend.Store.Save(new FormFile(new MemoryStream([1]), 0, 1, "upload", "a.jpg"), "jpg");

        Assert.Throws<IOException>(() => backend.Db.InTransaction(() =>
        {
            backend.Store.Discard(avatar);
            throw new IOException();
        }));
        backend.Db.InTransaction(() => { });

        Assert.NotNull(backend.Store.Find(avatar));
    }

    [AvaloniaFact]
    public void The_app_starts_on_files_that_were_left_half_written()
    {
        using var app = AppDriver.AsPupil();
        // Opening the book first fills the data folder with files to damage.
        app.OpenRedKite();

        app.Restart(whileClosed: () =>
        {
            // Integer division halves the length: 5 bytes become 2, and 1 byte becomes an empty
            // file.
            foreach (var file in Directory.GetFiles(app.DataFolder, "*", SearchOption.AllDirectories))
                File.WriteAllBytes(file, File.ReadAllBytes(file).AsSpan(0, (int)new FileInfo(file).Length / 2));
        });

        app.SignIn(Demo.Pupil).OpenRedKite();
        Assert.IsType<BookManager>(Stage.Current.FrontCover);
    }

    static async Task<int> StarsAt(string api)
    {
        var pupil = JsonNode.Parse(await TestServer.Http.GetStringAsync($"{api}getuser_tab_New?username={Demo.Pupil}"))!;
        return int.Parse($"{pupil["star"]}");
    }

    sealed class RunningServer(string dataFolder) : IDisposable
    {
        /// <summary>
        /// The test's own output folder name picks the server build of the same configuration.
        /// </summary>
        static readonly string Executable = Repository.PathOf(
            "artifacts", "bin", "Tarnwick.Desktop", new DirectoryInfo(AppContext.BaseDirectory).Name, "Tarnwick.dll");

        readonly Process mProcess = Process.Start(
            new ProcessStartInfo("dotnet", [Executable, "server", "--data", dataFolder]) { RedirectStandardOutput = true })!;

        /// <summary>
        /// The address is the last word of the first line printed. No line at all means that the
        /// server has ended.
        /// </summary>
        public async Task<string> ApiBase() =>
            (await mProcess.StandardOutput.ReadLineAsync())?.Split(' ')[^1] ?? throw new IOException("The server did not start.");

        public void Kill() => mProcess.Kill();

        public void Dispose()
        {
            Kill();
            // Kill does not wait, and the next server must not open the folder while this process
            // still lives.
            mProcess.WaitForExit();
            mProcess.Dispose();
        }
    }
}

/*
 * Checks how the server treats a database file that is damaged, empty or spoilt while in use.
 * DamagedCopy makes a seeded file and ruins it in one of three ways, after which binding must
 * throw and leave the bytes alone. The live test overwrites one table's root page through the file
 * system and uses OnTheSide for its own short connections to the same file.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Tarnwick.Server;

namespace Tarnwick.Tests;

public class DatabaseCheckTests
{
    public enum Damage { ThreePagesOverwritten, RandomBytes, CutInHalf }

    [Theory]
    [InlineData(Damage.ThreePagesOverwritten)]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.CutInHalf)]
    public void A_damaged_database_is_refused_at_start_and_left_as_it_was(Damage damage)
    {
        using var data = new TempFolder();
        var file = DamagedCopy(data.Path, damage);
        var before = File.ReadAllBytes(file);

        // Bind itself has to throw; serving is not reached.
        var fault = Assert.Throws<DamagedDatabaseException>(() => LocalServer.Bind(TestServer.OptionsFor(data.Path)));

        Assert.Equal(file, fault.File);
        Assert.StartsWith($"{file} is damaged. Restore it", fault.Message);
        Assert.Equal(before, File.ReadAllBytes(file));
        // The folder may hold nothing else afterwards, so a journal or other side file left by the
        // check would fail here.
        Assert.Equal(["server.db"], Directory.GetFiles(data.Path).Select(Path.GetFileName));
    }

    [Fact]
    public async Task An_empty_file_is_seeded_afresh()
    {
        using var data = new TempFolder();
        // A file of zero bytes counts as a new database, unlike one with unreadable content.
        File.WriteAllBytes(data.PathOf("server.db"), []);

        await using var server = await LocalServer.StartAsync(TestServer.OptionsFor(data.Path));
        Assert.Contains("小明", await TestServer.Http.GetStringAsync($"{server.ApiBase}getuser_tab_New?username={Demo.Pupil}"));
    }

    [Fact]
    public void A_write_that_the_damage_makes_fail_is_an_error_and_the_next_start_is_refused()
    {
        using var server = new TestServer();
        var file = Path.Combine(server.DataFolder, "server.db");
        // All in the file, so that the server has to read the damaged page from it.
        var (pageSize, root) = OnTheSide(file, connection =>
        {
            // Moves everything in the write-ahead log into the main file and empties the log, so
            // no newer copy of the page can hide the damage.
            Scalar(connection, "PRAGMA wal_checkpoint(TRUNCATE)");
            var root = Scalar(connection, "SELECT rootpage FROM sqlite_schema WHERE name = 'check_ins'");
            return (Scalar(connection, "PRAGMA page_size"), root);
        });
        using (var stream = File.OpenWrite(file))
        {
            // SQLite counts pages from 1, so root page 5 with pages of 4096 bytes starts at byte
            // 16384.
            stream.Position = (root - 1) * pageSize;
            stream.Write(Garbage((int)pageSize));
        }
        // A commit of another connection is what tells the server that its cached pages are out of date.
        OnTheSide(file, connection => Scalar(connection, "PRAGMA user_version = 7"));

        // Checking in writes to check_ins, the table whose root page is now garbage.
        using var reply = server.Send(HttpMethod.Get, $"check_in_tab_New?userid={Demo.PupilId}");
        Assert.Equal(HttpStatusCode.InternalServerError, reply.StatusCode);
        Assert.Contains("malformed", server.Terminal.ToString());
        Assert.Throws<DamagedDatabaseException>(() => LocalServer.Bind(TestServer.OptionsFor(server.DataFolder)));
    }

    /// <summary>A seeded database, damaged; returns its path.</summary>
    internal static string DamagedCopy(string folder, Damage damage)
    {
        TestServer.CopySeededData(folder);
        var file = Path.Combine(folder, "server.db");
        var bytes = File.ReadAllBytes(file);
        const int PageSize = 4096;
        switch (damage)
        {
            case Damage.ThreePagesOverwritten:
                // Any three but the first, whose header alone would give the damage away.
                var pages = Enumerable.Range(1, bytes.Length / PageSize - 1).ToArray();
                // The fixed seed picks the same three pages for the same file size, so a failure
                // can be repeated. With 20 pages the choice is among indexes 1 to 19.
                new Random(3).Shuffle(pages);
                foreach (var page in pages[..3])
                    Garbage(PageSize).CopyTo(bytes, page * PageSize);
                break;
            case Damage.RandomBytes:
                bytes = Garbage(bytes.Length);
                break;
            case Damage.CutInHalf:
                // The header stays intact here, but it describes a file twice as long.
                bytes = bytes[..(bytes.Length / 2)];
                break;
        }
        File.WriteAllBytes(file, bytes);
        return file;
    }

    static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        // Seeded by the length, so equal lengths give equal bytes on each run.
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    static T OnTheSide<T>(string file, Func<SqliteConnection, T> work)
    {
        // Without pooling, disposing the connection really closes it, so no handle or lock on the
        // file outlives the call.
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        using var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return work(connection);
    }

    static long Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        // SQLite integers arrive as long; no row, a null or a value of another type becomes 0.
        return command.ExecuteScalar() as long? ?? 0;
    }
}

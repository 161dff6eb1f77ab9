using System.Text.Json;

namespace Tarnwick.Server;

/// <summary>What all features share: the settings, the database, the content store and the terminal.</summary>
sealed class Backend : IDisposable
{
    // Clear of the fixed ids that the app falls back to when it has none.
    const int FirstId = 1000;

    static readonly JsonSerializerOptions ContentFormat = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
    };

    public Backend(ServerOptions options)
    {
        Options = options;
        Terminal = TextWriter.Synchronized(options.Terminal);
        Directory.CreateDirectory(options.DataFolder);
        Db = new Database(Path.Combine(options.DataFolder, "server.db"));
        Store = new ContentStore(Path.Combine(options.ContentFolder, "media"), options.DataFolder, Db);
    }

    public ServerOptions Options { get; }
    public TextWriter Terminal { get; }
    public ContentStore Store { get; }
    public Database Db { get; }

    /// <summary>Creates and seeds the features that this data folder has not seen yet, and brings the others up to the content.</summary>
    public void Install(IEnumerable<Feature> features) => Db.InTransaction(() =>
    {
        Db.RunScript("CREATE TABLE IF NOT EXISTS features (name TEXT PRIMARY KEY)");
        var installed = Db.Rows($"SELECT name FROM features").Select(row => row.Text("name")).ToHashSet();
        var missing = features.Where(feature => !installed.Contains(feature.Name)).ToList();
        foreach (var feature in missing)
            Db.RunScript(feature.Tables);
        Db.StartIdsAt(FirstId);
        foreach (var feature in features)
        {
            if (installed.Contains(feature.Name))
            {
                feature.SeedAdded();
                continue;
            }
            feature.Seed();
            Db.Run($"INSERT INTO features VALUES ({feature.Name})");
        }
    });

    /// <summary>Reads a JSON file of the content folder, with the path of its media in the place of each recipe.</summary>
    public T ReadContent<T>(string path)
    {
        try
        {
            var json = MediaRecipes.ReadSource(Path.Combine(Options.ContentFolder, path));
            return JsonSerializer.Deserialize<T>(json, ContentFormat) ?? throw new JsonException("It holds nothing.");
        }
        catch (JsonException fault)
        {
            throw new IOException($"{path} is damaged. {fault.Message}", fault);
        }
    }

    public void Dispose() => Db.Dispose();
}

namespace Tarnwick.Server;

/// <summary>One subject of the backend with its tables, requests and demo data. <see cref="Features"/> lists them.</summary>
abstract class Feature(Backend backend)
{
    public string Name => GetType().Name;

    /// <summary>The SQL that creates its tables. An AUTOINCREMENT id starts at 1000.</summary>
    public virtual string Tables => "";

    protected Backend Backend { get; } = backend;
    protected Database Db => Backend.Db;
    protected ContentStore Store => Backend.Store;

    /// <summary>The local date and time.</summary>
    protected DateTime Now => Backend.Options.Clock.GetLocalNow().DateTime;

    public abstract void Map(Routes routes);

    /// <summary>Fills the new tables, once in the life of a data folder.</summary>
    public virtual void Seed()
    {
    }

    /// <summary>At every later start: adds what the content has gained since, and leaves what is there.</summary>
    public virtual void SeedAdded()
    {
    }

    /// <summary>A time of day some days back, for demo data; never later than now.</summary>
    protected DateTime Earlier(int daysAgo, TimeOnly time) => new[] { Now.Date.AddDays(-daysAgo) + time.ToTimeSpan(), Now }.Min();
}

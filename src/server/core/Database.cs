using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tarnwick.Server;

/// <summary>
/// The SQLite database. Statements are interpolated strings whose holes become parameters, so no value can change the SQL;
/// a hole that is itself a <see cref="FormattableString"/> is a piece of the statement. In SQL, coded(text) is the text codec.
/// </summary>
sealed class Database : IDisposable
{
    const int Corrupt = 11;
    const int NotADatabase = 26;

    readonly Lock mLock = new();
    readonly SqliteConnection mConnection;
    readonly List<Action> mAfterCommit = [];

    /// <exception cref="DamagedDatabaseException">The file is damaged; it has been left as it was.</exception>
    public Database(string file)
    {
        CheckIntact(file);
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false, ForeignKeys = true };
        mConnection = new SqliteConnection(settings.ToString());
        try
        {
            mConnection.Open();
            mConnection.CreateFunction("coded", (string? text) => TextCodec.Encode(text ?? ""), isDeterministic: true);
            RunScript("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        }
        catch
        {
            mConnection.Dispose();
            throw;
        }
    }

    // Seeding or writing over a damaged file would bury what can still be saved from it. A connection that only reads
    // cannot write to it, nor fold a left-over journal into it when it closes. Without such a journal the file is read as
    // it lies, and nothing is made beside it.
    static void CheckIntact(string file)
    {
        if (!File.Exists(file))
            return;
        var source = File.Exists($"{file}-wal") ? file : $"{new Uri(Path.GetFullPath(file)).AbsoluteUri}?immutable=1";
        var settings = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, Mode = SqliteOpenMode.ReadOnly };
        using var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA quick_check(1)";
            if (command.ExecuteScalar() as string == "ok")
                return;
        }
        catch (SqliteException fault) when (fault.SqliteErrorCode is Corrupt or NotADatabase)
        {
        }
        throw new DamagedDatabaseException(file);
    }

    /// <summary>Runs the work alone, and keeps all of its changes or, when it throws, none.</summary>
    public void InTransaction(Action work)
    {
        lock (mLock)
        {
            using var transaction = mConnection.BeginTransaction();
            mAfterCommit.Clear();
            work();
            transaction.Commit();
            mAfterCommit.ForEach(action => action());
        }
    }

    /// <summary>Puts off what cannot be rolled back until the running transaction has been kept.</summary>
    public void AfterCommit(Action action) => mAfterCommit.Add(action);

    /// <summary>Returns the number of rows changed.</summary>
    public int Run(FormattableString sql) => Execute(sql, command => command.ExecuteNonQuery());

    /// <summary>Returns the id of the new row.</summary>
    public long Insert(FormattableString sql) => Number($"{sql} RETURNING rowid")!.Value;

    /// <summary>The first value of the first row, or null when there is none.</summary>
    public long? Number(FormattableString sql) => Execute(sql, command => command.ExecuteScalar()) as long?;

    /// <inheritdoc cref="Number"/>
    public string? Text(FormattableString sql) => Execute(sql, command => command.ExecuteScalar()) as string;

    public bool Exists(FormattableString sql) => Number($"SELECT EXISTS ({sql})") == 1;

    public Row? Row(FormattableString sql) => Rows(sql).FirstOrDefault();

    public List<Row> Rows(FormattableString sql) => Execute(sql, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new List<Row>();
        while (reader.Read())
            rows.Add(new Row(reader));
        return rows;
    });

    /// <summary>Runs fixed SQL, such as the definitions of tables.</summary>
    public void RunScript(string sql) => Execute($"", command =>
    {
        command.CommandText = sql;
        return command.ExecuteNonQuery();
    });

    /// <summary>Sets the first id of each AUTOINCREMENT table that has not given one out yet.</summary>
    public void StartIdsAt(int first) => Run($"""
        INSERT INTO sqlite_sequence SELECT name, {first - 1} FROM sqlite_schema
        WHERE sql LIKE '%AUTOINCREMENT%' AND name NOT IN (SELECT name FROM sqlite_sequence)
        """);

    public void Dispose()
    {
        lock (mLock)
            mConnection.Dispose();
    }

    T Execute<T>(FormattableString sql, Func<SqliteCommand, T> run)
    {
        lock (mLock)
        {
            using var command = mConnection.CreateCommand();
            command.CommandText = Bind(sql, command.Parameters);
            return run(command);
        }
    }

    static string Bind(FormattableString sql, SqliteParameterCollection parameters)
    {
        object Hole(object? value) => value is FormattableString piece
            ? Bind(piece, parameters)
            : parameters.AddWithValue($"$p{parameters.Count}", Stored(value)).ParameterName;

        return string.Format(CultureInfo.InvariantCulture, sql.Format, [.. sql.GetArguments().Select(Hole)]);
    }

    // Times are kept in the form that the app shows them in, which also sorts.
    static object Stored(object? value) => value switch
    {
        null => DBNull.Value,
        DateTime time => time.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        _ => value,
    };
}

/// <summary>The database file fails SQLite's own check. The message names the file and what to do.</summary>
public sealed class DamagedDatabaseException(string file)
    : IOException($"{file} is damaged. Restore it from a copy, or move it away to start again with fresh demo data.")
{
    public string File { get; } = file;
}

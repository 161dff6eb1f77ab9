using System.Data;

namespace Tarnwick.Server;

/// <summary>One row of a query. In a reply its column names are the JSON keys, and SQL's types are the JSON types.</summary>
sealed class Row : Dictionary<string, object?>
{
    public Row(IDataRecord record)
    {
        for (var column = 0; column < record.FieldCount; column++)
            Add(record.GetName(column), record.IsDBNull(column) ? null : record.GetValue(column));
    }

    public string Text(string column) => (string)this[column]!;

    public long Number(string column) => (long)this[column]!;

    /// <summary>Takes over the columns of another row, in place of its own where both have one.</summary>
    public Row With(Row other)
    {
        foreach (var (column, value) in other)
            this[column] = value;
        return this;
    }

    /// <summary>Adds, as empty texts, the keys of the app's record that this server keeps nothing for.</summary>
    public Row WithBlanks(params IEnumerable<string> keys)
    {
        foreach (var key in keys)
            TryAdd(key, "");
        return this;
    }
}

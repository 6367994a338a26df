/*
 * Runs SQL on a connection that its creator owns. Execute and Query both build their statement in
 * Command, and FirstText is Query cut down to its first row.
 */
using Microsoft.Data.Sqlite;

namespace Kelparo.Backend;

/// <summary>SQL inside one transaction. Values reach a statement only as its parameters $1, $2 and so on.</summary>
internal sealed class Store(SqliteConnection connection)
{
    public int Execute(string sql, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> readRow, params ReadOnlySpan<object?> values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            rows.Add(readRow(reader));
        }

        // The rows are read to the end before the reader closes, so callers may run further
        // statements while going through them.
        return rows;
    }

    /// <summary>
    /// Null means no row; a NULL in the column makes GetString throw.
    /// </summary>
    public string? FirstText(string sql, params ReadOnlySpan<object?> values) =>
        Query(sql, row => row.GetString(0), values).FirstOrDefault();

    private SqliteCommand Command(string sql, ReadOnlySpan<object?> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var index = 0; index < values.Length; index++)
        {
            // values[0] becomes $1. A null must go in as DBNull, or SQLite's provider rejects the
            // parameter as unset.
            command.Parameters.AddWithValue($"${index + 1}", values[index] ?? DBNull.Value);
        }

        return command;
    }
}

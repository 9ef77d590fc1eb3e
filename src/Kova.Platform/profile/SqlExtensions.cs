/*
 * Runs SQL on a connection, with one private helper that builds the command and binds its values.
 * Rows copies the whole result into strings before returning, so its reader is closed and callers
 * may run other statements while they walk the list. Text takes its single value from that same
 * list.
 */
using Microsoft.Data.Sqlite;

namespace Kova.Platform;

/// <summary>One-line SQL. Values are always bound, as @1, @2 and so on.</summary>
internal static class SqlExtensions
{
    /// <summary>Returns the number of rows changed.</summary>
    public static int Execute(this SqliteConnection database, string sql, params object?[] values)
    {
        using var command = database.Command(sql, values);
        return command.ExecuteNonQuery();
    }

    /// <summary>The first value of the first row, or null.</summary>
    public static string? Text(this SqliteConnection database, string sql, params object?[] values) =>
        database.Rows(sql, values).FirstOrDefault()?[0];

    public static List<string[]> Rows(this SqliteConnection database, string sql, params object?[] values)
    {
        using var command = database.Command(sql, values);
        using var reader = command.ExecuteReader();
        List<string[]> rows = [];
        while (reader.Read())
        {
            var row = new string[reader.FieldCount];
            for (var i = 0; i < row.Length; i++)
                row[i] = reader.IsDBNull(i) ? "" : reader.GetString(i);
            rows.Add(row);
        }
        return rows;
    }

    private static SqliteCommand Command(this SqliteConnection database, string sql, object?[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"@{i + 1}", values[i] ?? DBNull.Value);
        return command;
    }
}

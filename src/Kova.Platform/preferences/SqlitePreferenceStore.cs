using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kova.Platform;

/// <summary>Preferences in an SQLite file. They are read once, and one flush is one transaction.</summary>
public sealed class SqlitePreferenceStore : MemoryPreferenceStore, IDisposable
{
    private readonly HashSet<string> _changed = [];

    /// <summary>Holds the file against any other connection, of this process or another, until disposed.</summary>
    /// <exception cref="ProfileException">The file is in use, or cannot be opened for writing.</exception>
    public SqlitePreferenceStore(string path) => Database = DatabaseFile.Open(path, Load, exclusive: true);

    internal SqliteConnection Database { get; }

    /// <summary>Closes the file. What was not flushed is lost.</summary>
    public void Dispose() => Database.Dispose();

    protected override void OnChanged(string key) => _changed.Add(key);

    protected override bool Store()
    {
        if (_changed.Count == 0)
            return true;
        try
        {
            using var transaction = Database.BeginTransaction();
            foreach (var key in _changed)
                Write(key);
            transaction.Commit();
        }
        catch (SqliteException e)
        {
            Log.Error($"Could not write {Path.GetFileName(Database.DataSource)}; the last save stays. {e.Message}");
            return false;
        }
        _changed.Clear();
        return true;
    }

    private void Write(string key)
    {
        if (!Values.TryGetValue(key, out var value))
        {
            Database.Execute("DELETE FROM preferences WHERE key = @1", key);
            return;
        }
        var type = value switch
        {
            int => "int",
            float => "float",
            _ => "text",
        };
        var text = Convert.ToString(value, CultureInfo.InvariantCulture);
        Database.Execute("REPLACE INTO preferences VALUES (@1, @2, @3)", key, type, text);
    }

    private void Load(SqliteConnection database)
    {
        Values.Clear();
        database.Execute("CREATE TABLE IF NOT EXISTS preferences (key TEXT PRIMARY KEY, type TEXT, value TEXT)");
        _changed.Clear();
        List<string[]> unreadable = [];
        foreach (var row in database.Rows("SELECT key, type, value FROM preferences"))
        {
            if (Parse(row[1], row[2]) is { } value)
                Values[row[0]] = value;
            else
                unreadable.Add(row);
        }
        foreach (var row in unreadable)
            SetAside(Path.GetFileName(database.DataSource), row[0], row[1], row[2]);
    }

    /// <summary>
    /// One row that can't be read starts afresh alone: its text moves to a text row beside it, which the next flush
    /// writes, and an earlier one is never replaced.
    /// </summary>
    private void SetAside(string file, string key, string type, string text)
    {
        var keptKey = $"{key}_damaged";
        for (var number = 2; Values.TryGetValue(keptKey, out var kept) && !text.Equals(kept); number++)
            keptKey = $"{key}_damaged_{number}";
        Values[keptKey] = text;
        _changed.Add(keptKey);
        _changed.Add(key);
        var shown = text.Length > 40 ? text[..40] + "…" : text;
        Log.Warning(
            $"{file}: {key} holds the {type} '{shown}', which can't be read: it starts afresh, and its text is kept "
                + $"under {keptKey}"
        );
    }

    private static object? Parse(string type, string text) =>
        type switch
        {
            "text" => text,
            "int" when int.TryParse(text, CultureInfo.InvariantCulture, out var whole) => whole,
            "float" when float.TryParse(text, CultureInfo.InvariantCulture, out var real) => real,
            _ => null,
        };
}

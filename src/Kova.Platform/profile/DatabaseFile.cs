using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Kova.Platform;

/// <summary>Opens the profile's SQLite files, and sets a damaged one aside instead of writing over it.</summary>
internal static class DatabaseFile
{
    public const string InMemory = ":memory:";

    /// <summary>How long a file that another copy of the game holds is waited for before the start is refused.</summary>
    private const int SecondsToWaitForTheLock = 1;

    /// <param name="prepare">Creates missing tables and reads what is needed; runs again on a fresh file.</param>
    /// <param name="exclusive">
    /// The connection holds the file against every other until it closes: a second copy of the game is refused, whatever
    /// becomes of the profile's other files meanwhile. The journal's index is then kept in memory, not in a mapped
    /// "-shm" file, which ended the process when it could not be written.
    /// </param>
    /// <exception cref="ProfileException">The file is held by another copy, or cannot be opened for writing.</exception>
    public static SqliteConnection Open(string path, Action<SqliteConnection> prepare, bool exclusive = false)
    {
        try
        {
            try
            {
                return OpenChecked(path, prepare, exclusive);
            }
            catch (Exception e) when (IsDamage(e))
            {
                Log.Error($"{Path.GetFileName(path)} is damaged and was kept as {SetAside(path)}: {e.Message}");
                return OpenChecked(path, prepare, exclusive);
            }
        }
        catch (SqliteException e) when (e.SqliteErrorCode is raw.SQLITE_BUSY or raw.SQLITE_LOCKED)
        {
            throw new ProfileException(Profile.InUse(Path.GetDirectoryName(path)!), e);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new ProfileException($"Cannot open {path}: {e.Message}", e);
        }
    }

    private static SqliteConnection OpenChecked(string path, Action<SqliteConnection> prepare, bool exclusive)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var database = new SqliteConnection(settings.ToString());
        try
        {
            database.Open();
            if (raw.sqlite3_db_readonly(database.Handle, "main") == 1)
                throw new UnauthorizedAccessException("the file is read-only.");
            if (exclusive)
                TakeLock(database);
            if (database.Text("PRAGMA quick_check(1)") != "ok")
                throw new InvalidDataException("its pages do not add up.");
            database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
            prepare(database);
            return database;
        }
        catch
        {
            // An ordinary close would fold the journal into the file that has just proved doubtful.
            if (database.Handle is { } handle)
                raw.sqlite3_db_config(handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
            database.Dispose();
            throw;
        }
    }

    /// <summary>Before anything reads the file, so that its journal is never opened with a shared index.</summary>
    private static void TakeLock(SqliteConnection database)
    {
        database.Execute("PRAGMA locking_mode = EXCLUSIVE");
        using var write = database.CreateCommand();
        write.CommandText = "BEGIN EXCLUSIVE; COMMIT";
        write.CommandTimeout = SecondsToWaitForTheLock;
        write.ExecuteNonQuery();
    }

    private static bool IsDamage(Exception e) =>
        e
            is InvalidDataException
                or SqliteException { SqliteErrorCode: raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB or raw.SQLITE_ERROR };

    private static string SetAside(string path)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        foreach (var suffix in (string[])["-wal", "-shm", ""])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, kept + suffix);
        }
        return Path.GetFileName(kept);
    }
}

/*
 * Keeps players' data, balances, language and credited purchases in SQLite, keyed by player id, on
 * the same connection that the login and link methods use. The connection opens on first use and
 * is held until disposal. Writes that must stand or fall together share a transaction, which rolls
 * back if it is disposed before its commit.
 */
using Microsoft.Data.Sqlite;

namespace Kova.Platform;

/// <summary>The local backend's accounts, in an SQLite file that several profiles may share.</summary>
internal sealed partial class BackendDatabase(string path) : IDisposable
{
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, joined INTEGER, language TEXT);
        CREATE TABLE IF NOT EXISTS devices (id TEXT PRIMARY KEY, player TEXT);
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, name TEXT, player TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS data (player TEXT, key TEXT, value TEXT, PRIMARY KEY (player, key));
        CREATE TABLE IF NOT EXISTS balances (player TEXT, code TEXT, amount INTEGER, PRIMARY KEY (player, code));
        CREATE TABLE IF NOT EXISTS credited (purchase TEXT PRIMARY KEY);
        """;

    private SqliteConnection? _connection;

    /// <summary>Makes a random id of the given count of hex digits, for a new player.</summary>
    public Func<int, string> NewId { get; init; } = LocalServices.RandomId;

    /// <summary>
    /// The schema goes along with the opening; its IF NOT EXISTS clauses leave the tables of an
    /// existing file as they are.
    /// </summary>
    private SqliteConnection Sql => _connection ??= DatabaseFile.Open(path, database => database.Execute(Schema));

    /// <summary>
    /// Reads the ticks that CreatePlayer stored in UTC. The player must exist, since parsing a
    /// missing row's null throws.
    /// </summary>
    public DateTime Joined(string player) =>
        new(long.Parse(Sql.Text("SELECT joined FROM players WHERE id = @1", player)!), DateTimeKind.Utc);

    /// <summary>The code of the language that the player's game last reported; empty before it reports one.</summary>
    public string Language(string player) => Sql.Text("SELECT language FROM players WHERE id = @1", player) ?? "";

    public void SetLanguage(string player, string locale) =>
        Sql.Execute("UPDATE players SET language = @2 WHERE id = @1", player, locale);

    public Dictionary<string, string> Data(string player) =>
        Sql.Rows("SELECT key, value FROM data WHERE player = @1", player).ToDictionary(row => row[0], row => row[1]);

    public void UpdateData(string player, Dictionary<string, string> write, string[] remove)
    {
        using var transaction = Sql.BeginTransaction();
        foreach (var (key, value) in write)
            Sql.Execute("REPLACE INTO data VALUES (@1, @2, @3)", player, key, value);
        // Removals run last, so a key given in both arguments ends up absent.
        foreach (var key in remove)
            Sql.Execute("DELETE FROM data WHERE player = @1 AND key = @2", player, key);
        transaction.Commit();
    }

    public Dictionary<string, int> Balances(string player) =>
        CurrencyCodes.All.ToDictionary(code => code, code => Balance(player, code));

    public int ChangeBalance(string player, string code, int change)
    {
        // Adding as long and then clamping stops a wrap: 2,147,483,600 plus 100 gives
        // 2,147,483,647, not a negative balance.
        var balance = int.CreateSaturating((long)Balance(player, code) + change);
        Sql.Execute("REPLACE INTO balances VALUES (@1, @2, @3)", player, code, balance);
        return balance;
    }

    /// <summary>Adds a purchase's gold, unless that purchase has been credited before.</summary>
    public void CreditOnce(string purchase, string player, int gold)
    {
        using var transaction = Sql.BeginTransaction();
        // A purchase id already present inserts no row, so the count is 0 and the gold is skipped.
        // The shared transaction keeps a purchase from being marked without its gold.
        if (Sql.Execute("INSERT OR IGNORE INTO credited VALUES (@1)", purchase) > 0)
            ChangeBalance(player, CurrencyCodes.Gold, gold);
        transaction.Commit();
    }

    public void Dispose() => _connection?.Dispose();

    /// <summary>
    /// A missing row reads as 0 and is not inserted, because IsUntouched takes a balance row as
    /// proof that the player has been written to.
    /// </summary>
    private int Balance(string player, string code) =>
        int.Parse(Sql.Text("SELECT amount FROM balances WHERE player = @1 AND code = @2", player, code) ?? "0");
}

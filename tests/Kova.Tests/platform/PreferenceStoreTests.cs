/*
 * Checks that the SQLite preference store keeps exactly what was flushed, and how it recovers from
 * a full disk, a damaged file and single unreadable rows. Most tests write through one store,
 * dispose it, harm the file or its rows, and open a second store on the same path. The first must
 * be disposed before that, because a store holds its file against other readers.
 */
namespace Kova.Tests;

public sealed class PreferenceStoreTests : ProfileTest
{
    private string Database => PathOf("preferences.db");

    [Fact]
    public void OnlyWhatWasFlushedComesBack()
    {
        // Serves as both key and value, with a quote, SQL, a zero character and an emoji, so text
        // that was pasted into a statement or cut at the zero would not come back.
        const string awkward = "'; DROP TABLE preferences; -- ñ\0🧟";
        using (var store = new SqlitePreferenceStore(Database))
        {
            store.SetInt("cleared", 1);
            store.Flush();
            store.DeleteAll();
            store.SetString(awkward, awkward);
            store.SetString("digits", "007");
            store.SetInt("int", int.MinValue);
            store.SetFloat("float", float.NaN);
            store.Flush();
            // Disposing the store doesn't save: this key is missing from the four counted below.
            store.SetInt("unflushed", 1);
        }

        using var again = new SqlitePreferenceStore(Database);
        Assert.Equal(4, again.Keys.Count);
        Assert.Equal(awkward, again.GetString(awkward));
        // The text keeps its zeros, and reading it as an int gives the fallback and not 7.
        Assert.Equal(("007", -1), (again.GetString("digits"), again.GetInt("digits", -1)));
        Assert.Equal((int.MinValue, float.NaN), (again.GetInt("int"), again.GetFloat("float")));
    }

    [Fact]
    public void AFullDiskKeepsTheLastSaveAndTheNextFlushTriesAgain()
    {
        using var store = new SqlitePreferenceStore(Database);
        store.SetInt("gold", 1);
        store.Flush();

        // Eight pages hold 32 KB at SQLite's default page size, far too little for the 200,000
        // characters below.
        store.Database.Execute("PRAGMA max_page_count = 8");
        store.SetInt("gold", 2);
        store.SetString("heroes", new string('x', 200_000));
        Assert.False(store.Flush());
        ExpectError("full");
        // The new gold value would have fitted by itself, but a flush is saved whole or not at
        // all.
        Assert.Equal((1, false), OnDisk());

        store.Database.Execute("PRAGMA max_page_count = 10000");
        // Nothing is set again in between, so the failed flush must have kept its changes pending.
        Assert.True(store.Flush());
        Assert.Equal((2, true), OnDisk());

        // The store holds its file against any other reader, and sees no more than what was committed to it.
        (int, bool) OnDisk() =>
            (
                int.Parse(store.Database.Text("SELECT value FROM preferences WHERE key = 'gold'")!),
                store.Database.Text("SELECT 1 FROM preferences WHERE key = 'heroes'") is not null
            );
    }

    /// <summary>
    /// Damage at 0 hits the file's header; damage at 4096 leaves the header whole and starts
    /// further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void EachDamagedFileIsSetAsideUntouched(int damageFrom)
    {
        foreach (var round in (int[])[1, 2])
        {
            using (var store = new SqlitePreferenceStore(Database))
            {
                store.SetInt("round", round);
                store.Flush();
            }
            var damaged = File.ReadAllBytes(Database);
            // The fill differs by round (0xF1, then 0xF2), so the two files set aside can be told
            // apart, and the second must not overwrite the first.
            damaged.AsSpan(damageFrom, 200).Fill((byte)(0xF0 + round));
            File.WriteAllBytes(Database, damaged);

            using var fresh = new SqlitePreferenceStore(Database);
            ExpectError("is damaged");
            Assert.Empty(fresh.Keys);
            Assert.Equal(damaged, File.ReadAllBytes($"{Database}.damaged-{round}"));
        }
    }

    [Fact]
    public void ARowThatCantBeReadStartsAfreshAloneAndKeepsItsText()
    {
        using (var store = new SqlitePreferenceStore(Database))
        {
            store.SetInt("PreferPlayerPref", 1);
            store.SetFloat("volume", 0.5f);
            store.SetString("PLAYER_STATE_META", "{}");
            // Takes the name that the unreadable "totals" would be moved to, so its text has to go
            // to totals_damaged_2.
            store.SetString("totals_damaged", "earlier");
            store.SetInt("totals", 7);
            store.Flush();
            // Spoils three rows in three ways: text in an int, a type that doesn't exist, and an
            // empty float.
            store.Database.Execute("UPDATE preferences SET value = 'x' WHERE key = 'PreferPlayerPref'");
            store.Database.Execute("UPDATE preferences SET type = 'inu' WHERE key = 'totals'");
            store.Database.Execute("UPDATE preferences SET value = '' WHERE key = 'volume'");
        }

        foreach (var round in (int[])[1, 2])
        {
            using var store = new SqlitePreferenceStore(Database);
            // Bad rows alone must not cause the whole file to be set aside.
            Assert.False(File.Exists($"{Database}.damaged-1"));
            Assert.Equal("{}", store.GetString("PLAYER_STATE_META"));
            Assert.False(store.HasKey("PreferPlayerPref") || store.HasKey("totals") || store.HasKey("volume"));
            Assert.Equal(
                ("x", "", "earlier", "7"),
                (
                    store.GetString("PreferPlayerPref_damaged"),
                    store.GetString("volume_damaged"),
                    store.GetString("totals_damaged"),
                    store.GetString("totals_damaged_2")
                )
            );
            var warnings = Logged
                .Where(entry => entry.Message.Contains("can't be read"))
                .Select(entry => entry.Message);
            // One warning for each spoiled row in the first round. The second finds them already
            // moved and stays silent.
            Assert.Equal(round == 1 ? 3 : 0, warnings.Count());
            if (round == 1)
                Assert.Contains(
                    warnings,
                    message => message.Contains("totals holds the inu '7'") && message.Contains("totals_damaged_2")
                );
            // The query above reads Logged afresh on each use, so this comes after the last check.
            // The flush then saves the moved rows for the second round.
            Logged.Clear();
            store.Flush();
        }
    }
}

/*
 * Checks that a profile folder serves one running copy at a time and that its contents outlast
 * restarts, damage and deleted files. Most tests run through OnProfile, which holds the profile
 * open while the given action runs and releases it afterwards. A second opening inside the action
 * must therefore fail, while another OnProfile on the same name acts as a restart that reads what
 * the previous one left on disk.
 */
using System.Runtime.InteropServices;

namespace Kova.Tests;

public sealed class ProfileFolderTests : ProfileTest
{
    [Fact]
    public void AProfileInUseOrUnwritableIsRefused()
    {
        using (Profile.Open(Folder))
            Assert.Contains("Another copy", Assert.Throws<ProfileException>(() => Profile.Open(Folder)).Message);
        Profile.Open(Folder).Dispose();

        // The openings above left a file named lock in Folder, so no folder can be made beneath
        // that path.
        Assert.Contains("Cannot write", Assert.Throws<ProfileException>(() => Profile.Open(PathOf("lock/x"))).Message);
    }

    [Fact]
    public void ASecondCopyIsRefusedWhenTheLockFileIsDeletedAndNothingOfTheFirstIsTouched()
    {
        OnProfile(
            "a",
            () =>
            {
                Services.Preferences.SetInt("gold", 7);
                Services.Preferences.Flush();
                // Once the file is gone, a second copy could create and lock a new one, so the
                // refusal must rest on something else.
                File.Delete(PathOf("a/lock"));
                ExpectRefused("a");
                // A file of that name would mean that the refused opening had set a database of
                // the running copy aside as damaged.
                Assert.Empty(Directory.GetFiles(PathOf("a"), "*.damaged-*"));
                // The journal's index is held in memory, not in a mapped file that a full or locked disk could take away.
                Assert.False(File.Exists(PathOf("a/preferences.db-shm")));
            }
        );
        OnProfile("a", () => Assert.Equal(7, Services.Preferences.GetInt("gold")));
    }

    [Fact]
    public void ASecondCopyIsRefusedWhenTheLockFileAndBothDatabasesAreDeleted()
    {
        OnProfile(
            "a",
            () =>
            {
                // Without the databases, a lock held on them cannot be met by path either, which
                // leaves the lock on the folder itself.
                foreach (var file in (string[])["lock", "preferences.db", "services.db"])
                    File.Delete(PathOf($"a/{file}"));
                ExpectRefused("a");
            }
        );
        Profile.Open(PathOf("a")).Dispose();
    }

    [Fact]
    public void TheSaveItselfRefusesASecondConnectionWhileTheGameRuns()
    {
        OnProfile(
            "a",
            () =>
            {
                // This goes past Profile.Open and its locks, so the refusal has to come from the
                // open database.
                var refusal = Assert.Throws<ProfileException>(() =>
                    new SqlitePreferenceStore(PathOf("a/preferences.db"))
                );
                Assert.Equal($"Another copy of KOVA is already using the profile {PathOf("a")}.", refusal.Message);
            }
        );
    }

    [Fact]
    public void WhereTheFolderCannotBeLockedTheLockFileAloneGuardsItAndTheLogSaysSo()
    {
        // The delegate is static and shared, so it is put back in the finally block; otherwise
        // later openings would also fail to lock their folders.
        var locking = Profile.LockDescriptor;
        // A file system that keeps no locks on folders.
        Profile.LockDescriptor = (_, _) =>
        {
            Marshal.SetLastPInvokeError(95);
            return -1;
        };
        try
        {
            using (PlatformSession.StartUnattended(PathOf("a"), TextWriter.Null))
                ExpectRefused("a");
        }
        finally
        {
            Profile.LockDescriptor = locking;
        }
        // Single also proves that the warning is logged once, although a second opening was tried
        // during the session.
        Assert.EndsWith(
            $" Warning: The profile folder {PathOf("a")} could not be locked (error 95); the lock file alone guards it.",
            Assert.Single(File.ReadLines(PathOf("a/kova.log")), line => line.Contains("could not be locked"))
        );

        using (PlatformSession.StartUnattended(PathOf("b"), TextWriter.Null))
            ExpectRefused("b");
        Assert.DoesNotContain(File.ReadLines(PathOf("b/kova.log")), line => line.Contains("could not be locked"));
    }

    /// <summary>
    /// Call this while the profile is held: on a free one Profile.Open succeeds and the assertion
    /// fails.
    /// </summary>
    private void ExpectRefused(string profile)
    {
        var refusal = Assert.Throws<ProfileException>(() => Profile.Open(PathOf(profile)));
        Assert.Equal($"Another copy of KOVA is already using the profile {PathOf(profile)}.", refusal.Message);
    }

    [Fact]
    public void TheDeviceIdBelongsToTheProfileAndOutlivesThePreferences()
    {
        var id = "";
        OnProfile(
            "a",
            () =>
            {
                id = Services.Device.Id;
                Services.Preferences.DeleteAll();
            }
        );
        OnProfile("a", () => Assert.Equal(id, Services.Device.Id));
        OnProfile("b", () => Assert.NotEqual(id, Services.Device.Id));
    }

    /// <summary>
    /// The id is kept in both services.db and the text file device. The first restart after the
    /// loss must take it from the surviving copy, and the next one must still find it.
    /// </summary>
    [Theory]
    [InlineData("services.db", false)]
    [InlineData("services.db", true)]
    [InlineData("device", false)]
    [InlineData("device", true)]
    public void TheDeviceIdOutlivesTheLossOfEitherOfItsCopies(string file, bool junk)
    {
        var id = "";
        OnProfile("a", () => id = Services.Device.Id);
        if (junk)
            File.WriteAllBytes(PathOf($"a/{file}"), [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 37 + 11))]);
        else
            File.Delete(PathOf($"a/{file}"));

        OnProfile("a", () => Assert.Equal(id, Services.Device.Id));
        // Of the four cases, a junk database is the one expected to log damage.
        if (junk && file == "services.db")
            ExpectError("is damaged");
        OnProfile("a", () => Assert.Equal(id, Services.Device.Id));
        Assert.Equal(id, File.ReadAllText(PathOf("a/device")).Trim());
    }

    /// <summary>
    /// One bad value voids the whole file: in the second case piggyBankActive is validly false, yet
    /// the shipped "true" is read.
    /// </summary>
    [Theory]
    [InlineData("""{ "features": { "piggyBankActive": false } }""", "false")]
    [InlineData("""{ "features": { "piggyBankActive": false }, "broken": 1 }""", "true")]
    [InlineData("{ oops", "true")]
    public void AProfilesSettingsOverrideTheShippedOnesUnlessMalformed(string json, string piggyBank)
    {
        File.WriteAllText(PathOf("settings.json"), json);
        OnProfile(
            "",
            () =>
            {
                Assert.Equal(piggyBank, Services.Settings.GetString("features.piggyBankActive"));
                Assert.Equal("true", Services.Settings.GetString("features.discountLabActive"));
            }
        );
        if (piggyBank == "true")
            ExpectError("Ignoring");
    }

    [Fact]
    public void ABoundedFileKeepsTheNewestLines()
    {
        using (var file = new BoundedFile(PathOf("log"), limitBytes: 100))
        {
            for (var line = 0; line < 500; line++)
                file.Append($"line {line}");
        }
        // The 500 lines come to over 4,000 bytes, so old ones must go. The limit holds for each
        // file left in the folder, and an empty file fails too.
        Assert.All(Directory.GetFiles(Folder), path => Assert.InRange(new FileInfo(path).Length, 1, 100));
        Assert.Equal("line 499", File.ReadLines(PathOf("log")).Last());
    }
}

/*
 * Checks how an old encrypted save file is combined with the preferences. Each test writes the
 * file and the preferences inside a profile and then loads the state. The file wins at first,
 * fills only missing slots once something has been saved, and is ignored when it cannot be read.
 */
using System.Text.Json;

namespace Kova.Tests;

public sealed class LegacySaveTests : ProfileTest
{
    private static string FilePath => Path.Combine(Services.DataFolder, "SaveFile.es3");

    private static PlayerPersistentState Load() =>
        PlayerPersistentState.Load(TestCatalogue.Config().EquipmentCollectionData);

    [Fact]
    public void TheOldFileLeadsUntilTheFirstSaveThenOnlyFillsGaps() =>
        OnProfile(
            "player",
            () =>
            {
                // Each slot is JSON text held as a string inside the outer JSON, which is then
                // encrypted as a whole.
                var slots = new Dictionary<string, string>
                {
                    [PlayerStateKeys.revives] = """{"revives":3}""",
                    [PlayerStateKeys.gold] = """{"_syncedValue":9}""",
                };
                File.WriteAllText(
                    FilePath,
                    AesOperation.EncryptString(PlayerPersistentState.aesKey, JsonSerializer.Serialize(slots))
                );
                // The preferences disagree on revives and have no gold, so the loads show which
                // source was used for each.
                Services.Preferences.SetString(PlayerStateKeys.revives, """{"revives":1}""");

                var state = Load();
                Assert.Equal(3, state.Revives.revives);

                state.Revives.revives = 4;
                state.Save(SavingSlot.Revives);
                // After the save, revives come from the preferences, while gold is still found
                // only in the file.
                Assert.True(Load() is { Revives.revives: 4, Gold.Value: 9 });

                state.ClearProfile();
                // A file left behind would bring the 9 gold back on the next load.
                Assert.False(File.Exists(FilePath));
                Assert.True(Load() is { Revives.revives: 0, Gold.Value: 0 });
            }
        );

    /// <summary>
    /// The first text fails as Base64. The second is valid Base64, so it gets as far as decryption.
    /// </summary>
    [Theory]
    [InlineData("not base 64")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void ADamagedOldFileCountsAsNone(string text) =>
        OnProfile(
            "player",
            () =>
            {
                File.WriteAllText(FilePath, text);
                Services.Preferences.SetString(PlayerStateKeys.revives, """{"revives":1}""");

                Assert.Equal(1, Load().Revives.revives);
            }
        );
}

/*
 * Checks the repairs made to saves from earlier installs or with inconsistent content. Level ids
 * and the loadout are repaired while State loads, so those tests only store text and read the
 * result. The selected level, skill tokens, gold packs and product ids need Hub's data and are
 * repaired by explicit calls, so those tests set up the records and tables first. Each repair is
 * also given cases that it must leave alone.
 */
namespace Kova.Tests;

public sealed class SaveFixTests : HubTest
{
    [Theory]
    [InlineData("0.13.9", "Looting_02", "Driving_FTUE", 30, 1)]
    [InlineData("", "Looting_02", "Driving_FTUE", 30, 1)]
    [InlineData("0.14.0", "OLD_stage_2", "old_drive", 12, 0)]
    [InlineData("0.14", "OLD_stage_2", "old_drive", 12, 0)]
    public void OnlyOldInstallsGetNewLevelIds(string version, string stage, string drive, int rooms, int highest)
    {
        // An empty version counts as old. "0.14" must behave like "0.14.0", although
        // System.Version sorts the shorter form first, because it takes a missing part as -1.
        Store.SetString(PlayerStateKeys.meta, $$"""{"installVersion":"{{version}}"}""");
        Store.SetString(
            PlayerStateKeys.playerProfile,
            """{"currentLevelID":"OLD_stage_2","currentDrivingLevelID":"old_drive"}"""
        );
        Store.SetString(
            PlayerStateKeys.level,
            """{"_levelSaveData":[{"levelID":"old_stage_2","numberOfLootGameBeat":1,"_highestRoomBeat":12}]}"""
        );

        Assert.Equal((stage, drive), (State.PlayerProfile.currentLevelID, State.PlayerProfile.currentDrivingLevelID));
        // A converted record with one win reports 30 rooms instead of its stored 12. In the
        // unconverted cases the id is found although it is stored in lower case.
        Assert.Equal(rooms, State.PlayerLevelSaveData.GetLootingLevelSaveData(stage)!.HighestClearedRoomNumber);
        Assert.Equal(highest, State.PlayerLevelSaveData.HighestLootingLevelIndex);
    }

    [Fact]
    public void ALockedSelectionFallsBackToTheLastUnlockedLevel()
    {
        State.PlayerLevelSaveData.UnlockLootingLevel("Looting_02", 1);
        // Looting_03 has never been unlocked, so the selection must move back to Looting_02, the
        // last level that is.
        State.PlayerProfile.currentLevelID = "Looting_03";

        State.FixSelectedLevel(Hub);

        Assert.Equal("Looting_02", State.PlayerProfile.currentLevelID);
    }

    [Fact]
    public void TheLoadoutTakesTheHerosOldItemsAndDropsUnownedOnes()
    {
        Store.SetString(
            PlayerStateKeys.playerEquipmentData,
            """{"_equipmentSaveData":[{"equipmentTypeID":"helmet_03","guid":"h"}]}"""
        );
        // Id "x" belongs to no owned item, and "h" is owned but is a helmet, so neither may stay
        // where the loadout has it. The hero's own helmet field is the older place from which "h"
        // is taken over.
        Store.SetString(
            PlayerStateKeys.hero,
            """{"_heroSaveData":[{"heroTypeID":"hero_001","_currentHelmetID":"h"}],"_loadout":{"weapon":"x","boots":"x","techPartsAttack2":"h"}}"""
        );

        var loadout = State.PlayerHeroSaveData.Loadout;

        // The stored equipment has no weapon, so one is added after the helmet, at index 1, and
        // equipped.
        Assert.Equal([State.PlayerEquipmentSaveData.EquipmentSaveData[1].guid, "h"], loadout.EquipmentEnumerator());
        Assert.False(loadout.IsAnyTechPartEquipped);
        // The old field is emptied once its item has moved, and a star rating missing from the
        // text becomes 1.
        Assert.True(State.PlayerHeroSaveData.HeroSaveData is [{ CurrentHelmetID: "", StarRating: 1 }]);
    }

    // The second stage won at heat 1 and 2 pays 1 + 2 tokens; its heat 3 is not won, and an unknown stage pays none.
    [Theory]
    [InlineData(0, 3)]
    [InlineData(5, 5)]
    public void SkillTokensOfWonHeatStagesAreCountedAndNeverTakenAway(int earnt, int counted)
    {
        Hub._databaseLoader = Hub.GameObject.AddComponent<DatabaseLoader>();
        // Load is an iterator, so nothing in it runs until MoveNext, which carries it to its first
        // yield.
        Hub._databaseLoader.Load().MoveNext();
        // Heat d of the second stage pays 2^(d - 1) tokens.
        var heats = Enumerable.Range(1, 3).ToArray();
        Table<HeatModeConfig>.Use(
            heats.Select(d => new HeatModeConfig
            {
                Stage = 2,
                Difficulty = d,
                SkillTreeTokens = 1 << (d - 1),
            })
        );
        Hub.HeatModeManager._difficultyConfigs =
        [
            .. heats.Select(d => new HeatModeManager.DifficultyConfig { difficulty = d }),
        ];
        var levels = State.PlayerLevelSaveData;
        // Heats 1 and 2 are won, which gives 1 + 2 = 3. Counting the unwon heat 3 as well would
        // give 7, more than either expected value.
        levels.UnlockLootingLevel("Looting_02", 1)!.heatModeCompleted = 2;
        levels.LootingLevelSaveData.Add(new LevelSaveData { levelID = "no_such_stage", heatModeCompleted = 3 });
        State.PlayerTokenSaveData.skillTokensEarnt = earnt;

        State.FixSkillTreeToken(Hub);

        // The larger number stays: 0 rises to 3, while 5 is not cut down to 3.
        Assert.Equal(counted, State.PlayerTokenSaveData.skillTokensEarnt);
    }

    [Theory]
    [InlineData("1.19.5", 60, true)]
    [InlineData("1.19.5", 0, false)]
    [InlineData("1.20.0", 60, false)]
    [InlineData("1.20", 60, false)]
    [InlineData("1.19.9.7", 60, true)]
    [InlineData("soon", 60, false)]
    public void GoldPacksAreResetForOldInstallsBeforeTheEndDate(string version, int secondsLeft, bool isReset)
    {
        // The end itself is already too late: with 0 seconds left nothing is reset.
        Hub.StoreManager.IAPSettings._endDateGoldPackReset2025 = Now + secondsLeft;
        var meta = State.MetaSaveData;
        meta.installVersion = version;
        meta.purchasedGoldPacks.Add("gold_1");

        // Versions below 1.20.0 qualify, including the four-part 1.19.9.7. "1.20" counts as
        // 1.20.0, and "soon", which is no version, gives no reset and must not throw.
        State.CheckGoldPackReset(Hub);

        Assert.Equal(
            (isReset, isReset, isReset),
            (
                meta.purchasedGoldPacks.Count == 0,
                meta.goldpackReset2025Consumed,
                Hub.NewsManager.NeedToShowGoldPackReset2025
            )
        );
    }

    [Fact]
    public void ProductsOfOtherFamiliesLeaveThePackLists()
    {
        Table<StageBundle>.Use(new StageBundle { name = "stage" }, new StageBundle { name = "both" });
        Table<EquipmentBundle>.Use(new EquipmentBundle { name = "gun" });
        Hub.StoreManager.IAPSettings._goldPacks = [new() { iapProductID = "gold" }, new() { iapProductID = "both" }];
        var meta = State.MetaSaveData;
        meta.purchasedStagePacks = ["gold", "stage", "gun", "both", "unknown"];
        // The spread makes a second list, so removing an id from one cannot change the other.
        meta.purchasedEquipmentPacks = [.. meta.purchasedStagePacks];

        meta.FixProductIDs(Hub);

        // An id leaves a list when another family knows it and the list's own does not. "both" is
        // a stage bundle as well as a gold pack, so it stays here but leaves the equipment list;
        // "unknown" belongs to no family and stays in each.
        Assert.Equal(["stage", "both", "unknown"], meta.purchasedStagePacks);
        Assert.Equal(["gun", "unknown"], meta.purchasedEquipmentPacks);
    }
}

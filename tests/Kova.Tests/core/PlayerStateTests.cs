/*
 * Checks PlayerPersistentState as a whole: its defaults, which slots a save writes, how stored
 * texts are loaded, and how rewards and backups reach the records. Tests put JSON into Store under
 * a slot's key and then read State, or change State and look at the keys in Store. Restart stands
 * between the two where a result must survive being loaded again. Text that is to be loaded has to
 * be stored before the test first reads the state built from it.
 */
namespace Kova.Tests;

public sealed class PlayerStateTests : HubTest
{
    // A synced slot's dirty mark is cloud bookkeeping beside the slot, not a slot.
    private static string[] WrittenSlots =>
        [.. Store.Keys.Where(key => key.StartsWith("PLAYER_STATE") && !key.EndsWith("_local_dirty")).Order()];

    [Fact]
    public void ANewPlayerHasTheStartingKitAndNothingIsWritten()
    {
        var weapon = Assert.Single(State.PlayerEquipmentSaveData.EquipmentSaveData);

        Assert.Equal(("weapon_02", weapon.guid), (weapon.equipmentTypeID, State.PlayerHeroSaveData.Loadout.weapon));
        Assert.True(State.PlayerCarSaveData.OwnsCar("car_00") && State.PlayerHeroSaveData.IsHeroUnlocked("hero_001"));
        Assert.True(State.TryGetCurrentLevelSaveData(LootingGameMode.Standard, out _));
        Assert.NotNull(State.CurrentDrivingLevelSaveData);
        // Only records that derive from CloudSavingObject carry LocalDataNotFound, so the other
        // slots, such as Gold and Cash, are not among the 22.
        Assert.Equal(
            22,
            SaveSlot.All.Count(slot => slot.Record(State) is CloudSavingObject { LocalDataNotFound: true })
        );
        // Checked last, so that reading the defaults above is also shown to write nothing.
        Assert.Empty(Store.Keys);
    }

    [Theory]
    [InlineData(SavingSlot.Revives, "PLAYER_STATE_REVIVES", """{"remoteSavingSyncIndex":-1,"revives":0}""")]
    [InlineData(
        SavingSlot.SurvivalModeData,
        "PLAYER_STATE_SURVIVAL_MODE_DATA",
        """{"remoteSavingSyncIndex":-1,"eventHistory":[]}"""
    )]
    [InlineData(
        SavingSlot.MerchantExchange,
        "PLAYER_STATE_MERCHANGE_EXCHANGE",
        """{"remoteSavingSyncIndex":-1,"activePrizeTable":-1,"resetTime":-1,"purchaseHistory":[]}"""
    )]
    [InlineData(SavingSlot.Gold, "PLAYER_STATE_GOLD", """{"_syncedValue":0,"_syncedTime":-1,"_lootingRewardGold":0,""")]
    [InlineData(
        SavingSlot.Level,
        "PLAYER_STATE_LEVEL",
        """{"remoteSavingSyncIndex":-1,"_levelSaveData":[{"levelID":"Looting_01","""
    )]
    public void AFlagWritesItsSlotAlone(SavingSlot flag, string key, string start)
    {
        State.Save(flag);

        Assert.Equal([key], WrittenSlots);
        // Only the start is compared, which lets a case stop before the fields it does not pin, as
        // those for gold and level do.
        Assert.StartsWith(start, Store.GetString(key));
    }

    [Fact]
    public void NestedScopesWriteOnceAtTheOuterEnd()
    {
        using (new PlayerPersistentState.QueueSavingScope(State))
        {
            State.Save(SavingSlot.Gold);
            using (new PlayerPersistentState.QueueSavingScope(State))
                State.Save(SavingSlot.Hero);
            // Closing the inner scope must not write, because the outer one is still open; both
            // queued flags go out together when that ends, with a single flush.
            Assert.Empty(WrittenSlots);
        }

        Assert.Equal([PlayerStateKeys.gold, PlayerStateKeys.hero], WrittenSlots);
        Assert.Equal(1, Store.FlushCount);
    }

    [Theory]
    [InlineData("{\"revives\":4")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"revives\":\"many\"}")]
    [InlineData("{\"revives\":99999999999}")]
    public void ADamagedTextIsLoggedAndKeptBesideEarlierOnes(string text)
    {
        // The damaged key is already taken, so the new text has to go under another key that also
        // contains "_damaged" instead of replacing the earlier one.
        Store.SetString("PLAYER_STATE_REVIVES_damaged", "earlier");
        Store.SetString(PlayerStateKeys.revives, text);
        // Each text fails in its own way: cut short, null, an array, a word for a number, and a
        // number beyond the 32-bit range. In each case the record falls back to its defaults and
        // counts as not found.
        Assert.True(State.Revives is { revives: 0, LocalDataNotFound: true });

        Restart();
        // Saving all slots overwrites the revives key itself, so only the copies set aside can
        // still hold the damaged text afterwards.
        State.Save(SavingSlot.All);

        Assert.True(Warned("PLAYER_STATE_REVIVES is damaged"));
        Assert.Equal(
            ["earlier", text],
            WrittenSlots.Where(key => key.Contains("_damaged")).Select(key => Store.GetString(key))
        );
    }

    [Fact]
    public void AFieldUnderANameThatNothingReadsIsNamedInTheLog()
    {
        // One field is known and one is misspelt. The known one must still load, and the other
        // must not turn the whole record into a damaged one.
        Store.SetString(PlayerStateKeys.revives, """{"revives":4,"revivgs":9}""");
        Store.SetString(PlayerStateKeys.playerEquipmentHistory, """{"_histories":[{"epochTime":5,"gpld":1234}]}""");

        Restart();

        Assert.Equal(4, State.Revives.revives);
        Assert.False(State.Revives.LocalDataNotFound);
        Assert.True(Warned("PLAYER_STATE_REVIVES holds what nothing reads, which is dropped: revivgs = 9"));
        // The log gives the path down to the list index, so a dropped value inside a nested record
        // can be traced.
        Assert.True(
            Warned(
                "PLAYER_STATE_EQUIPMENT_HISTORY holds what nothing reads, which is dropped: _histories[0].gpld = 1234"
            )
        );
    }

    [Fact]
    public void OldTextsKeepDefaultsAndRenamedFields()
    {
        Store.SetString(PlayerStateKeys.meta, """{"secondWeaponUnlocked":true}""");
        Store.SetString(PlayerStateKeys.playerEquipmentData, """{"numberOfEquipmentMergePerfectEpic":2}""");

        // The stored secondWeaponUnlocked arrives as weaponStarterPackUnlocked, while
        // piggyBankExpiry, absent from the text, keeps its default of -1 and not the 0 of a plain
        // number.
        Assert.True(State.MetaSaveData is { weaponStarterPackUnlocked: true, piggyBankExpiry: -1 });
        Assert.Equal(Now, State.MetaSaveData.installTime);
        Assert.Equal(2, State.PlayerEquipmentSaveData.numberOfEquipmentMergeEpicPlusOne);
    }

    [Fact]
    public void ARewardReachesItsRecordsAndSavesOnlyThem()
    {
        var drop = new RewardDrop(RewardSource.LootingGameplay)
        {
            heroFood = 3,
            merchantTokens = 7,
            gold = new() { lootingReward = 5 },
        };
        drop.GetOrAddEquipmentDropToken(TokenType.Boot).tokenValue = 2;

        // No save is called here, so the slots found below were written by AddReward itself. One
        // drop touches four records: gold, merchant tokens in meta, food and boot tokens in token,
        // and the first-food mark in tutorial.
        State.AddReward(drop, rewardImmediately: false);
        Restart();

        Assert.Equal(
            [PlayerStateKeys.gold, PlayerStateKeys.meta, PlayerStateKeys.token, PlayerStateKeys.tutorial],
            WrittenSlots
        );
        Assert.Equal((5, 7), (State.Gold.Value, State.MetaSaveData.merchantTokens));
        // Hero food is kept apart from the tokens: TotalTokens is the 2 boot tokens, not 5.
        Assert.True(State.PlayerTokenSaveData is { heroFood: 3, TotalTokens: 2, totalLootingGameplayReward: 2 });
        Assert.True(State.TutorialData.receivedFirstHeroFood);
        // With rewardImmediately false the amounts are already in the records, and UIState holds
        // the same 5 and 7 as not yet rewarded.
        Assert.Equal((5, 7), (UIState.unrewardedGold, UIState.unrewardedMerchantExchangeTokens));
    }

    [Fact]
    public void ABackupRestoresTheRecordsInPlace()
    {
        var revives = State.Revives;
        var backup = new PlayerStateContainer();
        revives.revives = 6;
        backup.ReadFrom(State);
        // ReadFrom takes the state's own record objects, so setting revives to 0 below changes the
        // backup too. The text must therefore be made first, as it alone keeps the 6.
        var text = RecordJson.Write(backup);
        revives.revives = 0;

        RecordJson.Read<PlayerStateContainer>(text)!.WriteTo(State);

        // The variable still points to the record fetched at the start, so reading 6 from it shows
        // that WriteTo filled the existing object and did not swap in a new one.
        Assert.Equal(6, revives.revives);
        Assert.Equal(text, RecordJson.Write(backup));
    }
}

/*
 * Checks the rules inside the progress records: levels, cars, driving pickups, missions, tokens
 * and the stored run. Some tests use the records of State, because they need Hub's level, mission
 * or equipment data; others build a record directly or read it from JSON to reach a stored shape.
 * Most act twice on the same thing, since the common rule is that a repeat must not count,
 * announce or pay again. The last two concern the paused run, whose stored copy must stay
 * independent of the live one.
 */
namespace Kova.Tests;

public sealed class ProgressRecordTests : HubTest
{
    [Fact]
    public void ALevelIsAnnouncedOnceAndTheHighestIsCapped()
    {
        var levels = State.PlayerLevelSaveData;
        var announced = new List<string>();
        levels.onLevelNewlyUnlocked.AddListener(announced.Add);

        var level = levels.UnlockLootingLevel("Looting_02", 1)!;
        // Rooms are passed here as an index from zero, so 9 means that ten rooms are cleared. That
        // beats level index 1, which the other overload calls stage 2, up to room 10 but not room
        // 11.
        level.OnRoomCleared(9);
        Assert.True(
            levels.HasBeatenLootingLevel(1) && levels.HasBeatenLootingLevel(Hub.SceneLoader.SceneCollection, 2, 10)
        );
        Assert.False(
            levels.HasBeatenLootingLevel(2) || levels.HasBeatenLootingLevel(Hub.SceneLoader.SceneCollection, 2, 11)
        );

        // The id differs only in case, so the existing record comes back and no second
        // announcement is made. The index still counts: 50 raises the highest level, but only to
        // the cap of 47.
        Assert.Same(level, levels.UnlockLootingLevel("LOOTING_02", 50));
        Assert.Equal(["Looting_02"], announced);
        Assert.Equal(47, levels.HighestLootingLevelIndex);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 3)]
    [InlineData(45, 7)]
    public void BossesStandAtEveryTenthRoom(int rooms, int bosses)
    {
        var level = new LevelSaveData();

        // The theory gives a number of rooms while the method takes a zero-based index, hence the
        // minus one. The first clear returns true and a repeat false.
        Assert.True(level.OnRoomCleared(rooms - 1));
        Assert.False(level.OnRoomCleared(rooms - 1));
        // Bosses do not come at an even rate: 10 rooms give 1, 29 give 3 and 45 give 7.
        Assert.Equal(bosses, level.GetBossesDefeated());
    }

    [Fact]
    public void ACarPieceStandsForThoseBeforeItAndNeverUnlocksByItself()
    {
        var cars = State.PlayerCarSaveData;
        // The third piece comes before the first on purpose: it sets the count to 3, and the lower
        // piece after it must neither add to that nor reduce it.
        cars.AddReward(
            new(RewardSource.Progress) { carPieceDrops = [Piece(CarPieceOrder.Third), Piece(CarPieceOrder.First)] }
        );
        Assert.True(cars.GetCarSaveData("car_01") is { CarPieceAcquired: 3, Unlocked: false });

        // The hour separates the time of the reward from that of the calls below, so
        // LastCarUnlockedTime can match only one of them.
        Clock.UtcNow += TimeSpan.FromHours(1);
        Assert.False(cars.AddCarPiece("car_01", 0, 4));
        // Three pieces are held and four are needed, so adding 0 returns false and adding 1
        // returns true.
        Assert.True(cars.AddCarPiece("car_01", 1, 4));
        Assert.Equal(Now, cars.LastCarUnlockedTime);

        static CarPieceDrop Piece(CarPieceOrder order) => new() { carTypeID = "car_01", pieceOrder = order };
    }

    [Fact]
    public void RetiredUpgradesAreCarriedButNotCounted()
    {
        var car = RecordJson.Read<CarSaveData>("""{"_ammoLvl":5,"_fuelLvl":2}""")!;
        car.SetUpgradeLevel(CarUpgradeType.Gun, 3);
        car.SetUpgradeLevel(CarUpgradeType.NotUsing_Grip, 9);

        // The stored ammo level 5 and fuel level 2 keep their places in the array, at indexes 5
        // and 10, while the 9 set for grip is ignored.
        Assert.Equal([0, 0, 0, 0, 3, 5, 0, 0, 0, 0, 2], car.UpgradeLevels);
        // Level is gun 3 plus fuel 2. Ammo's 5 is left out of the sum and reads as 0 through
        // GetUpgradeLevel, though the array still carries it.
        Assert.Equal((5, 0), (car.Level, car.GetUpgradeLevel(CarUpgradeType.NotUsing_Ammo)));
    }

    [Fact]
    public void APickupCountsOnceInItsSection()
    {
        var level = new DrivingLevelSaveData();
        foreach (var section in new[] { 0, 1, 0 })
            level.CollectDrivingCollectable(DrivingCollectableDropType.Gold, section, 7);
        // This type adds to TotalAcquiredCollectables, making 3, but not to GetCollected, whose
        // total stays at the 2 gold pickups. The third gold call repeats section 0 and adds
        // nothing.
        level.CollectDrivingCollectable((DrivingCollectableDropType)6, 0, 0);

        Assert.Equal(
            (3, 2, 2),
            (level.TotalAcquiredCollectables, level.GetCollected().gold, level.GetCollected().Total)
        );
        Assert.True(level.IsDrivingCollectableAcquired(DrivingCollectableDropType.Gold, 1, 7));
        Assert.False(level.IsDrivingCollectableAcquired(DrivingCollectableDropType.Cash, 1, 7));
        level.ClearAllCollected();
        Assert.False(level.IsDrivingCollectableAcquired(DrivingCollectableDropType.Gold, 1, 7));
    }

    [Fact]
    public void ASectionStoredInTwoCollectionsFindsPickupsInBoth()
    {
        var level = RecordJson.Read<DrivingLevelSaveData>(
            """{"drivingCollectableCollections":[{"acquiredCollectables":[10003],"levelSectionIndex":2},{"acquiredCollectables":[4],"levelSectionIndex":2}]}"""
        )!;

        // A stored number holds type and index together: 10003 is gold pickup 3 and 4 is cash
        // pickup 4. Both collections name section 2, so a search that stopped at the first would
        // miss the cash.
        Assert.True(level.IsDrivingCollectableAcquired(DrivingCollectableDropType.Gold, 2, 3));
        Assert.True(level.IsDrivingCollectableAcquired(DrivingCollectableDropType.Cash, 2, 4));
        // Index 3 is present only as gold, so the type must be part of the comparison.
        Assert.False(level.IsDrivingCollectableAcquired(DrivingCollectableDropType.Cash, 2, 3));
    }

    [Fact]
    public void AMissionCompletesOnceAtItsTargetAndPaysStarsAndScrap()
    {
        var missions = State.MissionSaveData;
        var completions = 0;
        MissionSaveSlot.onMissionCompleted.AddListener(_ => completions++);
        for (var kills = 0; kills < 3; kills++)
            missions.activeMissions[0].IncrementProgress(target: 10, 7);
        // Steps of 7 towards 10 give 7, then 10 instead of 14, and the third call changes nothing,
        // so the event is raised once.
        Assert.Equal((10, 1), (missions.activeMissions[0].progress, completions));

        missions.completedMissions.Add(8);
        // Mission 8 is already in the completed list, so it is refused and completedMissionCount
        // stays 0.
        Assert.False(missions.CompleteMission(Hub.MissionSystem, State.PlayerTokenSaveData, 8));
        // Two stars also bring 10 car tokens, which is the scrap checked below.
        missions.AddMissionStars(Hub.MissionSystem, State.PlayerTokenSaveData, 2);
        Assert.Equal(
            (0, 2, 10),
            (
                missions.completedMissionCount,
                missions.missionStars,
                State.PlayerTokenSaveData.GetCarTokenCount("any car")
            )
        );
    }

    [Fact]
    public void BlueprintsFromAnUncountedSourceAreLoggedButKept()
    {
        var tokens = State.PlayerTokenSaveData;
        tokens.AddEquipmentToken(TokenType.Weapon, 5, RewardSource.Mail);
        tokens.AddEquipmentToken(TokenType.None, 2, RewardSource.Progress);
        // Only one account exists, so the None tokens were refused outright, whereas the Mail
        // tokens were logged as an error and still added.
        var account = Assert.Single(tokens.TokenSaveData);

        account.SpendToken(6);
        // Spending 6 of 5 must take nothing. Adding the tokens has not marked a change either;
        // only the spend that succeeds does.
        Assert.False(ResourceState.instance.HasChanged());
        account.SpendToken(5);

        Assert.Equal([TokenType.Weapon], ResourceState.instance.changedTokens);
        // Spending lowers Tokens to 0 but leaves TokenEarned at 5, as that counts what came in.
        Assert.Equal((0, 5), (account.Tokens, account.TokenEarned));
        ExpectError("Unable to add 5 tokens with source Mail");
        ExpectError("Cannot add equipment token of type None");
    }

    [Fact]
    public void AStoredRunKeepsItsRewardsAsTheyWereAndSkipsUnknownItems()
    {
        var live = new RewardDrop(RewardSource.LootingGameplay)
        {
            heroFood = 2,
            cash = new() { lootingReward = 30 },
        };
        live.GetOrAddHeroDropToken("hero_002").tokenValue = 1;
        live.equipmentDrops.Add(new() { config = new WeaponConfig { typeID = "gone" } });
        live.equipmentDrops.Add(
            new() { config = Hub.EquipmentCollectionData.GetEquipmentConfig("helmet_03")!, level = 4 }
        );
        State.LastPauseState.rewardDrop.CopyFrom(live);
        // Raised after the copy was taken, so the 1 expected below proves that the stored run
        // holds its own tokens and not the live objects.
        live.dropTokens[0].tokenValue++;
        State.Save(SavingSlot.PauseState);
        Restart();

        // The target already has a revive, and the stored run has none; WriteTo must leave that 1
        // in place.
        var resumed = new RewardDrop(RewardSource.LootingGameplay) { revives = 1 };
        State.LastPauseState.rewardDrop.WriteTo(resumed, Hub.EquipmentCollectionData);

        Assert.True(
            resumed
                is {
                    heroFood: 2,
                    revives: 1,
                    cash.lootingReward: 30,
                    dropTokens: [{ tokenValue: 1 }],
                    equipmentDrops: [{ level: 4 }]
                }
        );
        // The item whose type id is in no collection is skipped with a warning, which leaves only
        // the level 4 helmet in the list.
        Assert.True(Warned("config type id \"gone\""));
    }

    [Fact]
    public void ClearingAStoredRunLeavesTheLiveStatisticsAlone()
    {
        var live = new ResumeStateLootingGameStats { acquiredItems = [AcquiredItem.CreatePowerup(4)] };
        var stored = new PauseStateSaveData
        {
            canResume = true,
            appVersion = "1.0.0",
            roomIndex = 7,
            lootingGameStats = live,
        };

        // The stored state points to the same statistics object as the live run, so Clear has to
        // let go of it and not empty its list.
        stored.Clear();

        Assert.Single(live.acquiredItems);
        // Comparing whole texts covers the fields not named here: after Clear the record must
        // equal a new one in which only appVersion is set.
        Assert.Equal(RecordJson.Write(new PauseStateSaveData { appVersion = "1.0.0" }), RecordJson.Write(stored));
    }
}

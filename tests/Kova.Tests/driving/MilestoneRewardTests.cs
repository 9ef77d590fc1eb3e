/*
 * Tests the rewards paid for progress through looting stages and along driving roads, and what
 * those rewards hold. The constructor refreshes the scene collection, then adds one reward manager
 * for each kind to the hub. Tests write progress straight into the level save data and claim until
 * nothing is left, so the order of the claims matters. The crate test swaps in its own table of
 * rows.
 */
namespace Kova.Tests;

public sealed class MilestoneRewardTests : HubTest
{
    private const string Road = "Driving_01";
    private const string Stage = "Looting_01";

    private readonly LootingRewardManager _looting;
    private readonly DrivingRewardManager _driving;

    public MilestoneRewardTests()
    {
        Hub.UpdateSceneCollection();
        // Boot is the sole token type with a chance, which makes the random draws predictable.
        _looting = Hub._lootingRewardManager = Hub.GameObject.AddComponent<LootingRewardManager>(rewards =>
            (rewards._gameManager, rewards._tokenTypeProbabilities) = (
                Hub,
                new() { values = [TokenType.Boot], probabilities = [1f] }
            )
        );
        _driving = Hub.GameObject.AddComponent<DrivingRewardManager>(rewards => rewards._gameManager = Hub);
    }

    [Fact]
    public void AStagePaysAtEachThirdOfItsRoomsOnceAndInOrder()
    {
        var config = Hub.SceneLoader.SceneCollection.LootingLevelConfigs[0];
        config.metadata.totalRooms = 10;
        // A third of 10 is 3.33 and two thirds 6.67; both are cut down, so the second milestone is
        // at 6 and not 7.
        Assert.Equal(
            [3, 6, 10],
            Enumerable.Range(1, 3).Select(index => LootingRewardManager.GetRoomRequirement(config, index))
        );

        // Room indexes start at 0, so index 5 means six rooms cleared: enough for the milestones
        // at 3 and 6, but not for the one at 10.
        State.PlayerLevelSaveData.GetLootingLevelSaveData(Stage)!.OnRoomCleared(roomIndex: 5);
        Assert.True(_looting.TryGetFirstLootingUnclaimedReward(out var first));
        Assert.Equal(new(Stage, 0, 3), first);
        Assert.Equal(0, _looting.ClaimLootingProgressReward(Stage, 0).RewardIndex);
        // The same call moves on to the next unclaimed reward by itself, and once none is due its
        // drop is null.
        Assert.Equal(1, _looting.ClaimLootingProgressReward(Stage, 0).RewardIndex);
        Assert.Null(_looting.ClaimLootingProgressReward(Stage, 0).Drop);
        Assert.Equal(10, _looting.GetNextMilestoneRoomNumber(Stage));
    }

    [Fact]
    public void ARoadPaysAtItsCheckpointsButItsLastRewardNeedsTheStation()
    {
        Hub.SceneLoader.SceneCollection.DrivingLevelConfigs.Add(
            new() { id = Road, checkPointDistances = [100, 200, 300] }
        );
        var record = State.PlayerLevelSaveData.UnlockDrivingLevel(Road, 1)!;

        record.HighestDistance = 100f;
        // Standing exactly on the checkpoint at 100 is enough. The second claim fails because the
        // next checkpoint is at 200.
        Assert.Equal([true, false], [Claim(), Claim()]);
        record.HighestDistance = 999f;
        // 999 is past all three checkpoints, yet one claim succeeds: the third reward waits for
        // ReachedDestination.
        Assert.Equal([true, false], [Claim(), Claim()]);

        record.ReachedDestination = true;
        Assert.True(_driving.TryClaimDrivingProgressReward(Road, out var last));
        Assert.True(last.cash.progressReward > 0);
        Assert.Equal((0, 0), (last.heroFood, last.GetTokenCount(TokenCategory.Hero)));
        Assert.False(Claim() || _driving.HasUnclaimedReward(Road));

        bool Claim() => _driving.TryClaimDrivingProgressReward(Road, out _);
    }

    [Fact]
    public void AMilestoneCrateHoldsItsFirstRowAndItsHeroPartOnlyOnceHeroesCanBeChosen()
    {
        // Rows count stages and milestones from 1, while the manager is asked from 0. The second
        // row repeats the first one's key with 99 gold, so getting 10 shows that the first match
        // wins.
        Table<MilestoneCrates>.Use(
            Crate(1, 1, EquipmentRarity.TotalRarityLevel, gold: 10),
            Crate(1, 1, EquipmentRarity.Rare, gold: 99),
            Crate(1, 2, EquipmentRarity.Rare, gold: 20)
        );

        var first = _looting.CreateLootingRewardDrop(stageIndex: 0, rewardIndex: 0);
        // TotalRarityLevel in the row gives no equipment. The row's 5 hero food is held back as
        // well, because heroes cannot be chosen yet.
        Assert.Equal(
            (10, 1, 0, 0),
            (first.gold.progressReward, first.techPartsKeys, first.heroFood, first.equipmentDrops.Count)
        );
        Assert.Equal(0, first.GetTokenCount(TokenCategory.Hero));

        Hub.HeroManager._unlockAfterStageNumber = -1;
        var second = _looting.CreateLootingRewardDrop(stageIndex: 0, rewardIndex: 1);
        var item = Assert.Single(second.equipmentDrops);
        // The row spells the weapon's ID in capitals, so the lookup has to ignore case.
        Assert.Equal(
            (PlayerStateDefaults.weapon, EquipmentRarity.Rare, 0),
            (item.config.typeID, item.rarity, item.level)
        );
        Assert.Equal((5, 2), (second.heroFood, second.GetOrAddHeroDropToken("hero_001").tokenValue));

        // No row exists for the third milestone: the manager logs an error and still returns a
        // drop, with nothing in it, rather than null.
        var missing = _looting.CreateLootingRewardDrop(stageIndex: 0, rewardIndex: 2);
        ExpectError("Stage 0 Milestone 2 Level reward not setup in the Database");
        Assert.Equal((0, 0), (missing.gold.progressReward, missing.techPartsKeys));

        static MilestoneCrates Crate(int stage, int milestone, EquipmentRarity rarity, int gold) =>
            new()
            {
                LevelIndex = stage,
                MilestoneIndex = milestone,
                Gold = gold,
                EquipmentID = PlayerStateDefaults.weapon.ToUpperInvariant(),
                EquipmentRarity = rarity,
                HeroFood = 5,
                HeroPosterID = "hero_001",
                HeroPosterCount = 2,
                TechPartKeys = 1,
            };
    }

    /// <summary>
    /// With 8 blueprints, six slots get one each and the two left over are drawn. Both draws fall
    /// on Boot, which sorts last, hence the 3 at the end.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(8, new[] { 1, 1, 1, 1, 1, 3 })]
    public void BlueprintsGoRoundTheSlotsBeforeAnyAreDrawn(int count, int[] bySlot)
    {
        var drop = new RewardDrop(RewardSource.Progress);
        _looting.RewardRandomTokens(drop, count);
        Assert.Equal(bySlot, drop.dropTokens.OrderBy(token => token.tokenType).Select(token => token.tokenValue));
    }
}

/*
 * Checks the progress rewards of looting stages and driving roads, and how blueprint tokens are
 * shared out. The constructor wires both reward managers to the hub; each test then sets progress
 * in the saved level data and claims until nothing is left. Claims are recorded, so the order of
 * calls within a test matters.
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
        // Boot is the only token type that can be drawn, which makes the random part of a reward
        // predictable.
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
        // Thirds of 10 rooms are 3.33, 6.67 and 10, rounded down to 3, 6 and 10.
        Assert.Equal(
            [3, 6, 10],
            Enumerable.Range(1, 3).Select(index => LootingRewardManager.GetRoomRequirement(config, index))
        );

        // Room indexes start at zero, so index 5 means six rooms cleared: enough for the rewards
        // at 3 and 6 but not for the one at 10.
        State.PlayerLevelSaveData.GetLootingLevelSaveData(Stage)!.OnRoomCleared(roomIndex: 5);
        Assert.True(_looting.TryGetFirstLootingUnclaimedReward(out var first));
        Assert.Equal(new(Stage, 0, 3), first);
        Assert.Equal(0, _looting.ClaimLootingProgressReward(Stage, 0).RewardIndex);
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
        Assert.Equal([true, false], [Claim(), Claim()]);
        // The distance is past all three checkpoints, yet only the second pays; the third waits
        // for ReachedDestination.
        record.HighestDistance = 999f;
        Assert.Equal([true, false], [Claim(), Claim()]);

        record.ReachedDestination = true;
        Assert.True(_driving.TryClaimDrivingProgressReward(Road, out var last));
        Assert.True(last.cash.progressReward > 0);
        Assert.Equal((0, 0), (last.heroFood, last.GetTokenCount(TokenCategory.Hero)));
        Assert.False(Claim() || _driving.HasUnclaimedReward(Road));

        bool Claim() => _driving.TryClaimDrivingProgressReward(Road, out _);
    }

    [Theory]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(8, new[] { 1, 1, 1, 1, 1, 3 })]
    public void BlueprintsGoRoundTheSlotsBeforeAnyAreDrawn(int count, int[] bySlot)
    {
        // Each of the six slots gets one token before any is drawn. With 8, the two left over are
        // drawn and both land on Boot, which sorts last: 1 + 2 = 3.
        var drop = new RewardDrop(RewardSource.Progress);
        _looting.RewardRandomTokens(drop, count);
        Assert.Equal(bySlot, drop.dropTokens.OrderBy(token => token.tokenType).Select(token => token.tokenValue));
    }
}

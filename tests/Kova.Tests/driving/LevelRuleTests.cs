/*
 * Tests rules of driving levels: when a drive has failed, when a station ends it, what opens a
 * level, what a pickup pays and how pickup counts scale. The fail checker is handed its time step
 * directly, so no frames have to run. The station test puts a level into the static
 * DrivingLevelState and must take it out again before it asserts.
 */
namespace Kova.Tests;

public sealed class LevelRuleTests : HubTest
{
    /// <summary>
    /// The last number is the seconds that must pass without a failure. An empty tank ends a slow
    /// drive after 1 second and a fast one after 3; a broken engine ends it at once at speed 0.4,
    /// but not within 10 seconds at 0.5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false, false, FailReason.TooSlow, 3f)]
    [InlineData(0.4f, true, false, FailReason.NoFuel, 1f)]
    [InlineData(9f, true, false, FailReason.NoFuel, 3f)]
    [InlineData(0.4f, false, true, FailReason.EngineBreak, 0f)]
    [InlineData(0.5f, false, true, FailReason.NotFail, 10f)]
    public void ADriveFailsAfterItsTimeOut(float speed, bool isEmpty, bool isBroken, FailReason expected, float after)
    {
        const float step = 0.25f;
        var checker = new GameObject().AddComponent<FailChecker>();
        // The checker carries its time from call to call: for 3 seconds, twelve steps of 0.25 must
        // pass and the thirteenth must fail.
        for (float time = 0f; time < after; time += step)
            Assert.Equal(FailReason.NotFail, checker.Judge(new(speed, 0f), isEmpty, isBroken, step));
        Assert.Equal(expected, checker.Judge(new(speed, 0f), isEmpty, isBroken, step));
    }

    [Theory]
    [InlineData(false, "CarChassis")]
    [InlineData(null, "CarWheels")]
    public void TheStationIgnoresAFailedDriveAndLooseWheels(bool? inDriving, string layer)
    {
        var station = new GameObject().AddComponent<CountingStation>();
        // What counts is whether the value is null: false puts a level in place, null leaves none,
        // so the second row is refused for its layer alone.
        DrivingLevelState.currentLevel = inDriving is null ? null : Template.Named("level").With<Level>().Get<Level>();
        station.OnTriggerEnter(ColliderOn(layer));
        DrivingLevelState.currentLevel = null;
        Assert.Equal(0, station.Arrivals);

        // Each call spawns a new collider, so the single arrival shows that the station itself
        // answers once, not once per collider.
        station.OnTriggerEnter(ColliderOn("CarChassis"));
        station.OnTriggerEnter(ColliderOn("CarChassis"));
        DrivingGameStats.instance.Reset();
        Assert.Equal(1, station.Arrivals);
    }

    /// <summary>
    /// Level 0 needs no record, so there the missing car is what locks it. At index 10 both are
    /// missing and the level's lock is named first. Index 11 lies past the existing levels, and its
    /// answer still tells whether it would be open.
    /// </summary>
    [Theory]
    [InlineData(3, false, true, LevelAccess.LevelLocked)]
    [InlineData(3, true, false, LevelAccess.CarLocked)]
    [InlineData(0, false, false, LevelAccess.CarLocked)]
    [InlineData(10, false, false, LevelAccess.LevelLocked)]
    [InlineData(11, true, true, LevelAccess.DoesNotExistUnlocked)]
    [InlineData(11, true, false, LevelAccess.DoesNotExistLocked)]
    public void ADrivingLevelNeedsItsRecordAndItsCar(int index, bool isUnlocked, bool ownsCar, LevelAccess expected)
    {
        if (isUnlocked)
            State.PlayerLevelSaveData.UnlockDrivingLevel("road", index);
        if (ownsCar)
            State.PlayerCarSaveData.RewardVehicle("van", 1);
        var config = new SceneCollection.DrivingLevelConfig
        {
            id = "road",
            carID = "van",
            levelIndex = index,
        };
        Assert.Equal(expected, LevelUtils.GetAccess(Hub, config));
    }

    [Fact]
    public void AKindsTotalIsSpreadOverItsPickupsAndNeverPaysNothing()
    {
        // 10 cash over 4 pickups is 2.5 and pays 2. The row sets no gold, yet a gold pickup still
        // pays 1.
        Table<Database.DrivingLevelConfig>.Use([new() { name = PlayerStateDefaults.drivingLevel, TotalCash = 10 }]);
        var config = new DrivingDropConfig(Hub, new() { totalCashCollectable = 4, totalGoldCollectable = 3 });
        var drop = new RewardDrop(RewardSource.DrivingGameplay);
        config.FillRewardDrop(drop, DrivingCollectableDropType.Cash, out _);
        config.FillRewardDrop(drop, DrivingCollectableDropType.Gold, out _);
        Assert.Equal((2, 1), (drop.cash.drivingReward, drop.gold.drivingReward));
    }

    [Fact]
    public void ScaledPickupCountsAreTruncatedAndReadInOrder()
    {
        var counts = new DrivingCollectableCounts
        {
            cash = 7,
            gold = 3,
            equipmentTokens = 1,
            carTokens = 5,
            heroFood = 2,
            heroPoster = 9,
        };
        // Half of 7 is 3.5 and gives 3, where rounding would give 4; half of a single token gives
        // 0.
        Assert.Equal(
            "(cash: 3, gold: 1, equipTokens: 0, carTokens: 2, heroFood: 1, heroPoster: 4)",
            (counts * 0.5f).ToString()
        );
        // The sum 7 + 3 + 1 + 5 + 2 + 9, which also shows that scaling left the counts themselves
        // unchanged.
        Assert.Equal(27, counts.Total);
    }

    private static Collider ColliderOn(string layer) =>
        Template.Named("part").OnLayer(layer).Circle(1f).Spawn().GetComponent<Collider>()!;

    private sealed class CountingStation : SkillLootingStation
    {
        public int Arrivals { get; private set; }

        public override void OnFinishDriving() => Arrivals++;
    }
}

/*
 * Checks what the end of a drive records and what the distance bar shows. The constructor unlocks
 * a car and a road of 300 metres, and EndDrive fills the shared level state and drive statistics
 * before telling the hub that the game is over. The tests then read the save, in one case after a
 * restart, or drive a ProgressBar directly with the same statistics.
 */
namespace Kova.Tests;

public sealed class DriveEndTests : FlowTest
{
    private const string Road = "Driving_01";

    public DriveEndTests()
    {
        State.MetaSaveData.initialDrivingSequenceFinished = true;
        State.PlayerCarSaveData.RewardVehicle("car_01", 4);
        State.PlayerLevelSaveData.UnlockDrivingLevel(Road, 1);
        (Hub.CurrentCar.TypeID, State.PlayerProfile.currentDrivingLevelID) = ("car_01", Road);
        DrivingLevelState.distanceToLootingStation = 300;
    }

    /// <summary>
    /// Looked up on each read, because a restart replaces the state and a kept reference would show
    /// the old record.
    /// </summary>
    private DrivingLevelSaveData Record => State.PlayerLevelSaveData.GetDrivingLevelSaveData(Road)!;

    /// <summary>
    /// The stored best is 150, so 120 m leaves it and 180 m raises it. Arriving at 295 m counts as
    /// the full 300.
    /// </summary>
    [Theory]
    [InlineData(120, false, 150)]
    [InlineData(180, false, 180)]
    [InlineData(295, true, 300)]
    public void TheResultOfADriveSurvivesAKillOnTheEndScreen(float metres, bool arrived, float best)
    {
        Record.HighestDistance = 150;
        EndDrive(metres, arrived, DrivingCollectableDropType.Gold);
        Assert.True(UIState.current.ShowingEndGame);

        Restart();
        Assert.Equal((best, arrived), (Record.HighestDistance, Record.ReachedDestination));
        Assert.True(Record.IsDrivingCollectableAcquired(DrivingCollectableDropType.Gold, 2, 7));
    }

    /// <summary>
    /// The 50 m drive is too short to count, or the hint would already come with the next one. The
    /// drive with a car token breaks the run, so the last two drives are the first unbroken pair.
    /// </summary>
    [Fact]
    public void TwoLongDrivesInARowWithoutScrapBringTheHint()
    {
        EndDrive(50, arrived: false, DrivingCollectableDropType.Cash);
        EndDrive(150, arrived: false, DrivingCollectableDropType.Cash);
        EndDrive(150, arrived: false, DrivingCollectableDropType.CarToken);
        EndDrive(150, arrived: false, DrivingCollectableDropType.Cash);
        Assert.False(State.MetaSaveData.showMissionBarScrapTooltip);

        EndDrive(150, arrived: false, DrivingCollectableDropType.Cash);
        Assert.True(State.MetaSaveData.showMissionBarScrapTooltip);
    }

    [Fact]
    public void TheDistanceBarPlacesItsGoalsAndTicksThemOff()
    {
        DrivingLevelState.distanceToLootingStation = 500;
        DrivingLevelState.distanceBarMarkerDistances = [100, 250, 400];
        DrivingGameStats.instance.Reset();
        var bar = new ProgressBar(Hub);
        var rect = Widgets.Box().Size(200, 20).Spawn().GetComponent<RectTransform>()!;
        // The bar gets its width of 200 from this delegate, so it must be in place before
        // OnGameStart.
        Member<RectTransform>(bar, "Root").AddDelegate(new Func<RectTransform>(() => rect));
        var bestShown = Watch<bool>(bar, "VisibleHighestDistance");

        bar.OnGameStart();
        bar.Update(0, previousBest: 500);
        // 100 of 500 m on a width of 200 gives 40, and 250 m gives 100. The last goal sits at the
        // full width, not at the 160 that its 400 m would give.
        Assert.Equal([40, 100, 200], bar.MilestoneItems.Select(goal => goal.Position.X));
        // The previous best equals the whole road, so its marker stays hidden.
        Assert.Equal([false], bestShown);

        var collected = bar.MilestoneItems.Select(goal => Watch<bool>(goal, "PrestigeBoxCollected")).ToList();
        DrivingGameStats.instance.currentBeatenMilestoneIndex = 1;
        bar.Update(260, previousBest: 500);
        // Index 1 is the last goal beaten, so goals 0 and 1 are ticked. Single also fails if a
        // goal was written more than once.
        Assert.Equal([true, true, false], collected.Select(writes => writes.Single()));
    }

    private void EndDrive(float metres, bool arrived, DrivingCollectableDropType pickup)
    {
        // Asleep, the level builds nothing; it is only what the hub reads at the end.
        var level = Template.Named("level").Inactive().With<Level>().Spawn().GetComponent<Level>()!;
        level.CollectedCollectables.Add(new(pickup, 2, 7));
        DrivingLevelState.currentLevel = level;
        // The reset comes before the results are set, or it would wipe them.
        DrivingGameStats.instance.Reset();
        (DrivingGameStats.instance.carMaxX, DrivingGameStats.instance.reachedLootingStation) = (metres, arrived);
        Hub.OnGameEndedDriving(transitionToLootingLevel: false);
    }
}

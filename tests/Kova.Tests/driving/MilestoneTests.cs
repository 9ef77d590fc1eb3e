/*
 * Tests that driving past checkpoints reports each milestone once and counts a crate for it. The
 * constructor puts a first level with checkpoints at 100, 200 and 300 in the hub, places a car and
 * listens for reports. The test then moves carMaxX by hand and lets frames run.
 */
namespace Kova.Tests;

public sealed class MilestoneTests : HubTest
{
    private readonly List<(int Index, bool FirstDrive)> _reported = [];

    public MilestoneTests()
    {
        Hub.GarageData._garageCarConfigs = [new() { typeID = "car_00" }];
        Hub.CurrentCar.TypeID = "car_00";
        Hub.SceneLoader.SceneCollection.DrivingLevelConfigs.Insert(
            0,
            new()
            {
                id = "Driving_FTUE",
                isFTUEDrivingLevel = true,
                checkPointDistances = [100, 200, 300],
            }
        );
        DrivingGameStats.instance.Reset();
        DrivingLevelState.currentCar = Template.Named("car").Inactive().With<Car>().Spawn().GetComponent<Car>();
        DrivingLevelState.onAcquiredMilestoneIndexReward.AddListener(Report);
    }

    /// <summary>
    /// The car, the listener and the stats are static and outlive the test, so they must be undone
    /// here.
    /// </summary>
    public override void Dispose()
    {
        DrivingLevelState.onAcquiredMilestoneIndexReward.RemoveListener(Report);
        DrivingLevelState.currentCar = null;
        DrivingGameStats.instance.Reset();
        base.Dispose();
    }

    /// <summary>
    /// Going from 90 to 210 passes 100 and 200 in one frame; from 150 to 250 passes just 200.
    /// </summary>
    [Theory]
    [InlineData(-1, 90f, 210f, new[] { 0, 1 })]
    [InlineData(0, 150f, 250f, new[] { 1 })]
    public void EachMilestoneIsReportedOnceEvenWhenOneFramePassesSeveral(
        int beatenBefore,
        float before,
        float after,
        int[] reported
    )
    {
        var stats = DrivingGameStats.instance;
        stats.lastBeatenMilestoneIndex = stats.currentBeatenMilestoneIndex = beatenBefore;
        var milestones = Template.Named("milestones").With<DrivingLevelMilestones>().Spawn();

        stats.carMaxX = before;
        // This frame settles the starting distance, and whatever it reports or earns is wiped so
        // that the jump alone is measured.
        Frames();
        _reported.Clear();
        stats.cratesEarnt = 0;
        stats.carMaxX = after;
        // The first frame sees the jump; the second would show up a repeated report.
        Frames(2);

        Assert.Equal(reported.Select(index => (index, true)), _reported);
        Assert.Equal(reported.Length, stats.cratesEarnt);
        milestones.Destroy();
    }

    private void Report(int index, bool firstDrive) => _reported.Add((index, firstDrive));
}

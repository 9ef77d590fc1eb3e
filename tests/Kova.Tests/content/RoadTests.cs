namespace Kova.Tests;

public sealed class RoadTests : EngineTest
{
    // More than any row of the spawn table gives one section.
    private const int ZombiesPerSection = 20;

    public static TheoryData<int> Indices => [.. Routes.All.Select(route => route.Index)];

    [Theory]
    [MemberData(nameof(Indices))]
    public void ARoadFitsTheStreamingBuffersAndNumbersEachPickupOnce(int index)
    {
        var route = Routes.All[index];
        var config = DrivingScenes.Config(route);
        var sections = config.LevelSectionPrefabs;
        var pieces = sections.SelectMany(section => section.PoolInstances).ToList();

        Assert.InRange(pieces.Count + ZombiesPerSection * sections.Length, 1, LevelPoolingManager.QueueCapacity);
        Assert.InRange(
            3 * (sections.Max(section => section.PoolInstances.Length) + ZombiesPerSection),
            1,
            LevelPoolingManager.ActiveCapacity
        );
        var pickups = pieces.Where(piece => DrivingCollectablePoolIDs.TryGetType(piece.id, out _));
        Assert.Equal(
            route.Plan.Pickups.Total,
            pickups
                .DistinctBy(piece => (piece.id, piece.levelSectionIndex, piece.indexOfSameTypeInLevelSection))
                .Count()
        );
    }

    // A ramp's lip drops straight down onto a row of barrels: a car that boosted off the section before must come down
    // a car's length short of the ramp, not on it. Its slow-motion gate stands at the lip.
    [Theory]
    [MemberData(nameof(Indices))]
    public void ACarBoostingOffALipComesDownShortOfTheRampAfterIt(int index)
    {
        const float carLength = 2.6f;
        foreach (var section in Routes.All[index].Plan.Sections)
        {
            foreach (var gate in section.Pieces.Where(piece => piece.Piece() == SlowMotion.Gate))
                Assert.True(
                    gate.Position.X - Fixtures.RampLip.X > section.Incoming + carLength,
                    $"section {section.Index}: a flight comes down {section.Incoming:0.0} m in, the ramp starts at {gate.Position.X - Fixtures.RampLip.X:0.0} m"
                );
        }
    }

    [Theory]
    [MemberData(nameof(Indices))]
    public void NoClimbIsSteeperThanACarCanTake(int index)
    {
        var climbs = Routes
            .All[index]
            .Plan.Sections.SelectMany(section =>
                Enumerable.Range(0, (int)SectionPlan.Width).Select(x => section.Slope(x))
            );
        Assert.InRange(climbs.Max(), 5f, 28f);
    }
}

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
    // a car's length short of the ramp, not on it. The ramps are found by what stands on the road, so that a road
    // without slow-motion gates, as the first drive is, is checked too.
    [Theory]
    [MemberData(nameof(Indices))]
    public void ACarBoostingOffALipComesDownShortOfTheRampAfterIt(int index)
    {
        const float carLength = 2.6f;
        var ramps = Routes
            .All[index]
            .Plan.Sections.SelectMany(section =>
                section
                    .Fixtures.Select(fixture => fixture())
                    .Where(fixture => fixture.GameObject.Name == "ramp")
                    .Select(ramp => (section, foot: ramp.Transform.LocalPosition.X))
            )
            .ToList();
        Assert.NotEmpty(ramps);
        foreach (var (section, foot) in ramps)
            Assert.True(
                foot > section.Incoming + carLength,
                $"section {section.Index}: a flight comes down {section.Incoming:0.0} m in, the ramp starts at {foot:0.0} m"
            );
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

    // The road's pools of drawn zombies take what a dozen sections in reach draw, however the draws fall: a pool that
    // grows in a drive is an error. Drawn as the level draws them, five hundred times over.
    [Theory]
    [MemberData(nameof(Indices))]
    public void ADrivesDrawsOfZombiesFitTheirPools(int index)
    {
        const int drives = 500;
        const int sectionsInReach = 12;
        var route = Routes.All[index];
        var library = DrivingZombies.Library;
        var sizes = DrivingScenes
            .Config(route)
            .LevelPoolableConfigEntries.ToDictionary(entry => entry.id, entry => entry.size);
        var candidates = route
            .Plan.Sections.Select(section =>
                DrivingEnemySpawnConfigProfile.GetSpawnConfigCandidates(
                    route.Index,
                    SectionTemplate.SegmentOf(section),
                    library
                )
            )
            .ToArray();
        Rng.Seed(index);
        var drawn = new List<int>();
        for (int drive = 0; drive < drives; drive++)
        {
            var sections = candidates
                .Select(choices =>
                {
                    if (!choices.TryGetRandomElement(out var candidate))
                        return [];
                    candidate.FillCandidateEnemy(drawn);
                    return drawn.ToArray();
                })
                .ToArray();
            foreach (var kind in library.enemyEntries)
            {
                int most = Enumerable
                    .Range(0, sections.Length)
                    .Max(first =>
                        sections
                            .Skip(first)
                            .Take(sectionsInReach)
                            .Sum(zombies => zombies.Count(id => id == kind.poolID))
                    );
                Assert.True(
                    most <= sizes[kind.poolID],
                    $"{most} {kind.dbColumnName} in reach, a pool of {sizes[kind.poolID]}"
                );
            }
        }
    }
}

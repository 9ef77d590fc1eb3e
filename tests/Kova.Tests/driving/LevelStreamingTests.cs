/*
 * Tests how a driving level is laid out and filled as the car moves: pieces stream from pools,
 * sections are joined at their corners, and enemies are placed in spawn areas. Streaming tests set
 * up a pool, buffer records with AddToBuffer and then call StreamAround once for each frame they
 * stand for. Section tests build templates with Section, pass them to LaySections and read the
 * result from LoadedLevelSections.
 */
namespace Kova.Tests;

public sealed class LevelStreamingTests : EngineTest
{
    /// <summary>
    /// The expected log text below spells this number out, so the two must change together.
    /// </summary>
    private const int Rock = 123456;

    [Fact]
    public void PiecesComeFiftyAFrameAndGoBackOneAFrame()
    {
        var pools = RockPools(size: 120);
        // The 120 rocks lie from x 0 to 11.9, in reach of a car at 0, and the pool holds just
        // enough for them. The record at 500 is out of reach in every step and must stay in the
        // buffer.
        pools.AddToBuffer([.. Enumerable.Range(0, 120).Select(index => Record(Rock, index / 10f)), Record(Rock, 500f)]);

        Assert.Equal([50, 100, 120, 120], [Step(0f), Step(0f), Step(0f), Step(0f)]);
        // With the car at 100 the nearest rock is 88 behind it, beyond the 40 allowed, so all are
        // due back, yet one goes per call.
        Assert.Equal([119, 118], [Step(100f), Step(100f)]);
        Assert.Single(pools.InstanceBuffer);

        int Step(float carX)
        {
            pools.StreamAround(carX);
            return GameObject.FindComponents<LevelPoolable>().Count(placed => placed.InPosition);
        }
    }

    [Fact]
    public void APieceWithoutAPoolIsLoggedAndDropped()
    {
        var pools = new GameObject().AddComponent<LevelPoolingManager>();
        pools.Setup(new LevelSceneConfig(), 40f);
        pools.AddToBuffer([Record(Rock, 1f)]);
        pools.StreamAround(0f);
        ExpectError("There is no pool for PoolableInstance 123456 - ignoring");
        // The record must leave the buffer although nothing was placed, or it would be tried and
        // logged again in later frames.
        Assert.Empty(pools.InstanceBuffer);
    }

    [Fact]
    public void SectionsMeetCornerToCornerAndAreFoundByWorldX()
    {
        var streaming = new GameObject().AddComponent<LevelStreamingManager>();
        streaming.LaySections([Section(new(0f, 0f), new(50f, 3f)), Section(new(-10f, 1f), new(20f, 1f))]);
        var (first, second) = (streaming.LoadedLevelSections[0], streaming.LoadedLevelSections[1]);
        // The first section ends at (50, 3) and the second's left corner sits at (-10, 1) from its
        // root, so the root goes to (60, 2).
        Assert.Equal(new Vector2(60f, 2f), second.Transform.Position2D);

        var level = Template.Named("level").With<Level>(level => level._levelStreamingManager = streaming).Get<Level>();
        // The start offset must not affect the lookup: added to 50 it would give 74, inside the
        // second section, which runs from 50 to 80.
        DrivingGameStats.instance.carStartX = 24f;
        Assert.Equal([first, second, null], new[] { 50f, 60f, 81f }.Select(level.GetLevelSection));
        DrivingGameStats.instance.Reset();
    }

    [Fact]
    public void AScaledOrTurnedSectionStillMeetsItsNeighbourAtTheCorner()
    {
        var streaming = new GameObject().AddComponent<LevelStreamingManager>();
        streaming.LaySections([
            Section(new(0f, 0f), new(50f, 3f)),
            Section(new(-10f, 1f), new(20f, 1f), root => root.Scaled(2f)),
            Section(new(0f, 0f), new(30f, 0f), root => root.At(5f, 5f).Rotated(90f)),
        ]);
        var sections = streaming.LoadedLevelSections;

        // Scaling by 2 moves the left corner to (-20, 2) from the root, and (50, 3) minus that is
        // (70, 1).
        Assert.Equal(new Vector2(70f, 1f), sections[1].Transform.Position2D);
        AssertNear(sections[0]._topRightCornerTransform.Position2D, sections[1]._topLeftCornerTransform.Position2D);
        // The third section's own place at (5, 5) must give way, while its turn of 90 degrees
        // stays.
        AssertNear(sections[1]._topRightCornerTransform.Position2D, sections[2]._topLeftCornerTransform.Position2D);

        static void AssertNear(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"{actual} is not at {expected}");
    }

    /// <summary>
    /// Eight rocks are offered each time. Wider ones use up the area sooner, one that is too tall
    /// is refused outright, and so is a type of None or one that adds the ranged flag.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f, EnemySpawnType.MeleeGroundStationary, 2)]
    [InlineData(1f, 1f, EnemySpawnType.MeleeGroundStationary, 5)]
    [InlineData(1f, 6f, EnemySpawnType.MeleeGroundStationary, 0)]
    [InlineData(1f, 1f, EnemySpawnType.MeleeGroundStationary | EnemySpawnType.RangeGroundStationary, 0)]
    [InlineData(1f, 1f, EnemySpawnType.None, 0)]
    public void AnAreaTakesTheEnemiesThatFitAndUsesEveryPointInTurn(
        float width,
        float height,
        EnemySpawnType type,
        int taken
    )
    {
        var area = Template
            .Named("area")
            .At(10f, 0f)
            .With<DrivingEnemySpawnArea>(area => area._spawnPoints = [new(1f, 0f), new(2f, 0f)]);
        var section = Template.Named("section").Child(area).With<LevelSection>().Spawn().GetComponent<LevelSection>()!;
        var library = new DrivingEnemyLibrary
        {
            enemyEntries =
            [
                new()
                {
                    poolID = Rock,
                    size = new(width, height),
                    spawnAreaType = type,
                },
            ],
        };

        var spawned = new List<float>();
        // 999 has no entry in the library and must be passed over without stopping the rocks after
        // it.
        section.SpawnEnemies(library, [999, .. Enumerable.Repeat(Rock, 8)], (_, _, _, point) => spawned.Add(point.X));

        Assert.Equal(taken, spawned.Count);
        // The area stands at 10, so its points are at 11 and 12 in the world. The first two
        // enemies must take one each, in either order; five enemies on two points means that
        // points are used again.
        Assert.Equal(taken == 0 ? [] : [11f, 12f], spawned.Take(2).Order());
    }

    /// <summary>Streams rocks from a pool of this size, placing them within 40 of the car.</summary>
    private static LevelPoolingManager RockPools(int size)
    {
        var piece = Template.Named("rock").With<LevelPoolable>(rock => rock._id = Rock).Get<LevelPoolable>();
        var pools = new GameObject().AddComponent<LevelPoolingManager>();
        pools.Setup(
            new LevelSceneConfig
            {
                _levelPoolableConfigEntries =
                [
                    new()
                    {
                        id = Rock,
                        prefab = piece,
                        size = size,
                    },
                ],
            },
            40f
        );
        return pools;
    }

    private static PoolableInstance Record(int id, float x) =>
        new()
        {
            id = id,
            position = new(x, 0f, 0f),
            rotation = Quaternion.Identity,
            scale = Vector3.One,
        };

    /// <summary>
    /// The root is scaled or turned before the corners are added as its children, so they follow
    /// it. Child runs before With, so both corners are set by the time the section is given them.
    /// </summary>
    private static LevelSection Section(Vector2 left, Vector2 right, Func<Template, Template>? root = null) =>
        (root ?? (template => template))(Template.Named("section"))
            .Child(Template.Named("left").At(left).As(out var from), Template.Named("right").At(right).As(out var to))
            .With<LevelSection>(section =>
                (section._topLeftCornerTransform, section._topRightCornerTransform) = (from.Transform, to.Transform)
            )
            .Get<LevelSection>();
}

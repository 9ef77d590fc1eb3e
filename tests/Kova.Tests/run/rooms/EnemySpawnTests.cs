/*
 * Checks how EnemySpawn turns spawn areas and enemy hashes into placed or queued enemies. The
 * constructor builds a fresh context per test, with a four-entry library and an empty queue, and
 * the tests pass it by reference into the spawn calls. Areas and the Spawned list come from
 * SpawningTest. Batch spawns are there as soon as the call returns, while live spawns wait in
 * spawnQueue until time has run and TrySpawnFromQueue takes them out.
 */
namespace Kova.Tests;

public sealed class EnemySpawnTests : SpawningTest
{
    private const int Walker = 1;
    private const int Turret = 2;
    private const int Brute = 3;
    private const int Flyer = 4;

    /// <summary>
    /// Handed over by ref, so it cannot be readonly.
    /// </summary>
    private EnemySpawn.SpawnContext _context;

    public EnemySpawnTests() =>
        _context = new()
        {
            enemyLibrary = new()
            {
                enemyEntries =
                [
                    Enemy(Walker),
                    Enemy(Turret, EnemySpawnType.RangeGroundStationary, width: 3f),
                    Enemy(Brute, category: LootingEnemyLibrary.EnemyCategory.MiniBoss),
                    Enemy(Flyer, EnemySpawnType.MeleeAirMovement),
                ],
            },
            spawnParent = new GameObject("room").Transform,
            spawnQueue = [],
        };

    /// <summary>
    /// An area 4 wide spans 1.3 to 5.3 at x = 3.3 and 1.6 to 5.6 at x = 3.6. Both hold the whole
    /// numbers 2 to 5, whereas points counted from the area's own edge would differ between the two
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(3.3f)]
    [InlineData(3.6f)]
    public void FloorPointsKeepToTheWorldsGrid(float x)
    {
        var points = Area(x, 4f, area => area._offset = 0.5f).SpawnPoints;
        Assert.Equal([2f, 3f, 4f, 5f], points.Select(point => point.X));
        Assert.All(points, point => Assert.Equal(0.5f, point.Y, 0.001f));
    }

    [Fact]
    public void AirPointsAreTwoSpacingsApartAndClearOfTheGround()
    {
        var air = Area(
            0f,
            4f,
            area => (area._enemySpawnAreaType, area._size) = (EnemySpawnTypeConsts.airTypes, new(4f, 6f))
        );
        Assert.Equal([new(-1f, 2f), new(1f, 2f)], air.SpawnPoints);
    }

    [Fact]
    public void ABatchIsSpreadEvenlyAndSkipsWhatFitsNowhere()
    {
        // The first area spans 0.4 to 12.6 and so has the 12 points 1 to 12; the second is too
        // narrow for more than the point at -20.
        LootingEnemySpawnArea[] areas = [Area(6.5f, 12.2f), Area(-20f, 0.4f)];
        EnemySpawn.SpawnEnemiesBatch(ref _context, areas, [Brute, Flyer, 99, Walker, Walker, Walker], isWave: false);

        float[] places = [.. Spawned.Select(enemy => enemy.Transform.Position.X).Order()];
        // Three enemies over 12 points stand 12 / 3 = 4 apart. The first place is left open, and
        // comparing whole lists also fixes the count at three: there is no air area for the Flyer
        // and no entry for 99.
        Assert.Equal([places[0], places[0] + 4f, places[0] + 8f], places);
        Assert.All(Spawned, enemy => Assert.Same(areas[0], enemy.GetComponent<SpawnInfoComponent>()!.spawnArea));
    }

    [Fact]
    public void LiveSpawnsFillTheNearestAreaAndArriveOneACallAfterTheirEffect()
    {
        var (far, near) = (Area(9f, 4f), Area(-4f, 4f, area => area._maxEnemyInArea = 2));
        EnemySpawn.SpawnEnemiesLive(ref _context, [far, near], [Walker, Walker, Walker], Vector3.Zero);
        // The near area's limit of 2 counts enemies that are still queued, so the third goes to
        // the far one.
        Assert.Equal([near, near, far], _context.spawnQueue.Select(queued => queued.spawnArea));

        Seconds(1.1f);
        Assert.False(EnemySpawn.TrySpawnFromQueue(ref _context));
        Seconds(0.1f);
        Assert.True(EnemySpawn.TrySpawnFromQueue(ref _context));
        Assert.Single(Spawned);
    }

    // One queued with a miniboss's multipliers, then one with the scales of a later time: each appears with its own.
    [Fact]
    public void EachQueuedSpawnAppearsWithTheScalesItWasQueuedWith()
    {
        LootingEnemySpawnArea[] areas = [Area(0f, 12f)];
        var entries = _context.enemyLibrary.enemyEntries;
        _context.enemyScales = new Vector2(3f, 2f);
        Assert.True(EnemySpawn.TrySpawnInRandomArea(ref _context, entries[0], areas, true, false));
        _context.enemyScales = new Vector2(1.2f, 1.1f);
        Assert.True(EnemySpawn.TrySpawnInRandomArea(ref _context, entries[0], areas, true, false));

        Seconds(1.2f);
        var seen = new List<(float, float)>();
        // The scales are read straight after each spawn, because the next one overwrites the
        // shared context.
        while (EnemySpawn.TrySpawnFromQueue(ref _context))
            seen.Add((SkillLooting.context.statScales.enemyHealth, SkillLooting.context.statScales.enemyAttack));
        Assert.Equal([(3f, 2f), (1.2f, 1.1f)], seen);
    }

    [Fact]
    public void AStationaryEnemyBlocksItsNeighbourhoodUntilItIsGone()
    {
        var area = Area(6.5f, 12.2f);
        var turret = _context.enemyLibrary.enemyEntries[1];
        int side = EnemySpawn.GetNumberOfIndexOnEachSide(area, turret.size.X);
        EnemySpawn.SpawnSingleEnemyInSpawnArea(ref _context, area, turret, 5, spawnWithEffect: false, side);

        List<int> free = [];
        EnemySpawn.FillIndexBuffer(area, side, free);
        // Points 1 to 12 have indices 0 to 11. A turret 3 wide at index 5 rules out four indices
        // on either side, 1 to 9, for another of its size.
        Assert.Equal([0, 10, 11], free);
        Spawned[0].DestroyImmediate();
        EnemySpawn.FillIndexBuffer(area, side, free);
        // Twelve, not fifteen: the three indices of the first fill do not stay in the reused list.
        Assert.Equal(12, free.Count);
    }

    /// <summary>
    /// Avoiding 0.4 to 0.6 leaves 0.8 of the spline. 0.25 * 0.8 = 0.2 lies before the gap and
    /// stays; 0.75 * 0.8 = 0.6 reaches it and moves on by 0.2 to 0.8. An empty stretch changes
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.4f, 0.6f, 0.2f)]
    [InlineData(0.75f, 0.4f, 0.6f, 0.8f)]
    [InlineData(0.9f, 0.4f, 0.6f, 0.92f)]
    [InlineData(0.5f, 0f, 0f, 0.5f)]
    public void SplineSpawnsSkipTheAvoidedStretch(float percent, float from, float to, float placed) =>
        Assert.Equal(placed, EnemySpawn.OutsideAvoidedStretch(percent, new(from, to)), 0.0001f);
}

/*
 * Checks how enemy waves are built, from three sides: a candidate's weights turned into a list of
 * enemy hashes, candidates read from the spawn tables, and random mixes from the generator. The
 * constructor gives the tests a library of two plain enemies, a mini-boss and a boss. The table
 * tests must load their rows with Use before they query, and the rows name enemies by their
 * position in that library, not by hash.
 */
using static com.quorvane.KOVA.LootingEnemyLibrary;
using static com.quorvane.KOVA.LootingEnemySpawnConfigCandidate;

namespace Kova.Tests;

public sealed class WaveCandidateTests : SpawningTest
{
    private const int Walker = 10;
    private const int Spitter = 11;
    private const int Brute = 12;
    private const int Boss = 13;

    private readonly LootingEnemyLibrary _library;
    private readonly List<int> _hashes = [];

    public WaveCandidateTests() =>
        _library = new()
        {
            enemyEntries =
            [
                Enemy(Walker),
                Enemy(Spitter),
                Enemy(Brute, category: EnemyCategory.MiniBoss),
                Enemy(Boss, category: EnemyCategory.Boss),
            ],
        };

    [Fact]
    public void CountsAreTruncatedMinibossesDoubledAndPlantsNotCounted()
    {
        SeaweedFruit.maxSeaweedFruitInRoom = 2;
        var wave = new LootingEnemySpawnConfigCandidate { usingEnemyWeightAsCount = true };
        // A weight of 2.7 used as a count gives two Walkers, where rounding would give three; the
        // Brute's 1 becomes two because it is a mini-boss.
        wave.TryAddOrUpdate(Walker, 2.7f);
        wave.TryAddOrUpdate(Brute, 1f);
        wave.FillCandidateEnemy(_library, _hashes, true, EnvironmentSpawnMask.SeaweedFruit, true, out int count);
        Assert.Equal([Walker, Walker, Brute, Brute, SEAWEED_FRUIT_HASH, SEAWEED_FRUIT_HASH], _hashes);
        // Six hashes are listed but the count is 2 + 2, since the two plants at the end are left
        // out of it.
        Assert.Equal(4, count);
    }

    [Fact]
    public void SharesAreUsedUpAsTheyAreDrawn()
    {
        // Equal limits fix the size at 8, so the shares come to exactly 6 and 2. Independent draws
        // would reach that split just on average.
        var wave = new LootingEnemySpawnConfigCandidate { minEnemySpawn = 8, maxEnemySpawn = 8 };
        wave.TryAddOrUpdate(Walker, 0.75f);
        wave.TryAddOrUpdate(Spitter, 0.25f);
        wave.FillCandidateEnemy(_library, _hashes, false, EnvironmentSpawnMask.None, false, out _);
        Assert.Equal((6, 2), (_hashes.Count(hash => hash == Walker), _hashes.Count(hash => hash == Spitter)));
    }

    [Fact]
    public void TableWavesSkipBossesLeadWithMinibossesAndBridgeGaps()
    {
        // The rows are out of order and wave 2 is missing. The result is sorted, and the gap is
        // filled with the wave after it, hence 1, 3, 3.
        Table<EnemySpawnConfig>.Use([Row<EnemySpawnConfig>(1, wave: 3, 1), Row<EnemySpawnConfig>(1, wave: 1, 0, 2, 3)]);
        List<LootingEnemySpawnConfigCandidate> rows = [];
        GetDatabaseCandidates(0, 0, _library, rows);
        var waves = GetWaveBasedCandidates(rows);
        Assert.Equal([1, 3, 3], waves.Select(wave => wave.wave));
        // Position 3, the boss, is dropped, and the Brute moves ahead of the Walker although the
        // row lists it later.
        Assert.Equal([Brute, Walker], Kinds(waves[0]));
    }

    [Fact]
    public void AChallengeUsesOnlyEnemiesMetSoFarAndATakeoverOneOfEachRank()
    {
        Table<EnemySpawnConfig>.Use([Row<EnemySpawnConfig>(1, wave: 1, 0, 2), Row<EnemySpawnConfig>(2, wave: 1, 1)]);
        Table<EnemySpawnConfig_DailyChallenge>.Use([Row<EnemySpawnConfig_DailyChallenge>(1, wave: 1, 0, 1, 2, 3)]);
        List<LootingEnemySpawnConfigCandidate> plain = [];
        List<LootingEnemySpawnConfigCandidate> taken = [];
        // Up to level 1 the stage table has shown positions 0 and 2, so the Spitter and the boss
        // in the challenge row are left out.
        GetDailyChallengeDatabaseCandidatesStandard(0, 0, highestLevelNumber: 1, _library, plain);
        // Level 2 adds the Spitter. One plain enemy and one mini-boss remain, and the Walker
        // passed in the last argument is not among them.
        GetDailyChallengeDatabaseCandidatesEnemyTakeover(0, 0, highestLevelNumber: 2, _library, taken, [Walker]);
        Assert.Equal([Brute, Walker], Kinds(plain[0]));
        Assert.Equal([Spitter, Brute], Kinds(taken[0]));
    }

    [Fact]
    public void TheGeneratorOffersOnlyMixesWithAtMostHalfAsManyKindsAsEnemies()
    {
        var pool = new LootingEnemySpawnGenerationPool(new());
        pool.GenerateEnemySelectionPool(_library.enemyEntries, numberOfEnemy: 4, targetDifficultyRating: 1f);
        // 500 draws make it all but certain that every mix in the pool turns up, so the distinct
        // count shows the pool's size.
        var mixes = Enumerable.Range(0, 500).Select(_ => pool.ChooseRandomEnemySelection(4)!).Distinct().ToList();
        Assert.Equal(LootingEnemySpawnGenerationPool.MAX_ENEMY_SELECTION_POOL, mixes.Count);
        Assert.All(mixes, mix => Assert.True(mix is { NumberOfEnemy: 4, NumberOfUniqueEnemy: <= 2 }));
        // The pool was generated for four enemies, so a request for five finds nothing and gets
        // null.
        Assert.Null(pool.ChooseRandomEnemySelection(5));
    }

    private static IEnumerable<int> Kinds(LootingEnemySpawnConfigCandidate wave) =>
        wave.enemySpawnConfigs.Select(kind => kind.enemyHash);

    /// <summary>
    /// Enemy positions become dictionary keys, so a repeated position would throw. Stage 1 and room
    /// 1 here match the 0, 0 that the queries pass.
    /// </summary>
    private static T Row<T>(int stage, int wave, params int[] enemies)
        where T : EnemySpawnRow, new() =>
        new()
        {
            name = $"{stage} {wave}",
            Stage = stage,
            Room = 1,
            Wave = wave,
            SpawnConfig = enemies.ToDictionary(index => index, _ => 1f),
        };
}

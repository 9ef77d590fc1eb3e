/*
 * Keeps a mix of enemies together with its running counts and a score against the designer's
 * targets. AddEnemyToSelection updates the list, the set of kinds and the type counts, and then
 * rescores, so the score is current after each add. The copy constructor lets a search branch from
 * a mix without disturbing it.
 */
namespace com.quorvane.KOVA;

/// <summary>One mix of enemies, scored by its distance from the targets: lower is better.</summary>
public sealed class EnemySelection(LootingEnemySpawnGenerationEnemyConfig targets)
{
    public EnemyTypeCount enemyTypeCount;
    /// <summary>
    /// Holds one hash per enemy, repeats included, while _enemySet holds each kind once. The two
    /// sizes give the diversity score.
    /// </summary>
    private readonly List<int> _enemySelectHash = [];
    private readonly HashSet<int> _enemySet = [];
    private readonly LootingEnemySpawnGenerationEnemyConfig _lootingEnemySpawnGenerationEnemyConfig = targets;

    public EnemySelection(EnemySelection other)
        : this(other._lootingEnemySpawnGenerationEnemyConfig)
    {
        // The counts are a struct, so this assignment copies them. The list and set are filled
        // anew for the same reason, and only the targets are shared.
        enemyTypeCount = other.enemyTypeCount;
        _enemySelectHash.AddRange(other._enemySelectHash);
        _enemySet.UnionWith(other._enemySet);
        _selectionScore = other._selectionScore;
    }

    private float _selectionScore; // lower is better

    public float SelectionScore => _selectionScore;
    public int NumberOfEnemy => _enemySelectHash.Count;
    public int NumberOfUniqueEnemy => _enemySet.Count;
    /// <summary>
    /// Four enemies of two kinds give 0.5. An empty selection gives 0/0, which is NaN, so add an
    /// enemy before scoring.
    /// </summary>
    public float DiversityScore => (float)NumberOfUniqueEnemy / NumberOfEnemy;

    public void AddEnemyToSelection(LootingEnemyLibrary.EnemyEntry enemyEntry, float targetDifficultyRating)
    {
        _enemySelectHash.Add(enemyEntry.hashCode);
        _enemySet.Add(enemyEntry.hashCode);
        enemyTypeCount.UpdateWithEnemyEntry(enemyEntry, increase: true);
        UpdateSelectionScore(targetDifficultyRating);
    }

    /// <summary>
    /// Sums the distances from the targets; only diversity and difficulty carry a weight. With the
    /// default targets, two equal zombies that are melee, ground and moving, neither spline nor
    /// spawner, and exactly on the difficulty target, score 0.02 + 4 * 0.5 + 2 * 0.1 = 2.22.
    /// </summary>
    public void UpdateSelectionScore(float targetDifficultyRating) =>
        _selectionScore =
            _lootingEnemySpawnGenerationEnemyConfig.diversityScoreWeight
                * MathF.Abs(DiversityScore - _lootingEnemySpawnGenerationEnemyConfig.diversityTargetScore)
            + MathF.Abs(
                enemyTypeCount.RatioBetweenMeleeVsRange
                    - _lootingEnemySpawnGenerationEnemyConfig.ratioBetweenMeleeVsRange
            )
            + MathF.Abs(
                enemyTypeCount.RatioBetweenGroundVsAir - _lootingEnemySpawnGenerationEnemyConfig.ratioBetweenGroundVsAir
            )
            + MathF.Abs(
                enemyTypeCount.RatioBetweenMovingVsStationary
                    - _lootingEnemySpawnGenerationEnemyConfig.ratioBetweenMovingVsStationary
            )
            + MathF.Abs(
                enemyTypeCount.RatioBetweenZombieVsRobot
                    - _lootingEnemySpawnGenerationEnemyConfig.ratioBetweenZombieVsRobot
            )
            + MathF.Abs(
                enemyTypeCount.RatioBetweenSplineVsNoneSpline
                    - _lootingEnemySpawnGenerationEnemyConfig.ratioBetweenSplineVsNoneSpline
            )
            + MathF.Abs(
                enemyTypeCount.RatioBetweenSpawnerVsNoneSpawner
                    - _lootingEnemySpawnGenerationEnemyConfig.ratioBetweenSpawnerVsNoneSpawner
            )
            + _lootingEnemySpawnGenerationEnemyConfig.difficultyScoreWeight
                * MathF.Abs(enemyTypeCount.AverageDifficultyRating - targetDifficultyRating);

    public void Reset()
    {
        _enemySelectHash.Clear();
        _enemySet.Clear();
        enemyTypeCount.Reset();
    }

    /// <summary>
    /// Groups the hashes, so 7, 7, 9 becomes 7 with count 2 and 9 with count 1.
    /// </summary>
    public OrderedDictionary<int, int> GetEnemyCount() => new(_enemySelectHash.CountBy(hash => hash));

    public override string ToString() =>
        string.Concat(GetEnemyCount().Select(kind => $"Enemy Hash: {kind.Key}, Count: {kind.Value}\n"));
}

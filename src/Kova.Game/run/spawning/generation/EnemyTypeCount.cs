/*
 * Tallies enemies in opposing pairs and turns each pair into a share from 0 to 1 that a selection
 * can compare with its targets. UpdateWithEnemyEntry is the one place that moves the counts, and
 * the ratios are worked out from them on each read. Being a mutable struct, it must be updated in
 * place, since a change to a copy is lost on the holder.
 */
namespace com.quorvane.KOVA;

/// <summary>How many enemies of each sort a selection holds.</summary>
public struct EnemyTypeCount
{
    public int numberOfStationaryEnemy;
    public int numberOfMovingEnemy;
    public int numberOfRobotEnemy;
    public int numberOfZombieEnemy;
    public int numberOfMeleeEnemy;
    public int numberOfRangeEnemy;
    public int numberOfFlyingEnemy;
    public int numberOfGroundEnemy;
    public int numberOfSplineEnemy;
    public int numberOfNoneSplineEnemy;
    public int numberOfSpawnerEnemy;
    public int numberOfNoneSpawnerEnemy;
    public int totalDifficultyRating;

    public readonly float RatioBetweenMeleeVsRange => Share(numberOfMeleeEnemy, numberOfRangeEnemy);
    public readonly float RatioBetweenMovingVsStationary => Share(numberOfMovingEnemy, numberOfStationaryEnemy);
    public readonly float RatioBetweenZombieVsRobot => Share(numberOfZombieEnemy, numberOfRobotEnemy);
    public readonly float RatioBetweenGroundVsAir => Share(numberOfGroundEnemy, numberOfFlyingEnemy);
    public readonly float RatioBetweenSplineVsNoneSpline => Share(numberOfSplineEnemy, numberOfNoneSplineEnemy);
    public readonly float RatioBetweenSpawnerVsNoneSpawner => Share(numberOfSpawnerEnemy, numberOfNoneSpawnerEnemy);
    /// <summary>
    /// Ratings 2 and 3 average 2.5. A zero sum, which includes the empty tally, gives 0, and the
    /// middle case avoids dividing by a zero total.
    /// </summary>
    public readonly float AverageDifficultyRating =>
        totalDifficultyRating == 0 ? 0f
        : Total == 0 ? 1f
        : (float)totalDifficultyRating / Total;

    /// <summary>
    /// Each entry counts as either flying or ground, so this pair adds up to the number of enemies.
    /// </summary>
    private readonly int Total => numberOfFlyingEnemy + numberOfGroundEnemy;

    public void Reset() => this = default;

    public void UpdateWithEnemyEntry(LootingEnemyLibrary.EnemyEntry? enemyEntry, bool increase)
    {
        if (enemyEntry is null)
            return;
        int change = increase ? 1 : -1;
        // Other character types count on neither side, so they do not affect the zombie share.
        if (enemyEntry.characterType == CharacterType.Robot)
            numberOfRobotEnemy += change;
        else if (enemyEntry.characterType == CharacterType.Zombie)
            numberOfZombieEnemy += change;
        (enemyEntry.IsGround ? ref numberOfGroundEnemy : ref numberOfFlyingEnemy) += change;
        (enemyEntry.IsRange ? ref numberOfRangeEnemy : ref numberOfMeleeEnemy) += change;
        (enemyEntry.IsStationary ? ref numberOfStationaryEnemy : ref numberOfMovingEnemy) += change;
        (enemyEntry.isSpline ? ref numberOfSplineEnemy : ref numberOfNoneSplineEnemy) += change;
        (enemyEntry.isSpawner ? ref numberOfSpawnerEnemy : ref numberOfNoneSpawnerEnemy) += change;
        // Passing the same entry with increase false undoes its earlier addition, here as in the
        // pairs above.
        totalDifficultyRating += change * enemyEntry.difficultyRating;
    }

    /// <summary>
    /// Three against one gives 0.75. An empty pair gives 0 instead of NaN.
    /// </summary>
    private static float Share(int these, int others) => these + others == 0 ? 0f : (float)these / (these + others);
}

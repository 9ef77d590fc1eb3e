/*
 * Crosses every driving level, the first included, with its segments, and derives each row's
 * counts from those two indices alone, without any randomness.
 */
namespace Kova.Authoring;

/// <summary>The zombies of each road segment: more of them, and nastier, the further along and the later the level.</summary>
internal sealed class DrivingSpawnGenerator : TableGenerator<EnemySpawnConfig_Driving>
{
    private const int SegmentsPerLevel = 24;

    /// <summary>
    /// The divisions drop remainders, so the least count rises in steps: level 3 at segment 23 has
    /// 4 + 5 + 2 = 11, and at most 13. Barrels start at segment 5 on levels 0 and 1, but walking
    /// ones only from level 2.
    /// </summary>
    protected override IEnumerable<EnemySpawnConfig_Driving> Rows() =>
        from level in Enumerable.Range(0, Ids.CarCount)
        from segment in Enumerable.Range(0, SegmentsPerLevel)
        let least = 4 + segment / 4 + (level + 1) / 2
        let chargers = level >= 1 && segment >= 3 ? 1 + level / 4 : 0
        let barrels = level >= 2 || segment >= 5 ? 1 : 0
        select new EnemySpawnConfig_Driving
        {
            name = $"{Ids.DrivingLevel(level)}_{segment:00}",
            LevelIndex = level,
            SegmentIndex = segment,
            MinEnemy = least,
            MaxEnemy = least + 2,
            zombie_walker_stationary = 5,
            zombie_charger_stationary = chargers,
            zombie_barrel_stationary = barrels,
            zombie_walker_walking = 5,
            zombie_charger_walking = chargers,
            zombie_barrel_walking = level >= 2 ? barrels : 0,
        };
}

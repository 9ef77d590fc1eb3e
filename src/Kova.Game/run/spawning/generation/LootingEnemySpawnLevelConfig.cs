/*
 * Builds a room pattern for the generator from the spawn rows of stage 1. FetchNormalLootingLevel
 * takes one row for each room before the main boss room, and replaces the authored rooms and the
 * overall enemy limits with what it finds. Rooms without a row are skipped, so use roomIndex and
 * not the array position to identify a room.
 */
namespace com.quorvane.KOVA;

/// <summary>The rooms of a level as the generator sees them.</summary>
public sealed class LootingEnemySpawnLevelConfig : Asset
{
    [Authored]
    public LootingEnemySpawnRoomConfig[] roomConfigs = [];

    [Authored]
    public int minEnemyCount;

    [Authored]
    public int maxEnemyCount;

    /// <summary>Takes the first stage's rooms as the pattern, and leaves the boss room empty.</summary>
    public void FetchNormalLootingLevel()
    {
        (minEnemyCount, maxEnemyCount) = (int.MaxValue, 0);
        List<LootingEnemySpawnRoomConfig> rooms = [];
        for (int number = 1; number < RoomConsts.mainBossRoomNumber; number++)
        {
            if (EnemySpawnConfig.FindEntity(row => row.Stage == 1 && row.Room == number) is not { } first)
                continue;
            rooms.Add(RoomOf(first));
            // The limits start at int.MaxValue and 0, so the first room found sets both and later
            // rooms can only widen them.
            minEnemyCount = Math.Min(minEnemyCount, first.MinCount);
            maxEnemyCount = Math.Max(maxEnemyCount, first.MaxCount);
        }
        roomConfigs = [.. rooms, new()];
    }

    /// <summary>
    /// Fields not set here keep their defaults, such as a difficultyRating of 1.
    /// </summary>
    private static LootingEnemySpawnRoomConfig RoomOf(EnemySpawnRow row) =>
        new()
        {
            roomIndex = row.Room,
            minibossIndex = row.Room switch
            {
                RoomConsts.firstMinibossRoomNumber => 1,
                RoomConsts.secondMinibossRoomNumber => 2,
                _ => 0,
            },
            minEnemySpawn = row.MinCount,
            maxEnemySpawn = row.MaxCount,
            experience = row.Experience,
            enemyRoomLevel = row.Level,
            wave = row.Wave,
            currentWaveTime = row.WaveTime,
        };
}

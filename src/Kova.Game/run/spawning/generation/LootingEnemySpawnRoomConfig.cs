namespace com.quorvane.KOVA;

/// <summary>What the generator is to fill one room with.</summary>
public sealed class LootingEnemySpawnRoomConfig
{
    public int roomIndex; // counted from 1
    public int minibossIndex; // 0: none
    public int minEnemySpawn;
    public int maxEnemySpawn;
    public int experience;
    public int enemyRoomLevel;
    public int wave;
    public float currentWaveTime;
    public bool usingEnemyWeightAsCount;
    public float difficultyRating = 1f;
}

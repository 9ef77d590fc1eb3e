namespace com.quorvane.KOVA;

/// <summary>One kind of enemy in a wave.</summary>
public sealed class LootingEnemySpawnConfig
{
    public int enemyHash;
    public float enemyWeight = 1f; // a share of the wave, or a count
}

namespace com.quorvane.KOVA;

/// <summary>The mix of enemies that the generator aims for. A ratio is the share of the kind that it names first.</summary>
public sealed class LootingEnemySpawnGenerationEnemyConfig
{
    [EnemyNameHash]
    public int[] supportedEnemies = [];

    [EnemyNameHash]
    public int firstMiniBoss;

    [EnemyNameHash]
    public int secondMiniBoss;

    public float diversityTargetScore = 0.3f; // kinds per enemy
    public float diversityScoreWeight = 0.1f;
    public float difficultyScoreWeight = 1f;
    public float ratioBetweenMeleeVsRange = 0.5f;
    public float ratioBetweenMovingVsStationary = 0.5f;
    public float ratioBetweenZombieVsRobot = 0.5f;
    public float ratioBetweenGroundVsAir = 0.5f;
    public float ratioBetweenSplineVsNoneSpline = 0.1f;
    public float ratioBetweenSpawnerVsNoneSpawner = 0.1f;
}

namespace com.quorvane.KOVA;

/// <summary>Authored waves that take the place of a stage's spawn rows.</summary>
public sealed class LootingEnemySpawnConfigProfile : Asset
{
    [Authored]
    public LootingEnemySpawnConfigCandidate[] EnemySpawnConfigCandidates { get; set; } = []; // by room index
}

namespace com.quorvane.KOVA;

/// <summary>What a designer gives the generator: a level's pattern, the targets, and the profile to fill.</summary>
public sealed class LootingEnemySpawnGenerationConfig : Asset
{
    [Authored]
    public LootingEnemySpawnLevelConfig lootingEnemySpawnLevelConfig = null!;

    [Authored]
    public LootingEnemySpawnGenerationEnemyConfig enemyConfig = new();

    [Authored]
    public LootingEnemySpawnConfigProfile targetLootingEnemySpawnConfigProfile = null!;

    [Authored]
    public bool trapStage;

    private LootingEnemySpawnGenerationPool? _lootingEnemySpawnGenerationPool;

    public LootingEnemySpawnGenerationPool Pool => _lootingEnemySpawnGenerationPool ??= new(enemyConfig);
}

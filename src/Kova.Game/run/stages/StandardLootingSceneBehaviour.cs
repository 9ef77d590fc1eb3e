namespace com.quorvane.KOVA;

/// <summary>Hands a standard level's configuration to the run.</summary>
public sealed class StandardLootingSceneBehaviour : Behaviour
{
    [Authored]
    internal SkillLootingLevelConfig _skillLootingLevelConfig = null!;
    internal readonly List<LootingEnemySpawnConfigCandidate> _candidateEnemies = new(32);

    public SkillLootingLevelConfig SkillLootingLevelConfig => _skillLootingLevelConfig;

    // TODO: set the stage up, and find each room's waves.
    public LootingEnemySpawnConfigCandidate[] GetSpawnConfigCandidates(
        int levelIndex,
        int roomIndex,
        int highestLootingLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        LootingEnemySpawnConfigProfile? spawnConfigProfile
    ) => [];
}

namespace com.quorvane.KOVA;

public sealed partial class StandardLootingSceneBehaviour
{
    // TODO: find each room's waves.
    public LootingEnemySpawnConfigCandidate[] GetSpawnConfigCandidates(
        int levelIndex,
        int roomIndex,
        int highestLootingLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        LootingEnemySpawnConfigProfile? spawnConfigProfile
    ) => [];
}

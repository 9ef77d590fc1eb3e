namespace com.quorvane.KOVA;

/// <summary>The rooms and waves of the level being played.</summary>
public struct StageConfig
{
    public int levelIndex;
    public WorldTheme worldTheme;
    public SubWorldTheme subWorldTheme;
    public ILootingRoomConfig roomConfig;
    public GetSpawnConfigCandidates getSpawnConfigCandidates;
    public LevelReskinnableTintColorProfileCollection? reskinnableTintProfileCollection;
    public RewardDropConfig[] riggedRewardDropConfigs; // first-room rewards, by how often the level was played
    public int perkEvaluationRoomIndexScale;
    public static GetSpawnConfigCandidates getEmptySpawnConfigCandidates = (_, _, _, _, _) => [];

    public delegate LootingEnemySpawnConfigCandidate[] GetSpawnConfigCandidates(
        int levelIndex,
        int roomIndex,
        int highestLootingLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        LootingEnemySpawnConfigProfile? spawnConfigProfile
    );

    // TODO: go back to the empty configuration.
    public void Clear() { }
}

/*
 * Carries what the run needs to know of its level, whatever kind of scene supplied it. A scene
 * behaviour builds one with Of, overrides the defaults it has values for and stores it in the run,
 * then clears it when destroyed.
 */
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
    /// <summary>
    /// Stands in for a wave source, so callers can invoke the delegate without a null check.
    /// </summary>
    public static readonly GetSpawnConfigCandidates getEmptySpawnConfigCandidates = (_, _, _, _, _) => [];

    public delegate LootingEnemySpawnConfigCandidate[] GetSpawnConfigCandidates(
        int levelIndex,
        int roomIndex,
        int highestLootingLevelNumber,
        LootingEnemyLibrary enemyLibrary,
        LootingEnemySpawnConfigProfile? spawnConfigProfile
    );

    /// <summary>The first level of these rooms, with no waves and no rigged rewards.</summary>
    public static StageConfig Of(
        ILootingRoomConfig rooms,
        WorldTheme world,
        SubWorldTheme subWorld,
        LevelReskinnableTintColorProfileCollection? tints
    )
    {
        // Built before the collection is handed to the run; a level without tints skips this.
        tints?.BuildCache();
        return new()
        {
            worldTheme = world,
            subWorldTheme = subWorld,
            roomConfig = rooms,
            getSpawnConfigCandidates = getEmptySpawnConfigCandidates,
            reskinnableTintProfileCollection = tints,
            riggedRewardDropConfigs = [],
            perkEvaluationRoomIndexScale = 1,
        };
    }

    /// <summary>
    /// Overwrites the struct in place, so call it on the stored field: on a copy it would leave the
    /// run's value as it was. Afterwards roomConfig is null.
    /// </summary>
    public void Clear() => this = Of(null!, WorldTheme.None, SubWorldTheme.None, null);
}

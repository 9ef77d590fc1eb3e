namespace com.quorvane.KOVA;

/// <summary>What a looting run is started with.</summary>
// TODO: stage modifiers, and the contexts of the other modes and of a resumed run.
public struct LoadLootingContext
{
    public LootingLevelConfig levelConfig;
    public LootingGameMode gameMode;
    public int heatModeDifficulty;

    public static LoadLootingContext CreateStandard(LootingLevelConfig level) => new() { levelConfig = level };
}

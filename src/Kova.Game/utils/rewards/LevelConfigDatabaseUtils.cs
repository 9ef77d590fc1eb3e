/*
 * Finds the LevelConfig row for a level and sizes rewards by it. Each lookup ends in
 * TryGetLevelConfigByLevelIndex, which goes from index to level id and from id to row; the
 * variants differ in the index they derive from the saved highest looting level. The scaling
 * methods use the highest level's row and round down, with an extra step for large cash. Without a
 * row they return the base amount unchanged.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Finds a looting level's tuning row, and scales rewards by the row of the player's highest level.</summary>
public static class LevelConfigDatabaseUtils
{
    /// <summary>
    /// Missions stop scaling here: a player at level index 50 still gets the row of 46.
    /// </summary>
    private const int LastMissionLevelIndex = 46;
    private const int LastEarlyChallengeLevelIndex = 18;
    private const int LargestUnroundedCash = 500;
    private const int CashStep = 5;

    public static bool TryGetLevelConfigByLevelIndex(
        SceneCollection sceneCollection,
        int levelIndex,
        [NotNullWhen(true)] out LevelConfig? levelConfig
    )
    {
        levelConfig = null;
        // Two things can fail, an index that the collection doesn't have and a level without a
        // row. Each logs its own warning, so callers need only act on false.
        if (!sceneCollection.TryGetLevelConfigAt(levelIndex, out var level))
        {
            Log.Warning($"Invalid {nameof(levelIndex)} ({levelIndex})");
            return false;
        }

        levelConfig = LevelConfig.GetEntity(level.id);
        if (levelConfig == null)
            Log.Warning($"No {nameof(LevelConfig)} entity found for {level.id}");
        return levelConfig != null;
    }

    public static bool TryGetHighestUnlockedLevelConfig(
        GameManager gameManager,
        [NotNullWhen(true)] out LevelConfig? levelConfig
    ) => TryGetRow(gameManager, HighestLevel(gameManager), out levelConfig);

    public static bool TryGetMissionsLevelConfig(
        GameManager gameManager,
        [NotNullWhen(true)] out LevelConfig? levelConfig
    ) => TryGetRow(gameManager, Math.Min(HighestLevel(gameManager), LastMissionLevelIndex), out levelConfig);

    public static bool TryGetDailyChallengeLevelConfig(
        GameManager gameManager,
        [NotNullWhen(true)] out LevelConfig? levelConfig
    )
    {
        int highest = HighestLevel(gameManager);
        // One level back up to index 18, two after it: 18 and 19 both use row 17, and 20 uses row
        // 18.
        int levelsBack = highest <= LastEarlyChallengeLevelIndex ? 1 : 2;
        // At level index 0, one level back would be -1, so the index is held at 0.
        return TryGetRow(gameManager, Math.Max(highest - levelsBack, 0), out levelConfig);
    }

    public static int GetCashScaled(GameManager gameManager, int baseCashValue)
    {
        if (!TryGetHighestUnlockedLevelConfig(gameManager, out LevelConfig? row))
            return baseCashValue;
        int cash = Maths.FloorToInt(row.CashPackRewardScale * baseCashValue);
        // Amounts above 500 go up to the next multiple of 5: 501 becomes 505, and 505 stays.
        return cash > LargestUnroundedCash ? (cash + CashStep - 1) / CashStep * CashStep : cash;
    }

    public static int GetBlueprintScaled(GameManager gameManager, int baseBlueprintValue) =>
        Scaled(gameManager, baseBlueprintValue, static row => row.BPPackMultiplier);

    /// <summary>
    /// Reads a different column from GetBlueprintScaled, so the same base amount can give different
    /// results in the two.
    /// </summary>
    public static int GetBlueprintScaledDrop(GameManager gameManager, int baseBlueprintValue) =>
        Scaled(gameManager, baseBlueprintValue, static row => row.RoomBPScale);

    /// <summary>Unlike the others, this scale counts in whole steps only.</summary>
    public static int GetHeroFoodScaledDrop(GameManager gameManager, int baseHeroFoodValue) =>
        Scaled(gameManager, baseHeroFoodValue, static row => MathF.Floor(row.HeroFoodScale));

    /// <summary>
    /// Only the product is floored here, so a scale of 1.5 turns 3 into 4. Hero food floors its
    /// scale beforehand and would stay at 3.
    /// </summary>
    private static int Scaled(GameManager gameManager, int amount, Func<LevelConfig, float> scale) =>
        TryGetHighestUnlockedLevelConfig(gameManager, out LevelConfig? row)
            ? Maths.FloorToInt(scale(row) * amount)
            : amount;

    private static int HighestLevel(GameManager gameManager) =>
        gameManager.PlayerLevelSaveData.HighestLootingLevelIndex;

    private static bool TryGetRow(
        GameManager gameManager,
        int levelIndex,
        [NotNullWhen(true)] out LevelConfig? levelConfig
    ) => TryGetLevelConfigByLevelIndex(gameManager.SceneLoader.SceneCollection, levelIndex, out levelConfig);
}

/*
 * Answers whether a looting or driving level can be entered, and supplies the progress, title and
 * preview shown for looting levels. The GetAccess overloads that take an index look up the config
 * and pass it to those that take a config, where the first failed test decides the answer. The
 * lock is tested first, then the car for driving levels, and last whether the asset bundle is
 * stored locally. A level beyond the valid count gets one of the DoesNotExist answers instead,
 * which still tells locked from unlocked.
 */
namespace com.quorvane.KOVA;

/// <summary>Which levels may be entered, and how they are shown in lists.</summary>
public static class LevelUtils
{
    /// <summary>
    /// Looting levels count from 0, so the last valid index is 46.
    /// </summary>
    public const int VALID_LEVEL_COUNT = 47;

    /// <summary>Not counting the first-time level, at index 0.</summary>
    public const int VALID_DRIVING_LEVEL_COUNT = 10;
    public const int ROOMS_PER_NORMAL_STAGE = 30;

    public static LevelAccess GetAccess(GameManager gameManager, int levelIndex, out LootingLevelConfig? config)
    {
        config = gameManager.SceneLoader.SceneCollection.GetLevelConfigAt(levelIndex);
        return GetAccess(gameManager, config);
    }

    public static LevelAccess GetAccess(GameManager gameManager, LootingLevelConfig? config)
    {
        if (config is null)
            return LevelAccess.DoesNotExistLocked;
        int index = config.stageData.levelIndex;
        bool exists = index < VALID_LEVEL_COUNT;
        // Index 0 needs no unlocking. A locked level 46 gives LevelLocked and a locked 47
        // DoesNotExistLocked; an unlocked 47 gives DoesNotExistUnlocked, and its bundle is not
        // looked up.
        if (index != 0 && !gameManager.PlayerLevelSaveData.IsLootingLevelUnlocked(config.id))
            return exists ? LevelAccess.LevelLocked : LevelAccess.DoesNotExistLocked;
        return exists ? AccessToBundle(gameManager, config.bundleID) : LevelAccess.DoesNotExistUnlocked;
    }

    public static LevelAccess GetAccess(
        GameManager gameManager,
        int levelIndex,
        out SceneCollection.DrivingLevelConfig? config
    )
    {
        // An index outside the list, negative ones included, gives null, which the overload below
        // answers with DoesNotExistLocked.
        config = gameManager.SceneLoader.SceneCollection.DrivingLevelConfigs.ElementAtOrDefault(levelIndex);
        return GetAccess(gameManager, config);
    }

    public static LevelAccess GetAccess(GameManager gameManager, SceneCollection.DrivingLevelConfig? config)
    {
        if (config is null)
            return LevelAccess.DoesNotExistLocked;
        // Inclusive, unlike the looting test, because the count leaves out index 0: valid indices
        // are 0 to 10.
        bool exists = config.levelIndex <= VALID_DRIVING_LEVEL_COUNT;
        if (config.levelIndex != 0 && !gameManager.PlayerLevelSaveData.IsDrivingLevelUnlocked(config.id))
            return exists ? LevelAccess.LevelLocked : LevelAccess.DoesNotExistLocked;
        // Comes after the lock, so a level that is locked and also lacks its car reports
        // LevelLocked.
        if (!gameManager.PlayerCarSaveData.OwnsCar(config.carID))
            return exists ? LevelAccess.CarLocked : LevelAccess.DoesNotExistLocked;
        return exists ? AccessToBundle(gameManager, config.bundleID) : LevelAccess.DoesNotExistUnlocked;
    }

    /// <summary>
    /// True for levels that are locked, lack their car or are not downloaded, as well as for
    /// accessible ones.
    /// </summary>
    public static bool Exists(GameManager gameManager, LootingLevelConfig? config) =>
        GetAccess(gameManager, config) is not (LevelAccess.DoesNotExistLocked or LevelAccess.DoesNotExistUnlocked);

    public static string GetRoomProgress(LootingLevelConfig config, PlayerLevelSaveData levels) =>
        $"{HighestRoom(config, levels)} / {config.metadata.totalRooms}";

    /// <summary>
    /// The cast keeps the fraction: 15 of 30 rooms gives 0.5, where integer division would give 0.
    /// </summary>
    public static float GetRoomProgressPercentage(LootingLevelConfig config, PlayerLevelSaveData levels) =>
        HighestRoom(config, levels) / (float)config.metadata.totalRooms;

    public static string GetLevelTitle(GameManager gameManager, LootingLevelConfig config) =>
        IsComingSoon(config)
            ? gameManager.LocalizationManager.GetUILocalizedText(UI_Text.car_coming_soon)
            : gameManager.LocalizationManager.GetLevelDisplayName(config);

    public static Sprite? GetLevelPreview(GameManager gameManager, LootingLevelConfig config) =>
        IsComingSoon(config)
            ? gameManager.SceneLoader.SceneCollection.ComingSoonLevelPreview
            : config.uiData.levelPreview;

    public static bool IsComingSoon(LootingLevelConfig config) => config.stageData.levelIndex >= VALID_LEVEL_COUNT;

    /// <summary>
    /// A level without save data counts as having no room cleared.
    /// </summary>
    private static int HighestRoom(LootingLevelConfig config, PlayerLevelSaveData levels) =>
        levels.GetLootingLevelSaveData(config.id)?.HighestClearedRoomNumber ?? 0;

    private static LevelAccess AccessToBundle(GameManager gameManager, int bundleID) =>
        gameManager.AssetBundleManager.IsStoredLocally(bundleID) ? LevelAccess.Accessible : LevelAccess.NotDownloaded;
}

/*
 * Builds _stats, the list of bundles and their asset keys that the rest of the manager works from.
 * CollectStats walks the level, predownload, car and music catalogues, and entries with the same
 * bundle id are merged into one AssetBundleStats. Run calls it once, before it queues the checks,
 * so a bundle that no catalogue names is unknown to the manager.
 */
namespace com.quorvane.KOVA;

public sealed partial class AssetBundleManager
{
    /// <summary>Gathers, bundle by bundle, the assets that the catalogues point to.</summary>
    private void CollectStats()
    {
        // The cars whose pieces a level rewards are listed under the level's bundle too, besides
        // the bundle the garage gives them.
        foreach (LootingLevelConfig level in Levels.LootingLevelConfigs)
            Collect(
                level.bundleID,
                [.. ScenesOf(level), .. level.rewardData.carPieces.Select(piece => CarKey(piece.carID))]
            );
        foreach (LootingLevelConfig level in Levels.DailyChallengeConfigs)
            Collect(level.bundleID, ScenesOf(level));
        foreach (var entry in Levels.PredownloadAssets)
            Collect(entry.bundleID, entry.assetReferences.Select(reference => reference.Id));
        foreach (var level in Levels.DrivingLevelConfigs)
            Collect(
                level.bundleID,
                level.sceneConfig?.backgroundScene?.Name,
                level.sceneConfig?.drivingScene?.Name,
                CarKey(level.carID)
            );
        foreach (var car in _gameManager.GarageData.GarageCarConfigs)
            Collect(car.bundleID, [car.carAssetHolder?.Id]);
        if (_gameManager.AudioManager is { } audio)
            GetOrCreateStats(audio.remoteMusicBundleID).AddIfNotExist(audio.remoteMusicAssetReference?.Id);
    }

    private static string?[] ScenesOf(LootingLevelConfig level) =>
        [level.sceneConfig?.backgroundScene?.Name, level.sceneConfig?.lootingScene?.Name];

    /// <summary>
    /// A car id the garage doesn't know gives null instead of an error.
    /// </summary>
    private string? CarKey(string carID) =>
        _gameManager.GarageData.TryGetConfig(carID, out var car) ? car.carAssetHolder?.Id : null;

    private void Collect(int bundleID, params IEnumerable<string?> keys)
    {
        // Content with this id belongs to no bundle, so no entry is made for it.
        if (bundleID == AssetBundleSettings.INVALID_ID)
            return;
        // The entry is made even if no keys follow; CheckKeys later marks one without assets as
        // HasNoAssetReferences.
        AssetBundleStats stats = GetOrCreateStats(bundleID);
        foreach (string? key in keys)
            stats.AddIfNotExist(key);
    }

    private AssetBundleStats GetOrCreateStats(int bundleID)
    {
        // If a level and a car both name bundle 7, the second finds the first one's entry and adds
        // its key there.
        if (!TryGetBundleStats(bundleID, out var stats))
            _stats.Add(stats = new AssetBundleStats(bundleID));
        return stats;
    }
}

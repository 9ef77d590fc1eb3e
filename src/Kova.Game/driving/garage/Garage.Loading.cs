using SimpleBundleState = com.quorvane.KOVA.AssetBundleStats.SimpleBundleState;

namespace com.quorvane.KOVA;

// A car's full art comes from a bundle. Until it is there, the row shows a plain stand-in.
public sealed partial class Garage
{
    public IEnumerator LoadGarageCarPrefabIfAssetbundleExists(Action? onComplete)
    {
        foreach (var config in GarageData.GarageCarConfigs)
        {
            if (
                !config.LoadedGarageCarPrefab.Exists()
                && _gameManager.AssetBundleManager.IsStoredLocally(config.bundleID)
            )
                yield return LoadArt(config);
        }
        onComplete?.Invoke();
    }

    public void LoadVehicle(int carIndex, Action<bool> onLoadComplete)
    {
        var config = GarageData.GarageCarConfigs[carIndex];
        if (config.LoadedGarageCarPrefab.Exists())
        {
            onLoadComplete(true);
            return;
        }
        if (StateOf(config) is not { } state)
            return;
        if (state is SimpleBundleState.ReadyToDownload or SimpleBundleState.Failed)
            _gameManager.AssetBundleManager.RequestDownload(config.bundleID);
        Routines.Start(WaitForDownload(config, onLoadComplete));
    }

    public void UnloadAllGarageVehicle()
    {
        foreach (var config in GarageData.GarageCarConfigs)
        {
            config.LoadedGarageCarPrefab = null;
            config.loadedHandler?.Release();
        }
    }

    private static IEnumerator LoadArt(GarageData.GarageCarConfig config)
    {
        var handle = config.loadedHandler = config.carAssetHolder.Load();
        yield return handle;
        if (handle.Result is not { } holder)
            yield break;
        config.LoadedGarageCarPrefab = holder.garageCarPrefab;
        // The car is made at once, but first drawn a few frames later, when the garage comes into view: its drawings
        // are read meanwhile. Only a speed-up: should it fail, the car is drawn all the same.
        Log.Guard(() => Preloading.ReadAhead(holder.garageCarPrefab.GameObject));
    }

    private IEnumerator WaitForDownload(GarageData.GarageCarConfig config, Action<bool> onLoadComplete)
    {
        while (StateOf(config) is not (null or SimpleBundleState.Failed or SimpleBundleState.Succeeded))
            yield return null;
        if (StateOf(config) == SimpleBundleState.Succeeded)
            yield return LoadArt(config);
        onLoadComplete(config.LoadedGarageCarPrefab.Exists());
    }

    private SimpleBundleState? StateOf(GarageData.GarageCarConfig config) =>
        _gameManager.AssetBundleManager.TryGetBundleStats(config.bundleID, out var stats) ? stats.SimpleState : null;
}

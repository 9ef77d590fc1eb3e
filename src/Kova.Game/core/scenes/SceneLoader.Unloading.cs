/*
 * Takes scenes out of their slots, either all of them behind the loading screen or just the two
 * driving ones without it. Both public methods start a routine that waits for Idle, claims the
 * loader by setting its state, unloads slot by slot, and then frees the loader. UnloadEverything
 * also serves the loading side, before a drive is loaded and after a failed load.
 */
using EngineScenes = Kova.Engine.Scenes;

namespace com.quorvane.KOVA;

public sealed partial class SceneLoader
{
    public void UnloadLevel(bool loadGarageVehicle, Action? onFinishUnload = null) =>
        StartRoutine(UnloadLevelRoutine(loadGarageVehicle, onFinishUnload));

    /// <summary>Leaves the background and any looting scenes, and does without the loading screen.</summary>
    public void UnloadDrivingScene(Action? onFinishUnload) => StartRoutine(UnloadDrivingRoutine(onFinishUnload));

    private IEnumerator UnloadLevelRoutine(bool loadGarageVehicle, Action? onFinishUnload)
    {
        while (_currentState != LoaderState.Idle)
            yield return YieldConsts.waitEndOfFrame;
        yield return ShowLoadingScreen();
        _currentState = LoaderState.UnloadingAll;
        yield return YieldConsts.waitEndOfFrame;
        yield return UnloadEverything();
        // Has to follow the unloading, as it releases the art of scenes that have gone.
        LetGoOfWhatWent();
        if (loadGarageVehicle)
            yield return GameManager.Instance.Garage.LoadGarageCarPrefabIfAssetbundleExists(null);
        // Idle comes before the callback, so the callback can start a load at once; a load asked
        // for in any other state is dropped.
        _currentState = LoaderState.Idle;
        onFinishUnload?.Invoke();
    }

    private IEnumerator UnloadDrivingRoutine(Action? onFinishUnload)
    {
        while (_currentState != LoaderState.Idle)
            yield return YieldConsts.waitEndOfFrame;
        _currentState = LoaderState.UnloadingDriving;
        yield return YieldConsts.waitEndOfFrame;
        // The driving scene goes before its base, the reverse of the order in which they were
        // loaded.
        yield return Unload(_scenes.driving);
        yield return Unload(_scenes.drivingBase);
        _currentState = LoaderState.Idle;
        onFinishUnload?.Invoke();
    }

    private IEnumerator UnloadEverything()
    {
        SceneState[] slots =
        [
            _scenes.looting,
            _scenes.lootingBase,
            _scenes.driving,
            _scenes.drivingBase,
            _scenes.background,
        ];
        // Must be read before the loop, because Unload empties every slot. If nothing was held,
        // the routine ends early without the collection and its extra frames.
        bool anyHeld = Array.Exists(slots, slot => slot.scene is not null);
        foreach (SceneState slot in slots)
            yield return Unload(slot);
        SpriteAtlasSpriteCache.Clear();
        if (!anyHeld)
            yield break;

        // Collect the level now, behind the loading screen, rather than in the next run.
        yield return YieldConsts.waitEndOfFrame;
        yield return YieldConsts.waitEndOfFrame;
        GC.Collect();
        yield return YieldConsts.waitEndOfFrame;
    }

    private static IEnumerator Unload(SceneState slot)
    {
        // An empty slot skips the engine call but is still cleared, so it always ends as Unloaded.
        if (slot.scene is { } scene)
        {
            slot.state = LoadState.Unloading;
            yield return EngineScenes.Unload(scene);
        }
        // Runs once the engine's unload has been waited for; until then the slot keeps its scene
        // and reads Unloading.
        slot.Clear();
    }
}

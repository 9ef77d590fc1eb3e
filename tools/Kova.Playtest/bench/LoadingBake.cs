namespace Kova.Playtest;

/// <summary>
/// What the loading screen does as it lifts, for a scene that a bench reaches without it, or before the device that
/// bakes existed: bakes the art that the scene will show, and gives back the memory that loading used.
/// </summary>
internal static class LoadingBake
{
    public static void Run(IEnumerable<GameObject> clonedLater)
    {
        Offscreen.DrawFrame();
        Preloading.Bake(clonedLater);
        LoadingScreen.BakeLoadedScenes(afterLevel: true);
    }
}

namespace com.quorvane.KOVA;

public sealed partial class SceneLoader
{
    /// <summary>What the loader is doing.</summary>
    public enum LoaderState
    {
        Idle,
        LoadingDriving,
        LoadingLooting,
        LoadingArt,
        UnloadingDriving,
        UnloadingAll,
    }

    /// <summary>The state of one scene slot.</summary>
    public enum LoadState
    {
        Unloaded,
        Loading,
        Loaded,
        Unloading,
    }

    /// <summary>One slot, and the scene that it holds.</summary>
    public sealed class SceneState
    {
        public const Scene? INVALID_SCENE = null;

        public Scene? scene;
        public LoadState state;

        public void SetScene(Scene loaded) => (scene, state) = (loaded, LoadState.Loaded);

        public void Clear() => (scene, state) = (INVALID_SCENE, LoadState.Unloaded);
    }

    /// <summary>The five slots.</summary>
    public sealed class Scenes
    {
        public readonly SceneState background = new();
        public readonly SceneState drivingBase = new();
        public readonly SceneState driving = new();
        public readonly SceneState lootingBase = new();
        public readonly SceneState looting = new();
    }

    /// <summary>The levels last asked for.</summary>
    public sealed class SceneStatus
    {
        public int lootingSceneIndex;
        public int drivingSceneIndex;
    }
}

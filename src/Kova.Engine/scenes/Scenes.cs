namespace Kova.Engine;

/// <summary>The loaded scenes. Loading is always additive.</summary>
public static class Scenes
{
    private static readonly List<Scene> Loaded = [new("Persistent")];

    /// <summary>The scene that never unloads.</summary>
    public static Scene Persistent => Loaded[0];

    /// <summary>Where new objects without a parent go.</summary>
    public static Scene Active
    {
        get;
        set => field = value.IsLoaded ? value : field;
    } = Persistent;

    public static IReadOnlyList<Scene> All => Loaded;

    /// <summary>
    /// Opens a scene at once and makes it the active one: how a host starts the game. Its description is made for
    /// this one opening, so its objects go live as they are rather than being copied.
    /// </summary>
    public static Scene Open(SceneDefinition definition)
    {
        var roots = definition.Describe();
        Time.MarkSceneLoad();
        Active = Add(definition.Name);
        var scene = Active;
        Cloning.Adopt(scene, roots);
        return scene;
    }

    /// <summary>
    /// Brings more freshly described objects into an open scene, as they are, as <see cref="Open"/> does: for a scene
    /// that is put together over more than one frame. They start at the next start of newcomers.
    /// </summary>
    public static void Adopt(Scene scene, IReadOnlyList<GameObject> roots) => Cloning.Adopt(scene, roots);

    /// <summary>Finishes on a later frame, with the scene's components started. A failure is logged and reported.</summary>
    public static SceneLoad Load(SceneDefinition? definition)
    {
        var load = new SceneLoad();
        GameLoop.Post(() => load.Finish(Log.Attempt(() => load.Scene = Build(definition))));
        return load;
    }

    /// <summary>Finishes on a later frame, after the destroy callbacks.</summary>
    public static Operation Unload(Scene scene)
    {
        var unload = new Operation();
        GameLoop.Post(() => unload.Finish(Log.Attempt(() => Remove(scene))));
        return unload;
    }

    internal static void Reset()
    {
        while (Loaded.Count > 1)
            Remove(Loaded[^1]);
        Persistent.DestroyAll();
    }

    private static Scene Build(SceneDefinition? definition)
    {
        var roots = definition?.Describe() ?? throw new MissingAssetException("scene", "(none)");
        var scene = Add(definition.Name);
        Cloning.Populate(scene, roots);
        Ticks.StartNewcomers();
        return scene;
    }

    private static Scene Add(string name)
    {
        Loaded.Add(new Scene(name));
        return Loaded[^1];
    }

    private static void Remove(Scene scene)
    {
        if (scene == Persistent || !scene.IsLoaded)
            return;
        scene.DestroyAll();
        scene.IsLoaded = false;
        Loaded.Remove(scene);
        Drawing.Atlas.SceneUnloaded();
        if (Active == scene)
            Active = Loaded[Math.Min(1, Loaded.Count - 1)];
    }
}

namespace com.quorvane.KOVA;

/// <summary>What one driving level is made of: its sections, the pools of its pieces, and its pickup totals.</summary>
public sealed class LevelSceneConfig : Asset
{
    [Authored]
    public int totalCashCollectable;

    [Authored]
    public int totalGoldCollectable;

    [Authored]
    public int totalCarTokenCollectable;

    [Authored]
    public int totalEquipmentTokenCollectable;

    [Authored]
    public int totalHeroFoodCollectable;

    [Authored]
    public int totalHeroPosterCollectable;

    /// <summary>Whose posters the poster pickups hold.</summary>
    [Authored]
    public StringProbabilities heroTypeProbabilities = new();

    [Authored]
    internal int _levelIndex = 1;

    [Authored]
    internal SpriteAtlas? _drivingSpriteAtlas;

    [Authored]
    internal LevelPoolableConfigEntry[] _levelPoolableConfigEntries = [];

    [Authored]
    internal LevelSection[] _levelSectionPrefabs = [];

    public int LevelIndex => _levelIndex;
    public SpriteAtlas? DrivingSpriteAtlas => _drivingSpriteAtlas;
    public LevelPoolableConfigEntry[] LevelPoolableConfigEntries => _levelPoolableConfigEntries;

    /// <summary>In driving order.</summary>
    public LevelSection[] LevelSectionPrefabs => _levelSectionPrefabs;

    public int NumberOfTotalCollectables =>
        totalCashCollectable
        + totalGoldCollectable
        + totalCarTokenCollectable
        + totalEquipmentTokenCollectable
        + totalHeroFoodCollectable
        + totalHeroPosterCollectable;

    public LevelSection[] GetLevelSectionPrefabs() => _levelSectionPrefabs;

    /// <summary>A road's sections are described anew for each load of its scene: what their templates baked goes with it.</summary>
    protected override void OnDestroy()
    {
        foreach (var section in _levelSectionPrefabs)
        foreach (var ground in section.GameObject.GetComponentsInChildren<TerrainGradient>(includeInactive: true))
            ground.ReleaseBake();
    }

    /// <summary>The pool of one kind of piece.</summary>
    public sealed class LevelPoolableConfigEntry
    {
        [LevelPoolableID]
        public int id;
        public LevelPoolable prefab = null!;

        /// <summary>How many are made at the start; the pool grows when it runs out.</summary>
        public int size;
    }
}

namespace com.quorvane.KOVA;

/// <summary>
/// Which atlases hold each sprite, and how the atlases are grouped: the menus', the core, one set per world theme and
/// those that nothing uses. The content checks read it to keep each theme's rooms to their own atlases.
/// </summary>
public sealed partial class SpriteAtlasMap : Asset
{
    [Authored]
    public WorldThemeBindings? worldThemeBindings;

    [Authored]
    public Atlases atlases = new();

    [Authored]
    public List<Binding> spriteBindings = [];

    public Binding? GetBinding(Sprite? sprite) =>
        sprite is null ? null : spriteBindings.Find(binding => ReferenceEquals(binding.sprite, sprite));

    public Binding? GetBinding(string assetPath) =>
        spriteBindings.Find(binding => binding.assetPath.FastCompare(assetPath));

    /// <summary>The theme's atlas for looting or for driving; none unless the theme is exactly one world.</summary>
    public SpriteAtlas? GetAtlas(WorldTheme worldTheme, bool looting) =>
        atlases.ThemesetOf(worldTheme) is { } set
            ? looting
                ? set.lootingEnvironment
                : set.drivingEnvironment
            : null;

    /// <summary>A sprite that no atlas holds is fine; one that is mapped must sit in the core or in some theme.</summary>
    public bool IsValidForDrivingOrLooting(Sprite sprite)
    {
        if (GetBinding(sprite) is not { } binding)
            return true;
        foreach (var atlas in binding.atlases)
            if (Array.IndexOf(atlases.core, atlas) >= 0 || atlases.Themesets.Any(set => set?.Contains(atlas) == true))
                return true;
        return false;
    }

    /// <summary>Whether a theme's driving or looting atlas holds the sprite; backgrounds and the core do not count.</summary>
    public bool IsUsedForDrivingOrLooting(Sprite sprite) =>
        GetBinding(sprite) is { } binding
        && binding.atlases.Any(atlas => atlases.Themesets.Any(set => set?.ContainsLootingOrDriving(atlas) == true));

    /// <summary>Adds every atlas that the object's sprites come from, once each, and notes sprites that have none.</summary>
    public void FindAtlases(GameObject source, AtlasResults results)
    {
        results.containsSpritesWithoutAtlases = false;
        foreach (var renderer in source.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (GetBinding(renderer.Sprite) is not { atlases.Count: > 0 } binding)
            {
                results.containsSpritesWithoutAtlases = true;
                continue;
            }
            foreach (var atlas in binding.atlases)
                if (!results.atlases.Contains(atlas))
                    results.atlases.Add(atlas);
        }
    }

    /// <summary>Adds every renderer on or below the object whose sprite the atlas holds.</summary>
    public void FindRenderers(SpriteAtlas? atlas, GameObject source, RendererResults results)
    {
        if (atlas is null)
            return;
        foreach (var renderer in source.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
            if (GetBinding(renderer.Sprite)?.atlases.Contains(atlas) == true)
                results.renderers.Add(renderer);
    }

    /// <summary>One sprite, where it comes from, and the atlases that hold it.</summary>
    public sealed class Binding
    {
        public Sprite? sprite;
        public string assetPath = "";
        public List<SpriteAtlas> atlases = [];
    }

    /// <summary>The atlases that an object needs.</summary>
    public sealed class AtlasResults(EngineObject source)
    {
        public readonly EngineObject source = source;
        public bool containsSpritesWithoutAtlases;
        public readonly List<SpriteAtlas> atlases = [];
    }

    /// <summary>Bindings found by a query.</summary>
    public sealed class BindingResults
    {
        public readonly List<Binding> bindings = [];
    }

    /// <summary>Renderers found by a query.</summary>
    public sealed class RendererResults
    {
        public readonly List<SpriteRenderer> renderers = [];
    }

    /// <summary>The three atlases of one world theme.</summary>
    public sealed class ThemesetAtlas
    {
        public SpriteAtlas? background;
        public SpriteAtlas? drivingEnvironment;
        public SpriteAtlas? lootingEnvironment;

        public bool Contains(SpriteAtlas atlas) =>
            atlas == background || atlas == drivingEnvironment || atlas == lootingEnvironment;

        public bool ContainsLootingOrDriving(SpriteAtlas atlas) =>
            atlas == drivingEnvironment || atlas == lootingEnvironment;
    }

    public enum AtlasCategory
    {
        Unknown = 0,
        Core = 1,
        MonumentValley = 2,
        Overgrown = 3,
        Military = 4,
        Dock = 5,
        MoltenCity = 6,
        SwampedSubway = 7,
        InfectedCity = 8,
        Suburbia = 9,
        DesolateDepots = 10,
        AlpineResort = 11,
        SteelRot = 12,
        DeadwoodForest = 13,
        AbandonedPrison = 14,
        DecayedWharf = 15,
        FesteringUnderground = 16,
        BlightedCity = 17,
        ForsakenCamp = 18,
        OverrunBarracks = 19,
        PlaguedSuburbs = 20,
        CorruptedCity = 21,
        UI = 22,
        Unused = 23,
    }
}

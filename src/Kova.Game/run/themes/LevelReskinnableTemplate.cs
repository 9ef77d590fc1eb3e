using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The art pieces and shapes that dress rooms in one world theme. The shapes are listed by variation.</summary>
public sealed class LevelReskinnableTemplate : Asset
{
    [Authored]
    public LevelReskinnableTemplate? baseTemplate;

    [Authored]
    public LevelReskinnableTemplateItem[] levelReskinnableTemplateItems = [];

    [Authored]
    public SpriteShapeSubThemeConfig[] backgroundWallSpriteShapeConfigs = [];

    [Authored]
    public SpriteShapeSubThemeConfig[] backgroundHalfWallSpriteShapeConfigs = [];

    [Authored]
    public SpriteShapeSubThemeConfig[] backgroundCeilingSpriteShapeConfigs = [];

    [Authored]
    public SpriteShapeSubThemeConfig[] terrainSpriteShapeConfigs = [];

    [Authored]
    public LevelReskinnableTintColorProfileCollection? levelReskinnableTintColorProfileCollection;

    [Authored]
    public WorldTheme worldTheme;

    public bool TryGetLevelReskinnablePrefab(string typeID, [NotNullWhen(true)] out LevelReskinnableReplacement? prefab)
    {
        prefab = FindItem(typeID)?.prefab;
        return prefab != null;
    }

    public Color GetLevelReskinnablePrefabTintColor(string typeID, SubWorldTheme subWorldTheme) =>
        FindItem(typeID)?.GetSubWorldThemeTintColor(subWorldTheme) ?? Color.White;

    public LevelReskinnableTintColorProfile? GetLevelReskinnablePrefabTintColorProfile(string typeID) =>
        FindItem(typeID)?.tintColorProfile;

    private LevelReskinnableTemplateItem? FindItem(string typeID) =>
        Array.Find(levelReskinnableTemplateItems, item => item.TypeID == typeID) ?? baseTemplate?.FindItem(typeID);

    /// <summary>The piece that this theme has for one type.</summary>
    public sealed class LevelReskinnableTemplateItem
    {
        public string TypeID = "";
        public LevelReskinnableReplacement? prefab;
        public LevelReskinnableTintColorProfile? tintColorProfile;

        public Color GetSubWorldThemeTintColor(SubWorldTheme subWorldTheme) =>
            tintColorProfile?.GetSubWorldThemeTintColor(subWorldTheme) ?? Color.White;
    }

    /// <summary>How a kind of wall or ground looks in one variation.</summary>
    public sealed class SpriteShapeSubThemeConfig
    {
        public SpriteShape spriteShape = null!;
        public Color tintColor = Color.White;
        public bool disableTerrainTint;

        /// <summary>Dresses a shape by the config of a variation, if the list has one.</summary>
        public static void Apply(SpriteShapeSubThemeConfig[] configs, SubWorldTheme theme, SpriteShapeRenderer shape)
        {
            if (!configs.TryGetAt(WorldThemeRoot.GetIndexFromSubWordTheme(theme), out var config))
                return;
            (shape.Shape, shape.Color) = (config.spriteShape, config.tintColor);
            if (config.disableTerrainTint && shape.Material?.Properties.Has("_TintColor") == true)
                shape.Properties.SetColor("_TintColor", default);
        }
    }
}

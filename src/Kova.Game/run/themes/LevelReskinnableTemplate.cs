/*
 * Answers which prefab, tint and wall or ground look a theme has. Lookups by type go through
 * FindItem, which falls back along the chain of base templates. Shape looks are arrays read by
 * variation index, and SpriteShapeSubThemeConfig.Apply writes the chosen one to a renderer.
 * TintColorProfile is a separate value type that compares its colours with a small tolerance.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The art pieces and shapes that dress rooms in one world theme. The shapes are listed by variation.</summary>
public sealed class LevelReskinnableTemplate : Asset
{
    /// <summary>
    /// FindItem turns to this template for types that have no item here. The shape lists and the
    /// tint collection do not pass through that fallback.
    /// </summary>
    [Authored]
    public LevelReskinnableTemplate? baseTemplate;

    [Authored]
    public LevelReskinnableTemplateItem[] levelReskinnableTemplateItems = [];

    /// <summary>
    /// Position decides the variation: SubWorldTheme1 reads element 0, and SubWorldTheme3, whose
    /// value is 4 (bit 2), reads element 2. Reordering the list therefore changes which variation
    /// gets which look.
    /// </summary>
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

    /// <summary>
    /// False when no item is found and also when the found item has no prefab. In the second case
    /// the base template is not asked, because the search ends at the item.
    /// </summary>
    public bool TryGetLevelReskinnablePrefab(string typeID, [NotNullWhen(true)] out LevelReskinnableReplacement? prefab)
    {
        prefab = FindItem(typeID)?.prefab;
        return prefab != null;
    }

    /// <summary>
    /// White stands in for a missing item as well as for an item without a profile.
    /// </summary>
    public Color GetLevelReskinnablePrefabTintColor(string typeID, SubWorldTheme subWorldTheme) =>
        FindItem(typeID)?.GetSubWorldThemeTintColor(subWorldTheme) ?? Color.White;

    public LevelReskinnableTintColorProfile? GetLevelReskinnablePrefabTintColorProfile(string typeID) =>
        FindItem(typeID)?.tintColorProfile;

    /// <summary>
    /// An item here hides one of the same type in the base. The chain of bases has to end in null,
    /// since a loop would recurse without end on an unknown type.
    /// </summary>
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

    /// <summary>
    /// A tint for each variation, by value. Two profiles are equal when their six colours are; the name is left out.
    /// </summary>
    public struct TintColorProfile : IEquatable<TintColorProfile>
    {
        /// <summary>
        /// A single channel that differs by 0.000005 gives 2.5e-11 and counts as the same colour; a
        /// difference of 0.001 gives 1e-6 and does not.
        /// </summary>
        private const float SameColour = 1e-10f; // the squared distance of two colours below which they are one

        public Color SubWorldTheme1Tint;
        public Color SubWorldTheme2Tint;
        public Color SubWorldTheme3Tint;
        public Color SubWorldTheme4Tint;
        public Color SubWorldTheme5Tint;
        public Color SubWorldTheme6Tint;
        public string name;

        public readonly bool Equals(TintColorProfile other) =>
            Same(SubWorldTheme1Tint, other.SubWorldTheme1Tint)
            && Same(SubWorldTheme2Tint, other.SubWorldTheme2Tint)
            && Same(SubWorldTheme3Tint, other.SubWorldTheme3Tint)
            && Same(SubWorldTheme4Tint, other.SubWorldTheme4Tint)
            && Same(SubWorldTheme5Tint, other.SubWorldTheme5Tint)
            && Same(SubWorldTheme6Tint, other.SubWorldTheme6Tint);

        public override readonly bool Equals(object? obj) => obj is TintColorProfile other && Equals(other);

        public override readonly int GetHashCode() =>
            HashCode.Combine(
                SubWorldTheme1Tint,
                SubWorldTheme2Tint,
                SubWorldTheme3Tint,
                SubWorldTheme4Tint,
                SubWorldTheme5Tint,
                SubWorldTheme6Tint
            );

        public static bool operator ==(TintColorProfile left, TintColorProfile right) => left.Equals(right);

        public static bool operator !=(TintColorProfile left, TintColorProfile right) => !left.Equals(right);

        private static bool Same(Color a, Color b) =>
            (a.R - b.R) * (a.R - b.R)
                + (a.G - b.G) * (a.G - b.G)
                + (a.B - b.B) * (a.B - b.B)
                + (a.A - b.A) * (a.A - b.A)
            < SameColour;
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
            // None, All and combined flags are not a single bit, so they give index 0 and take the
            // first config. An index past the end leaves the shape untouched.
            if (!configs.TryGetAt(WorldThemeRoot.GetIndexFromSubWordTheme(theme), out var config))
                return;
            (shape.Shape, shape.Color) = (config.spriteShape, config.tintColor);
            // The colour is written only if the material has the property, and it goes to the
            // shape's own properties, not to the material's.
            if (config.disableTerrainTint && shape.Material?.Properties.Has("_TintColor") == true)
                shape.Properties.SetColor("_TintColor", default);
        }
    }
}

/*
 * Holds shared shader property names as PropertyId values, built once and reused. The strings must
 * match the names in the shaders, whereas the field names may differ, as with TerrainTint for
 * "_TintColor" and SpritesFill_FillAmount for "_FillAmount".
 */
namespace com.quorvane.utils;

/// <summary>The shader properties that the game's materials share.</summary>
public static class CommonShaderIDs
{
    public static readonly PropertyId Color = "_Color";
    public static readonly PropertyId BlackTint = "_Black";
    public static readonly PropertyId OutlineColor = "_OutlineColor";
    public static readonly PropertyId AdditiveColorScale = "_AdditiveColorScale";
    public static readonly PropertyId AdditiveColor = "_AdditiveColor";
    public static readonly PropertyId DistanceTexture = "_distanceTexture";
    public static readonly PropertyId LocalBound = "_localBound";
    public static readonly PropertyId WorldUVScale = "_worldUVScale";
    public static readonly PropertyId TerrainTint = "_TintColor";
    public static readonly PropertyId SpritesFill_FillAmount = "_FillAmount";
}

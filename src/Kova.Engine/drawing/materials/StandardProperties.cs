namespace Kova.Engine.Drawing;

/// <summary>The properties that mean the same under every shader.</summary>
public static class StandardProperties
{
    public static readonly PropertyId MainTexture = "_MainTex";
    public static readonly PropertyId Color = "_Color";
    public static readonly PropertyId Black = "_Black";
    public static readonly PropertyId AdditiveColor = "_AdditiveColor";
    public static readonly PropertyId AdditiveColorScale = "_AdditiveColorScale";
}

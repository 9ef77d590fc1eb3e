namespace Kova.Engine.Drawing;

public sealed partial class DrawList
{
    private Material? _material;
    private PropertyBlock? _overrides;
    private BlendMode _blend;
    private Vector4 _tint = Vector4.One;
    private Vector4 _flash;

    /// <summary>Adds what is drawn next to the picture in place of covering it. Setting a material resets it.</summary>
    public bool Additive { get; set; }

    /// <summary>Lights up what is drawn next; white turns it white. Setting a material resets it.</summary>
    public Color Flash
    {
        get => new(_flash.X, _flash.Y, _flash.Z, 1f);
        set => _flash = new(value.R, value.G, value.B, 0f);
    }

    /// <summary>The material of what is drawn next; null for the default.</summary>
    public void SetMaterial(Material? material, PropertyBlock? overrides = null)
    {
        material ??= Material.Default;
        overrides = overrides is { IsEmpty: false } ? overrides : null;
        ReadStandardProperties(material.Properties, overrides);
        Additive = material.Blend == BlendMode.Additive;

        var blend = Additive ? BlendMode.Normal : material.Blend;
        if (ReferenceEquals(material.Shader, Shader.Default))
            (material, overrides) = (null, null);
        if (!ReferenceEquals(material, _material) || overrides != _overrides || blend != _blend)
            (_material, _overrides, _blend, _openTexture) = (material, overrides, blend, null);
    }

    // These travel in the vertices, which is why a fade or a hit flash does not break the batch.
    private void ReadStandardProperties(PropertyBlock shared, PropertyBlock? overrides)
    {
        (_tint, _flash) = (Vector4.One, Vector4.Zero);
        if (overrides is null && shared.IsEmpty)
            return;

        _tint = Read(StandardProperties.Color, Vector4.One);
        float scale = Read(StandardProperties.AdditiveColorScale, Vector4.Zero).X;
        _flash =
            Read(StandardProperties.Black, Vector4.Zero) + Read(StandardProperties.AdditiveColor, Vector4.One) * scale;

        Vector4 Read(PropertyId id, Vector4 unset) =>
            overrides is not null && overrides.Has(id) ? overrides.GetVector(id)
            : shared.Has(id) ? shared.GetVector(id)
            : unset;
    }

    // With premultiplied colours, light is a colour that covers nothing.
    private (uint Tint, uint Flash) Shade(Color color)
    {
        var tint = color.ToVector4() * _tint;
        float alpha = Maths.Clamp01(tint.W);
        tint.W = Additive ? 0f : 1f;
        return (
            PackedVertex.Pack(tint, alpha),
            _flash == Vector4.Zero ? 0 : PackedVertex.Pack(_flash with { W = alpha }, 1f)
        );
    }
}

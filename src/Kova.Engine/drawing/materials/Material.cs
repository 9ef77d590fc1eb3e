namespace Kova.Engine.Drawing;

public enum BlendMode
{
    Normal,

    /// <summary>Adds light. It shares a batch with <see cref="Normal"/>.</summary>
    Additive,
    Multiply,

    /// <summary>Replaces what lies behind, which is cheaper for a sky.</summary>
    Opaque,
}

/// <summary>
/// A shader with its values. Under every shader "_Color" multiplies the tint, while "_Black" and
/// "_AdditiveColor" times "_AdditiveColorScale" light the picture up, as in a hit flash.
/// </summary>
public sealed class Material : Asset
{
    public Material(Shader? shader = null, BlendMode blend = BlendMode.Normal)
    {
        Shader = shader ?? Shader.Default;
        Name = Shader.Name;
        Blend = blend;
    }

    public Material(Material source)
        : this(source.Shader, source.Blend)
    {
        Name = source.Name;
        Properties.CopyFrom(source.Properties);
    }

    public static Material Default { get; } = new();
    public static Material Additive { get; } = new(blend: BlendMode.Additive);
    public static Material Multiply { get; } = new(blend: BlendMode.Multiply);
    public static Material Opaque { get; } = new(blend: BlendMode.Opaque);

    public Shader Shader { get; set; }
    public BlendMode Blend { get; set; }
    public PropertyBlock Properties { get; } = new();

    /// <summary>"_Color"; white unless set.</summary>
    public Color Color
    {
        get => Properties.Has(StandardProperties.Color) ? Properties.GetColor(StandardProperties.Color) : Color.White;
        set => Properties.SetColor(StandardProperties.Color, value);
    }

    /// <summary>"_MainTex": what meshes, lines and trails without a sprite are covered with.</summary>
    public Texture? MainTexture
    {
        get => Properties.GetTexture(StandardProperties.MainTexture);
        set => Properties.SetTexture(StandardProperties.MainTexture, value);
    }

    public Material With(PropertyId id, float value) => With(id, new Vector4(value, 0, 0, 0));

    public Material With(PropertyId id, Color value) => With(id, value.ToVector4());

    public Material With(PropertyId id, Vector4 value)
    {
        Properties.SetVector(id, value);
        return this;
    }

    public Material With(PropertyId id, Texture value)
    {
        Properties.SetTexture(id, value);
        return this;
    }
}

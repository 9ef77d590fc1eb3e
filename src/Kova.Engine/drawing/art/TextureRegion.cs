namespace Kova.Engine.Drawing;

/// <summary>A rectangle of a texture, from its bottom left to its top right texture coordinate.</summary>
public readonly record struct TextureRegion(Texture Texture, Vector2 Min, Vector2 Max)
{
    /// <summary>False once the atlas has let go of the texture: bake the picture again.</summary>
    public bool IsValid => Texture.Exists();

    public static implicit operator TextureRegion(Texture texture) => new(texture, Vector2.Zero, Vector2.One);

    /// <summary>The texture coordinate of a point given as a fraction of the region.</summary>
    public Vector2 At(Vector2 fraction) => Min + (Max - Min) * fraction;

    public TextureRegion Slice(Vector2 from, Vector2 to) => new(Texture, At(from), At(to));
}

namespace Kova.Engine.Drawing;

/// <summary>A named set of sprites, such as the art of one theme.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Sprite[] _sprites;

    public SpriteAtlas(string name, params IEnumerable<Sprite> sprites)
    {
        Name = name;
        _sprites = [.. sprites];
    }

    public int SpriteCount => _sprites.Length;

    /// <summary>New copies, which the caller owns, named "name(Clone)".</summary>
    public Sprite[] GetSprites() => Array.ConvertAll(_sprites, Copy);

    /// <summary>A new copy of the sprite with that name, if there is one.</summary>
    public Sprite? GetSprite(string name) =>
        Array.Find(_sprites, sprite => sprite.Name == name) is { } found ? Copy(found) : null;

    private static Sprite Copy(Sprite sprite) => sprite.With(sprite.Name + "(Clone)");
}

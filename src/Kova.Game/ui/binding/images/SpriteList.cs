namespace com.quorvane.ui;

/// <summary>Sprites from which a bound index picks.</summary>
public sealed class SpriteList : Asset
{
    [Authored]
    public Sprite?[] sprites = [];
}

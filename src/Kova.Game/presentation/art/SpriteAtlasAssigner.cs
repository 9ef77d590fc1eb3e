namespace com.quorvane.KOVA;

/// <summary>Gives its renderer a sprite of an atlas, by name.</summary>
// TODO: look the sprite up.
public sealed class SpriteAtlasAssigner : Behaviour
{
    public void SetupSpriteRenderer() { }
}

namespace com.quorvane.KOVA;

/// <summary>Gives its renderer a sprite of an atlas, by name: its own name, or the name of the sprite it shows.</summary>
public sealed class SpriteAtlasAssigner : Behaviour
{
    [Authored]
    internal SpriteRenderer? _spriteRenderer;

    [Authored]
    internal SpriteAtlas? _spriteAtlas;

    [Authored]
    public string spriteName = "";

    protected override void Start() => SetupSpriteRenderer();

    public void SetupSpriteRenderer()
    {
        if (GetSpriteRenderer() is not { } renderer || _spriteAtlas is null)
            return;
        var (size, mode) = (renderer.Size, renderer.DrawMode);
        string name = spriteName.Length > 0 ? spriteName : renderer.Sprite?.Name ?? "";
        renderer.Sprite = SpriteAtlasSpriteCache.GetSprite(_spriteAtlas, name);
        // A tiled sprite keeps the size it was drawn at.
        if (mode == SpriteDrawMode.Tiled)
            (renderer.DrawMode, renderer.Size) = (SpriteDrawMode.Tiled, size);
    }

    public SpriteRenderer? GetSpriteRenderer() => _spriteRenderer ??= GetComponent<SpriteRenderer>();
}

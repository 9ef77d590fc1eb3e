namespace com.quorvane.KOVA;

/// <summary>What the level tools need of a tiled piece with edge colliders: its drawing, its edges and its size.</summary>
public sealed class EdgeColliderTile : Component
{
    [Authored]
    internal SpriteRenderer? _spriteRenderer;

    [Authored]
    internal EdgeCollider? _edgeCollider2D;

    [Authored]
    internal EdgeCollider? _edgeCollider2D_1;

    [Authored]
    internal Vector2 _size;

    public Vector2 Size
    {
        get => _size;
        set => _size = value;
    }
}

namespace com.quorvane.KOVA;

/// <summary>
/// The body of a pit of sand and the lip along its top, drawn with two materials: slot 0 for the fill and slot 1 for the
/// edge, each with overrides of its own. It spans <see cref="Size"/> from its origin up and to the right.
/// </summary>
public sealed class QuicksandSurface : Renderer
{
    [Authored]
    public Sprite? FillSprite { get; set; }

    [Authored]
    public Sprite? EdgeSprite { get; set; }

    /// <summary>The edge's material. The fill's is <see cref="Renderer.Material"/>.</summary>
    [Authored]
    public Material? EdgeMaterial { get; set; }

    /// <summary>The pit's width and depth, in units.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    private float EdgeHeight => EdgeSprite?.Size.Y ?? 0f;

    public override Rect WorldRect => ToWorld(new Rect(0f, 0f, Size.X, Size.Y + EdgeHeight / 2f));

    protected override void Draw(DrawList list)
    {
        if (FillSprite is { } fill)
            list.Tiled(fill, new Rect(0f, 0f, Size.X, Size.Y), Color.White, 1f / fill.PixelsPerUnit);
        if (EdgeSprite is not { } edge)
            return;
        list.SetMaterial(EdgeMaterial, PropertiesOf(1));
        float height = EdgeHeight;
        list.Tiled(edge, new Rect(0f, Size.Y - height / 2f, Size.X, height), Color.White, 1f / edge.PixelsPerUnit);
    }
}

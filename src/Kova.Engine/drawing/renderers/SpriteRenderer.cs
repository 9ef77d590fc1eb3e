namespace Kova.Engine.Drawing;

public enum SpriteDrawMode
{
    Simple,
    Sliced,
    Tiled,
}

/// <summary>Shows a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    [Authored]
    private Vector2? _size;

    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public bool FlipX { get; set; }

    [Authored]
    public bool FlipY { get; set; }

    [Authored]
    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The size in units when sliced or tiled; the sprite's own until set.</summary>
    public Vector2 Size
    {
        get => _size ?? Sprite?.Size ?? Vector2.Zero;
        set => _size = value;
    }

    public override Rect WorldRect => Boxes.Transform(LocalRect, DrawMatrix);

    /// <summary>
    /// Whether it is drawn as one quad of its sprite in the default state, under nothing but its own matrix: what the
    /// camera's queue draws without asking the renderer again.
    /// </summary>
    internal bool IsPlain =>
        DrawMode == SpriteDrawMode.Simple
        && MaskInteraction == MaskInteraction.None
        && (Material is null || ReferenceEquals(Material, Material.Default))
        && PropertiesOf(0) is null or { IsEmpty: true }
        && Sprite is not null
        && Color.A > 0f;

    /// <summary>Where the sprite's rectangle is drawn: the world pose, mirrored as flipped.</summary>
    internal Matrix3x2 DrawMatrix => Flipped(Transform.World2D);

    internal Rect LocalRect =>
        Sprite is not { } sprite ? default
        : DrawMode == SpriteDrawMode.Simple ? sprite.Rect
        : sprite.RectOfSize(Size);

    protected override void Draw(DrawList list)
    {
        if (Sprite is not { } sprite || Color.A <= 0f)
            return;
        list.Matrix = Flipped(list.Matrix);
        if (DrawMode == SpriteDrawMode.Simple)
            list.Sprite(sprite, Color);
        else if (DrawMode == SpriteDrawMode.Sliced)
            list.Sliced(sprite, LocalRect, Color, 1f / sprite.PixelsPerUnit);
        else
            list.Tiled(sprite, LocalRect, Color, 1f / sprite.PixelsPerUnit);
    }

    private protected override void DrawAhead(DrawList list) => Draw(list);

    private Matrix3x2 Flipped(Matrix3x2 matrix) =>
        FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1f : 1f, FlipY ? -1f : 1f) * matrix : matrix;
}

using SkiaSharp;

namespace Kova.Engine.Drawing;

/// <summary>The edges of a sprite that slicing does not stretch, in art pixels.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top);

/// <summary>A picture with a size in the world and a pivot. Nothing is baked until it is drawn.</summary>
public sealed class Sprite : Asset
{
    public const float DefaultPixelsPerUnit = 100f;

    private static readonly Vector2 Centre = new(0.5f);

    // Lazy, because measuring one part of a drawing means parsing all of it. It may be read ahead on another thread.
    private readonly Lazy<(Picture? Picture, Vector2 PixelSize, Vector2 Pivot)> _shape;

    // Asked for by every renderer that shows the sprite, every frame. Any thread that works it out finds the same.
    private Rect? _rect;

    // The lasting textures made of the sprite, one for each size and wrap asked for: made once, and shared.
    private Dictionary<(int Width, int Height, TextureWrap Wrap), Texture>? _lasting;

    internal Sprite(
        string name,
        Func<(Picture?, Vector2, Vector2)> measure,
        float pixelsPerUnit,
        SpriteBorder border,
        Texture? texture = null
    )
    {
        Name = name;
        _shape = new(measure, LazyThreadSafetyMode.ExecutionAndPublication);
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Texture = texture;
    }

    /// <summary>A white square, one unit wide.</summary>
    public static Sprite White => field ??= Painted("white", 1, 1, static canvas => canvas.Clear(SKColors.White), 1f);

    public float PixelsPerUnit { get; }
    public SpriteBorder Border { get; }

    /// <summary>The texture of a sprite made by <see cref="FromTexture"/>; vector art has none.</summary>
    public Texture? Texture { get; }

    public Vector2 PixelSize => _shape.Value.PixelSize;

    /// <summary>In units.</summary>
    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>As a fraction of the size, from the bottom left. It may lie outside the sprite.</summary>
    public Vector2 Pivot => _shape.Value.Pivot;

    /// <summary>The rectangle that the sprite covers around its pivot, in units.</summary>
    public Rect Rect => _rect ??= RectOfSize(Size);

    public static Sprite FromTexture(
        Texture texture,
        Vector2? pivot = null,
        float pixelsPerUnit = DefaultPixelsPerUnit
    ) =>
        new(
            texture.Name,
            () => (null, new(texture.Width, texture.Height), pivot ?? Centre),
            pixelsPerUnit,
            default,
            texture
        );

    /// <summary>A sprite painted by code, in art pixels with y down, around its centre.</summary>
    public static Sprite Painted(
        string name,
        float width,
        float height,
        Action<SKCanvas> paint,
        float pixelsPerUnit = DefaultPixelsPerUnit,
        SpriteBorder border = default
    )
    {
        var size = new Vector2(width, height);
        return new(name, () => (new Picture(size, paint), size, Centre), pixelsPerUnit, border);
    }

    /// <summary>A new sprite that shares this one's picture.</summary>
    public Sprite With(
        string? name = null,
        Vector2? pivot = null,
        float? pixelsPerUnit = null,
        SpriteBorder? border = null
    ) =>
        new(
            name ?? Name,
            () => _shape.Value with { Pivot = pivot ?? Pivot },
            pixelsPerUnit ?? PixelsPerUnit,
            border ?? Border,
            Texture
        );

    /// <summary>
    /// Reads and measures the drawing now, on any thread, if that has not been done; when it is to be baked, also
    /// makes what its bakes paint from. A failure is kept for the first real use, which reports it.
    /// </summary>
    internal void ReadAhead(bool forBaking)
    {
        try
        {
            if (forBaking)
                _shape.Value.Picture?.Prepare();
            else
                _ = _shape.Value;
        }
        catch (Exception)
        {
            // The lazy value keeps it and throws it again there.
        }
    }

    public Rect RectOfSize(Vector2 size) => new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);

    /// <summary>
    /// The pixels to draw from at <paramref name="scale"/> screen pixels per art pixel, good for this frame.
    /// With a wrap they fill a texture of their own.
    /// </summary>
    public TextureRegion Region(float scale, TextureWrap? alone = null) => Region(new Vector2(scale), alone);

    /// <summary>As above, at a scale along each of the sprite's own axes.</summary>
    public TextureRegion Region(Vector2 scale, TextureWrap? alone = null) => Region(scale, alone, ahead: true);

    /// <summary>As above, and if it shares a page, baked ahead of that scale only if <paramref name="ahead"/>.</summary>
    internal TextureRegion Region(Vector2 scale, TextureWrap? alone, bool ahead) =>
        Texture ?? _shape.Value.Picture!.Region(scale, alone, ahead);

    /// <summary>
    /// A lasting texture of the sprite, for a material: painted once for each size and wrap, and shared by all who ask,
    /// so nobody destroys it.
    /// </summary>
    public Texture ToTexture(float scale = 1f, TextureWrap wrap = TextureWrap.Clamp)
    {
        if (Texture is { } own)
            return own;
        int width = (int)MathF.Ceiling(PixelSize.X * scale);
        int height = (int)MathF.Ceiling(PixelSize.Y * scale);
        _lasting ??= [];
        if (!_lasting.TryGetValue((width, height, wrap), out var texture) || !texture.Exists())
            _lasting[(width, height, wrap)] = texture = Texture.Painted(
                width,
                height,
                _shape.Value.Picture!.Filling(width, height),
                wrap
            );
        return texture;
    }
}

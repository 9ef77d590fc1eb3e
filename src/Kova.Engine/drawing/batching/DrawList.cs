using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>Collects triangles in painting order and merges them into as few draw calls as it can. y is up.</summary>
public sealed partial class DrawList
{
    private readonly List<DrawCommand> _commands = [];
    private PackedVertex[] _vertices = new PackedVertex[256];
    private int[] _indices = new int[384];
    private int _vertexCount;
    private int _indexCount;

    // The texture of the last command, while nothing else about the state has changed.
    private Texture? _openTexture;

    /// <summary>The visible rectangle, before <see cref="Matrix"/>: world units for a camera, pixels for an overlay.</summary>
    public Rect View { get; private set; }

    /// <summary>Screen pixels per unit of <see cref="View"/>.</summary>
    public float PixelsPerUnit { get; private set; }

    private Matrix3x2 _matrix = Matrix3x2.Identity;
    private Matrix3x2 _projection = Matrix3x2.Identity;

    // Matrix, then the projection: where vertices really land in the view.
    private Matrix3x2 _placement = Matrix3x2.Identity;

    /// <summary>Places whatever is drawn next.</summary>
    public Matrix3x2 Matrix
    {
        get => _matrix;
        set => (_matrix, _placement) = (value, _projection.IsIdentity ? value : value * _projection);
    }

    /// <summary>
    /// Applied after <see cref="Matrix"/>, whatever the drawing sets that to: a perspective camera scales each renderer
    /// towards the centre of its view by its distance.
    /// </summary>
    internal Matrix3x2 Projection
    {
        get => _projection;
        set => (_projection, _placement) = (value, _matrix * value);
    }

    /// <summary>Places what is drawn next by the matrix alone, with no projection after it.</summary>
    internal void Place(in Matrix3x2 matrix) =>
        (_matrix, _projection, _placement) = (matrix, Matrix3x2.Identity, matrix);

    /// <summary>Screen pixels per unit under <see cref="Matrix"/>: the scale to bake at.</summary>
    public float PixelScale
    {
        get
        {
            var scale = AxisScale;
            return MathF.Max(scale.X, scale.Y);
        }
    }

    public ReadOnlySpan<PackedVertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, _indexCount);
    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    /// <summary>Plain white, from the atlas page in use so that the batch goes on.</summary>
    public TextureRegion White
    {
        get
        {
            // A custom shader wants its texture coordinates to run from 0 to 1.
            if (_material is not null)
                return Drawing.Sprite.White.Region(1f, TextureWrap.Clamp);
            var page =
                _commands.Count > 0 && _commands[^1].State.Texture is { IsAtlasPage: true } last ? last : Atlas.AnyPage;
            return new(page, AtlasPage.WhiteSpot, AtlasPage.WhiteSpot);
        }
    }

    private Vector2 AxisScale
    {
        get
        {
            var m = _placement;
            return Vector2.SquareRoot(new(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22))
                * PixelsPerUnit;
        }
    }

    // Kept for drawing outside the frame (a texture painted, a camera rendered at once), so that each time needs no new
    // buffers. Whoever draws while it is taken gets a list of its own, as does each thread that draws.
    [ThreadStatic]
    private static DrawList? _spare;

    /// <summary>Lends the spare list to one drawing, which begins it.</summary>
    internal static void DrawOnSpare(Action<DrawList> draw)
    {
        var list = _spare ?? new DrawList();
        _spare = null;
        try
        {
            draw(list);
        }
        finally
        {
            _spare = list;
        }
    }

    /// <summary>
    /// Whether it paints a screen, which no camera draws in or out: what is seen there is baked at the size it is
    /// seen, not ahead of it.
    /// </summary>
    internal bool OnScreen { get; set; }

    /// <summary>Empties the list and resets its state.</summary>
    public void Begin(Rect view, float pixelsPerUnit)
    {
        (View, PixelsPerUnit) = (view, pixelsPerUnit);
        (_matrix, _projection, _placement) = (Matrix3x2.Identity, Matrix3x2.Identity, Matrix3x2.Identity);
        (_vertexCount, _indexCount, _openTexture) = (0, 0, null);
        _commands.Clear();
        ResetMasks();
        SetMaterial(null);
    }

    public void Rectangle(Rect rect, Color color) => Quad(White, rect, color);

    public void Quad(in TextureRegion region, Rect rect, Color color) =>
        Quad(region, rect.Min, new(rect.XMax, rect.YMin), rect.Max, new(rect.XMin, rect.YMax), color);

    /// <summary>The corners run bottom left, bottom right, top right, top left.</summary>
    public void Quad(in TextureRegion region, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        var (tint, flash) = Shade(color);
        var matrix = _placement;
        var corners = Reserve(region.Texture, 4, [0, 1, 2, 0, 2, 3]);
        corners[0] = new(Vector2.Transform(a, matrix), region.Min, tint, flash);
        corners[1] = new(Vector2.Transform(b, matrix), new(region.Max.X, region.Min.Y), tint, flash);
        corners[2] = new(Vector2.Transform(c, matrix), region.Max, tint, flash);
        corners[3] = new(Vector2.Transform(d, matrix), new(region.Min.X, region.Max.Y), tint, flash);
    }

    /// <summary>A quad with a colour for each corner; texture coordinates are fractions of the region.</summary>
    public void Quad(in TextureRegion region, Vertex a, Vertex b, Vertex c, Vertex d) =>
        Triangles(region, [a, b, c, d], [0, 1, 2, 0, 2, 3]);

    /// <summary>Texture coordinates are fractions of the region. Pass <see cref="White"/> for plain colours.</summary>
    public void Triangles(in TextureRegion region, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (indices.IsEmpty)
            return;
        var matrix = _placement;
        var packed = Reserve(region.Texture, vertices.Length, indices);
        for (int i = 0; i < vertices.Length; i++)
        {
            var (tint, flash) = Shade(vertices[i].Color);
            packed[i] = new(
                Vector2.Transform(vertices[i].Position, matrix),
                region.At(vertices[i].UV),
                tint,
                flash,
                vertices[i].Data
            );
        }
    }

    private Span<PackedVertex> Reserve(Texture texture, int vertexCount, ReadOnlySpan<int> indices)
    {
        if (!ReferenceEquals(texture, _openTexture))
            Open(texture);
        if (_vertexCount + vertexCount > _vertices.Length)
            Array.Resize(ref _vertices, 2 * (_vertexCount + vertexCount));
        if (_indexCount + indices.Length > _indices.Length)
            Array.Resize(ref _indices, 2 * (_indexCount + indices.Length));

        var target = _indices.AsSpan(_indexCount, indices.Length);
        for (int i = 0; i < target.Length; i++)
            target[i] = _vertexCount + indices[i];
        ref var command = ref CollectionsMarshal.AsSpan(_commands)[^1];
        command.IndexCount += indices.Length;
        command.HasFlash |= _flash != Vector4.Zero;
        _indexCount += indices.Length;
        _vertexCount += vertexCount;
        return _vertices.AsSpan(_vertexCount - vertexCount, vertexCount);
    }

    private void Open(Texture texture)
    {
        texture.LastDrawn = Atlas.Frame;
        if (texture is RenderTexture { FilmedBy: { } camera } picture)
            camera.FilmAsShown(picture);
        _openTexture = texture;
        var (stencil, level) = Stencil;
        var state = new DrawState(texture, _material, _overrides, _blend, Clip, stencil, level);
        if (_commands.Count == 0 || _commands[^1].State != state)
            _commands.Add(new(state, _indexCount, 0));
    }
}

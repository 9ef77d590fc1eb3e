using System.Runtime.InteropServices;

namespace Kova.Engine.Drawing;

/// <summary>
/// Ground, a wall or a belt: a spline, filled and edged with sprites. An open spline runs from left to right and
/// is filled downwards. Material slot 0 is the fill and slot 1 the edges.
/// </summary>
public sealed partial class SpriteShapeRenderer : Renderer
{
    private readonly List<Vector2> _outline = [];
    private readonly List<int> _triangles = [];
    private Rect _outlineBox;
    private float _length;
    private bool _built;

    [Authored]
    private List<ShapePoint> _points = [];

    [Authored]
    private bool _closed;

    [Authored]
    private float _spacing = 0.25f;

    [Authored]
    public SpriteShape? Shape { get; set; }

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Null draws the edges with the default material.</summary>
    [Authored]
    public Material? EdgeMaterial { get; set; }

    /// <summary>How far below its lowest point open ground is filled.</summary>
    [Authored]
    public float Depth { get; set; } = 20f;

    /// <summary>Slides the edge sprites along the outline, in units.</summary>
    [Authored]
    public float EdgeScroll { get; set; }

    public IReadOnlyList<ShapePoint> Points => _points;
    public bool IsClosed => _closed;

    /// <summary>The polyline that is drawn, in the object's space, for a collider. A closed one repeats its first point.</summary>
    public ReadOnlySpan<Vector2> Outline
    {
        get
        {
            Build();
            return CollectionsMarshal.AsSpan(_outline);
        }
    }

    public override Rect WorldRect
    {
        get
        {
            Build();
            var reach = new Vector2(EdgeReach);
            var min = new Vector2(_outlineBox.XMin, _closed ? _outlineBox.YMin : Floor);
            return ToWorld(Rect.FromMinMax(min - reach, _outlineBox.Max + reach));
        }
    }

    private float Floor => _outlineBox.YMin - Depth;

    private float EdgeReach
    {
        get
        {
            float reach = 0f;
            foreach (var edge in Shape?.Edges ?? [])
                reach = MathF.Max(reach, MathF.Max(edge.Sprite.Rect.YMax, -edge.Sprite.Rect.YMin));
            return reach;
        }
    }

    /// <summary>Replaces the spline. Its curves are drawn as straight pieces about <paramref name="spacing"/> units long.</summary>
    public void SetPoints(ReadOnlySpan<ShapePoint> points, bool closed, float spacing = 0.25f)
    {
        _points.Clear();
        _points.AddRange(points);
        (_closed, _spacing, _built) = (closed, spacing, false);
    }

    private void Build()
    {
        if (_built)
            return;
        _built = true;
        ShapeOutline.Sample(_points, _closed, _spacing, _outline);
        _outlineBox = Boxes.Around(CollectionsMarshal.AsSpan(_outline));
        _length = Polyline.Length(CollectionsMarshal.AsSpan(_outline));
        if (_closed)
            ShapeOutline.Triangulate(_outline, _triangles);
    }
}

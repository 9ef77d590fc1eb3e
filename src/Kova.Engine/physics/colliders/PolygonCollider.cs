namespace Kova.Engine.Physics;

/// <summary>A filled outline that doesn't cross itself. It may be concave and run either way round.</summary>
public sealed class PolygonCollider : Collider
{
    [Authored]
    private Vector2[] _points = [];
    private Vector2[][]? _parts;

    public ReadOnlySpan<Vector2> Points => _points;

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        _points = points.ToArray();
        _parts = null;
        Reshaped();
    }

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        outline.Begin(0f);
        foreach (var part in _parts ??= Polygons.ConvexParts(_points))
            outline.AddConvex(part, frame);
    }
}

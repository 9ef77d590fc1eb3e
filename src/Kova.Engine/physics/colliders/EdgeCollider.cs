using System.Runtime.InteropServices;

namespace Kova.Engine.Physics;

/// <summary>A chain of segments with no inside: terrain, a platform or a trail. With fewer than two points it touches nothing.</summary>
public sealed class EdgeCollider : Collider
{
    [Authored]
    private List<Vector2> _points = [];

    /// <summary>Thickens the line into a band, in world units whatever the scale.</summary>
    [Authored]
    public float EdgeRadius
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Joins the last point to the first.</summary>
    [Authored]
    public bool IsLoop
    {
        get;
        set => Reshape(ref field, value);
    }

    public ReadOnlySpan<Vector2> Points => CollectionsMarshal.AsSpan(_points);

    public void SetPoints(List<Vector2> points) => SetPoints(CollectionsMarshal.AsSpan(points));

    public void SetPoints(params ReadOnlySpan<Vector2> points)
    {
        CollectionsMarshal.SetCount(_points, points.Length);
        points.CopyTo(CollectionsMarshal.AsSpan(_points));
        Reshaped();
    }

    private protected override void Trace(Outline outline, in Matrix3x2 frame)
    {
        outline.Begin(EdgeRadius);
        outline.AddChain(Points, IsLoop, frame);
    }
}

using System.Runtime.Intrinsics;

namespace Kova.Engine.Physics;

/// <summary>An axis-aligned box, packed so that testing it against another is one vector comparison.</summary>
internal readonly struct Aabb(Vector2 min, Vector2 max)
{
    private readonly Vector128<float> _packed = Vector128.Create(min.X, min.Y, -max.X, -max.Y);

    public Vector2 Min => new(_packed[0], _packed[1]);
    public Vector2 Max => new(-_packed[2], -_packed[3]);

    /// <summary>The form of this box that <see cref="Meets"/> takes.</summary>
    public Vector128<float> Probe => -Vector128.Shuffle(_packed, Vector128.Create(2, 3, 0, 1));

    public bool Meets(Vector128<float> probe) => Vector128.LessThanOrEqualAll(_packed, probe);

    public static Aabb Around(ReadOnlySpan<Vector2> points, float margin)
    {
        Vector2 min = points[0],
            max = points[0];
        foreach (var point in points[1..])
        {
            min = Vector2.MinNative(min, point);
            max = Vector2.MaxNative(max, point);
        }
        return new Aabb(min - new Vector2(margin), max + new Vector2(margin));
    }
}

/*
 * Stores a box as centre and size and derives its corners on demand. The setters and Encapsulate
 * work out new corners and rebuild the whole value through FromMinMax, while the tests compare
 * against Min and Max.
 */
namespace Kova.Engine;

/// <summary>An upright box, from its centre. Its faces count as inside.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Bounds(Vector2 center, Vector2 size)
        : this(center.ToVector3(), size.ToVector3()) { }

    public Vector3 Extents
    {
        readonly get => Size / 2f;
        set => Size = value * 2f;
    }

    public Vector3 Min
    {
        readonly get => Center - Extents;
        // Moves one corner and keeps the other: on an axis from 0 to 2, setting Min to 1 gives
        // centre 1.5 and size 1. A Min beyond Max makes the size negative, and Contains then
        // fails.
        set => this = FromMinMax(value, Max);
    }

    public Vector3 Max
    {
        readonly get => Center + Extents;
        set => this = FromMinMax(Min, value);
    }

    public readonly Rect Rect => Rect.FromCenter(Center.XY, Size.XY);

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2f, max - min);

    public static Bounds FromMinMax(Vector2 min, Vector2 max) => new((min + max) / 2f, max - min);

    public readonly bool Contains(Vector3 point) => Contains(point.XY) && point.Z >= Min.Z && point.Z <= Max.Z;

    /// <summary>Ignores depth.</summary>
    public readonly bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Min.XY) && Vector2.LessThanOrEqualAll(point, Max.XY);

    /// <summary>
    /// Boxes that only touch also intersect.
    /// </summary>
    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.GreaterThanOrEqualAll(Max, other.Min);

    /// <summary>
    /// A point inside comes back unchanged.
    /// </summary>
    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>
    /// A default box is a point at the origin, so growing one keeps the origin inside.
    /// </summary>
    public void Encapsulate(Vector3 point) => this = FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public void Encapsulate(Bounds other) =>
        this = FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Adds to the size, so each face moves by half.</summary>
    public void Expand(float amount) => Size += new Vector3(amount);

    public void Expand(Vector3 amount) => Size += amount;
}

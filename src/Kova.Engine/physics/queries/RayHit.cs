namespace Kova.Engine.Physics;

/// <summary>Where a cast first met a collider.</summary>
/// <param name="Point">On the collider's surface; the origin when the cast began inside.</param>
/// <param name="Normal">Out of the surface; against the cast when it began inside.</param>
/// <param name="Centroid">The centre of the cast circle at the hit.</param>
/// <param name="Fraction">The distance as a share of the cast's length.</param>
public readonly record struct RayHit(
    Collider Collider,
    Vector2 Point,
    Vector2 Normal,
    Vector2 Centroid,
    float Distance,
    float Fraction
)
{
    public Transform Transform => Collider.Transform;
    public Body? Body => Collider.AttachedBody;
}

namespace Kova.Engine.Physics;

/// <summary>One point at which two solid colliders touch.</summary>
/// <param name="Normal">From the other collider towards the own one: ground below gives a positive y.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before the step: along the normal when they approach.</param>
/// <param name="NormalImpulse">What the solver applied to keep them apart, in newton seconds.</param>
/// <param name="Collider">The other collider.</param>
public readonly record struct ContactPoint(
    Vector2 Point,
    Vector2 Normal,
    Vector2 RelativeVelocity,
    float NormalImpulse,
    float TangentImpulse,
    Collider Collider,
    Collider OwnCollider
)
{
    internal ContactPoint Reversed =>
        new(Point, -Normal, -RelativeVelocity, NormalImpulse, TangentImpulse, OwnCollider, Collider);
}

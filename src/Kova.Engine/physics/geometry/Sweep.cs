namespace Kova.Engine.Physics;

/// <summary>A circle moved along a line; with no radius, a ray.</summary>
internal readonly struct Sweep(Vector2 origin, float radius, Vector2 direction, float length)
{
    private const float Longest = 100_000f;

    public readonly Vector2 Origin = origin;
    public readonly float Radius = radius;
    public readonly Vector2 Direction = direction.Normalized;
    public readonly float Length = Math.Clamp(length, 0f, Longest);

    public Aabb Box => Aabb.Around([Origin, Origin + Direction * Length], Radius);
}

namespace Kova.Engine.Physics;

/// <summary>Decides when a one-way platform is solid.</summary>
internal static class OneWayRule
{
    // The cosine of 80 degrees: anything steeper is the platform's side.
    private const float SteepestTop = 0.17f;

    // How deep, in metres, something may be in the platform and still be lifted onto it.
    private const float Lip = 0.2f;

    // Metres a second; anything that rises faster is jumping through.
    private const float FastestRise = 0.5f;

    /// <summary>Whether a surface with this normal can be solid at all.</summary>
    public static bool Faces(Collider platform, Vector2 normal) =>
        !platform.IsOneWay || Vector2.Dot(normal, platform.Transform.Up.XY) >= SteepestTop;

    /// <summary>The platform holds what already stands on it, and what was above it a step ago. The normal points at the visitor.</summary>
    public static bool Holds(Collider platform, Collider visitor, Vector2 point, Vector2 normal)
    {
        if (!platform.IsOneWay)
            return true;
        if (!Faces(platform, normal))
            return false;
        if (ContactTracker.Find(platform, visitor, isTrigger: false) is not null)
            return true;

        var approach = Vector2.Dot(SolidContacts.VelocityOf(platform) - SolidContacts.VelocityOf(visitor), normal);
        var reach = Lip + MathF.Max(approach, 0f) * PhysicsWorld.StepLength;
        return approach > -FastestRise && visitor.Outline.DepthBehind(point, normal) <= reach;
    }
}

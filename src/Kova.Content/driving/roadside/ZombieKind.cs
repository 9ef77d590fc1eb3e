namespace Kova.Content;

/// <summary>What sets one kind of road zombie apart: its drawing, its build and how it dies.</summary>
/// <param name="Mass">Kilograms. A car weighs about five.</param>
/// <param name="Toughness">The factor on what its joints can take.</param>
public sealed record ZombieKind(string Name, string Art, float Size, float Mass, float Health, float Toughness = 1f)
{
    /// <summary>How far the origin of a zombie lies above its feet.</summary>
    public const float FootShift = 0.4f;

    /// <summary>-1 faces the oncoming car.</summary>
    public float Facing { get; init; } = -1f;
    public string DeathEffect { get; init; } = DrivingEffects.BloodBurst;
    public string TearEffect { get; init; } = DrivingEffects.BloodSpurt;
    public bool Sticks { get; init; }
    public required Rig Rig { get; init; }

    /// <summary>From a point of the drawing to the zombie's own space.</summary>
    public Vector2 Place(Vector2 point) => new Vector2(point.X * Facing, point.Y) * Size;
}

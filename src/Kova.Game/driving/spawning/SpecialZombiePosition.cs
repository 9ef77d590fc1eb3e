namespace com.quorvane.KOVA;

/// <summary>Where a special zombie starts, and the path it follows.</summary>
public sealed class SpecialZombiePosition
{
    public Vector2 zombiePosition;
    public Vector2[] waypointPositions = [];

    public static SpecialZombiePosition From(Vector2 start, Transform[] waypoints) =>
        new() { zombiePosition = start, waypointPositions = Array.ConvertAll(waypoints, point => point.Position2D) };
}

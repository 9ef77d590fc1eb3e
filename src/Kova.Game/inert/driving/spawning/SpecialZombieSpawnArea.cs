namespace com.quorvane.KOVA;

/// <summary>Several possible starts, and one path, for a special zombie.</summary>
public sealed class SpecialZombieSpawnArea : Component
{
    [Authored]
    internal Vector2 _size = new(10f, 10f);

    [Authored]
    internal Transform[] _waypointTransforms = [];

    /// <summary>In the area's space.</summary>
    [Authored]
    internal Vector2[] _spawnPoints = [];

    public Vector2 Size => _size;
    public Transform[] WaypointTransforms => _waypointTransforms;

    public SpecialZombiePosition GetSpecialZombiePosition()
    {
        var start = _spawnPoints.TryGetRandomElement(out var point) ? point : Vector2.Zero;
        return SpecialZombiePosition.From(Transform.TransformPoint(start), _waypointTransforms);
    }
}

namespace com.quorvane.KOVA;

/// <summary>A fixed start and a path for a special zombie.</summary>
public sealed class SpecialZombiePoint : Component
{
    [Authored]
    internal Transform[] _waypointTransforms = [];

    public Transform[] WaypointTransforms => _waypointTransforms;

    public SpecialZombiePosition GetSpecialZombiePosition() =>
        SpecialZombiePosition.From(Transform.Position2D, _waypointTransforms);
}

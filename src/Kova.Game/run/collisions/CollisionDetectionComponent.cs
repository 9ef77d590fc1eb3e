namespace com.quorvane.KOVA;

/// <summary>Reports its object's contacts to the collision system.</summary>
public sealed class CollisionDetectionComponent : Behaviour
{
    public static readonly List<CollisionDetectionComponent> instances = [];
    public static readonly List<Collider> intervalCheckIgnoreCollider = [];

    [Authored]
    internal FMODEventCache _onTriggerEvent;

    [Authored]
    internal FMODEventCache _onCollisionEvent;

    [Authored]
    public LayerMask ignoreLayers;

    [Authored]
    internal MinCollisionIntervalHandler _minCollisionIntervalHandler = new();
    public IgnoreData ignoreData;
    internal CollisionDetectionSystem _collisionDetectionSystem = null!;

    public MinCollisionIntervalHandler MinCollisionIntervalHandler => _minCollisionIntervalHandler;

    // TODO: register while enabled, and pass contacts on.

    /// <summary>A short immunity against one object's contact damage.</summary>
    public struct IgnoreData
    {
        public GameObject? gameObject;
        public float remaining; // seconds of run time

        public void Reset() => this = default;
    }
}

namespace com.quorvane.KOVA;

/// <summary>Reports its object's contacts to the collision system.</summary>
public sealed class CollisionDetectionComponent : Behaviour, ITriggerEnter, ITriggerExit, ICollisionEnter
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
    public IgnoreData ignoreData; // set through Ignore

    // Whether a listed component may still be ignoring a bullet. Only a perk makes one do so, and until one does, the
    // collision system need not read the component of every bullet in every frame.
    internal static bool anyIgnoring;
    private CollisionDetectionSystem? _collisionDetectionSystem; // none outside a run
    private int _instanceIndex = -1; // where it stands in instances while enabled, so leaving costs no search

    public MinCollisionIntervalHandler MinCollisionIntervalHandler => _minCollisionIntervalHandler;

    public void OnTriggerEnter(Collider other)
    {
        if (
            !intervalCheckIgnoreCollider.Contains(other)
            && !_minCollisionIntervalHandler.CalculateCanUseCollision(other)
        )
            return;

        AudioManager.Instance?.PlayOneShot(_onTriggerEvent.Guid, Transform.Position);
        _collisionDetectionSystem?.ProcessTriggerEnter(this, other);
    }

    public void OnTriggerExit(Collider other) => _collisionDetectionSystem?.ProcessTriggerExit(this, other);

    public void OnCollisionEnter(Collision collision)
    {
        AudioManager.Instance?.PlayOneShot(_onCollisionEvent.Guid, Transform.Position);
        _collisionDetectionSystem?.ProcessCollisionEnter(this, collision);
    }

    /// <summary>Takes no damage from this bullet for so many seconds of run time.</summary>
    public void Ignore(GameObject bullet, float seconds)
    {
        ignoreData = new() { remaining = seconds, gameObject = bullet };
        anyIgnoring |= seconds > 0f;
    }

    protected override void OnEnable()
    {
        anyIgnoring |= ignoreData.remaining > 0f;
        _instanceIndex = instances.Count;
        instances.Add(this);
        _collisionDetectionSystem = SkillLooting.Instance.OrNull()?.CollisionDetectionSystem;
        _minCollisionIntervalHandler.Clear();
    }

    protected override void OnDisable()
    {
        LeaveInstances();
        ignoreData.Reset();
        _minCollisionIntervalHandler.Clear();
    }

    // Swap-back removal, with the last component taking over this one's index, so that no search is needed. The list is
    // otherwise only ever emptied whole: a component that is no longer at its index is no longer in it.
    private void LeaveInstances()
    {
        int index = _instanceIndex;
        _instanceIndex = -1;
        if ((uint)index >= (uint)instances.Count || instances[index] != this)
            return;
        var last = instances[^1];
        instances.RemoveAtSwapBack(index);
        if (last != this)
            last._instanceIndex = index;
    }

    /// <summary>A short immunity against one object's contact damage.</summary>
    public struct IgnoreData
    {
        public GameObject? gameObject;
        public float remaining; // seconds of run time

        public void Reset() => this = default;
    }
}

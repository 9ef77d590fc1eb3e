/*
 * Handles zombies that touch the kit, whether its collider is a trigger or solid, as both
 * callbacks lead to OnTouchZombie. A living zombie is turned into a ragdoll and may be caught; a
 * ragdoll that touches is pinned to the car if caught, and otherwise has its joints weakened.
 * Caught ragdolls are held in a queue and a list that must change together. FixedUpdate lets the
 * oldest go when its time is up, which also makes room in a full kit.
 */
namespace com.quorvane.KOVA;

/// <summary>The blades on the car's nose: they kill zombies, carry some of them along, and leave those weakened.</summary>
public sealed class ZombieKit : Behaviour, ICollisionEnter, ITriggerEnter
{
    public readonly record struct ZombieAttachEntry(ZombieRagdollBehaviour zombieRagdollBehaviour, float attachTime);

    [Authored]
    internal Car _car = null!;

    /// <summary>A trigger while the kit has room, solid while it is full.</summary>
    [Authored]
    internal Collider _collider2D = null!;

    [Authored]
    internal FMODEventCache _collideSoundEvent;

    [Authored]
    internal AuthoredEvent _onHitZombie = new();

    /// <summary>
    /// Entries are added with the current time, so the oldest is in front and FixedUpdate need test
    /// no other.
    /// </summary>
    private readonly Queue<ZombieAttachEntry> _zombieAttachEntries = new(16);
    private readonly List<ZombieRagdollBehaviour> _activeZombieRagdolls = new(16);
    private bool _hasFullyAttached;

    public int MaxZombieAttached { get; set; }
    public float ZombieAttachTime { get; set; }

    /// <summary>The chance that a killed zombie is not caught.</summary>
    public float BreakChance { get; set; }

    public void OnCollisionEnter(Collision collision) =>
        OnTouchZombie(collision.Collider.GameObject, collision.GetContact(0).Point.ToVector3());

    public void OnTriggerEnter(Collider other) => OnTouchZombie(other.GameObject, other.Transform.Position);

    public void OnTouchZombie(GameObject collisionGO, Vector3 position)
    {
        // A kill does not end the method: if the touched object also sits under a ragdoll, the
        // same touch goes on to pin or mangle it.
        if (
            collisionGO.GetComponentInParent<ZombieRagdollSensorStrategy>()?.Ragdollize(_collider2D.GameObject) is
            { } killed
        )
            OnKilled(killed);

        if (collisionGO.GetComponentInParent<ZombieRagdollBehaviour>() is not { } ragdoll)
            return;
        if (_activeZombieRagdolls.Contains(ragdoll))
            Pin(ragdoll, collisionGO.GetComponent<Body>() ?? ragdoll.TorsoRigidbody!, position.XY);
        else
            Mangle(ragdoll);
    }

    protected override void FixedUpdate()
    {
        // Lets go of at most one ragdoll per physics step. With an attach time of 2, one caught at
        // 10 is let go at the first step after 12.
        if (!_zombieAttachEntries.TryPeek(out var oldest) || Time.Now - oldest.attachTime <= ZombieAttachTime)
            return;
        _zombieAttachEntries.Dequeue();
        _activeZombieRagdolls.Remove(oldest.zombieRagdollBehaviour);

        // One that was never pinned may be back in its pool by now, where it has to stay whole.
        if (oldest.zombieRagdollBehaviour.IsActiveAndEnabled)
            Mangle(oldest.zombieRagdollBehaviour);
        if (_hasFullyAttached)
            SetFull(false);
    }

    private void OnKilled(ZombieRagdollBehaviour ragdoll)
    {
        // With a BreakChance of 0.3, a draw of 0.25 lets the body pass through the car, while 0.6
        // tries to catch it. If the kit is then full, the body is neither caught nor made to pass.
        // The event fires in each case.
        if (Rng.Value <= BreakChance)
            ragdoll.DisableCarCollisionAllRigidbodies();
        else if (_zombieAttachEntries.Count < MaxZombieAttached)
            Catch(ragdoll);
        _onHitZombie.Invoke();
    }

    private void Catch(ZombieRagdollBehaviour ragdoll)
    {
        _activeZombieRagdolls.Add(ragdoll);
        _zombieAttachEntries.Enqueue(new(ragdoll, Time.Now));
        // The catch that fills the last place turns the collider solid, so later zombies hit the
        // kit instead of entering it.
        if (!_hasFullyAttached && _zombieAttachEntries.Count == MaxZombieAttached)
            SetFull(true);
    }

    private void SetFull(bool full) => (_hasFullyAttached, _collider2D.IsTrigger) = (full, !full);

    private void Pin(ZombieRagdollBehaviour ragdoll, Body limb, Vector2 point)
    {
        // Joins the limb to the chassis where it touched. The whole ragdoll then stops colliding
        // with the car, so that the two do not push against each other while joined.
        _car.CarModel.AttachBody(limb.PinTo(_car, point), ZombieAttachTime, null);
        ragdoll.DisableCarCollisionAllRigidbodies();
    }

    private void Mangle(ZombieRagdollBehaviour ragdoll)
    {
        ragdoll.OnTouchedZombieKit(_collider2D);
        AudioManager.Instance?.PlayOneShot(_collideSoundEvent.Guid, Transform.Position);
    }
}

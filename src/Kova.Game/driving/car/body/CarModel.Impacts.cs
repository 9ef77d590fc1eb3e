/*
 * Turns collisions with the ground layers into damage, using at most one knock per update.
 * OnCollisionEnter passes contacts through ImpactVelocity to KeepStrongest, which stores the
 * hardest in _maxDeformImpulse. UpdateImpacts later hands that one to OnDeformationImpulse, which
 * may damage the car and reports the knock, and then clears it for the next round.
 */
namespace com.quorvane.KOVA;

public sealed partial class CarModel : ICollisionEnter
{
    private const float FastestImpact = 17f; // metres per second
    private const float HardScrapeSpeed = 3f;

    /// <summary>The size of a knock on the body, and whether it did damage.</summary>
    public Action<float, bool>? onVehicleImpulse;

    [Authored]
    internal bool _unbreakable;

    /// <summary>When set, contacts below it do no damage, whatever the tuning's bottom line.</summary>
    [Authored]
    internal Transform? _damageIgnoreTransform;

    private readonly MaxDeformImpulse _maxDeformImpulse = new();
    private Curve _impulseDamageCurve = new();
    private float _impulseDamageThreshold;
    private float _bottomLine;
    /// <summary>
    /// The weight given to scrapes, where 1 is full. A hard scrape halves it and UpdateImpacts
    /// restores it at 2 per second, so 0.5 is back at 1 after a quarter of a second.
    /// </summary>
    private float _tangentImpulseMultiplerTimer = 1f;
    private Vector2 _vehicleVelocityBeforeCollision;

    public float ImpulseDamageThreshold => _impulseDamageThreshold;

    public void OnCollisionEnter(Collision collision) => ProcessContact(collision);

    private void ApplyImpacts(CarProperties tuning)
    {
        _impulseDamageThreshold = tuning.impulseDamageThreshold;
        _impulseDamageCurve = tuning.impulseDamageCurve;
        // The marker's height is read once, in the car's own space, so moving it later does not
        // move the line.
        _bottomLine = _damageIgnoreTransform?.LocalPosition.Y ?? tuning.bottomLine;
    }

    private void UpdateImpacts(float dt)
    {
        // Kept because a collision has already changed the body's velocity by the time it is
        // reported; damage should carry the speed from before it.
        _vehicleVelocityBeforeCollision = Chassis.Velocity;
        if (_lastEngineDeformationTimer > 0f)
            _lastEngineDeformationTimer -= dt;

        // A zero impulse means that nothing is waiting. Clearing it alone is enough, as
        // KeepStrongest writes the other fields along with it.
        if (_maxDeformImpulse.localImpulse != Vector3.Zero)
        {
            OnDeformationImpulse(_maxDeformImpulse);
            _maxDeformImpulse.localImpulse = Vector3.Zero;
        }
        _tangentImpulseMultiplerTimer = Maths.MoveTowards(_tangentImpulseMultiplerTimer, 1f, 2f * dt);
    }

    private void ProcessContact(Collision collision)
    {
        if (_unbreakable || !MaskConsts.Ground.Contains(collision.GameObject.Layer))
            return;

        // Something without a body, such as fixed terrain, has no mass to read, so the chassis's
        // own is used.
        float mass = collision.Body?.Mass ?? Chassis.Mass;
        // The buffer is shared, so only the entries filled by this call are read, and they are
        // cleared afterwards.
        var contacts = SharedBuffer.contactPoints.AsSpan(0, collision.GetContacts(SharedBuffer.contactPoints));
        foreach (var contact in contacts)
        {
            if (Vector2.Dot(collision.RelativeVelocity, contact.Normal) > 0f)
                KeepStrongest(contact, mass * ImpactVelocity(collision.RelativeVelocity, contact.Normal));
        }
        contacts.Clear();
    }

    /// <summary>The speed into the surface, plus a share of a scrape along the ground that wanes when scrapes repeat.</summary>
    private Vector2 ImpactVelocity(Vector2 relative, Vector2 normal)
    {
        // The part of the velocity that runs along the surface.
        var along = relative - Vector2.Dot(relative, normal) * normal;
        float ignoredShare = 1f;
        if (normal.Y > 0f)
        {
            // For a relative velocity of (10, 4) on flat ground with normal (0, 1), a full
            // multiplier ignores 0.7 of the scrape and leaves (3, 4). That scrape is over the hard
            // limit, so the multiplier halves and an equal one right after it leaves (1.5, 4).
            // Surfaces that do not face upwards ignore the scrape entirely.
            ignoredShare -= 0.3f * _tangentImpulseMultiplerTimer;
            if (along.Length() > HardScrapeSpeed)
                _tangentImpulseMultiplerTimer *= 0.5f;
        }
        return (relative - ignoredShare * along).ClampLength(FastestImpact);
    }

    private void KeepStrongest(ContactPoint contact, Vector2 impulse)
    {
        float size = impulse.Length();
        // Knocks under 1 are dropped, and of two equal ones the first stays.
        if (size < 1f || size <= _maxDeformImpulse.localImpulse.Length())
            return;
        if (Transform.InverseTransformPoint(contact.Point).Y < _bottomLine)
            return;

        // Held in the car's own space, so the direction turns with the body until the knock is
        // dealt with.
        _maxDeformImpulse.localImpulse = Transform.InverseTransformDirection(impulse.ToVector3());
        _maxDeformImpulse.worldPosition = contact.Point.ToVector3();
        _maxDeformImpulse.worldNormal = contact.Normal;
        _maxDeformImpulse.carSpeed = _vehicleVelocityBeforeCollision;
        _maxDeformImpulse.isWheelContact = false;
    }

    private void OnDeformationImpulse(MaxDeformImpulse impact)
    {
        if (impact.isWheelContact)
            return;

        float size = impact.localImpulse.XY.Length();
        // A knock exactly at the threshold does damage.
        bool damaging = size >= _impulseDamageThreshold;
        if (damaging)
        {
            var impulse = Transform.TransformDirection(impact.localImpulse.XY);
            _car.AddDamage(
                _impulseDamageCurve.Evaluate(size),
                impact.worldPosition,
                impact.carSpeed,
                impulse,
                DamageType.Collision
            );
        }
        // Lighter knocks are reported too, with false, so listeners can respond to a bump that did
        // no harm.
        onVehicleImpulse?.Invoke(size, damaging);
    }

    /// <summary>The strongest knock on the body in one physics step.</summary>
    public sealed class MaxDeformImpulse
    {
        public Vector3 localImpulse;
        public Vector3 worldPosition;
        public Vector2 worldNormal;
        public Vector2 carSpeed;
        public bool isWheelContact;
    }
}

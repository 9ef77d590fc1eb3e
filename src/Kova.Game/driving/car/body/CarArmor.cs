/*
 * Waits on one of the car's damage events and then turns the plate from a part of the car into
 * loose debris. OnArmorDepleted wakes the collider, makes the body dynamic, gives it the car's
 * velocity and the hit's push, and hands it to the level. A plate set to dangle is first hinged to
 * the car, and CarModel is given the hinge with a time. A plate without a collider only raises its
 * event.
 */
namespace com.quorvane.KOVA;

/// <summary>A plate that comes off when the car's health falls past a threshold, and stays behind in the level.</summary>
public sealed class CarArmor : Behaviour
{
    /// <summary>Raised in place of the fall by a plate that has no collider.</summary>
    [Authored]
    public AuthoredEvent onArmorNormalDepleted = new();

    /// <summary>
    /// Chooses between the heavy and the medium damage event. It is read once, in OnCreate, so a
    /// later change has no effect.
    /// </summary>
    [Authored]
    public bool IsResposibleForHeavyDamage;

    /// <summary>Whether the plate dangles from <see cref="_anchoredTransform"/> before it drops.</summary>
    [Authored]
    internal bool _attachHinge;

    [Authored]
    internal Transform? _anchoredTransform;

    [Authored]
    internal bool _useLimit;

    [Authored]
    internal float _limitAngleMin = -15f;

    [Authored]
    internal float _limitAngleMax = 15f;

    /// <summary>
    /// Multiplies the hit's impulse, so a larger value pushes the plate harder: 0.5 passes on half.
    /// </summary>
    [Authored]
    internal float _forceDamping = 0.5f;

    [Authored]
    internal float _torqueDamping = 0.5f;

    private Car _car = null!;
    private Collider? _collider2D;
    private Body? _rigidbody2D;

    public bool IsPhysical => _collider2D.Exists();

    protected override void OnCreate()
    {
        _car = GetComponentInParent<Car>()!;
        _collider2D = GetComponent<Collider>();
        _rigidbody2D = GetComponent<Body>();
        // A kinematic body ignores gravity and forces, which keeps the plate in place until it is
        // released.
        _rigidbody2D?.Type = BodyType.Kinematic;

        if (IsResposibleForHeavyDamage)
            _car.onHeavyDamage += OnArmorDepleted;
        else
            _car.onMediumDamage += OnArmorDepleted;
    }

    protected override void OnDestroy()
    {
        // Only one of the two was subscribed; removing a handler that is not there does nothing.
        _car?.onMediumDamage -= OnArmorDepleted;
        _car?.onHeavyDamage -= OnArmorDepleted;
    }

    private void OnArmorDepleted(DamageInfo hit)
    {
        if (!_collider2D.Exists())
        {
            onArmorNormalDepleted.Invoke();
            return;
        }

        _collider2D.Enabled = true;
        GameObject.Layer = LayerConsts.CarDebris;
        // A plate may have a collider but no body of its own, so one is added at the moment it
        // falls.
        var body = _rigidbody2D ??= GameObject.AddComponent<Body>();
        body.Continuous = body.Interpolate = true;
        body.Type = BodyType.Dynamic;
        // Without the car's velocity the plate would start from rest and seem to be snatched
        // backwards.
        body.Velocity = _car.RigidBody2D.Velocity;
        if (_attachHinge)
            Dangle((_anchoredTransform ?? Transform).Position2D);

        body.AddTorque(hit.impluse.Length() * _torqueDamping, ForceMode.Impulse);
        body.AddForce(hit.impluse * _forceDamping, ForceMode.Impulse);
        _car.Settings.LeaveInLevel(Transform, Transform.Position.X);
    }

    private void Dangle(Vector2 point)
    {
        // Both anchors are the same world point, expressed once in the plate's space and once in
        // the car's, so the hinge starts without a pull. Automatic anchoring is off so that the
        // second one holds.
        var hinge = GameObject.AddComponent<HingeJoint>();
        hinge.ConnectedBody = _car.RigidBody2D;
        hinge.AutoConnectedAnchor = false;
        hinge.Anchor = Transform.InverseTransformPoint(point);
        hinge.ConnectedAnchor = _car.Transform.InverseTransformPoint(point);
        if (_useLimit)
            hinge.SetLimits(_limitAngleMin, _limitAngleMax);
        _car.CarModel.AttachBody(hinge, Rng.Range(2, 4), Transform);
    }
}

/*
 * Keeps one limb of a ragdoll reusable. OnCreate records the limb's local pose and its joint's
 * settings and adds the limb to its parent's list of children. When the joint breaks, the limb
 * bleeds and, through its ragdoll, it and the limbs hanging from it stop colliding with the car.
 * Restore later puts back the pose, the joint and the body's state. The blood effect is borrowed
 * from a pool and given back on restore, disable or destroy, or before a new one is taken.
 */
namespace com.quorvane.KOVA;

/// <summary>One limb. It remembers its joint, so that a torn ragdoll can be mended and used again.</summary>
public sealed class ZombieBodyPart : Behaviour, IExplosionImpulseTarget, IValidatedComponent, IJointBreak
{
    // The limbs of a living zombie only mark its pose, and have neither body nor collider.
    [Authored]
    internal Body? _rigidBody;

    [Authored]
    internal Collider? _collider;

    [Authored]
    internal HingeJoint? _hingeJoint;

    [Authored]
    internal StickyRigidbody? _stickyRigidbody;

    [Authored]
    internal ZombieRagdollBehaviour? _zombieRagdollBehaviour;

    [Authored]
    internal int _zombieBloodParticleHash = -1;

    /// <summary>
    /// Filled by the children themselves, in RememberJoint. ZombieRagdollBehaviour walks it to
    /// reach everything below a torn limb.
    /// </summary>
    private readonly List<ZombieBodyPart> _childZombieBodyParts = new(4);
    private Body? _historyAttachedRigidbody;
    private float _historyBreakForce;
    private float _historyBreakTorque;
    private Vector2 _historyAnchor;
    private Vector2 _historyAngleLimit;
    private Vector3 _historyLocalPosition;
    private Quaternion _historyLocalRotation = Quaternion.Identity;
    /// <summary>
    /// Whether the limb had a joint when created. This tells a torn limb, which gets its joint back
    /// in Restore, from the root, which must not get one.
    /// </summary>
    private bool _hashingeJoint;
    private PoolingComponent? _bloodParticleSystem;
    private GameManager? _gameManager;

    public Body Rigidbody => _rigidBody!;
    public Collider Collider => _collider!;
    public List<ZombieBodyPart> ChildZombieBodyParts => _childZombieBodyParts;
    public bool IsOffscreen { get; set; }

    /// <summary>The joint to the parent limb; null for the root, and once torn.</summary>
    public HingeJoint? HingeJoint
    {
        // A broken joint may leave a reference to a destroyed object; OrNull turns that into a
        // plain null, which the pattern tests and the ??= in RestoreJoint rely on.
        get => _hingeJoint.OrNull();
        set => _hingeJoint = value;
    }

    public ZombieRagdollBehaviour? ZombieRagdollBehaviour
    {
        get => _zombieRagdollBehaviour;
        set => _zombieRagdollBehaviour = value;
    }

    public int ZombieBloodParticleHash
    {
        get => _zombieBloodParticleHash;
        set => _zombieBloodParticleHash = value;
    }

    /// <summary>Takes the place of a living limb. The angle is read from its up axis, which holds for mirrored figures too.</summary>
    public void MatchPose(Transform origin)
    {
        Rigidbody.Position = origin.Position2D;
        // An upright limb's up axis has a heading of 90 degrees and must give rotation 0. An axis
        // pointing left, at 180, gives 90.
        Rigidbody.Rotation = origin.TransformVector(Vector2.Up).Heading - 90f;
    }

    public void Restore()
    {
        (Transform.LocalPosition, Transform.LocalRotation) = (_historyLocalPosition, _historyLocalRotation);
        if (_hashingeJoint)
            RestoreJoint();
        // Static bodies are left alone. For the others, Simulated has to be set again because the
        // ragdoll turns it off for limbs left behind.
        if (_rigidBody is { Type: not BodyType.Static } body)
            (body.Velocity, body.AngularVelocity, body.Simulated) = (Vector2.Zero, 0f, true);
        _stickyRigidbody?.Enabled = false;
        RecycleBloodParticle();
        IsOffscreen = false;
    }

    public void RecycleBloodParticle()
    {
        // Flags the effect for its pool and then forgets it, so repeated calls do nothing and an
        // effect since lent to another limb is not recalled.
        _bloodParticleSystem.OrNull()?.NeedToRecycle = true;
        _bloodParticleSystem = null;
    }

    public void ApplyExplosionImpulse(ExplosionImpulse impulse)
    {
        // Skips limbs that are inactive when the impulse arrives. The velocity is replaced, not
        // added to, so what the limb was doing before is lost.
        if (GameObject.ActiveInHierarchy)
            _rigidBody?.Velocity = impulse.GetThrowAtPoint(Transform.Position2D);
    }

    public void OnJointBreak(Joint joint)
    {
        Bleed();
        _zombieRagdollBehaviour?.DisableCarCollisionRecursive(this);
    }

    public void SetupRigidbodyAndCollider()
    {
        this.Fill(ref _rigidBody);
        this.Fill(ref _collider);
        this.Fill(ref _hingeJoint);
        this.Fill(ref _stickyRigidbody);
        _zombieRagdollBehaviour ??= GetComponentInParent<ZombieRagdollBehaviour>(includeInactive: true);
    }

    public void Validate() => SetupRigidbodyAndCollider();

    /// <summary>
    /// The joint and pose must be read here, before play can weaken, tear or move them, since
    /// Restore treats these values as the limb's original state.
    /// </summary>
    protected override void OnCreate()
    {
        SetupRigidbodyAndCollider();
        if (HingeJoint is { } hinge)
            RememberJoint(hinge);
        (_historyLocalPosition, _historyLocalRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        _gameManager = GameManager.Instance.OrNull();
    }

    protected override void OnDisable() => RecycleBloodParticle();

    protected override void OnDestroy() => RecycleBloodParticle();

    private void RememberJoint(HingeJoint hinge)
    {
        _hashingeJoint = true;
        (_historyAttachedRigidbody, _historyAnchor) = (hinge.ConnectedBody, hinge.Anchor);
        (_historyBreakForce, _historyBreakTorque) = (hinge.BreakForce, hinge.BreakTorque);
        _historyAngleLimit = new(hinge.MinAngle, hinge.MaxAngle);
        // Adds this limb to its parent's children, if the joint is connected to a body that is
        // itself a limb.
        hinge.ConnectedBody?.GetComponent<ZombieBodyPart>()?._childZombieBodyParts.Add(this);
    }

    private void RestoreJoint()
    {
        // A surviving joint is reused and a torn one replaced by a new component. Both need every
        // setting written, since a survivor may have been weakened by the zombie kit.
        var hinge = HingeJoint ??= GameObject.AddComponent<HingeJoint>();
        (hinge.ConnectedBody, hinge.Anchor) = (_historyAttachedRigidbody, _historyAnchor);
        (hinge.BreakForce, hinge.BreakTorque) = (_historyBreakForce, _historyBreakTorque);
        hinge.SetLimits(_historyAngleLimit.X, _historyAngleLimit.Y);
    }

    private void Bleed()
    {
        RecycleBloodParticle();
        // The pools come from the game manager if there is one, and otherwise from SkillLooting.
        // With neither, or with no effect for the hash, the limb tears without blood.
        var pools = _gameManager.Exists() ? _gameManager.PoolingSystem : SkillLooting.Instance.OrNull()?.PoolingSystem;
        _bloodParticleSystem = pools?.GetByHash(_zombieBloodParticleHash);
        if (_bloodParticleSystem is not { } blood)
            return;
        blood.Transform.SetPositionAndRotation(Transform.Position, Quaternion.Identity);
        blood.GameObject.SetActive(true);
        blood.GetComponent<ParticleSystem>()?.Restart();
    }
}

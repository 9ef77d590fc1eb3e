/*
 * Governs a ragdoll from its release to its return to the pool. Its limbs start on a layer that
 * meets the car, and a countdown in Update, faster under the wheels, moves them to one that does
 * not. Update also takes limbs out of the simulation as the level's left wall passes them, and
 * hands the ragdoll to the level's ZombieManager once none is left. Restore must undo all this
 * before the ragdoll is used again. The limbs are either authored as body parts or taken from a
 * skeleton in RagdollizeBuildInRagdoll.
 */
namespace com.quorvane.KOVA;

/// <summary>A dead zombie on the road: in the car's way for a moment, then back to its pool once left behind.</summary>
public sealed class ZombieRagdollBehaviour : Behaviour, IValidatedComponent
{
    /// <summary>
    /// Under the wheels, the default 4 seconds of collision run out in half a second, so the car is
    /// not held up on a body.
    /// </summary>
    private const float UnderWheelsHaste = 8f;
    /// <summary>
    /// Joints stronger than this, unbreakable ones with infinite force among them, are not weakened
    /// by the kit.
    /// </summary>
    private const float StrongestWeakenedJoint = 10000f;

    [Authored]
    internal ZombieBodyPart[] _bodyParts = [];

    [Authored]
    internal float _collisionDisableTimer = 4f;

    [Authored]
    internal Body? _pelvisRigidbody;

    [Authored]
    internal string _pelvisBoneName = "";

    [Authored]
    internal Body? _handRigidbody;

    [Authored]
    internal string _handBoneName = "";

    [Authored]
    internal Body? _torsoRigidbody;

    [Authored]
    internal string _torsoBoneName = "";

    [Authored]
    internal int _zombieRagdollIndex = -1;

    [Authored]
    internal RagdollSpineComponent? _ragdollSpineComponent;

    [Authored]
    internal int _zombieBloodParticleHash = -1;

    [Authored]
    internal AuthoredEvent _onEnabled = new();

    /// <summary>
    /// Seconds until the limbs stop meeting the car; at zero or below, no countdown is running.
    /// </summary>
    private float _currentCollisionDisableTime;
    private bool _allzombiePartDisabled;
    /// <summary>
    /// The strength before any multiplier. Each reuse scales this and not the current force, so
    /// multipliers do not pile up: 500 at 0.5 gives 250 every time.
    /// </summary>
    private float _originJointBreakForce = float.PositiveInfinity;

    public ZombieBodyPart[] BodyParts => _bodyParts;
    public Body? HandRigidbody => _handRigidbody;
    public Body? TorsoRigidbody => _torsoRigidbody;
    public int ZombieRagdollIndex => _zombieRagdollIndex;
    public bool AllzombiePartDisabled => _allzombiePartDisabled;
    public int ZombieBloodParticleHash => _zombieBloodParticleHash;

    /// <summary>
    /// Compares the pelvis with the last wheel in the list, with a margin of 0.1 above the wheel's
    /// position. False if there is no pelvis, car or wheel.
    /// </summary>
    private bool IsUnderWheels =>
        _pelvisRigidbody.Exists()
        && DrivingLevelState.currentCar.OrNull()?.Wheels is [.., var wheel]
        && _pelvisRigidbody.WorldCenterOfMass.Y < wheel.Transform.Position.Y + 0.1f;

    public void RagdollizeBuildInRagdoll(float breakForceMultiplier)
    {
        _ragdollSpineComponent?.Ragdollize();
        // A ragdoll without a skeleton keeps its authored bodies and limbs. For the others these
        // are looked up after Ragdollize, and each limb is told its owner and blood effect, which
        // it needs when its joint breaks.
        if (_ragdollSpineComponent?.Ragdoll is not { } skeleton)
            return;
        skeleton.BreakForce = _originJointBreakForce * breakForceMultiplier;
        _pelvisRigidbody = skeleton.GetBody(_pelvisBoneName);
        _handRigidbody = skeleton.GetBody(_handBoneName);
        _torsoRigidbody = skeleton.GetBody(_torsoBoneName);
        _bodyParts = skeleton.GetComponentsInChildren<ZombieBodyPart>(includeInactive: true);
        foreach (var limb in _bodyParts)
            (limb.ZombieRagdollBehaviour, limb.ZombieBloodParticleHash) = (this, _zombieBloodParticleHash);
    }

    public void Restore()
    {
        _ragdollSpineComponent?.Restore();
        EnableCarCollisionAllRigidbodies();
        foreach (var limb in _bodyParts)
            limb.Restore();
        // Left set, this would send the ragdoll back to the pool at its next Update. The limbs'
        // own IsOffscreen flags, cleared just above, would do the same.
        _allzombiePartDisabled = false;
    }

    public void Throw(Vector2 velocity) => Limbs.Throw(_bodyParts, velocity);

    /// <summary>Sets each limb turning at a speed of its own.</summary>
    public void Spin(float maxRadiansPerSecond)
    {
        // The body takes degrees per second, hence the conversion: a limit of 2 radians gives
        // speeds between about -115 and 115.
        foreach (var limb in _bodyParts)
            limb.Rigidbody.AngularVelocity = Rng.Range(-maxRadiansPerSecond, maxRadiansPerSecond) * Maths.Rad2Deg;
    }

    public void EnableCarCollisionAllRigidbodies() => SetCarCollision(LayerConsts.Ragdoll, _collisionDisableTimer);

    /// <summary>
    /// The zero also stops the countdown, so Update does not repeat the change.
    /// </summary>
    public void DisableCarCollisionAllRigidbodies() => SetCarCollision(LayerConsts.ZombieRagdollNoCar, 0f);

    /// <summary>
    /// Goes down from the torn limb through its children. The rest of the ragdoll keeps its layer,
    /// and the countdown runs on for it.
    /// </summary>
    public void DisableCarCollisionRecursive(ZombieBodyPart zombieBodyPart)
    {
        zombieBodyPart.GameObject.Layer = LayerConsts.ZombieRagdollNoCar;
        foreach (var child in zombieBodyPart.ChildZombieBodyParts)
            DisableCarCollisionRecursive(child);
    }

    /// <summary>Weakens the joints, so that the next blow tears them, and lets the limbs pass through the kit.</summary>
    public void OnTouchedZombieKit(Collider collider2D)
    {
        foreach (var limb in _bodyParts)
        {
            // The root and torn limbs have no joint and are skipped. A break force of 1000 falls
            // to between 200 and 500, and a further touch cuts it again.
            if (limb.HingeJoint is { BreakForce: <= StrongestWeakenedJoint } hinge)
                (hinge.BreakForce, hinge.BreakTorque) = (hinge.BreakForce * Rng.Range(0.2f, 0.5f), 0f);
            PhysicsWorld.IgnoreCollision(collider2D, limb.Collider);
        }
    }

    public void Validate()
    {
        if (_bodyParts.Length == 0)
            _bodyParts = GetComponentsInChildren<ZombieBodyPart>(includeInactive: true);
    }

    // A pool turns its skeletal ragdolls on before they first wake, so the authored strength is read here.
    protected override void OnAfterLoad()
    {
        _currentCollisionDisableTime = _collisionDisableTimer;
        _originJointBreakForce = _ragdollSpineComponent?.Ragdoll?.BreakForce ?? float.PositiveInfinity;
    }

    protected override void OnCreate() => Validate();

    protected override void OnEnable() => _onEnabled.Invoke();

    protected override void Update()
    {
        if (_currentCollisionDisableTime > 0f)
        {
            _currentCollisionDisableTime -= Time.DeltaTime * (IsUnderWheels ? UnderWheelsHaste : 1f);
            if (_currentCollisionDisableTime <= 0f)
                DisableCarCollisionAllRigidbodies();
        }

        if (DrivingLevelState.currentLevel.OrNull() is not { } level)
            return;
        // Once true, this holds until Restore. The line lies 1 behind the wall, so limbs leave the
        // simulation only after it has passed them.
        if (!_allzombiePartDisabled)
            _allzombiePartDisabled = DropLimbsBehind(level.LeftWallGO.Transform.Position.X - 1f);
        if (_allzombiePartDisabled)
            level.ZombieManager.PutZombieRagdoll(this);
    }

    private void SetCarCollision(int layer, float seconds)
    {
        _currentCollisionDisableTime = seconds;
        foreach (var limb in _bodyParts)
            limb.GameObject.Layer = layer;
    }

    /// <summary>Whether every limb has now left the simulation.</summary>
    private bool DropLimbsBehind(float x)
    {
        bool allGone = true;
        foreach (var limb in _bodyParts)
        {
            // A dropped limb is not tested again; it stays counted as gone until its own Restore.
            if (!limb.IsOffscreen && limb.Transform.Position.X < x)
                (limb.Rigidbody.Simulated, limb.IsOffscreen) = (false, true);
            // The loop runs to the end even after finding a limb still ahead, so that others
            // behind the line are dropped in the same frame.
            allGone &= limb.IsOffscreen;
        }
        return allGone;
    }
}

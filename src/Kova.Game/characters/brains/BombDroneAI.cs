/*
 * Watches for a target coming within a rectangle round the drone and then starts a one-way
 * sequence that ends in its destruction. LightFuse halts the flight and triggers the explode
 * animation, whose event is expected to call OnAnimationExplodeEvent, where the self-destruction
 * happens. Apart from that, the animator is told when a target is found or lost.
 */
namespace com.quorvane.KOVA;

/// <summary>A flyer that blows itself up at its target.</summary>
public sealed class BombDroneAI : Behaviour, IEnemyAI
{
    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal HealthComponent _healthComponent = null!;

    [Authored]
    internal FlyingComponent _flyingComponent = null!;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal Vector2 _checkTargetRange = new(5f, 2.5f);
    private DamageSystem _damageSystem = null!;
    private bool _hasTarget;
    private bool _targetReached;
    private bool _needCheckTarget = true;

    public void OnAnimationExplodeEvent() => _damageSystem.SelfDestruct(_healthComponent, GameObject);

    /// <summary>
    /// Stops the proximity check for good, as nothing here sets the flag again; a fuse already lit
    /// burns on.
    /// </summary>
    public void DisableCheckTarget() => _needCheckTarget = false;

    protected override void Start() => _damageSystem = SkillLooting.Instance.DamageSystem;

    protected override void Update()
    {
        bool hasTarget = _targetingComponent.TryGetCurrentTarget(out var target);
        if (hasTarget && HasJustReached(target!))
            LightFuse();
        // Compares with the last frame, so a trigger is set on a change and not on every frame.
        if (hasTarget != _hasTarget)
            _animator.SetTrigger(hasTarget ? "FoundTarget" : "LostTarget");
        _hasTarget = hasTarget;
    }

    /// <summary>
    /// False once the fuse is lit, and for a drone with no health left, so the explosion starts at
    /// most once.
    /// </summary>
    private bool HasJustReached(TargetableComponent target) =>
        _needCheckTarget
        && !_targetReached
        && _healthComponent._healthValue > 0f
        && Utils.CheckPositionWithinRect(Transform.Position2D, _checkTargetRange, target.TargetPosition.XY);

    private void LightFuse()
    {
        _flyingComponent.Enabled = false;
        // A rigid body keeps its last velocity, so without this the drone would drift on while the
        // fuse burns.
        _flyingComponent.RigidBody2D.Velocity = Vector2.Zero;
        _healthComponent._delayDestroy = -1f;
        _animator.SetTrigger("Explode");
        _targetReached = true;
    }
}

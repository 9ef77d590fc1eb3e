namespace com.quorvane.KOVA;

/// <summary>A flyer that blows itself up at its target.</summary>
public sealed class BombDroneAI : Behaviour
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
    internal DamageSystem _damageSystem = null!;
    internal bool _hasTarget;
    internal bool _targetReached;
    internal bool _needCheckTarget = true;

    // TODO: think.
    public void OnAnimationExplodeEvent() { }

    public void DisableCheckTarget() { }
}

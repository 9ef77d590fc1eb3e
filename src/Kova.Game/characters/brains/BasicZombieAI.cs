namespace com.quorvane.KOVA;

/// <summary>A walker that strikes when it is near and shoots when it can.</summary>
public sealed class BasicZombieAI : Behaviour
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal MeleeAttack? _meleeAttack;

    [Authored]
    internal ShootingComponent? _shootingComponent;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    [Authored]
    internal float _randomAttackOffsetRange;

    // TODO: think.
}

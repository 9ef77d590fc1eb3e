namespace com.quorvane.KOVA;

/// <summary>A walker that leaps at its target.</summary>
public sealed class LeaperZombieAI : Behaviour
{
    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal AITraversalComponent _aiTraversalComponent = null!;

    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal JumpAttack _jumpAttack = null!;

    [Authored]
    internal MeleeAttack? _meleeAttack;

    [Authored]
    internal ShootingComponent? _shootingComponent;

    [Authored]
    internal FacingComponent _facingComponent = null!;

    // TODO: think.
    public void TriggerShooting() { }
}

namespace com.quorvane.KOVA;

/// <summary>Lets an animation event fire an attack.</summary>
public sealed class ManualAttackTrigger : Behaviour
{
    [Authored]
    internal ShootingComponent? _shootingComponent;

    [Authored]
    internal MeleeAttack? _meleeAttack;

    [Authored]
    internal AttackComponent? _attackComponent;

    [Authored]
    internal TargetingComponent? _targetingComponent;

    // TODO: fire.
    public void TriggerAttack() { }
}

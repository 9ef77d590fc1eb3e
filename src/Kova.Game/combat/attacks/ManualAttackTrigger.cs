/*
 * Fires the assigned shooter, the assigned melee attack or both at the current target, and does
 * nothing when the attack component, the targeting component or a target is missing.
 */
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

    public void TriggerAttack()
    {
        if (
            !_attackComponent.Exists()
            || !_targetingComponent.Exists()
            || !_targetingComponent.TryGetCurrentTarget(out var target)
        )
            return;

        // Both methods get this one context, so they act on the same target.
        var context = AttackContext.Create(_attackComponent, target);
        _shootingComponent.OrNull()?.OnAttackTarget(context);
        _meleeAttack.OrNull()?.OnAttackTarget(context);
    }
}

namespace com.quorvane.KOVA;

/// <summary>A walker that leaps at its target.</summary>
public sealed class LeaperZombieAI : LungingZombieAI
{
    [Authored]
    internal JumpAttack _jumpAttack = null!;

    [Authored]
    internal ShootingComponent? _shootingComponent;

    protected override AttackMethod Lunge => _jumpAttack;
    protected override AttackBehaviour LungeBehaviour => AttackBehaviour.JumpAttack;

    /// <summary>Fires one shot at once; for an animation or the landing to call.</summary>
    public void TriggerShooting()
    {
        if (_shootingComponent.Exists() && _targetingComponent.TryGetCurrentTarget(out var target))
            _shootingComponent.OnAttackTarget(AttackContext.Create(_attackComponent, target));
    }

    protected override bool CanLunge(TargetableComponent target) =>
        !_aiTraversalComponent.InJump && base.CanLunge(target);

    protected override void StopLunge() => _jumpAttack.StopJump();
}

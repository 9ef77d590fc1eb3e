namespace com.quorvane.KOVA;

/// <summary>A shot that an animation fires.</summary>
public sealed class AnimationDrivenShootingAttack : AnimationDrivenAttack
{
    [Authored]
    internal ShootingComponent _shootingComponent = null!;

    public override AttackMethod InternalAttackMethod => _shootingComponent;
}

namespace com.quorvane.KOVA;

/// <summary>A blow that an animation lands.</summary>
public sealed class AnimationDrivenMeleeAttack : AnimationDrivenAttack
{
    [Authored]
    internal MeleeAttack _meleeAttack = null!;

    public override AttackMethod InternalAttackMethod => _meleeAttack;
}

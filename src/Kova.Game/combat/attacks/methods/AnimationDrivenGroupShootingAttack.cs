/*
 * Wraps a shooter group, which makes the base class cache the members' contexts before it raises
 * the attack event.
 */
namespace com.quorvane.KOVA;

/// <summary>A volley that an animation fires.</summary>
public sealed class AnimationDrivenGroupShootingAttack : AnimationDrivenAttack
{
    [Authored]
    internal GroupShootingComponent _groupShootingComponent = null!;

    public override AttackMethod InternalAttackMethod => _groupShootingComponent;
}

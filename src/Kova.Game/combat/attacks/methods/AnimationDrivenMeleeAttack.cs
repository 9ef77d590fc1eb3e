/*
 * Wraps a melee attack and, when the attack stops, zeroes the velocity of that attack's mover, so
 * that a lunge does not carry on.
 */
namespace com.quorvane.KOVA;

/// <summary>A blow that an animation lands.</summary>
public sealed class AnimationDrivenMeleeAttack : AnimationDrivenAttack
{
    [Authored]
    internal MeleeAttack _meleeAttack = null!;

    public override AttackMethod InternalAttackMethod => _meleeAttack;

    protected override void Start() => _onStopAttack.AddListener(StopLunge);

    private void StopLunge() => _meleeAttack.CharacterMovementComponent.OrNull()?.Rigidbody2D.Velocity = Vector2.Zero;
}

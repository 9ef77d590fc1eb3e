namespace com.quorvane.KOVA;

/// <summary>A leap at the target.</summary>
public sealed class JumpAttack : AttackMethod
{
    public override float AttackCooldownInitial { get; set; }
    public override float AttackCooldown { get; set; }

    // TODO: the attack and its tuning.
    public override bool InAttackRange(Vector3 position) => false;

    public override void OnAttackTarget(AttackContext context) { }

    public void StopJump() { }
}

namespace com.quorvane.KOVA;

/// <summary>A run at the target.</summary>
public sealed class ChargeAttack : AttackMethod
{
    public override float AttackCooldownInitial { get; set; }
    public override float AttackCooldown { get; set; }

    // TODO: the attack and its tuning.
    public override bool InAttackRange(Vector3 position) => false;

    public override void OnAttackTarget(AttackContext context) { }

    public void StopCharge() { }
}

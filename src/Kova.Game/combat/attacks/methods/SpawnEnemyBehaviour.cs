namespace com.quorvane.KOVA;

/// <summary>An attack that summons enemies.</summary>
public sealed class SpawnEnemyBehaviour : AttackMethod
{
    public override float AttackCooldownInitial { get; set; }
    public override float AttackCooldown { get; set; }

    // TODO: the attack and its tuning.
    public override bool InAttackRange(Vector3 position) => false;

    public override void OnAttackTarget(AttackContext context) { }
}

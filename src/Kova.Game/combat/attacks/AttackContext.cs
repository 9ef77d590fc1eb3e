namespace com.quorvane.KOVA;

/// <summary>One attack, as it was when it fired.</summary>
public struct AttackContext
{
    public AttackComponent? attack;
    public TargetableComponent? target;
    public bool isCriticalDamage;
    public int attackCount; // before this attack was counted
    public float bonusDamageNthAttack;

    public static AttackContext Create(AttackComponent attack, TargetableComponent? target) =>
        new()
        {
            attack = attack,
            target = target,
            isCriticalDamage = attack._stats.criticalChance.Calculate(),
            attackCount = attack._stats.AttackCount,
        };

    public void Reset() => this = default;
}

namespace com.quorvane.KOVA;

/// <summary>An attacker's bonuses. Percentages are fractions: 0.1 is ten per cent.</summary>
public sealed class DamageProfile
{
    public float ExecutionDamageHealthPercent;
    public float ExtraBonetoothDamagePercent;
    public float ExtraHealthReduceDamagePercent;
    public float ExtraMaxHealthDamagePercent;
    public float RoomBasedExtraDamagePercent;
    public bool HasExtraHealthReduceDamagePercent;
    public float ExtraHealthReduceDamagePercentScale;
    public float PowerupAcquiredDamagePercent;
    public float CriticalAttackDamagePercent;
    public float ReloadExtraDamagePercent;
    public int ArmourRemoval;
    public int FirstAttackArmourRemoval;
    public int CriticalAttackArmourRemoval;
    public float ReducedArmourBonusDamage;
    public float HigherHealthBonusDamage;
    public float HitCountBonusDamage;
    public float MaxHitCountBonusDamage;
    public float BonusDamagePerShot;
    public float MaxBonusDamagePerShot;
    public float NearbyReducedArmourDistance;
    public int NearbyReducedArmourCount;
    public float ZombieExtraDamagePercent;
    public float MachineExtraDamagePercent;
    public Curve? BonusDamageFalloff; // over the distance travelled
    public Curve? EnemyHealthToBonusDamageCurve; // over the receiver's share of health
    public Curve? ArmourBonusDamage; // over the attacker's armour

    // TODO: sum the bonuses.
    public float GetExtraDamagePercent(TargetSystem targetSystem, TargetableComponent? receiver) => 0f;
}

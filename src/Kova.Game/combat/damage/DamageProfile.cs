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

    /// <summary>The bonuses that do not depend on the single hit.</summary>
    public float GetExtraDamagePercent(TargetSystem targetSystem, TargetableComponent? receiver)
    {
        float sum =
            ExtraBonetoothDamagePercent
            + ExtraMaxHealthDamagePercent
            + PowerupAcquiredDamagePercent
            + RoomBasedExtraDamagePercent
            + CriticalAttackDamagePercent
            + ReloadExtraDamagePercent;
        if (HasExtraHealthReduceDamagePercent)
            sum += ExtraHealthReduceDamagePercent * ExtraHealthReduceDamagePercentScale;
        if (receiver.Exists() && receiver.IsWantedPosterTarget)
            sum += targetSystem.wantedPosterExtraDamagePercent;
        return sum;
    }

    /// <summary>What the attacker gains from the hits that it has taken and the armour that it wears.</summary>
    internal float BonusFor(HealthComponent attacker) =>
        Capped(HitCountBonusDamage, attacker.hitStats.totalHits, MaxHitCountBonusDamage)
        + (ArmourBonusDamage?.Evaluate(attacker.armourStats.CurrentArmour) ?? 0f);

    /// <summary>What the attacker gains from the shots that it has fired unhurt.</summary>
    internal float BonusFor(ShootingComponent gun) =>
        Capped(BonusDamagePerShot, gun.shotsFiredStats.sinceLastDamage, MaxBonusDamagePerShot);

    private static float Capped(float each, int count, float cap) => each > 0f ? MathF.Min(each * count, cap) : 0f;
}

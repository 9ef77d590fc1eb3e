namespace com.quorvane.KOVA.Database;

/// <summary>The combat values of a kind of looting enemy at level 0, and their growth.</summary>
public sealed class EnemyStats : TableRow
{
    public int LibraryIndex { get; init; }
    public float HealthBase { get; init; }

    /// <summary>Health gained per level, as a fraction of the base.</summary>
    public float HealthIncreaseBasePct { get; init; }

    /// <summary>Of one shot, shared by its bullets.</summary>
    public float ShootingDamage { get; init; }
    public float MeleeDamage { get; init; }
    public float DamageScaleIncreaseLevel { get; init; }
    public float AttackCooldownScaleBase { get; init; }
    public float CriticalChanceBase { get; init; }
    public float CriticalDamageScaleBase { get; init; }

    /// <summary>Damage by attack name.</summary>
    public IReadOnlyDictionary<string, int>? CustomShootingAttacks { get; init; }

    /// <summary>Damage by attack name.</summary>
    public IReadOnlyDictionary<string, int>? CustomMeleeAttacks { get; init; }
}

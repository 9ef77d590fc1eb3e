namespace com.quorvane.KOVA;

/// <summary>Every kind of perk, one for each <see cref="PerkType"/>, gathered from the family files.</summary>
public static class PerkKinds
{
    /// <summary>The kinds of each family, in the families' order. A type of two kinds, or of none, is a fault.</summary>
    public static IEnumerable<PerkKind> Declared =>
        FlagPerks
            .Kinds.Concat(StatPerks.Kinds)
            .Concat(AttackPerks.Kinds)
            .Concat(ShootingPerks.Kinds)
            .Concat(DamagePerks.Kinds)
            .Concat(HealthPerks.Kinds)
            .Concat(KillPerks.Kinds)
            .Concat(MovementPerks.Kinds)
            .Concat(PowerupPerks.Kinds)
            .Concat(PowerupTuningPerks.Kinds)
            .Concat(GearPerks.Kinds)
            .Concat(BehaviourPerks.Kinds)
            .Concat(WeaponPerks.Kinds);

    private static readonly PerkKind?[] ByType = Index(Declared);

    /// <summary>The kind of a type, or null for a value that names no type.</summary>
    public static PerkKind? Of(PerkType type) => (uint)type < (uint)ByType.Length ? ByType[(int)type] : null;

    private static PerkKind?[] Index(IEnumerable<PerkKind> kinds)
    {
        var table = new PerkKind?[(int)Enum.GetValues<PerkType>().Max() + 1];
        foreach (var kind in kinds)
        {
            if (table[(int)kind.Type] is not null)
                throw new InvalidOperationException($"{kind.Type} has two kinds");
            table[(int)kind.Type] = kind;
        }
        return table;
    }
}

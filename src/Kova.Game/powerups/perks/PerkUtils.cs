namespace com.quorvane.KOVA;

public static partial class PerkUtils
{
    /// <summary>
    /// Applies one perk at the start of a run: a number of the hero or the run, or a behaviour switched on, as its kind
    /// says. A definition that lacks a number its kind reads is not applied, and the log names what it lacks.
    /// </summary>
    public static void ApplyPerk(
        SkillLooting skillLooting,
        PlayerComponents player,
        ref AccumulatedStats stats,
        PowerupStats powerupStats,
        PerkDefinition perkDef
    )
    {
        if (PerkKinds.Of(perkDef.perkType) is not { } kind)
        {
            Log.Warning($"Unrecognised {nameof(PerkType)}: {perkDef.perkType}");
            return;
        }
        if (kind.Apply is null)
            return;
        if (kind.Missing(perkDef) is { } missing)
        {
            Log.Error($"{perkDef.perkType} is not applied: it has no {missing}");
            return;
        }
        var target = new PerkTarget(skillLooting, player, stats, powerupStats);
        kind.Apply(target, new PerkValues(perkDef));
        stats = target.Sums;
    }

    /// <summary>The perks of an item up to its rarity.</summary>
    public static void ApplyEquipmentPerks(
        SkillLooting skillLooting,
        PlayerComponents player,
        ref AccumulatedStats stats,
        PowerupStats powerupStats,
        EquipmentPerkConfig? config,
        int equipmentRarity
    )
    {
        if (config == null)
            return;
        int last = Math.Min(equipmentRarity, config.perkConfigs.Length - 1);
        for (int index = 0; index <= last; index++)
            ApplyPerk(skillLooting, player, ref stats, powerupStats, config.perkConfigs[index]);
    }
}

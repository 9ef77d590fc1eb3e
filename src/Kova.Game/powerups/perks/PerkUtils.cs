namespace com.quorvane.KOVA;

public static partial class PerkUtils
{
    // TODO: switch on what each perk does in a run.
    public static void ApplyPerk(
        SkillLooting skillLooting,
        PlayerComponents player,
        ref AccumulatedStats stats,
        PowerupStats powerupStats,
        PerkDefinition perk
    ) { }
}

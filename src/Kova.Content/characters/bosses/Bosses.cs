namespace Kova.Content;

/// <summary>The bosses. Each stands in its room from the start, and is an entry of the enemy library as well.</summary>
public static class Bosses
{
    /// <summary>Four units wide and five tall, fixed, and facing left.</summary>
    public static Template Dreadnought => field ??= DreadnoughtBoss.Make().Burning<CannonBossHeatModeComponent>();

    /// <summary>Two units wide and nearly four tall, on foot.</summary>
    public static Template Matriarch => field ??= MatriarchBoss.Make().Burning<RatKingBossHeatModeComponent>();

    /// <summary>Slimmer, as tall, on foot. Under Incinerate his swipes and darts burn, as the matriarch's blows do.</summary>
    public static Template Keeper => field ??= KeeperBoss.Make().Burning<RatKingBossHeatModeComponent>();

    /// <summary>A head and twelve segments that travel the paths of its room; the boss itself stays put.</summary>
    public static Template Worm => field ??= WormBoss.Make().Burning<WormBossHeatModeComponent>();

    /// <summary>Three units wide, flying, with three pods under it.</summary>
    public static Template Hornet => field ??= HornetBoss.Make().Burning<SpiderBossHeatModeComponent>();

    /// <summary>Two and a half units wide and over three tall, on foot, and it leaps.</summary>
    public static Template Bloater =>
        field ??= BloaterBoss.Make(Layouts.Throne).Burning<BloatedBossHeatModeComponent>();

    /// <summary>
    /// A flower two and a half units wide and over three tall, that moves between hatches in the floor. Under Incinerate
    /// its shots burn, as the dreadnought's do.
    /// </summary>
    public static Template Blossom => field ??= BlossomBoss.Make().Burning<CannonBossHeatModeComponent>();

    /// <summary>What Incinerate sets on fire on a boss.</summary>
    private static Template Burning<T>(this Template boss)
        where T : BossHeatModeComponent, new() => boss.With<T>(heat => heat.Validate());
}

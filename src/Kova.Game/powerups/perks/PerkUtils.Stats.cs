namespace com.quorvane.KOVA;

public static partial class PerkUtils
{
    /// <summary>The sums of the perks that only change a number.</summary>
    public record struct AccumulatedStats
    {
        public static readonly AccumulatedStats zero;

        /// <summary>Where sums that will multiply something start.</summary>
        public static readonly AccumulatedStats one = new()
        {
            attackScale = 1f,
            healthScale = 1f,
            techPartsAttackScale = 1f,
            techPartsHealthScale = 1f,
            cashScale = 1f,
        };

        public float attackScale;
        public float healthScale;
        public float techPartsAttackScale;
        public float techPartsHealthScale;
        public float cashScale;
        public int bonusAttack;
        public int bonusHealth;

        /// <summary>Adds a perk that only changes a number; any other perk adds nothing.</summary>
        public void Add(PerkDefinition perk)
        {
            if (PerkKinds.Of(perk.perkType) is { Sum: { } sum } kind && kind.Missing(perk) is null)
                sum(ref this, new PerkValues(perk));
        }
    }

    /// <summary>An item has one perk for each rarity up to its own.</summary>
    public static void GetAccumulatedStats(ref AccumulatedStats stats, EquipmentPerkConfig config, int rarity) =>
        AddAll(ref stats, config.perkConfigs.Take(rarity + 1));

    public static void GetAccumulatedStats(ref AccumulatedStats stats, HeroPerkData.LevelPerk[] perks, int level) =>
        AddAll(ref stats, perks.TakeWhile(entry => entry.level <= level).Select(entry => entry.perk));

    public static void GetAccumulatedStats(
        ref AccumulatedStats stats,
        HeroPerkData.StarRatingPerk[] perks,
        int stars
    ) => AddAll(ref stats, perks.TakeWhile(entry => entry.stars <= stars).Select(entry => entry.perk));

    private static void AddAll(ref AccumulatedStats stats, IEnumerable<PerkDefinition> perks)
    {
        foreach (var perk in perks)
            stats.Add(perk);
    }
}

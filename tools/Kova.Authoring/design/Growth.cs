namespace Kova.Authoring;

/// <summary>What heroes, items and skills give and cost as they grow. Levels count from 0, as saved.</summary>
internal static class Growth
{
    public const int HeroLevels = 60;
    public const int SkillGroups = 50;
    public const int NodesPerGroup = 3;

    public static int HeroAttack(int shownLevel) => 10 + 2 * shownLevel;

    public static int HeroHealth(int shownLevel) => 200 + 12 * shownLevel;

    public static int HeroFood(int shownLevel) => shownLevel < 2 ? 0 : 15 + 5 * shownLevel;

    public static int HeroCash(int shownLevel) =>
        shownLevel < 2 ? 0 : Figures.Tidy(150 * shownLevel + 3 * shownLevel * shownLevel);

    /// <summary>The stat of a common item at level 0: attack in the attack slots, health in the others.</summary>
    public static double ItemStat(EquipmentType slot) =>
        slot switch
        {
            EquipmentType.Weapon => 30,
            EquipmentType.Attachment or EquipmentType.Gadget => 10,
            EquipmentType.Armour => 50,
            EquipmentType.Helmet => 40,
            _ => 30,
        };

    public static double ItemStatPerLevel(EquipmentType slot) => ItemStat(slot) * 0.12;

    public static double RarityBaseScale(double rarity) => 1 + 0.35 * rarity + 0.04 * rarity * rarity;

    public static double RarityLevelScale(double rarity) => 1 + 0.15 * rarity;

    /// <summary>
    /// Thirty levels for a common item, ten more for each rarity above. The build climbs twenty fewer (see Build): a
    /// hero whom the crates have left behind has levels still to buy with his cash where the others merge. When every
    /// rarity had twenty fewer, one such hero wore a rare shotgun and a rare gadget at level 29 of 30, fifteen lost runs
    /// at stage 18 raised his attack by a twenty-fifth, and he never beat it. With ten fewer, two plays of thirteen were
    /// still held 15 runs at stage 20 by an assault rifle left a rarity behind the rest of their gear; on another play
    /// so held, the rifle stood at level 39 of 40 beside epic and legendary gear, and each lost run bought him a
    /// two-hundredth of attack. With these, seven plays on the same curves never needed more than 13 runs for a stage,
    /// though two of them beat 24 of the 46 stages after the first at their first run.
    /// </summary>
    public static int ItemLevels(EquipmentRarity rarity) => 10 * ((int)rarity + 3);

    public static int ItemCash(int level) => Figures.Tidy(100 + 40 * level + 2 * level * level);

    public static int ItemBlueprints(int level) => 1 + level / 3;

    /// <summary>Every group raises attack, then health, then one of the two defences in turn.</summary>
    public static SkillTreeSkillType SkillType(int node) =>
        (node % NodesPerGroup) switch
        {
            0 => SkillTreeSkillType.Attack,
            1 => SkillTreeSkillType.Health,
            _ => node / NodesPerGroup % 2 == 0 ? SkillTreeSkillType.Regen : SkillTreeSkillType.DamageDeduction,
        };

    public static int SkillValue(int node)
    {
        int group = node / NodesPerGroup;
        return SkillType(node) switch
        {
            SkillTreeSkillType.Attack => 3 + group / 5,
            SkillTreeSkillType.Health => 15 + group,
            SkillTreeSkillType.Regen => 10 + group,
            _ => 1,
        };
    }

    /// <summary>The first node costs less than the first room drops, as the tutorial has the player buy it.</summary>
    public static int SkillCash(int node) => Figures.Tidy(20 + 60 * node + 0.6 * node * node);

    /// <summary>
    /// Each mission star level opens a few groups: a player who beats a stage or two a day never waits for stars,
    /// and one who plays a dozen stages on his first day waits only once the tree is well ahead of his build.
    /// </summary>
    public static int SkillRequirement(int group) => 1 + group / StarLevelGroups;

    private const int StarLevelGroups = 5;
}

namespace Kova.Authoring;

/// <summary>What a player who pays nothing is expected to own on beating a stage. Enemies and rewards are scaled to it.</summary>
internal sealed class Build(int stage)
{
    public const int FirstHeroStage = 7;

    private readonly double _progress = (stage - 1.0) / (Ids.StageCount - 1);

    public double Attack =>
        Growth.HeroAttack(HeroLevel)
        + Skills(SkillTreeSkillType.Attack)
        + Gear(AttachmentUpgradeManager.IsAttackEquipment);

    public double Health =>
        Growth.HeroHealth(HeroLevel) + Skills(SkillTreeSkillType.Health) + Gear(AttachmentUpgradeManager.IsHPEquipment);

    public double CashSpent =>
        Figures.Slots.Sum(Filled) * Paid(ItemLevel, Growth.ItemCash)
        + Paid(HeroLevel + 1, Growth.HeroCash)
        + Paid(SkillNodes, Growth.SkillCash);

    public double BlueprintsSpent => Figures.Slots.Sum(Filled) * Paid(ItemLevel, Growth.ItemBlueprints);

    public double FoodSpent => Paid(HeroLevel + 1, Growth.HeroFood);

    public double Rarity => (int)EquipmentRarity.Legendary * Math.Pow(_progress, 0.6);

    /// <summary>The levels at the top of every item's ladder that the build leaves to a hero who has fallen behind.</summary>
    private const int LevelsInReserve = 20;

    private double ItemLevel =>
        (Growth.ItemLevels(EquipmentRarity.Legendary) - 1 - LevelsInReserve) * Math.Pow(_progress, 0.85);

    private int HeroLevel => Math.Max(0, stage - FirstHeroStage + 1);

    private int SkillNodes => 2 * (stage - 1);

    /// <summary>The price of the first steps of a ladder; the last may be a fraction of a step.</summary>
    private static double Paid(double steps, Func<int, int> price) =>
        Enumerable.Range(0, (int)steps).Sum(price) + steps % 1 * price((int)steps);

    /// <summary>The weapon is there from the start; the other slots fill over the first five stages.</summary>
    private double Filled(EquipmentType slot) => slot == EquipmentType.Weapon ? 1 : Math.Min(1, (stage - 1) / 4.0);

    private double Gear(Func<EquipmentType, bool> counts) =>
        Figures.Slots.Where(counts).Sum(slot => Filled(slot) * Stat(slot));

    private double Stat(EquipmentType slot) =>
        Growth.RarityBaseScale(Rarity) * Growth.ItemStat(slot)
        + Growth.RarityLevelScale(Rarity) * Growth.ItemStatPerLevel(slot) * ItemLevel;

    private int Skills(SkillTreeSkillType type) =>
        Enumerable.Range(0, SkillNodes).Where(node => Growth.SkillType(node) == type).Sum(Growth.SkillValue);
}

namespace com.quorvane.KOVA;

public sealed partial class EquipmentCollectionData
{
    /// <summary>The highest level, counted from 0; unlimited when the table has no such row.</summary>
    public static int GetEquipmentMaxLevel(EquipmentType equipmentType, EquipmentRarity rarity) =>
        EquipmentMetaConfig.Find(equipmentType, rarity)?.MaxLevel - 1 ?? int.MaxValue;

    /// <summary>The price of raising an item from this level to the next.</summary>
    public Price GetHeroEquipmentUpgradePrice(int level) =>
        CostRow(level) is { } row ? new(row.Cash, row.Token) : Price.invalid;

    /// <summary>What it cost to bring an item to this level.</summary>
    public Price GetHeroEquipmentUpgradePriceAccumulated(int level)
    {
        if (level == 0)
            return Price.free;
        return CostRow(level - 1) is { } row ? new(row.CashAccumulate, row.TokenAccumulate) : Price.invalid;
    }

    private static EquipmentUpgradeCost? CostRow(int level) =>
        EquipmentUpgradeCost.Entities.TryFindKey(level, static row => row.Level, out var found) ? found : null;

    /// <summary>Cash, and blueprints of the item's own slot.</summary>
    public record struct Price(int cash, int blueprints)
    {
        public static readonly Price invalid = new(int.MaxValue, int.MaxValue);
        public static readonly Price free = new(0, 0);

        public static Price operator +(Price a, Price b) => new(a.cash + b.cash, a.blueprints + b.blueprints);
    }
}

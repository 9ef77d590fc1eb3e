using static com.quorvane.KOVA.EquipmentRarity;

namespace com.quorvane.KOVA;

/// <summary>Groups the fourteen rarity steps into their seven families.</summary>
public static class EquipmentRarityExtensions
{
    public static bool IsBaseRarity(this EquipmentRarity rarity)
    {
        if (!Enum.IsDefined(rarity))
        {
            Log.Error($"Unrecognised rarity {rarity}");
            return false;
        }
        return rarity != TotalRarityLevel && rarity == rarity.GetBaseRarity();
    }

    public static EquipmentRarity GetBaseRarity(this EquipmentRarity rarity) =>
        rarity switch
        {
            EpicPlusOne => Epic,
            LegendaryPlusOne or LegendaryPlusTwo => Legendary,
            MythicPlusOne or MythicPlusTwo or MythicPlusThree => Mythic,
            ImmortalPlusOne => Immortal,
            _ => rarity,
        };

    /// <summary>The frame tier of an item's card: 0 below epic, then one for each family.</summary>
    public static int GetVisibleRarity(this EquipmentRarity rarity) =>
        rarity.GetBaseRarity() switch
        {
            Epic => 1,
            Legendary => 2,
            Mythic => 3,
            Immortal => 4,
            _ => 0,
        };
}

namespace com.quorvane.KOVA;

/// <summary>The steps of item rarity; the plus steps lie between two base rarities.</summary>
public enum EquipmentRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    EpicPlusOne = 4,
    Legendary = 5,
    LegendaryPlusOne = 6,
    LegendaryPlusTwo = 7,
    Mythic = 8,
    MythicPlusOne = 9,
    MythicPlusTwo = 10,
    MythicPlusThree = 11,
    Immortal = 12,
    ImmortalPlusOne = 13,
    TotalRarityLevel = 14,
}

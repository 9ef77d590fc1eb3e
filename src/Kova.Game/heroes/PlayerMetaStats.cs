namespace com.quorvane.KOVA;

/// <summary>What the hero, the equipment and the skills add up to.</summary>
// TODO: the stats.
public struct PlayerMetaStats
{
    public static PlayerMetaStats GetPlayerMetaStats(
        EquipmentCollectionData equipment,
        HeroCollectionData heroes,
        PlayerEquipmentSaveData equipmentSaveData,
        PlayerHeroSaveData heroSaveData,
        HeroSaveData hero,
        bool isHeroSelectUnlocked,
        int basicTierLevel,
        int premiumTierLevel
    ) => default;
}

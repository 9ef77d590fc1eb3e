/*
 * Changes the inventory through rewards, merges and salvages. Rewards pass through MarkIfNew and
 * then AddItem, which gives each item a fresh guid. A merge removes the selected items and rewards
 * the result by the same path, while a salvage keeps the item and resets its level.
 * MergeEquipments does not check its selection, so call CanMergeEquipment first and pass on the
 * rarity that it returns.
 */
namespace com.quorvane.KOVA;

/// <summary>The inventory: every equipment item and tech part, in the order received.</summary>
public sealed partial class PlayerEquipmentSaveData : CloudSavingObject
{
    public const int EQUIPMENT_MERGE_COUNT = 3;

    public List<EquipmentSaveData> EquipmentSaveData => _equipmentSaveData;
    public SGradeWishlistSaveData SGradeWishlistSaveData => _sGradeWishlistSaveData;

    public bool AddReward(UserSettingsSaveData? userSettings, MetaSaveData? metaSaveData, RewardDrop rewardDrop)
    {
        foreach (var item in rewardDrop.equipmentDrops)
            RewardItem(userSettings, item.config.typeID, item.config.EquipmentType, item.level, item.rarity);
        foreach (var part in rewardDrop.techPartsDrops)
            RewardTechPart(userSettings, part.config.typeID, part.rarity);
        return rewardDrop.equipmentDrops.Count + rewardDrop.techPartsDrops.Count > 0;
    }

    public EquipmentSaveData RewardItem(
        UserSettingsSaveData? userSettings,
        string equipmentTypeID,
        EquipmentType equipmentType,
        int level,
        EquipmentRarity equipmentRarity
    )
    {
        // Must come before AddItem: once added, the item would itself count as one already owned
        // and would never be marked as new.
        MarkIfNew(userSettings, EquipmentCategory.HeroEquipment, equipmentTypeID, equipmentRarity);
        var item = AddItem(equipmentTypeID, equipmentRarity);
        // Merged tech parts come through here as well, and they get level 0 whatever level is
        // passed in.
        item.Level = item.EquipmentCategory == EquipmentCategory.TechParts ? 0 : level;
        return item;
    }

    public EquipmentSaveData? RewardTechPart(UserSettingsSaveData? userSettings, string typeID, EquipmentRarity rarity)
    {
        MarkIfNew(userSettings, EquipmentCategory.TechParts, typeID, rarity);
        // TotalRarityLevel is no real rarity, so nothing is added for it and the caller gets null.
        return rarity == EquipmentRarity.TotalRarityLevel ? null : AddItem(typeID, rarity);
    }

    /// <summary>
    /// Takes the first weapon in list order, not the best. A created one is not marked as new,
    /// because no settings are passed.
    /// </summary>
    public EquipmentSaveData GetWeaponOrCreateNew() =>
        HeroEquipmentOfType(EquipmentType.Weapon).FirstOrDefault()
        ?? RewardItem(null, PlayerStateDefaults.weapon, EquipmentType.Weapon, 0, EquipmentRarity.Common);

    public bool CanMergeEquipment(
        List<EquipmentSaveData> equipmentSaveDatas,
        EquipmentCategory equipmentCategory,
        EquipmentMergeRule equipmentMergeRule,
        out EquipmentRarity mergedEquipmentRarity
    )
    {
        var valid = equipmentMergeRule.CanMergeEquipment(equipmentSaveDatas, equipmentCategory, out var recipe);
        // The recipe is read only after the rule has accepted the selection. On a refusal Common
        // is just a filler, so go by the returned bool.
        mergedEquipmentRarity = valid ? recipe!.targetRarity : EquipmentRarity.Common;
        return valid;
    }

    /// <summary>Replaces a valid selection by one item of the first one's kind. It has a new guid: re-equip it.</summary>
    public EquipmentSaveData MergeEquipments(
        List<EquipmentSaveData> equipmentSaveDatas,
        EquipmentRarity newEquipmentRarity
    )
    {
        // The selection must not be empty, or this throws. The result keeps the highest level in
        // it: hero items at 5, 12 and 3 give 12.
        var first = equipmentSaveDatas[0];
        var level = equipmentSaveDatas.Max(item => item.Level);
        // EquipmentSaveData defines no equality of its own, so items are matched by reference. The
        // selection must hold the inventory's own objects; a copy with the same guid would remove
        // nothing.
        _equipmentSaveData.RemoveAll(equipmentSaveDatas.Contains);

        var counters = first.EquipmentCategory == EquipmentCategory.TechParts ? TechPartMerges : EquipmentMerges;
        counters.Raise(this, newEquipmentRarity);
        return RewardItem(null, first.equipmentTypeID, first.EquipmentType, level, newEquipmentRarity);
    }

    /// <summary>
    /// The lookup covers hero equipment only, so a tech part's guid gives false, as does an unknown
    /// one.
    /// </summary>
    public bool CanSalvageItem(string? equipmentSaveID) =>
        TryGetHeroEquipmentSaveData(equipmentSaveID, out var item) && item.Level > 0;

    /// <summary>Takes an item back to level 0 and returns the level it had, for the refund.</summary>
    public int SalvageItem(string? equipmentSaveID)
    {
        // Here 0 means that nothing was done, and the counter is left alone. A second salvage in a
        // row ends here.
        if (!TryGetHeroEquipmentSaveData(equipmentSaveID, out var item) || item.Level <= 0)
            return 0;

        // Read before the reset, since the refund depends on it: an item at level 15 returns 15
        // and stays owned at level 0.
        var level = item.Level;
        item.Level = 0;
        EquipmentSalvages.Raise(this, item.EquipmentRarity);
        return level;
    }

    private EquipmentSaveData AddItem(string typeID, EquipmentRarity rarity) =>
        _equipmentSaveData.AddNew(
            new()
            {
                equipmentTypeID = typeID,
                guid = Guid.NewGuid().ToString(),
                EquipmentRarity = rarity,
            }
        );

    /// <summary>An item counts as new only while the player has none of its kind that is as rare.</summary>
    private void MarkIfNew(
        UserSettingsSaveData? userSettings,
        EquipmentCategory category,
        string typeID,
        EquipmentRarity rarity
    )
    {
        // With a Rare one owned, a second Rare of that kind is not new, but an Epic is. Without
        // settings nothing is recorded.
        if (
            !_equipmentSaveData.Exists(item =>
                item.equipmentTypeID.FastCompare(typeID) && item.EquipmentRarity >= rarity
            )
        )
            userSettings?.AddNewEquipment(category, typeID, rarity);
    }
}

using Entry = com.quorvane.KOVA.EquipmentMergeRule.EquipmentMergeRuleEntry;

namespace com.quorvane.KOVA;

public sealed partial class AttachmentUpgradeManager
{
    /// <summary>
    /// Merges one whole recipe into a new item of the first item's type, the best level and the recipe's rarity; the
    /// other items' upgrades come back as a salvage. Null, and nothing changed, for a selection that is no recipe.
    /// </summary>
    public EquipmentSaveData? MergeEquipments(
        List<EquipmentSaveData> items,
        EquipmentCategory category,
        bool sortByLevel
    )
    {
        if (!Inventory.CanMergeEquipment(items, category, _equipmentMergeRule, out var targetRarity))
            return null;
        if (sortByLevel)
            items.Sort(EquipmentSaveData.SortByLevel);

        var loadout = State.PlayerHeroSaveData.Loadout;
        bool heroItemEquipped = false;
        bool techPartEquipped = false;
        foreach (var item in items)
        {
            if (item.EquipmentCategory == EquipmentCategory.TechParts)
                techPartEquipped |= ClearTechPartsHeroList(item.guid);
            else
                heroItemEquipped |= loadout.IsEquipmentEquipped(item.EquipmentType, item.guid);
        }

        var best = items[0];
        foreach (var item in items)
        {
            if (item.Level > best.Level)
                best = item;
        }
        foreach (var item in items)
        {
            if (!ReferenceEquals(item, best))
                SalvageEquipment(item.guid);
        }

        var merged = Inventory.MergeEquipments(items, targetRarity);
        if (heroItemEquipped)
            AssignHeroEquipment(loadout, merged);
        if (techPartEquipped && merged.EquipmentCategory == EquipmentCategory.TechParts)
        {
            var slot = (TechPartsSlotIndex)loadout.GetFirstAvailableSlot(merged.TechPartsType);
            if (slot < TechPartsSlotIndex.Total)
                AssignTechPartsEquipment(loadout, merged.TechPartsType, slot, merged);
        }
        _gameManager.Analytics.TrackMerge(merged);
        State.Save(SavingSlot.Hero | SavingSlot.PlayerEquipmentData);
        return merged;
    }

    /// <summary>Merges every whole group of Common to Rare items; higher ones are merged one at a time.</summary>
    public List<EquipmentMergeItem> MergeAllEquipments(EquipmentCategory category)
    {
        using var scope = new PlayerPersistentState.QueueSavingScope(State);
        var groups = GetAllMergeableEquipments(
            Inventory,
            category,
            _equipmentMergeRule,
            returnWhenOneExists: false,
            EquipmentRarity.Rare
        );
        foreach (var group in groups)
            group.newEquipmentSaveData = MergeEquipments(group.equipmentSaveDatas, category, sortByLevel: true);
        return groups;
    }

    public bool CanMergeAnyEquipments(EquipmentCategory category) =>
        GetAllMergeableEquipments(
            Inventory,
            category,
            _equipmentMergeRule,
            returnWhenOneExists: true,
            EquipmentRarity.TotalRarityLevel
        ).Count > 0;

    /// <summary>
    /// The whole merge groups among the items, in the order the items were acquired. Each item joins the first group
    /// that takes it, or leads a new one; no two groups share an item.
    /// </summary>
    public static List<EquipmentMergeItem> GetAllMergeableEquipments(
        PlayerEquipmentSaveData playerEquipment,
        EquipmentCategory category,
        EquipmentMergeRule mergeRule,
        bool returnWhenOneExists,
        EquipmentRarity rarityLimit
    )
    {
        var groups = new List<EquipmentMergeItem>();
        foreach (var item in playerEquipment.EquipmentSaveData)
        {
            if (item.EquipmentRarity > rarityLimit)
                continue;
            var group = groups.Find(open => open.CanFitEquipmentSaveData(item));
            if (group is null)
            {
                if (
                    mergeRule.GetEquipmentMergeRuleEntryByFirstCandidate(item.EquipmentRarity, category)
                    is not { } entry
                )
                    continue;
                group = new EquipmentMergeItem(item, entry, category);
                groups.Add(group);
            }
            group.FitEquipmentSaveData(item);
            if (returnWhenOneExists && group.requirementMeet)
                break;
        }
        groups.RemoveAll(group => !group.requirementMeet);
        return groups;
    }

    /// <summary>A group of items that together make one recipe, its leader first.</summary>
    public sealed class EquipmentMergeItem
    {
        public EquipmentRarity equipmentRarity;
        public List<EquipmentSaveData> equipmentSaveDatas = [];

        /// <summary>What merging the group made; null before, or when it was refused.</summary>
        public EquipmentSaveData? newEquipmentSaveData;
        public Entry equipmentMergeRuleEntry;
        public bool requirementMeet;

        /// <summary>How many members fill each of the recipe's rules.</summary>
        public int[] candidatesFillCount;
        public string leaderEquipmentTypeID;
        public EquipmentType leaderEquipmentType;
        public TechPartsType leaderTechPartsType;
        public EquipmentCategory equipmentCategory;

        public EquipmentMergeItem(EquipmentSaveData leader, Entry entry, EquipmentCategory category)
        {
            equipmentRarity = leader.EquipmentRarity;
            equipmentMergeRuleEntry = entry;
            candidatesFillCount = new int[entry.equipmentMergeCandidateRules.Length];
            leaderEquipmentTypeID = leader.equipmentTypeID;
            leaderEquipmentType = leader.EquipmentType;
            leaderTechPartsType = leader.TechPartsType;
            equipmentCategory = category;
        }

        public bool CanFitEquipmentSaveData(EquipmentSaveData item) => !requirementMeet && FreeRuleFor(item) >= 0;

        public void FitEquipmentSaveData(EquipmentSaveData item)
        {
            if (requirementMeet || item.EquipmentCategory != equipmentCategory)
                return;
            int rule = FreeRuleFor(item);
            if (rule >= 0)
                candidatesFillCount[rule]++;
            equipmentSaveDatas.Add(item);
            requirementMeet = equipmentSaveDatas.Count == equipmentMergeRuleEntry.TotalEquipmentRequired;
        }

        /// <summary>The first rule that the item meets and that has room; -1 when none.</summary>
        private int FreeRuleFor(EquipmentSaveData item)
        {
            var rules = equipmentMergeRuleEntry.equipmentMergeCandidateRules;
            for (int r = 0; r < rules.Length; r++)
            {
                if (
                    candidatesFillCount[r] < rules[r].numberRequired
                    && rules[r].IsMetRequirement(item, leaderEquipmentTypeID, leaderEquipmentType, leaderTechPartsType)
                )
                    return r;
            }
            return -1;
        }
    }
}

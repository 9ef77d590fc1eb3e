using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>
/// The recipes by which items merge into a higher rarity. The first item of a selection, its leader, chooses the recipe
/// by its rarity, and the other items must match the recipe's candidate rules.
/// </summary>
public sealed class EquipmentMergeRule : Asset
{
    private const int MaxCandidateRules = 4;

    /// <summary>Scratch counts of the rules being filled, shared by every check.</summary>
    private static int[]? candidatesFillCount;

    /// <summary>In order: the first matching entry wins.</summary>
    [Authored]
    public EquipmentMergeRuleEntry[] equipmentMergeRuleEntries = [];

    /// <summary>The recipe that an item of this rarity leads; null at the top of its chain.</summary>
    public EquipmentMergeRuleEntry? GetEquipmentMergeRuleEntryByFirstCandidate(
        EquipmentRarity rarity,
        EquipmentCategory category
    )
    {
        foreach (var entry in equipmentMergeRuleEntries)
        {
            if (entry.equipmentCategory == category && entry.LeaderRarity == rarity)
                return entry;
        }
        return null;
    }

    /// <summary>Whether the items, leader first, make up a whole recipe.</summary>
    public bool CanMergeEquipment(
        List<EquipmentSaveData> items,
        EquipmentCategory category,
        [NotNullWhen(true)] out EquipmentMergeRuleEntry? entry
    )
    {
        entry = null;
        var counts = candidatesFillCount ??= new int[MaxCandidateRules];
        if (items.Count < 2 || equipmentMergeRuleEntries.Length == 0)
            return false;
        var leader = items[0];
        foreach (var candidate in equipmentMergeRuleEntries)
        {
            if (
                candidate.LeaderRarity != leader.EquipmentRarity
                || candidate.equipmentCategory != category
                || candidate.TotalEquipmentRequired != items.Count
            )
                continue;
            var rules = candidate.equipmentMergeCandidateRules;
            Array.Clear(counts);
            int placed = 0;
            foreach (var item in items)
            {
                for (int r = 0; r < rules.Length && r < MaxCandidateRules; r++)
                {
                    if (
                        counts[r] < rules[r].numberRequired
                        && rules[r]
                            .IsMetRequirement(item, leader.equipmentTypeID, leader.EquipmentType, leader.TechPartsType)
                    )
                    {
                        // One place for each item: were the leader counted in every rule it meets, it could
                        // stand in for an item that fits no rule at all.
                        counts[r]++;
                        placed++;
                        break;
                    }
                }
            }
            if (placed == items.Count)
            {
                entry = candidate;
                return true;
            }
        }
        return false;
    }

    /// <summary>One recipe: what it takes, in order of its rules, and the rarity it makes.</summary>
    public sealed class EquipmentMergeRuleEntry
    {
        [Authored]
        public EquipmentRarity targetRarity;

        [Authored]
        public EquipmentCategory equipmentCategory;

        /// <summary>One to four; the first describes the leader. A selection fills the rules' places in order.</summary>
        [Authored]
        public EquipmentMergeCandidateRule[] equipmentMergeCandidateRules = [];

        /// <summary>The number of items the recipe takes, its leader included.</summary>
        public int TotalEquipmentRequired
        {
            get
            {
                int total = 0;
                foreach (var rule in equipmentMergeCandidateRules)
                    total += rule.numberRequired;
                return total;
            }
        }

        public bool HasWildCardItem => WildCard is not null;

        public EquipmentRarity WildCardItemRarity => WildCard?.equipmentCandidateRarity ?? EquipmentRarity.Common;

        public bool IsWildCardItemExtarTier =>
            WildCard is { } rule && AttachmentUpgradeManager.IsExtraRarity(rule.equipmentCandidateRarity);

        public string WildCardItemExtarTierText => WildCard?.equipmentCandidateRarity.GetExtraTierText() ?? "";

        internal EquipmentRarity? LeaderRarity =>
            equipmentMergeCandidateRules.Length > 0 ? equipmentMergeCandidateRules[0].equipmentCandidateRarity : null;

        /// <summary>The first rule that takes other items than copies of the leader.</summary>
        private EquipmentMergeCandidateRule? WildCard =>
            Array.Find(
                equipmentMergeCandidateRules,
                rule => rule.equipmentRequirement != EquipmentRequirement.SameType
            );

        /// <summary>The rarity asked of the item at this place of a selection, counted from 0.</summary>
        public EquipmentRarity GetRequirementRarityByIndex(int index) =>
            GetRuleByIndex(index)?.equipmentCandidateRarity ?? EquipmentRarity.Common;

        /// <summary>The rule whose places cover this place of a selection; null beyond the last.</summary>
        internal EquipmentMergeCandidateRule? GetRuleByIndex(int index)
        {
            foreach (var rule in equipmentMergeCandidateRules)
            {
                if (index < rule.numberRequired)
                    return rule;
                index -= rule.numberRequired;
            }
            return null;
        }

        /// <summary>Whether some rule would take the item, however many places are already filled.</summary>
        public bool CanFitEquipmentSaveData(
            EquipmentSaveData item,
            string leaderEquipmentTypeID,
            EquipmentType leaderEquipmentType,
            TechPartsType leaderTechPartsType
        )
        {
            foreach (var rule in equipmentMergeCandidateRules)
            {
                if (rule.IsMetRequirement(item, leaderEquipmentTypeID, leaderEquipmentType, leaderTechPartsType))
                    return true;
            }
            return false;
        }
    }

    /// <summary>One kind of item that a recipe takes: how many, of which rarity, sharing what with the leader.</summary>
    public sealed class EquipmentMergeCandidateRule
    {
        [Authored]
        public EquipmentRarity equipmentCandidateRarity;

        [Authored]
        public EquipmentRequirement equipmentRequirement;

        [Authored]
        public int numberRequired = 1;

        public bool IsMetRequirement(
            EquipmentSaveData item,
            string leaderEquipmentTypeID,
            EquipmentType leaderEquipmentType,
            TechPartsType leaderTechPartsType
        )
        {
            if (item.EquipmentRarity != equipmentCandidateRarity)
                return false;
            return equipmentRequirement switch
            {
                EquipmentRequirement.SameType => string.Equals(
                    item.equipmentTypeID,
                    leaderEquipmentTypeID,
                    StringComparison.Ordinal
                ),
                EquipmentRequirement.SameSlot => item.EquipmentCategory == EquipmentCategory.TechParts
                    ? item.TechPartsType == leaderTechPartsType
                    : item.EquipmentType == leaderEquipmentType,
                _ => true,
            };
        }
    }

    /// <summary>What a merge candidate must share with the merge's leader.</summary>
    public enum EquipmentRequirement
    {
        SameType = 0,
        SameSlot = 1,
        Any = 2,
    }
}

using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The recipes by which items merge into a higher rarity.</summary>
// TODO: the recipes and their matching.
public sealed class EquipmentMergeRule : Asset
{
    public bool CanMergeEquipment(
        List<EquipmentSaveData> items,
        EquipmentCategory category,
        [NotNullWhen(true)] out EquipmentMergeRuleEntry? entry
    )
    {
        entry = null;
        return false;
    }

    /// <summary>One recipe.</summary>
    public sealed class EquipmentMergeRuleEntry
    {
        [Authored]
        public EquipmentRarity targetRarity;
    }

    /// <summary>What a merge candidate must share with the merge's first item.</summary>
    public enum EquipmentRequirement
    {
        SameType = 0,
        SameSlot = 1,
        Any = 2,
    }
}

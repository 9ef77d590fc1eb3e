/*
 * Answers questions about the inventory without changing it. Most queries filter HeroEquipment,
 * which leaves tech parts out, while lookups by guid go through TryGetItem, which serves both
 * categories. The item list is scanned anew on each call, so answers follow the current list. When
 * nothing fits, the Try methods return false with a null item, and the highest-value methods
 * return a default.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

public sealed partial class PlayerEquipmentSaveData
{
    public int TotalNumberOfHeroEquipment => HeroEquipment.Count();
    public int TotalHeroEquipmentUpgradeLevel => HeroEquipment.Sum(item => item.Level);
    /// <summary>
    /// Whole-number division drops the fraction: levels 3, 4 and 4 give 11 / 3 = 3. The lower bound
    /// of 1 avoids a division by zero, so an empty inventory gives 0.
    /// </summary>
    public int AverageHeroEquipmentLevel => TotalHeroEquipmentUpgradeLevel / Math.Max(1, TotalNumberOfHeroEquipment);
    public int[] NumberOfHeroEquipmentInEachRarity =>
        CountEach((int)EquipmentRarity.TotalRarityLevel, item => (int)item.EquipmentRarity);
    /// <summary>
    /// Category here means the slot: the array is indexed by EquipmentType, not by
    /// EquipmentCategory.
    /// </summary>
    public int[] NumberOfHeroEquipmentInEachCategory =>
        CountEach((int)EquipmentType.TotalEquipmentType, item => (int)item.EquipmentType);

    /// <summary>
    /// Evaluated lazily, each time it is walked. Adding or removing items during a walk makes the
    /// list's enumerator throw, so copy the result first if the loop changes the inventory.
    /// </summary>
    private IEnumerable<EquipmentSaveData> HeroEquipment =>
        _equipmentSaveData.Where(item => item.EquipmentCategory == EquipmentCategory.HeroEquipment);

    public bool TryGetHeroEquipmentSaveData(string? saveGUID, [NotNullWhen(true)] out EquipmentSaveData? item) =>
        TryGetItem(saveGUID, EquipmentCategory.HeroEquipment, out item);

    public bool TryGetTechPartsSaveData(string? saveGUID, [NotNullWhen(true)] out EquipmentSaveData? item) =>
        TryGetItem(saveGUID, EquipmentCategory.TechParts, out item);

    /// <summary>Another item of the same kind and rarity.</summary>
    public bool TryGetHeroEquipmentSaveData(
        string? ignoreGuid,
        EquipmentRarity equipmentRarity,
        string? equipmentTypeID,
        [NotNullWhen(true)] out EquipmentSaveData? item
    )
    {
        // Takes the first match in list order. The ignored guid keeps an item from being found as
        // its own partner.
        item = OthersOfRarity(ignoreGuid, equipmentRarity)
            .FirstOrDefault(other => other.equipmentTypeID == equipmentTypeID);
        return item != null;
    }

    /// <summary>Another item of the same slot and rarity.</summary>
    public bool TryGetHeroEquipmentSaveData(
        string? ignoreGuid,
        EquipmentRarity equipmentRarity,
        EquipmentType equipmentType,
        [NotNullWhen(true)] out EquipmentSaveData? item
    )
    {
        // The kind may differ as long as the slot agrees, so the item found here need not pass
        // CanMerge.
        item = OthersOfRarity(ignoreGuid, equipmentRarity)
            .FirstOrDefault(other => other.EquipmentType == equipmentType);
        return item != null;
    }

    public EquipmentSaveData? GetSimulationHeroEquipmentSaveData(
        EquipmentType type,
        EquipmentRarity rarity,
        EquipmentRank rank
    ) => HeroEquipmentOfType(type).FirstOrDefault(item => item.EquipmentRarity == rarity && item.EquipmentRank == rank);

    public int GetNumberOfHeroEquipmentByEquipmentType(EquipmentType type) => HeroEquipmentOfType(type).Count();

    public int GetNumberOfHeroEquipmentByEquipmentRank(EquipmentRank rank) =>
        HeroEquipment.Count(item => item.EquipmentRank == rank);

    /// <summary>
    /// Max throws on an empty sequence of enum values, hence the default. Common can thus mean
    /// either no item of this type or none better than Common.
    /// </summary>
    public EquipmentRarity GetHighestHeroEquipmentRarity(EquipmentType type) =>
        HeroEquipmentOfType(type).Select(item => item.EquipmentRarity).DefaultIfEmpty(EquipmentRarity.Common).Max();

    /// <summary>
    /// Looks at one rarity only, so a higher rank at another rarity does not show. Normal is also
    /// the answer when nothing matches.
    /// </summary>
    public EquipmentRank GetHighestHeroEquipmentRank(EquipmentType type, EquipmentRarity rarity) =>
        HeroEquipmentOfType(type)
            .Where(item => item.EquipmentRarity == rarity)
            .Select(item => item.EquipmentRank)
            .DefaultIfEmpty(EquipmentRank.Normal)
            .Max();

    internal IEnumerable<EquipmentSaveData> HeroEquipmentOfType(EquipmentType type) =>
        HeroEquipment.Where(item => item.EquipmentType == type);

    private IEnumerable<EquipmentSaveData> OthersOfRarity(string? ignoreGuid, EquipmentRarity rarity) =>
        HeroEquipment.Where(item => item.EquipmentRarity == rarity && !item.guid.FastCompare(ignoreGuid));

    private bool TryGetItem(string? guid, EquipmentCategory category, [NotNullWhen(true)] out EquipmentSaveData? item)
    {
        var found = _equipmentSaveData.FindById(guid, static (owned, id) => owned.guid == id);
        // The guid is looked up across both categories and the category is checked afterwards, so
        // a tech part's guid asked for as hero equipment counts as not found.
        item = found?.EquipmentCategory == category ? found : null;
        return item != null;
    }

    /// <summary>
    /// The number from kindOf is used as an array index, so it must lie between 0 and kinds - 1.
    /// With three kinds, items of kind 0, 2 and 2 give [1, 0, 2].
    /// </summary>
    private int[] CountEach(int kinds, Func<EquipmentSaveData, int> kindOf)
    {
        var counts = new int[kinds];
        foreach (var item in HeroEquipment)
            counts[kindOf(item)]++;
        return counts;
    }
}

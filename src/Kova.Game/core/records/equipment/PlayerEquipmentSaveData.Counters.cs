/*
 * Counts merges and salvages by rarity, with one saved int field for each rarity. Three static
 * tables list accessors that return a reference to such a field, and RarityCounters turns a rarity
 * into a position in its table. MergeEquipments and SalvageItem call Raise, and the total
 * properties call Sum. The tables hold no counts themselves: the save is passed in on each call.
 */
namespace com.quorvane.KOVA;

public sealed partial class PlayerEquipmentSaveData
{
    /// <summary>
    /// Position is the rarity's numeric distance from Uncommon, so the lines must follow the
    /// numeric order of EquipmentRarity. The third line, for example, serves Uncommon + 2. Swapping
    /// two lines would credit merges to the wrong field without any error.
    /// </summary>
    private static readonly RarityCounters EquipmentMerges = new(
        EquipmentRarity.Uncommon,
        [
            s => ref s.numberOfEquipmentMergeUncommon,
            s => ref s.numberOfEquipmentMergeRare,
            s => ref s.numberOfEquipmentMergeEpic,
            s => ref s.numberOfEquipmentMergeEpicPlusOne,
            s => ref s.numberOfEquipmentMergeLegendary,
            s => ref s.numberOfEquipmentMergeLegendaryPlusOne,
            s => ref s.numberOfEquipmentMergeLegendaryPlusTwo,
            s => ref s.numberOfEquipmentMergeMythic,
            s => ref s.numberOfEquipmentMergeMythicPlusOne,
            s => ref s.numberOfEquipmentMergeMythicPlusTwo,
            s => ref s.numberOfEquipmentMergeMythicPlusThree,
            s => ref s.numberOfEquipmentMergeImmortal,
            s => ref s.numberOfEquipmentMergeImmortalPlusOne,
        ]
    );

    /// <summary>
    /// Covers the same rarities as EquipmentMerges but other fields; MergeEquipments picks this
    /// table when the first selected item is a tech part.
    /// </summary>
    private static readonly RarityCounters TechPartMerges = new(
        EquipmentRarity.Uncommon,
        [
            s => ref s.numberOfTechPartMergeUncommon,
            s => ref s.numberOfTechPartMergeRare,
            s => ref s.numberOfTechPartMergeEpic,
            s => ref s.numberOfTechPartMergeEpicPlusOne,
            s => ref s.numberOfTechPartMergeLegendary,
            s => ref s.numberOfTechPartMergeLegendaryPlusOne,
            s => ref s.numberOfTechPartMergeLegendaryPlusTwo,
            s => ref s.numberOfTechPartMergeMythic,
            s => ref s.numberOfTechPartMergeMythicPlusOne,
            s => ref s.numberOfTechPartMergeMythicPlusTwo,
            s => ref s.numberOfTechPartMergeMythicPlusThree,
            s => ref s.numberOfTechPartMergeImmortal,
            s => ref s.numberOfTechPartMergeImmortalPlusOne,
        ]
    );

    /// <summary>
    /// Starts at Common, because an item can be salvaged at that rarity too. It therefore has 14
    /// lines against 13 in the merge tables, and a given rarity sits one place later here.
    /// </summary>
    private static readonly RarityCounters EquipmentSalvages = new(
        EquipmentRarity.Common,
        [
            s => ref s.numberOfEquipmentSalvageCommon,
            s => ref s.numberOfEquipmentSalvageUncommon,
            s => ref s.numberOfEquipmentSalvageRare,
            s => ref s.numberOfEquipmentSalvageEpic,
            s => ref s.numberOfEquipmentSalvageEpicPlusOne,
            s => ref s.numberOfEquipmentSalvageLegendary,
            s => ref s.numberOfEquipmentSalvageLegendaryPlusOne,
            s => ref s.numberOfEquipmentSalvageLegendaryPlusTwo,
            s => ref s.numberOfEquipmentSalvageMythic,
            s => ref s.numberOfEquipmentSalvageMythicPlusOne,
            s => ref s.numberOfEquipmentSalvageMythicPlusTwo,
            s => ref s.numberOfEquipmentSalvageMythicPlusThree,
            s => ref s.numberOfEquipmentSalvageImmortal,
            s => ref s.numberOfEquipmentSalvageImmortalPlusOne,
        ]
    );

    /// <summary>
    /// The totals are added up from the fields on each read, so there is no separate sum to keep in
    /// step.
    /// </summary>
    public int TotalNumberOfEquipmentMerge => EquipmentMerges.Sum(this);
    public int TotalNumberOfTechPartMerges => TechPartMerges.Sum(this);
    public int TotalNumberOfEquipmentSalvage => EquipmentSalvages.Sum(this);

    /// <summary>A run of saved counters, one for each rarity from <paramref name="first"/> up.</summary>
    private sealed class RarityCounters(EquipmentRarity first, FieldOf<PlayerEquipmentSaveData, int>[] counters)
    {
        public int Sum(PlayerEquipmentSaveData save) => counters.Sum(counter => counter(save));

        /// <summary>
        /// The accessor returns a reference, so the increment lands in the save's own field and not
        /// in a copy.
        /// </summary>
        public void Raise(PlayerEquipmentSaveData save, EquipmentRarity rarity)
        {
            var index = rarity - first;
            // A rarity below the first or past the last counter is ignored. With 13 counters,
            // indexes 0 to 12 are counted.
            if (index >= 0 && index < counters.Length)
                counters[index](save)++;
        }
    }
}

/*
 * Declares the state that the inventory keeps: the items, the wishlist, the counters by rarity and
 * a merge flag. The counters are plain fields, which the RarityCounters tables reach by reference.
 * A counter for a further rarity therefore needs both a field here and a line at the matching
 * place in its table, or Raise will not reach it.
 */
namespace com.quorvane.KOVA;

// The order of these fields is the order of the saved text.
public sealed partial class PlayerEquipmentSaveData
{
    /// <summary>
    /// The public property hands out this same list, so a caller's changes to it change the
    /// inventory.
    /// </summary>
    [Saved]
    private List<EquipmentSaveData> _equipmentSaveData = [];

    [Saved]
    private SGradeWishlistSaveData _sGradeWishlistSaveData = new();

    /// <summary>
    /// Merges are counted under the rarity of the result, not that of the items used up, so this
    /// run starts at Uncommon.
    /// </summary>
    public int numberOfEquipmentMergeUncommon;
    public int numberOfEquipmentMergeRare;
    public int numberOfEquipmentMergeEpic;

    [FormerName("numberOfEquipmentMergePerfectEpic")]
    public int numberOfEquipmentMergeEpicPlusOne;
    public int numberOfEquipmentMergeLegendary;
    public int numberOfEquipmentMergeLegendaryPlusOne;
    public int numberOfEquipmentMergeLegendaryPlusTwo;
    public int numberOfEquipmentMergeMythic;
    public int numberOfEquipmentMergeMythicPlusOne;
    public int numberOfEquipmentMergeMythicPlusTwo;
    public int numberOfEquipmentMergeMythicPlusThree;
    public int numberOfEquipmentMergeImmortal;
    public int numberOfEquipmentMergeImmortalPlusOne;

    public int numberOfTechPartMergeUncommon;
    public int numberOfTechPartMergeRare;
    public int numberOfTechPartMergeEpic;
    public int numberOfTechPartMergeEpicPlusOne;
    public int numberOfTechPartMergeLegendary;
    public int numberOfTechPartMergeLegendaryPlusOne;
    public int numberOfTechPartMergeLegendaryPlusTwo;
    public int numberOfTechPartMergeMythic;
    public int numberOfTechPartMergeMythicPlusOne;
    public int numberOfTechPartMergeMythicPlusTwo;
    public int numberOfTechPartMergeMythicPlusThree;
    public int numberOfTechPartMergeImmortal;
    public int numberOfTechPartMergeImmortalPlusOne;

    /// <summary>
    /// Salvages are counted under the item's own rarity. There is no such run for tech parts,
    /// because SalvageItem finds hero equipment only.
    /// </summary>
    public int numberOfEquipmentSalvageCommon;
    public int numberOfEquipmentSalvageUncommon;
    public int numberOfEquipmentSalvageRare;
    public int numberOfEquipmentSalvageEpic;

    [FormerName("numberOfEquipmentSalvagePerfectEpic")]
    public int numberOfEquipmentSalvageEpicPlusOne;
    public int numberOfEquipmentSalvageLegendary;
    public int numberOfEquipmentSalvageLegendaryPlusOne;
    public int numberOfEquipmentSalvageLegendaryPlusTwo;
    public int numberOfEquipmentSalvageMythic;
    public int numberOfEquipmentSalvageMythicPlusOne;
    public int numberOfEquipmentSalvageMythicPlusTwo;
    public int numberOfEquipmentSalvageMythicPlusThree;
    public int numberOfEquipmentSalvageImmortal;
    public int numberOfEquipmentSalvageImmortalPlusOne;

    public bool mergeFunctionUnlocked;
}

/*
 * Converts drop rarities to equipment rarities and describes plus steps. GetExtraTierText also
 * answers "1" for a rarity without a plus step, so IsExtraTier has to be asked first.
 */
namespace com.quorvane.KOVA;

public static partial class Utils
{
    /// <summary>
    /// Both epic grades become Epic, so the conversion can't be reversed; a value not listed
    /// becomes Uncommon.
    /// </summary>
    public static EquipmentRarity ToEquipmentRarity(this GachaDropRarity value) =>
        value switch
        {
            GachaDropRarity.Common => EquipmentRarity.Common,
            GachaDropRarity.Rare => EquipmentRarity.Rare,
            GachaDropRarity.Epic or GachaDropRarity.SGradeEpic => EquipmentRarity.Epic,
            GachaDropRarity.Legendary => EquipmentRarity.Legendary,
            _ => EquipmentRarity.Uncommon,
        };

    /// <summary>
    /// Follows the enum's numeric order, without a check for the last rarity.
    /// </summary>
    public static EquipmentRarity GetNextEquipmentRarity(this EquipmentRarity equipmentRarity) => equipmentRarity + 1;

    /// <summary>
    /// The range relies on the Mythic plus steps having consecutive values in the enum.
    /// </summary>
    public static bool IsExtraTier(this EquipmentRarity equipmentRarity) =>
        equipmentRarity
            is EquipmentRarity.EpicPlusOne
                or EquipmentRarity.LegendaryPlusOne
                or EquipmentRarity.LegendaryPlusTwo
                or (>= EquipmentRarity.MythicPlusOne and <= EquipmentRarity.MythicPlusThree)
                or EquipmentRarity.ImmortalPlusOne;

    /// <summary>The number shown beside the name of a rarity with a plus step.</summary>
    public static string GetExtraTierText(this EquipmentRarity equipmentRarity) =>
        equipmentRarity switch
        {
            EquipmentRarity.LegendaryPlusTwo or EquipmentRarity.MythicPlusTwo => "2",
            EquipmentRarity.MythicPlusThree => "3",
            _ => "1",
        };
}

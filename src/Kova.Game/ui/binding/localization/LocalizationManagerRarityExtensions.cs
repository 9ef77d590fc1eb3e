namespace com.quorvane.KOVA;

/// <summary>The names of rarities in the player's language.</summary>
// TODO: the text key of each rarity, and the rarities of powerups.
public static class LocalizationManagerRarityExtensions
{
    public static string GetEquipmentRarityName(
        this LocalizationManager locManager,
        EquipmentRarity equipRarity,
        UISettings.EquipmentColours equipmentColours
    ) => StringUtils.GetRichTextColourised(equipRarity.ToString(), equipmentColours.GetTextColour(equipRarity));
}

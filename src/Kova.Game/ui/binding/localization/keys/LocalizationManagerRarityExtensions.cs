/*
 * Turns rarity values into texts of the interface's table. Equipment rarities index an array of
 * keys, powerup rarities go through a switch, and the coloured overload wraps the result of the
 * plain one in rich text. A value that has no key ends in Unrecognised.
 */
namespace com.quorvane.KOVA;

/// <summary>The names of rarities.</summary>
public static class LocalizationManagerRarityExtensions
{
    // In the order of EquipmentRarity.
    [LocaliseKey]
    private static readonly string[] EquipmentKeys =
    [
        UI_Text.rarity_common,
        UI_Text.rarity_uncommon,
        UI_Text.rarity_rare,
        UI_Text.rarity_epic,
        UI_Text.rarity_epic_plus_one,
        UI_Text.rarity_legendary,
        UI_Text.rarity_legendary_plus_one,
        UI_Text.rarity_legendary_plus_two,
        UI_Text.rarity_mythic,
        UI_Text.rarity_mythic_plus_one,
        UI_Text.rarity_mythic_plus_two,
        UI_Text.rarity_mythic_plus_three,
        UI_Text.rarity_immortal,
        UI_Text.rarity_immortal_plus_one,
    ];

    /// <summary>
    /// The enum's number is the index, so 0 gives rarity_common and 4 gives rarity_epic_plus_one. A
    /// number outside the array gives null here instead of throwing, and so takes the fallback.
    /// </summary>
    public static string GetEquipmentRarityName(this LocalizationManager locManager, EquipmentRarity equipRarity) =>
        EquipmentKeys.ElementAtOrDefault((int)equipRarity) is { } key
            ? locManager.GetUILocalizedText(key)
            : Unrecognised(equipRarity);

    public static string GetEquipmentRarityName(
        this LocalizationManager locManager,
        EquipmentRarity equipRarity,
        UISettings.EquipmentColours equipmentColours
    ) =>
        StringUtils.GetRichTextColourised(
            locManager.GetEquipmentRarityName(equipRarity),
            equipmentColours.GetTextColour(equipRarity)
        );

    /// <summary>
    /// Cases match by member, so reordering this enum does not shift the names. Total gives empty
    /// text without a warning, and Ultra has a key that equipment does not use.
    /// </summary>
    public static string GetPowerupRarityName(this LocalizationManager locManager, PowerupRarity powerupRarity) =>
        powerupRarity switch
        {
            PowerupRarity.Common => locManager.GetUILocalizedText(UI_Text.rarity_common),
            PowerupRarity.Rare => locManager.GetUILocalizedText(UI_Text.rarity_rare),
            PowerupRarity.Legendary => locManager.GetUILocalizedText(UI_Text.rarity_legendary),
            PowerupRarity.Ultra => locManager.GetUILocalizedText(UI_Text.rarity_ultra_rare),
            PowerupRarity.Total => "",
            _ => Unrecognised(powerupRarity),
        };

    /// <summary>
    /// Returns the member's own name, untranslated, so that the player sees something and the log
    /// shows which value lacks a key.
    /// </summary>
    private static string Unrecognised(Enum rarity)
    {
        Log.Warning($"Unrecognised rarity {rarity}");
        return rarity.ToString();
    }
}

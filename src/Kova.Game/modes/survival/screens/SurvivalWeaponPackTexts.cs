/*
 * Builds the title, rarity name, amounts and price for both the card and the popup, so that the
 * two show a bundle in the same words.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The words that the weapon pack's card and popup share.</summary>
internal static class SurvivalWeaponPackTexts
{
    public const EquipmentRarity Rarity = EquipmentRarity.Epic;

    public static string Title(GameManager hub, WeaponConfig? weapon) =>
        hub.LocalizationManager.GetUILocalizedText(
            UI_Text.equipment_offer,
            hub.LocalizationManager.GetEquipmentName(weapon)
        );

    public static string RarityName(GameManager hub) =>
        StringUtils.GetRichTextColourised(
            hub.LocalizationManager.GetEquipmentRarityName(Rarity),
            hub.UI.UISettings.equipmentColours.GetTextColour(Rarity)
        );

    /// <summary>
    /// Adds the sign without checking the amount: 50 gives "+50" and 0 gives "+0".
    /// </summary>
    public static string Plus(int amount) => $"+{amount}";

    /// <summary>The store's price, when it knows the product.</summary>
    public static bool TryGetPrice(GameManager hub, string? productId, out string price)
    {
        // The product is read only when the lookup succeeds; otherwise the price is empty and
        // callers go by the false result.
        bool known = hub.StoreManager.IAPMonetisation.TryGetBillingProduct(productId, out var product);
        price = known ? product!.LocalizedPrice : "";
        return known;
    }
}

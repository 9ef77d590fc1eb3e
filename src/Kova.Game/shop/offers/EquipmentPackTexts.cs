/*
 * Works out the texts, prices and icon of an equipment pack in one place, so that its different
 * views show the same. Of builds the value from the pack's row, the item's config and the store,
 * and WriteTo copies it into a view's setters. TimeRemaining and FillRewards are separate static
 * helpers, as the time changes while the view is open and the rewards go into a list.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>The texts that an equipment pack's card, popup and preview share.</summary>
public readonly record struct EquipmentPackTexts(
    string Title,
    string ActualPrice,
    string FullPrice,
    bool ShowFullPrice,
    bool IsWeapon,
    Sprite? EquipmentIcon,
    string EquipmentName,
    string Description
)
{
    public static EquipmentPackTexts Of(GameManager gameManager, EquipmentPackManager.Pack pack)
    {
        var row = pack.bundle;
        var texts = gameManager.LocalizationManager;
        var rarity = row.EquipmentRarity;
        // The result is not tested, so config may be null from here on. The weapon flag is then
        // false and the icon null.
        gameManager.EquipmentCollectionData.TryGetEquipmentConfig(row.EquipmentID, out var config);
        // A row without its own name key gets the general offer title with the item's name put in.
        string title =
            row.NameLocalizationKey.Length == 0
                ? texts.GetUILocalizedText(UI_Text.equipment_offer, texts.GetEquipmentName(config))
                : texts.GetUILocalizedText(row.NameLocalizationKey);
        // Whether the store knows the full-price product decides if a struck-through price is
        // shown at all.
        bool full = gameManager.StoreManager.IAPMonetisation.TryGetBillingProduct(row.FullPriceID, out var fullPrice);
        string name =
            texts.GetEquipmentRarityName(rarity, gameManager.UI.UISettings.equipmentColours)
            + " "
            + texts.GetEquipmentName(config);
        // The first row of the table is the starter pack, the same rule by which the manager opens
        // it. The count is tested first, so an empty table is not asked for row 0.
        bool starter = Database.EquipmentBundle.CountEntities > 0 && Database.EquipmentBundle.GetEntity(0) == row;
        // The starter pack puts the name on a new line inside a sentence. Other packs show the
        // name alone, in a rich text size tag.
        string description = starter
            ? texts.GetUILocalizedText(UI_Text.equipment_pack_weapon_description, "\n" + name)
            : "<size=20>" + name + "</size>";
        return new(
            title,
            pack.billingProduct.LocalizedPrice,
            full ? fullPrice!.LocalizedPrice : "",
            full,
            config is { EquipmentType: EquipmentType.Weapon },
            config?.GetIcon(rarity),
            name,
            description
        );
    }

    /// <summary>Writes the shared texts into a card's or a popup's members.</summary>
    public void WriteTo(
        ContextSetter<string> title,
        ContextSetter<string> actualPrice,
        ContextSetter<string> fullPrice,
        ContextSetter<bool> showFullPrice,
        ContextSetter<bool> valueBadge,
        ContextSetter<bool> isWeapon,
        ContextSetter<Sprite?> equipmentIcon,
        ContextSetter<string> equipmentName,
        ContextSetter<string> description
    )
    {
        title.Value = Title;
        actualPrice.Value = ActualPrice;
        fullPrice.Value = FullPrice;
        // The badge and the struck-through price appear together. The chain assigns ShowFullPrice
        // to both and does not read valueBadge back, which matters because it is a setter.
        showFullPrice.Value = valueBadge.Value = ShowFullPrice;
        isWeapon.Value = IsWeapon;
        equipmentIcon.Value = EquipmentIcon;
        equipmentName.Value = EquipmentName;
        description.Value = Description;
    }

    /// <summary>The seconds to the pack's end, taken up to the next whole second.</summary>
    public static string TimeRemaining(GameManager gameManager, EquipmentPackManager.Pack pack, DateTime now)
    {
        var texts = gameManager.LocalizationManager;
        // Rounded up so that zero appears when the time is really over: 0.2 seconds left show as
        // 1, while 0 and -5 both give 0.
        int seconds = Math.Max(0, (int)Math.Ceiling((pack.expiry - now).TotalSeconds));
        return texts.GetUILocalizedText(UI_Text.ends_in, texts.GetLocalisedTime(seconds));
    }

    /// <summary>The cash and the blueprints of the item's slot, as the card and the preview list them.</summary>
    public static void FillRewards(
        GameManager gameManager,
        EquipmentPackManager.Pack pack,
        ContextList<RewardItemGeneric> list
    )
    {
        // The preview panel fills the same list on each Show, so the rows of the previous pack
        // must go first.
        list.Clear();
        var cash = new RewardItemGeneric(gameManager);
        cash.ShowCash(pack.bundle.Cash);
        list.Add(cash);
        var blueprints = new RewardItemGeneric(gameManager);
        if (gameManager.EquipmentCollectionData.TryGetEquipmentConfig(pack.bundle.EquipmentID, out var config))
            blueprints.ShowBlueprint(config.EquipmentType, pack.bundle.Blueprints);
        // Added even if no config was found, so the list has two rows, cash first, for any pack.
        list.Add(blueprints);
    }
}

/*
 * Builds localization keys from IDs, enum values and configs, and looks them up through
 * LocalizationManager. Item and set names come from the in-game item texts, while slots, sort
 * labels and crate descriptions come from the UI texts. The overloads that take a config only
 * unwrap its ID and pass it to the overload beside them.
 */
namespace com.quorvane.KOVA;

/// <summary>The names of items, sets, slots and sorting orders in the player's language.</summary>
public static class LocalizationManagerEquipmentExtensions
{
    public static string GetEquipmentNameLocalizationKey(string typeID) => "equip_nm_" + typeID;

    /// <summary>
    /// Pads the number to at least two digits: set 3 gives "equip_set_03" and set 12 gives
    /// "equip_set_12".
    /// </summary>
    public static string GetEquipmentSetNameLocalizationKey(int setID) => $"equip_set_{setID:00}";

    extension(LocalizationManager texts)
    {
        // A null config gives an empty name without any lookup.
        public string GetEquipmentName(IBaseEquipmentConfig? config) =>
            config is null ? "" : texts.GetEquipmentName(config.TypeID);

        public string GetEquipmentName(string typeID) =>
            texts.GetInGameItemLocalizedText(GetEquipmentNameLocalizationKey(typeID));

        public string GetEquipmentSetName(IBaseEquipmentConfig? config) =>
            config is null ? "" : texts.GetEquipmentSetName(config.SetID);

        public string GetEquipmentSetName(int setID) =>
            texts.GetInGameItemLocalizedText(GetEquipmentSetNameLocalizationKey(setID));

        // The key is the enum member's own name in lower case, so Weapon looks up "weapon".
        // Renaming a member therefore changes the key it needs.
        public string GetEquipmentTypeName(EquipmentType equipmentType)
        {
            // The closing count is no slot and has no name, so a tech part, which reports that
            // value, ends in the warning and an empty string.
            if (equipmentType is >= EquipmentType.Weapon and < EquipmentType.TotalEquipmentType)
                return texts.GetUILocalizedText(equipmentType.ToString().ToLowerInvariant());
            Log.Warning($"Unrecognised {nameof(EquipmentType)} {equipmentType}");
            return "";
        }

        // A value outside the three orders falls back to the plain sort caption.
        public string GetSortLabel(EquipmentSortingOrder order) =>
            texts.GetUILocalizedText(
                order switch
                {
                    EquipmentSortingOrder.Rarity => UI_Text.sort_rarity,
                    EquipmentSortingOrder.Level => UI_Text.sort_level,
                    EquipmentSortingOrder.Slot => UI_Text.sort_slot,
                    _ => UI_Text.sort,
                }
            );

        public string GetSortLabel(TechPartsSortingOrder order) =>
            texts.GetUILocalizedText(
                order switch
                {
                    TechPartsSortingOrder.Rarity => UI_Text.sort_rarity,
                    TechPartsSortingOrder.Attack => UI_Text.sort_attack,
                    TechPartsSortingOrder.Defence => UI_Text.sort_defence,
                    _ => UI_Text.sort,
                }
            );

        /// <summary>A crate's description, with the coloured name of each rarity that it can drop.</summary>
        public string GetCrateEquipment(IAPCratePack cratePack, UISettings uiSettings)
        {
            // The names are passed as format arguments in the order of the drop table's values, so
            // the placeholders in the crate's text depend on that order.
            return texts.GetUILocalizedText(
                cratePack.contentsFmtKey,
                [.. cratePack.contents.dropRates.values.Select(NameOf)]
            );

            // SGradeEpic is caught before the conversion because EquipmentRarity has no S-grade
            // step; it gets its own caption in a named gradient instead of a rarity colour.
            string NameOf(GachaDropRarity rarity) =>
                rarity == GachaDropRarity.SGradeEpic
                    ? $"<gradient=\"SGradeGradient\">{texts.GetUILocalizedText(UI_Text.sgrade)}</gradient>"
                    : texts.GetEquipmentRarityName(rarity.ToEquipmentRarity(), uiSettings.equipmentColours);
        }
    }
}

/*
 * Shows equipment and tech parts on the tile, either a definite item or a random one of a given
 * rarity. Each method fills EquipmentPolaroid with the picture and then calls LayItem for the
 * name, the rarity text and the tap action. Definite items open a details panel when tapped, the S
 * grade choice opens its selection popup, and random items have no tap action, so they fall back
 * to the tooltip.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class RewardItemGeneric
{
    private EquipmentCollectionData Items => gameManager.EquipmentCollectionData;

    /// <summary>
    /// An id for which no config is found leaves the tile unchanged, so it keeps showing its
    /// previous reward.
    /// </summary>
    public void ShowEquipment(string? equipmentId, EquipmentRarity rarity)
    {
        if (Items.GetEquipmentConfig(equipmentId) is { } config)
            ShowEquipment(config, rarity);
    }

    /// <summary>
    /// Same lookup as the overload without a level, and an unknown id is skipped in the same way.
    /// </summary>
    public void ShowEquipment(string? equipmentId, EquipmentRarity rarity, int level)
    {
        if (Items.GetEquipmentConfig(equipmentId) is { } config)
            ShowEquipment(config, rarity, level);
    }

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity)
    {
        EquipmentPolaroid.ShowEquipment(config, rarity);
        LayItem(ColouredName(config, rarity), rarity, () => OpenDetails(config, rarity));
    }

    public void ShowEquipment(EquipmentConfig config, EquipmentRarity rarity, int level)
    {
        EquipmentPolaroid.ShowEquipment(config, rarity, level);
        // The level reaches the picture only; the details panel opened by a tap is still given
        // level 0.
        LayItem(ColouredName(config, rarity), rarity, () => OpenDetails(config, rarity));
    }

    /// <summary>
    /// As with equipment, an id without a config changes nothing on the tile.
    /// </summary>
    public void ShowTechParts(string? techPartId, EquipmentRarity rarity)
    {
        if (Items.GetTechPartsConfig(techPartId) is { } config)
            ShowTechParts(config, rarity);
    }

    public void ShowTechParts(TechPartsConfig config, EquipmentRarity rarity)
    {
        EquipmentPolaroid.ShowTechPart(config, rarity);
        LayItem(
            ColouredName(config, rarity),
            rarity,
            () => gameManager.UI.EquipmentInfoPanel.ShowTechPart(config, rarity)
        );
    }

    public void ShowRandomEquipment(EquipmentRarity rarity, EquipmentRank rank)
    {
        // The random_equipment text has one slot, so for S grade the rarity name and the sgrade
        // text are joined by a space before they fill it.
        string kind = Texts.GetEquipmentRarityName(rarity);
        if (rank == EquipmentRank.SGrade)
            kind = $"{kind} {Texts.GetUILocalizedText(UI_Text.sgrade)}";
        EquipmentPolaroid.ShowRandomEquipment(rarity, rank);
        LayItem(Texts.GetUILocalizedText(UI_Text.random_equipment, kind), rarity);
    }

    public void ShowRandomTechParts(EquipmentRarity rarity)
    {
        EquipmentPolaroid.ShowRandomTechPart(rarity);
        LayItem(Texts.GetUILocalizedText(UI_Text.random_techpart, Texts.GetEquipmentRarityName(rarity)), rarity);
    }

    /// <summary>
    /// The callback is handed to the selection popup as it is; this method does not redraw the tile
    /// after a choice, so the caller's callback has to do it.
    /// </summary>
    public void ShowEquipmentSGradeChoice(
        string equipmentTypeId,
        EquipmentRarity rarity,
        Action<string> onEquipmentChanged
    )
    {
        EquipmentPolaroid.ShowSGradeChoice(equipmentTypeId, rarity);
        LayItem(
            "",
            rarity,
            () => gameManager.UI.SGradeChoiceSelectPopup.Show(equipmentTypeId, rarity, onEquipmentChanged)
        );
    }

    /// <summary>
    /// The amount text is empty because this layout hides it. A null onClick is passed on as well,
    /// which removes the action of the reward shown before.
    /// </summary>
    private void LayItem(string itemName, EquipmentRarity rarity, Action? onClick = null) =>
        Lay(RewardDisplayType.Equipment, itemName, "", Texts.GetEquipmentRarityName(rarity), onClick);

    /// <summary>
    /// The colour is written into the name as rich text, and the same string also becomes the
    /// tooltip text.
    /// </summary>
    private string ColouredName(IBaseEquipmentConfig config, EquipmentRarity rarity) =>
        StringUtils.GetRichTextColourised(
            Texts.GetEquipmentName(config),
            gameManager.UI.UISettings.equipmentColours.GetTextColour(rarity)
        );

    private void OpenDetails(EquipmentConfig config, EquipmentRarity rarity)
    {
        // S grade equipment has a panel of its own; other ranks share the general info panel.
        if (config.EquipmentRank == EquipmentRank.SGrade)
            gameManager.UI.SGradeEquipmentPanel.Show(config, rarity, level: 0);
        else
            gameManager.UI.EquipmentInfoPanel.ShowEquipment(config, rarity, level: 0);
    }
}

namespace com.quorvane.KOVA.ui;

/// <summary>What the player can do on an item's popup.</summary>
public interface IAttachmentUpgradePanel
{
    void OnCloseButtonPressed();
    void OnEquipButtonPressed();
    void OnUnequipButtonPressed();
    void OnUpgradeButtonPressed();
    void OnSalvageButtonClicked();
    void OnBuyMoreBlueprintsTooltipClicked();
}

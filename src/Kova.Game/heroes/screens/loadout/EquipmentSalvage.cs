/*
 * Runs the salvage screen in two steps. Show finds the item, previews it before and after, and
 * lists the refund without changing anything. OnSalvageButtonClicked then carries out the salvage,
 * switches to the result and brings the popup, hero page, save and menu bar up to date. Both look
 * the item up by save id among hero equipment, and do nothing if it is not there.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>Confirms a salvage: the item now, the same item back at level 1, and what comes back for it.</summary>
public sealed partial class EquipmentSalvage : IContext, IEquipmentSalvage
{
    private readonly ContextSetterGetter<bool> _Visible = new(false);
    private readonly ContextSetterGetter<bool> _VisibleResult = new(false);
    private readonly ContextSetter<Sprite?> _IconCurrency = new();
    private readonly ContextSetter<string> _CurrencyRefundValue = new();
    private readonly ContextSetter<Sprite?> _IconBlueprint = new();
    private readonly ContextSetter<string> _BlueprintRefundValue = new();

    private readonly GameManager _gameManager;
    private string _currentEquipmentSaveID = "";

    public EquipmentSalvage(GameManager gameManager)
    {
        _gameManager = gameManager;
        SalvageItemCandidate = new EquipmentPolaroid(gameManager);
        SalvageItemResultPreview = new EquipmentPolaroid(gameManager);
    }

    public EquipmentPolaroid SalvageItemCandidate { get; }

    public EquipmentPolaroid SalvageItemResultPreview { get; }

    private PlayerPersistentState State => _gameManager.PlayerState;

    public void Show(string? guid)
    {
        if (!State.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(guid, out var item))
            return;
        _currentEquipmentSaveID = item.guid;
        Visible = true;
        // Closing leaves this flag as it was, so a result from an earlier salvage has to be
        // cleared here.
        VisibleResult = false;
        var collection = _gameManager.EquipmentCollectionData;
        if (collection.GetEquipmentConfig(item.equipmentTypeID) is { } config)
        {
            // The polaroid takes the level as shown, counted from 1: saved level 4 appears as 5,
            // next to the preview at 1.
            SalvageItemCandidate.ShowEquipment(config, item.EquipmentRarity, item.Level + 1);
            SalvageItemResultPreview.ShowEquipment(config, item.EquipmentRarity, 1);
        }
        var refund = _gameManager.AttachmentUpgradeManager.GetSalvageEquipmentPrice(item.guid);
        _IconCurrency.Value = _gameManager.UI.UISettings.rewardIcons.cash;
        _CurrencyRefundValue.Value = GameManager.FormatNumber(refund.cash, "N0");
        _IconBlueprint.Value = collection.GetTokenInfo(item.EquipmentType).icon;
        _BlueprintRefundValue.Value = GameManager.FormatNumber(refund.blueprints, "N0");
    }

    public void OnSalvageButtonClicked()
    {
        if (!State.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(_currentEquipmentSaveID, out var item))
            return;
        // Read before the salvage, so that analytics gets the level the item had even if
        // SalvageEquipment changes it.
        int level = item.Level;
        _gameManager.AttachmentUpgradeManager.SalvageEquipment(item.guid);
        _gameManager.Analytics.TrackSalvageEquipment(item, level);
        VisibleResult = true;
        var ui = _gameManager.UI;
        // The screens are refreshed only after the salvage, because they read the item's new
        // state.
        ui.AttachmentUpgradePanel.RefreshPanel(upgraded: false);
        ui.Hero.RefreshUpdatedEquipment(item);
        State.Save(SavingSlot.Hero | SavingSlot.PlayerEquipmentData);
        ui.MenuBar.UpdateToState();
        _gameManager.NeedTriggerCloudSaving = true;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIEquipmentSalvageConfirm);
    }

    public void OnCloseClicked()
    {
        Visible = false;
        _gameManager.UI.MenuBar.UpdateToState();
    }
}

using System.Globalization;

namespace com.quorvane.KOVA.ui;

// Putting parts into slots and taking them out.
public sealed partial class TechPartsLoadoutScreen
{
    private static readonly string In = "In";
    private static readonly string Out = "Out";

    /// <summary>
    /// Equip, from the upgrade panel: in place of a worn part of the same kind, else in the first free slot of its type,
    /// else the part waits for the player to pick a slot.
    /// </summary>
    public void PrepareEquipItem(EquipmentSaveData part)
    {
        if (!_gameManager.EquipmentCollectionData.TryGetTechPartsConfig(part.equipmentTypeID, out var config))
            return;
        if (Items.IsTechPartTypeEquipped(part.equipmentTypeID, out var wornType, out var wornSlot))
        {
            EquipSlot(part, wornType, wornSlot);
            return;
        }
        var type = config.TechPartsType;
        var free = (TechPartsSlotIndex)Loadout.GetFirstAvailableSlot(type);
        if (free < TechPartsSlotIndex.Total)
        {
            EquipSlot(part, type, free);
            return;
        }
        if (_gameManager.Tutorial.InTechPartsTutorial)
            return;

        _equippingItem = part;
        VisibleEquipping = true;
        EquippingItemEquipmentPolaroid.ShowTechPart(config, part.EquipmentRarity);
        EquippingItemEquipmentPolaroid.TechPartItem.Visible = true;
        var collection = _gameManager.EquipmentCollectionData;
        EquippingItemStatsText =
            type == TechPartsType.Attack
                ? Stat(UI_Text.attack_abbr, AttachmentUpgradeManager.GetAttackValue(collection, part))
                : Stat(UI_Text.hp_abbr, AttachmentUpgradeManager.GetHealthValue(collection, part));
        foreach (var slot in Slots)
        {
            bool fits = slot.techPartsType == type;
            (slot.VisibleGlow, slot.VisibleFade) = (fits, !fits);
        }
    }

    public void OnSlotClicked(TechPartSlot slot)
    {
        if (_equippingItem is { } waiting)
        {
            if (slot.techPartsType != waiting.TechPartsType)
                return;
            EquipSlot(waiting, slot.techPartsType, slot.slotIndex);
            StopEquipping();
            return;
        }
        string guid = Loadout.GetEquipped(slot.techPartsType, slot.slotIndex);
        if (!State.PlayerEquipmentSaveData.TryGetTechPartsSaveData(guid, out _))
            return;
        var panel = _gameManager.UI.AttachmentUpgradePanel;
        panel.Visible = true;
        panel.Refresh(guid);
    }

    public void StopEquipping()
    {
        _equippingItem = null;
        VisibleEquipping = false;
        foreach (var slot in Slots)
            (slot.VisibleGlow, slot.VisibleFade) = (false, false);
    }

    /// <summary>
    /// Puts a part into a slot. A slot that holds one first lets it go with its animation, and the new one goes in once
    /// that has played, whatever the player did meanwhile.
    /// </summary>
    public void EquipSlot(EquipmentSaveData part, TechPartsType type, TechPartsSlotIndex slot)
    {
        if (!TryGetSlotItem(type, slot, out var view))
            return;
        if (Loadout.GetEquipped(type, slot) is { Length: > 0 })
        {
            view.Trigger(Out);
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UIUnequipTechPart);
            Tween.DelayedCall(SwapSeconds, () => PutIn(part, view));
        }
        else
            PutIn(part, view);
    }

    public void UnequipSlot(TechPartsType type, TechPartsSlotIndex slot)
    {
        if (TryGetSlotItem(type, slot, out var view))
            view.Trigger(Out);
        Items.ClearTechPartsEquipment(Loadout, type, slot);
        RefreshStats(animate: true);
        RefreshSummary();
        RefreshInventory();
        _gameManager.UI.NavigationBar.Refresh();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIUnequipTechPart);
    }

    private void PutIn(EquipmentSaveData part, TechPartSlot view)
    {
        Items.AssignTechPartsEquipment(Loadout, view.techPartsType, view.slotIndex, part);
        RefreshStats(animate: true);
        RefreshSummary();
        RefreshInventory();
        view.Refresh();
        view.Trigger(In);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIEquipTechPart);
    }

    /// <summary>"ATK +12", with the value's fraction when it has one.</summary>
    private string Stat([LocaliseKey] string abbreviation, float value) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} +{1}",
            _gameManager.LocalizationManager.GetUILocalizedText(abbreviation),
            value.ToString(CultureInfo.InvariantCulture)
        );
}

/*
 * Keeps the six equipment slots in step with the loadout and plays the animations when an item is
 * put on, swapped or taken off. The loadout must already hold the change when OnEquipmentEquipped
 * or OnEquipmentUnequipped is called. Filling a hidden slot draws the item at once; a swap keeps
 * it in _startedEquip, and an unequip keeps its slot number in _startedUnequip, until
 * OnHeroFeedbackComplete finishes the job. ResetEquipFeedbacks drops both and redraws from the
 * saved data.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA.ui;

// The six slots, and the animations that carry an item into a slot or out of it.
public sealed partial class Hero
{
    /// <summary>
    /// Loops over this list dereference the result of SlotOf without a null check, so a type added
    /// here needs a case there too. The order differs from FeedbackIndex, so a position in this
    /// list is no slot number: Armour is second here but has number 4.
    /// </summary>
    private static readonly EquipmentType[] SlotOrder =
    [
        EquipmentType.Weapon,
        EquipmentType.Armour,
        EquipmentType.Attachment,
        EquipmentType.Helmet,
        EquipmentType.Gadget,
        EquipmentType.Boot,
    ];

    /// <summary>
    /// A type outside the six gives invalid (-1), a logged warning and false, so callers can stop
    /// before they start an animation that has no slot.
    /// </summary>
    public static bool TryGetFeedbackIndex(EquipmentType type, out int index)
    {
        index = type switch
        {
            EquipmentType.Weapon => FeedbackIndex.weapon,
            EquipmentType.Armour => FeedbackIndex.armour,
            EquipmentType.Attachment => FeedbackIndex.attachment,
            EquipmentType.Helmet => FeedbackIndex.helmet,
            EquipmentType.Gadget => FeedbackIndex.gadget,
            EquipmentType.Boot => FeedbackIndex.boot,
            _ => FeedbackIndex.invalid,
        };
        if (index == FeedbackIndex.invalid)
            Log.Warning($"Could not get {"feedbackIndex"} from {"equipmentType"} {type}");
        return index != FeedbackIndex.invalid;
    }

    /// <summary>The slot that holds this very item.</summary>
    public bool TryGetAttachmentItem(EquipmentSaveData item, [NotNullWhen(true)] out HeroAttachmentItem? slot)
    {
        slot = null;
        // The guid decides, not the type alone: a second helmet that lies in the grid gives false,
        // and without a warning, since asking about an unworn item is normal.
        if (Loadout.GetEquipped(item.EquipmentType) != item.guid)
            return false;
        slot = SlotOf(item.EquipmentType);
        return slot is not null;
    }

    /// <summary>
    /// Unlike the lookup by item, this one does not ask the loadout, because OnHeroFeedbackComplete
    /// needs the slot after its item has already left it.
    /// </summary>
    public bool TryGetAttachmentItem(int feedbackIndex, [NotNullWhen(true)] out HeroAttachmentItem? slot)
    {
        slot = feedbackIndex switch
        {
            FeedbackIndex.weapon => HeroWeaponItem,
            FeedbackIndex.attachment => HeroAttachmentItem,
            FeedbackIndex.gadget => HeroGadgetItem,
            FeedbackIndex.helmet => HeroHelmetItem,
            FeedbackIndex.armour => HeroArmourItem,
            FeedbackIndex.boot => HeroBootItem,
            _ => null,
        };
        if (slot is null)
            Log.Warning($"Could not get {"attachmentItem"} from {"feedbackIndex"} {feedbackIndex}");
        return slot is not null;
    }

    private HeroAttachmentItem? SlotOf(EquipmentType type) =>
        type switch
        {
            EquipmentType.Weapon => HeroWeaponItem,
            EquipmentType.Armour => HeroArmourItem,
            EquipmentType.Attachment => HeroAttachmentItem,
            EquipmentType.Helmet => HeroHelmetItem,
            EquipmentType.Gadget => HeroGadgetItem,
            EquipmentType.Boot => HeroBootItem,
            _ => null,
        };

    /// <summary>A slot whose id names no owned item is hidden.</summary>
    private void RefreshSlot(EquipmentType type)
    {
        // Callers pass types from SlotOrder, and SlotOf has a slot for each of those.
        var slot = SlotOf(type)!;
        if (!State.PlayerEquipmentSaveData.TryGetHeroEquipmentSaveData(Loadout.GetEquipped(type), out var item))
        {
            slot.Visible = false;
            return;
        }
        slot.Visible = true;
        slot.RefreshHeroLoadout(_gameManager.EquipmentCollectionData.GetConfig(item.equipmentTypeID), item);
    }

    /// <summary>
    /// Draws the given item without checking that it is worn, so callers first match it to its slot
    /// through TryGetAttachmentItem.
    /// </summary>
    private void RefreshSlotFrom(HeroAttachmentItem slot, EquipmentSaveData item)
    {
        slot.Visible = true;
        slot.RefreshHeroLoadout(_gameManager.EquipmentCollectionData.GetConfig(item.equipmentTypeID), item);
    }

    /// <summary>Called after the item went into its slot. A swap plays the old item out before the new one comes in.</summary>
    public void OnEquipmentEquipped(EquipmentSaveData item)
    {
        // The lookups come before any change, so an unworn item, a missing current hero or an
        // unknown type leaves the figures, the new marks and the animations untouched.
        if (
            !TryGetAttachmentItem(item, out var slot)
            || !_gameManager.HeroManager.TryGetCurrentHeroSaveData(out var saved)
            || !TryGetFeedbackIndex(item.EquipmentType, out int index)
        )
            return;
        RefreshHeroAttackHealthValues(saved, animate: true);
        Settings.RemoveNewEquipment(item.equipmentTypeID, item.EquipmentRarity);
        SoundId sound;
        // The card still shows the state before the equip, so a visible one means that an old item
        // has to leave first. Swapping a helmet sets HeroUnequipFeedback to 3 and leaves card and
        // grid alone until OnHeroFeedbackComplete(3) draws the new item.
        if (slot.Visible)
        {
            _startedEquip = item;
            HeroUnequipFeedback = index;
            sound = SwapSound(item.EquipmentType);
        }
        else
        {
            RefreshAvailableAttachments();
            RefreshSlotFrom(slot, item);
            RefreshHeroSection();
            HeroEquipFeedback = index;
            EquipEffect = EquipParameter;
            sound = EquipSound(item.EquipmentType);
        }
        AudioManager.Instance?.PlayOneShot(sound);
        _gameManager.UI.NavigationBar.Refresh();
    }

    /// <summary>Called after the slot was emptied; the old card shows until its animation ends.</summary>
    public void OnEquipmentUnequipped(EquipmentType type)
    {
        if (
            !TryGetFeedbackIndex(type, out int index)
            || !_gameManager.HeroManager.TryGetCurrentHeroSaveData(out var saved)
        )
            return;
        RefreshHeroAttackHealthValues(saved, animate: true);
        // Marks this as a true unequip, which ends with a hidden card; a swap plays the same
        // animation but ends with the new item in the slot.
        _startedUnequip = index;
        HeroUnequipFeedback = index;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIUnequipEquipment);
        _gameManager.UI.NavigationBar.Refresh();
    }

    /// <summary>Called by a slot's animation when it ends.</summary>
    public void OnHeroFeedbackComplete(int feedbackIndex)
    {
        HeroEquippedResetTransform = feedbackIndex;
        if (_startedEquip is { } pending)
        {
            // The loadout is asked again because it may have changed while the animation ran; an
            // item that is no longer worn is not drawn.
            if (
                TryGetAttachmentItem(pending, out var slot)
                && TryGetFeedbackIndex(pending.EquipmentType, out int index)
                && index == feedbackIndex
            )
            {
                RefreshHeroSection();
                RefreshSlotFrom(slot, pending);
                HeroEquipFeedback = index;
                EquipEffect = EquipParameter;
                RefreshAvailableAttachments();
            }
            _startedEquip = null;
        }
        // A plain swap leaves _startedUnequip at invalid, so it returns here and the slot that was
        // just filled stays visible.
        if (feedbackIndex != _startedUnequip)
            return;
        _startedUnequip = FeedbackIndex.invalid;
        if (TryGetAttachmentItem(feedbackIndex, out var emptied))
            emptied.Visible = false;
        RefreshAvailableAttachments();
    }

    /// <summary>Cancels any animation under way and shows the loadout as it is.</summary>
    public void ResetEquipFeedbacks()
    {
        // Both marks are cleared before the animations are stopped, so a completion that still
        // arrives for one of the slots resets its transform and does nothing more.
        _startedEquip = null;
        _startedUnequip = FeedbackIndex.invalid;
        for (int index = 0; index < FeedbackIndex.count; index++)
        {
            HeroUnequipFeedbackStop = index;
            HeroEquipFeedbackStop = index;
            HeroEquippedResetTransform = index;
        }
        RefreshHeroSection();
        RefreshAvailableAttachments();
    }

    public void RefreshMergedEquipment(List<EquipmentSaveData> oldItems, EquipmentSaveData newItem)
    {
        _heroAttachmentGrid?.RefreshMergedEquipment(oldItems, newItem);
        // The merged item needs a redraw here just when it is worn; otherwise the grid alone shows
        // it.
        if (TryGetAttachmentItem(newItem, out var slot))
            RefreshSlotFrom(slot, newItem);
    }

    public void RefreshMergedEquipments(List<EquipmentSaveData> oldItems, List<EquipmentSaveData?> newItems)
    {
        _heroAttachmentGrid?.RefreshMergedEquipments(oldItems, newItems);
        foreach (var item in newItems)
        {
            // The list may hold null entries, which are skipped.
            if (item is not null && TryGetAttachmentItem(item, out var slot))
                RefreshSlotFrom(slot, item);
        }
    }

    public void RefreshUpdatedEquipment(EquipmentSaveData item)
    {
        _heroAttachmentGrid?.RefreshUpdatedEquipment(item);
        if (TryGetAttachmentItem(item, out var slot))
            RefreshSlotFrom(slot, item);
        // A changed item can change the hero's totals, so attack and health are computed again
        // along with the slots.
        RefreshHeroSection();
    }

    /// <summary>
    /// The last case is not reached from OnEquipmentEquipped, which returns early for a type
    /// without a slot number.
    /// </summary>
    private static SoundId EquipSound(EquipmentType type) =>
        type switch
        {
            EquipmentType.Weapon => SoundLibrary.UIEquipWeapon,
            EquipmentType.Armour => SoundLibrary.UIEquipArmour,
            EquipmentType.Attachment => SoundLibrary.UIEquipAttachment,
            EquipmentType.Helmet => SoundLibrary.UIEquipHelmet,
            EquipmentType.Gadget => SoundLibrary.UIEquipGadget,
            EquipmentType.Boot => SoundLibrary.UIEquipBoot,
            _ => SoundLibrary.UIEquipEquipment,
        };

    private static SoundId SwapSound(EquipmentType type) =>
        type switch
        {
            EquipmentType.Weapon => SoundLibrary.UISwapWeapon,
            EquipmentType.Armour => SoundLibrary.UISwapArmour,
            EquipmentType.Attachment => SoundLibrary.UISwapAttachment,
            EquipmentType.Helmet => SoundLibrary.UISwapHelmet,
            EquipmentType.Gadget => SoundLibrary.UISwapGadget,
            EquipmentType.Boot => SoundLibrary.UISwapBoot,
            _ => SoundLibrary.UISwapEquipment,
        };
}

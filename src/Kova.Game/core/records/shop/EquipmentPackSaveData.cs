/*
 * Keeps one entry per offer id, made when its popup is first marked as shown, and hands out the
 * merge offer's own record beside them. The lookups, the marks and the removal go through Find, so
 * they agree on which entry an id means. The reminder mark needs the entry that the popup mark
 * makes.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Which equipment offers the player has been shown, and the current merge offer.</summary>
public sealed class EquipmentPackSaveData : CloudSavingObject
{
    [Saved]
    private List<EquipmentPackOfferData> _offerStates = [];

    [Saved]
    private EquipmentMergeOfferData _equipmentMergeOfferData = new();

    public List<EquipmentPackOfferData> OfferStates => _offerStates;
    public EquipmentMergeOfferData EquipmentMergeOfferData => _equipmentMergeOfferData;

    public bool TryGetOfferState(string? offerId, [NotNullWhen(true)] out EquipmentPackOfferData? offer) =>
        (offer = Find(offerId)) != null;

    /// <summary>An offer without an entry has no popup to show, so it counts as seen.</summary>
    public bool HasSeenOfferPopup(string? offerId) => Find(offerId)?.popupShown ?? true;

    public bool HasSeenOfferReminderPopup(string? offerId) => Find(offerId)?.reminderPopupShown ?? true;

    public void MarkOfferPopupAsShown(string offerId, int timeUnlocked)
    {
        // A second call for the same offer reuses its entry and overwrites the unlock time, so the
        // list gains no duplicate.
        var offer = Find(offerId) ?? _offerStates.AddNew(new() { offerId = offerId });
        offer.popupShown = true;
        offer.timeOfferUnlocked = timeUnlocked;
    }

    /// <summary>
    /// Without an entry this changes nothing, and the reminder already counts as seen.
    /// </summary>
    public void MarkOfferReminderPopupAsShown(string? offerId) => Find(offerId)?.reminderPopupShown = true;

    public void RemoveOfferData(string? offerId)
    {
        if (Find(offerId) is { } offer)
            _offerStates.Remove(offer);
    }

    private EquipmentPackOfferData? Find(string? offerId) =>
        _offerStates.FindById(offerId, static (offer, id) => offer.offerId.FastEqual(id));
}

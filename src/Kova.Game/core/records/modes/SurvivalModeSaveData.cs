/*
 * Keeps a record for each survival event, with counters for the day beside data that lasts for the
 * whole event. TryGetEventSaveData only looks a record up, while GetOrCreateEventData adds a
 * missing one. Nothing here watches the clock: the caller decides when a day is over, calls
 * ResetDailyProgress and sets resetTime.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Every survival event that the player has met.</summary>
public sealed class SurvivalModeSaveData : CloudSavingObject
{
    public List<EventSaveData> eventHistory = [];

    public bool TryGetEventSaveData(string? eventId, [NotNullWhen(true)] out EventSaveData? eventData)
    {
        eventData = eventHistory.FindById(eventId, static (entry, id) => entry.eventId == id);
        return eventData != null;
    }

    /// <summary>Null only for an empty id.</summary>
    public EventSaveData? GetOrCreateEventData(string? eventId)
    {
        // Past this check the id is neither empty nor already listed, so the add below can't make
        // a duplicate.
        if (TryGetEventSaveData(eventId, out var eventData) || string.IsNullOrEmpty(eventId))
            return eventData;
        eventHistory ??= [];
        return eventHistory.AddNew(new(eventId));
    }

    /// <summary>The day's attempts and the purchases of one event.</summary>
    public sealed class EventSaveData(string eventId)
    {
        /// <summary>
        /// Used both for a new record and by the daily reset, so the first day and later days start
        /// with the same allowance.
        /// </summary>
        private const byte DailyAttempts = 3;
        private const byte DailyAdWatches = 3;

        public string eventId = eventId;
        public long resetTime; // epoch seconds
        public int totalAttempts;
        public byte dailyAttemptsRemaining = DailyAttempts;
        public byte highestBeatenDifficulty; // from 1; 0 for none today
        public byte numAttemptsAdWatchesRemaining = DailyAdWatches;
        public byte dailyAttemptsUsed;
        public byte numExtraAttemptsEarned;
        public bool hasViewed;
        public bool hasSeenFinalExpiryMessage;
        public bool purchasedWeaponPack;
        public List<MerchantItemPurchaseData> merchantExchangePurchases = [];

        private EventSaveData()
            : this("") { }

        /// <summary>
        /// The total attempts, the purchases, the weapon pack and the final expiry message outlast
        /// the day and are left alone. A new counter for the day must be added here, or it carries
        /// over.
        /// </summary>
        public void ResetDailyProgress()
        {
            dailyAttemptsRemaining = DailyAttempts;
            highestBeatenDifficulty = 0;
            numAttemptsAdWatchesRemaining = DailyAdWatches;
            dailyAttemptsUsed = 0;
            numExtraAttemptsEarned = 0;
            hasViewed = false;
        }

        public int GetNumPurchasesForMerchantItem(string id) => FindPurchase(id)?.numPurchased ?? 0;

        public void AddPurchaseOfMerchantItem(string id)
        {
            // The first purchase adds a record at 0, which the next line raises to 1; later ones
            // raise that same record.
            var purchase = FindPurchase(id) ?? merchantExchangePurchases.AddNew(new() { id = id });
            purchase.numPurchased++;
        }

        private MerchantItemPurchaseData? FindPurchase(string id) =>
            merchantExchangePurchases.FindBy(id, static (purchase, itemId) => purchase.id == itemId);
    }

    /// <summary>How often one item of an event's exchange was bought.</summary>
    public sealed class MerchantItemPurchaseData
    {
        public string id = "";
        public int numPurchased;
    }
}

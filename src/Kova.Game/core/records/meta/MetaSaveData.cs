namespace com.quorvane.KOVA;

/// <summary>The catch-all of the meta game. The rules that change its fields live with their features.</summary>
public sealed partial class MetaSaveData : CloudSavingObject
{
    public int TotalEquipmentGachaPlayed =>
        normalGachaPlayed + premiumGachaPlayed + packGachaPlayed + sGradeGachaPlayed;
    public int TotalTechPartsGachaPlayed => techPartsSingleGachaPlayed + techPartsPackGachaPlayed;

    /// <summary>Seconds from then until the next free gift can be claimed; none or fewer once it can.</summary>
    public long SecondsToFreeGift(DateTime utcNow) =>
        TimeUtils.FromUnsignedEpoch(freeGiftNextRewardTime) - TimeUtils.UtcToEpoch(utcNow);

    /// <summary>Seconds from then until the next daily login can be claimed; none or fewer once it can.</summary>
    public long SecondsToDailyLogin(DateTime utcNow) => dailyLoginNextClaimTime - TimeUtils.UtcToEpoch(utcNow);

    public bool AddReward(RewardDrop rewardDrop)
    {
        var changed = Gain(ref normalGachaKey, rewardDrop.normalGachaKey);
        changed |= Gain(ref premiumGachaKey, rewardDrop.premiumGachaKey);
        changed |= Gain(ref sGradeGachaKey, rewardDrop.sGradeGachaKey);
        changed |= Gain(ref techPartsKey, rewardDrop.techPartsKeys);
        changed |= Gain(ref adSkipTickets, rewardDrop.adSkipTickets);
        changed |= Gain(ref piggyBankTokens, rewardDrop.piggyBankTokens);
        changed |= Gain(ref merchantTokens, rewardDrop.merchantTokens);
        changed |= Gain(ref survivalTokens, rewardDrop.survivalTokens);
        return changed;
    }

    public bool AddHistoryDeviceID()
    {
        if (historyDeviceID.Contains(Services.Device.Id))
            return false;
        historyDeviceID.Add(Services.Device.Id);
        return true;
    }

    /// <summary>Removes the products of other families from the two lists of bought packs. Unknown ids stay.</summary>
    public void FixProductIDs(GameManager gameManager)
    {
        if (purchasedStagePacks.Count == 0 && purchasedEquipmentPacks.Count == 0)
            return;

        var stagePacks = StageBundle.Entities.Select(row => row.name).ToHashSet();
        var equipmentPacks = EquipmentBundle.Entities.Select(row => row.name).ToHashSet();
        var store = gameManager.StoreManager.IAPSettings;
        HashSet<string> known =
        [
            .. store.GoldPacks.Select(pack => pack.iapProductID),
            .. store.GrowthFundItems.Select(tier => tier.iapProductID),
            .. store.MonthlyCardItems.Select(card => card.iapProductID),
            .. stagePacks,
            .. equipmentPacks,
        ];
        purchasedStagePacks.RemoveAll(id => known.Contains(id) && !stagePacks.Contains(id));
        purchasedEquipmentPacks.RemoveAll(id => known.Contains(id) && !equipmentPacks.Contains(id));
    }

    private static bool Gain(ref int stock, int amount)
    {
        stock += Math.Max(0, amount);
        return amount > 0;
    }

    /// <summary>An account that was set aside in a cloud-save conflict.</summary>
    public struct CloudConflictHistoryPlayfabID
    {
        public string otherPlayfabId;
        public string otherAccountType; // "Local" or "Cloud"
    }

    /// <summary>Travels as the context data of an equipment pack's purchase.</summary>
    public sealed class PendingEquipmentPackPurchase
    {
        public string? offerId;
        public string? bundleName;
    }
}

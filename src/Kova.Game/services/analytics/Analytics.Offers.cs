using System.Globalization;

namespace com.quorvane.KOVA;

// The piggy bank, passes, timed offers, free gifts, daily login and sharing.
public sealed partial class Analytics
{
    private const int PiggyBankCapacity = 40;
    private const float PiggyBankAlmostFull = 0.75f;

    /// <summary>"PiggyBankFillUp", when a run's tokens fill the piggy bank or take it past three quarters.</summary>
    public void PiggyBankFillUp(int tokensAdded, int total)
    {
        float before = (float)(total - tokensAdded) / PiggyBankCapacity;
        float after = (float)total / PiggyBankCapacity;
        if (total != PiggyBankCapacity && !(before < PiggyBankAlmostFull && after >= PiggyBankAlmostFull))
            return;
        Begin();
        Add("PiggyBankTokens", tokensAdded);
        Add("Percentage", after.ToString("0.##", CultureInfo.CurrentCulture));
        Send("PiggyBankFillUp", Stats.CurrentMaxStage | Stats.TotalRuns);
    }

    /// <summary>"MonthlyCardClaimed": "Upfront" when a card is bought, "DailyLogin" when a day is claimed.</summary>
    public void TrackMonthlyCardClaimed(
        MonthlyCardSaveData.CardType cardType,
        string claimType,
        int goldEarned,
        int daysRemaining
    )
    {
        bool basic = cardType == MonthlyCardSaveData.CardType.Basic;
        Begin();
        Add("MCType", basic ? "Basic" : "Plus");
        Add("ClaimType", claimType);
        Add("GoldEarnt", goldEarned);
        Add("AdsFree_Mission", basic ? 0 : 4);
        Add("AdsFree_Merchant", basic ? 0 : 1);
        Add("DaysRemaining", daysRemaining);
        Send("MonthlyCardClaimed");
    }

    /// <summary>"StarPassClaimed", when a tier of the growth fund pays; the pass type is "elite" or "regular".</summary>
    public void TrackStarPassClaimed(string passType, int tier, int goldEarned, int cashEarned)
    {
        Begin();
        AddStats(Stats.StarLevel);
        Add("PrestigePassType", passType);
        Add("Tier", tier);
        var drop = new RewardDrop(RewardSource.Unknown);
        drop.gold.growthFundReward = goldEarned;
        drop.cash.growthFundReward = cashEarned;
        AddRewardsReceived(drop);
        Send("StarPassClaimed");
    }

    /// <summary>"SpecialOfferPopup", when a timed offer's popup shows.</summary>
    public void TrackSpecialOfferPopup(string offerType, string offerName, TimeSpan timeRemaining)
    {
        Begin();
        Add("OfferType", offerType);
        Add("OfferName", offerName);
        AddHours("HoursRemaining", (float)timeRemaining.TotalHours);
        Add("PayerType", Hub.MetaSaveData.numberOfPurchase > 0 ? "payer" : "non-payer");
        Send("SpecialOfferPopup");
    }

    /// <summary>"MergeDealPopup", when the equipment merge offer is shown.</summary>
    public void TrackEquipmentMergeOfferPopup(
        string offerID,
        string source,
        string hoursRemaining,
        string equipmentType,
        string equipmentRarity
    )
    {
        Begin();
        Add("OfferID", offerID);
        Add("Source", source);
        Add("HoursRemaining", hoursRemaining);
        Add("EquipmentType", equipmentType);
        Add("EquipmentRarity", equipmentRarity);
        Send("MergeDealPopup", Stats.CurrentMaxStage | Stats.PlayerLevel | Stats.StarLevel | Stats.TotalRuns);
    }

    /// <summary>"ProgressionPrizeClaimed", when a bonus prize of the discount lab is taken.</summary>
    public void TrackDiscountLabBonusPrizeClaimed(
        int prizeNumber,
        int totalPurchases,
        RewardDrop? drop,
        TimeSpan timeRemaining
    )
    {
        Begin();
        Add("PrizeNo", prizeNumber);
        Add("TotalPrizePurchases", totalPurchases);
        AddHours("HoursRemaining", (float)timeRemaining.TotalHours);
        AddRewardsReceived(drop);
        Send("ProgressionPrizeClaimed", ProgressStats);
    }

    /// <summary>"PrizeTrainClaimed", when a prize of the prize train has been picked up.</summary>
    public void TrackPrizeTrainClaimed(
        int trainID,
        int tier,
        bool paidTier,
        DateTime startDate,
        DateTime endDate,
        RewardDrop? drop
    )
    {
        Begin();
        Add("TrainID", trainID);
        Add("Tier", tier);
        Add("PrizeType", paidTier ? "Paid" : "Free");
        AddDate("StartDate", startDate);
        AddDate("EndDate", endDate);
        Add("UnlockMods", Hub.DailyChallengeManager.IsUnlocked);
        Add("UnlockSurvivors", Hub.HeroManager.IsHeroSelectUnlocked);
        AddRewardsReceived(drop);
        Send("PrizeTrainClaimed", ProgressStats);
    }

    /// <summary>"FreeGiftViewed", when the free gift panel opens.</summary>
    public void FreeGiftViewed(int watchesRemaining, int minutesToNextGift)
    {
        Begin();
        if (watchesRemaining > 0)
            Add("Remainings", watchesRemaining);
        Add("NextGiftMinutes", minutesToNextGift);
        Send("FreeGiftViewed", WalletStats);
    }

    /// <summary>"FreeGiftClaimed", when the free gift is granted.</summary>
    public void FreeGiftClaimed(int watchesRemaining, int minutesToNextGift, RewardDrop? drop)
    {
        Begin();
        Add("Remainings", watchesRemaining);
        if (watchesRemaining <= 0)
            Add("NextGiftMinutes", minutesToNextGift);
        _rewardDropSummary.Reset();
        AddRewardsReceived(drop);
        Send("FreeGiftClaimed", WalletStats);
    }

    /// <summary>"DailyLoginRewardClaimed", with the day of the week's list (1 to 7).</summary>
    public void DailyLoginRewardClaimed(int day, RewardDrop? drop)
    {
        Begin();
        Add("Days", day);
        AddRewardsReceived(drop);
        Send("DailyLoginRewardClaimed", WalletStats);
    }

    /// <summary>"ShareEvent", when a share or video button is pressed.</summary>
    public void ShareEvent(ShareType shareType)
    {
        Begin();
        Add("ShareType", shareType.ToString());
        Send("ShareEvent", Stats.CurrentMaxStage | Stats.TotalRuns);
    }

    /// <summary>"ShareRewardClaimed", when sharing pays its gold.</summary>
    public void ShareRewardClaimed(ShareType shareType, int goldEarned)
    {
        Begin();
        Add("ShareType", shareType.ToString());
        Add("GoldEarnt", goldEarned);
        Send("ShareRewardClaimed", Stats.CurrentMaxStage | Stats.TotalRuns);
    }
}

/*
 * Sells the fund's paid tiers and pays out single rewards. A purchase goes from a buy press
 * through Buy to the store, whose result returns to OnPurchased; on success that rebuilds the
 * strip and animates the bought row. Reward builds a cell for Rebuild and hands it two callbacks,
 * Claim for a reward that is ready and OfferTier for a locked one. Claim marks the level in the
 * save data before it pays, and reads _lastRewardClass, which Rebuild sets, to name the pass to
 * analytics.
 */
namespace com.quorvane.KOVA.ui;

// Claiming a step's reward, and buying a paid tier.
public sealed partial class GrowthFundPanel
{
    private static readonly int UnlockATrigger = Animator.Hash("UnlockA");
    private static readonly int UnlockBTrigger = Animator.Hash("UnlockB");
    private static readonly int ActivateTrigger = Animator.Hash("Activate");

    /// <summary>The three rewards of a step, by the names analytics reports them under.</summary>
    private enum Tier
    {
        /// <summary>
        /// Claim sends these numbers to analytics as they are, so renumbering a tier changes what
        /// is reported.
        /// </summary>
        Free = 0,
        PaidTier1 = 1,
        PaidTier2 = 2,
    }

    public void OnPressedBuyTierA() => Buy(_activeIAPTierA, OnPurchasedTierA);

    public void OnPressedBuyTierB() => Buy(_activeIAPTierB, OnPurchasedTierB);

    public void OnPurchasedTierA(bool success, RewardDrop? drop) =>
        OnPurchased(success, UnlockATrigger, ListRewardsPremiumTierA);

    public void OnPurchasedTierB(bool success, RewardDrop? drop) =>
        OnPurchased(success, UnlockBTrigger, ListRewardsPremiumTierB);

    /// <summary>Fires "Activate" on every cell of a row, after its tier is bought.</summary>
    public void ItemPurchaseActivationWave(IEnumerable<GrowthFundRewardItem> items)
    {
        foreach (var item in items)
            item.PanelAnimator?.SetTrigger(ActivateTrigger);
    }

    /// <summary>
    /// A null tier, as when the settings hold too few items, passes a null product to the store.
    /// </summary>
    private void Buy(IAPGrowthFund? tier, Action<bool, RewardDrop?> onResult) =>
        _gameManager.StoreManager.PurchaseProduct(
            tier?.billingProduct,
            StoreManager.IAPSource.growthFund,
            onResult,
            StoreManager.IapTransaction.Context.GrowthFund,
            null,
            null
        );

    private void OnPurchased(bool success, int trigger, IEnumerable<GrowthFundRewardItem> row)
    {
        if (!success)
        {
            _gameManager.UI.Popup.ShowStandard("title_purchase_gold_pack_failed");
            return;
        }
        _PanelAnimator.Value?.SetTrigger(trigger);
        // The rebuild replaces the cells, so the activation wave has to come after it to reach the
        // new ones.
        Show(refresh: true);
        ItemPurchaseActivationWave(row);
    }

    private GrowthFundRewardItem Reward(Database.GrowthFundConfigElite row, Tier tier, bool active, bool bought)
    {
        // The list picked here is the one Claim later adds the level to, so cell and payout share
        // one record of claims.
        var (type, amount, claimed) = tier switch
        {
            Tier.Free => (row.RewardTypeFree, row.AmountFree, Fund.freeTier),
            Tier.PaidTier1 => (row.RewardTypeTierA, row.AmountTierA, Fund.tierAClaimedLevels),
            _ => (row.RewardTypeTierB, row.AmountTierB, Fund.tierBClaimedLevels),
        };
        var item = new GrowthFundRewardItem(
            () => Claim(row.Level, claimed, type, amount, tier),
            () => OfferTier(tier, bought)
        )
        {
            VisibleIsGold = type == RewardType.Gold,
            TextAmount = GameManager.FormatNumber(amount, "N0"),
            IsLevelLocked = !active,
        };
        // The purchase check comes first, so an unbought tier shows IAPLocked even on a level
        // already reached. With the tier bought, a reached level is Claimed if listed and
        // ReadyToClaim if not; an unreached, unlisted one is None.
        item.VisibleState =
            !bought ? RewardState.IAPLocked
            : claimed.Contains(row.Level) ? RewardState.Claimed
            : active ? RewardState.ReadyToClaim
            : RewardState.None;
        return item;
    }

    /// <summary>A locked paid reward offers its tier, unless the tier is bought already.</summary>
    private void OfferTier(Tier tier, bool bought)
    {
        if (bought)
            return;
        // The free tier falls through without an offer; Show hides both offers again.
        if (tier == Tier.PaidTier1)
            _VisibleBuyMidTier.Value = true;
        else if (tier == Tier.PaidTier2)
            _VisibleBuyPremiumTier.Value = true;
    }

    private void Claim(int level, List<int> claimed, RewardType type, int amount, Tier tier)
    {
        claimed.Add(level);
        Fund.UpdateTrackTimer(UnbiasedTime.Instance.UtcNow);
        var reward = new RewardStats();
        if (type == RewardType.Gold)
        {
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencyGainedGold);
            State.Gold.AddGold(new GoldReward { growthFundReward = amount }, rewardImmediately: false);
            // Both slots go into one save, so the claim mark and the gold are written in the same
            // call.
            State.Save(SavingSlot.GrownthFundData | SavingSlot.Gold);
            reward.gold = amount;
        }
        else
        {
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencyGainedCash);
            State.Cash.AddCash(new CashReward { growthFundReward = amount }, rewardImmediately: false);
            State.Save(SavingSlot.GrownthFundData | SavingSlot.Cash);
            reward.cash = amount;
        }
        _gameManager.UI.ShowLastReward(reward);
        _gameManager.Analytics.TrackStarPassClaimed(
            _lastRewardClass == RewardClass.Elite ? "elite" : "regular",
            (int)tier,
            reward.gold,
            reward.cash
        );
        RewardTextAnimation.Show(amount);
        RefreshNotifications();
        _gameManager.PlayfabManager.SyncRemoteData(needSaveCloud: true);
    }
}

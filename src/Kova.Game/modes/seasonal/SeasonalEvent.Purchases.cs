/*
 * Handles what the player can buy or claim in the event: exchange offers paid in tokens, store
 * bundles, bonuses for bundles, and bonus pass tiers. Each action first checks the event data, the
 * player's record or both, and leaves without a change when a check fails. Exchange purchases and
 * bonus claims change and save the record here, while bundles and tiers go through the store and
 * report back by callback. RefreshMerchantItems and RefreshBundles then bring the cards in line
 * with the record.
 */
namespace com.quorvane.KOVA.ui;

// The exchange, the bundles, their bonuses and the bonus pass's tiers.
public sealed partial class SeasonalEvent
{
    private const string AnalyticsSource = "LimitedTimeMission";

    private StoreManager Store => _gameManager.StoreManager;

    private void BuildMerchantItems()
    {
        if (EventData is not { } shown)
            return;
        // Clearing on a different count sends the method on to the building loop below. With four
        // rows and four offers the rows are kept and only their icon and state are refreshed; with
        // five offers all rows are built anew.
        if (MerchantItems.Count != shown.MerchantItems.Length)
            MerchantItems.Clear();
        if (MerchantItems.Count > 0)
        {
            foreach (SeasonalEventMerchantItem row in MerchantItems)
            {
                row.CurrencyIcon = shown.CurrencyIcon;
                row.RefreshState();
            }
            return;
        }
        foreach (SeasonalEventMerchantItemDefinition offer in shown.MerchantItems)
        {
            var row = new SeasonalEventMerchantItem(_gameManager, this, offer) { CurrencyIcon = shown.CurrencyIcon };
            row.ApplyTheme(shown.Theme);
            row.RefreshState();
            MerchantItems.Add(row);
        }
    }

    /// <summary>
    /// Updates existing rows only; creating them is left to BuildMerchantItems.
    /// </summary>
    public void RefreshMerchantItems()
    {
        foreach (SeasonalEventMerchantItem row in MerchantItems)
            row.RefreshState();
    }

    /// <summary>Spending here is what climbs the bonus pass.</summary>
    public bool TryPurchaseMerchantItem(SeasonalEventMerchantItemDefinition offer)
    {
        var ui = _gameManager.UI;
        if (!ui.RequireServerTime())
            return false;
        if (EventData is not { } shown || Record is not { } record)
            return false;
        // A quantity of zero or less means no limit. With a quantity of 3, the purchase goes ahead
        // at 0, 1 or 2 earlier ones and is refused at 3.
        if (offer.quantityAvailable > 0 && record.GetNumMerchantItemPurchased(offer.ID) >= offer.quantityAvailable)
            return false;
        // An exact balance is enough: 50 tokens buy an offer that costs 50 and leave 0. Of the
        // refusals in this method, this is the only one that opens its own popup here.
        if (record.TokensBalance < offer.tokensCost)
        {
            string currency = CurrencyName;
            ui.Popup.ShowStandard(
                new PopupDefinition
                {
                    alreadyLocalised = true,
                    title = Texts.GetUILocalizedText(UI_Text.not_enough_x, currency),
                    message = Texts.GetUILocalizedText(
                        UI_Text.earn_event_tokens,
                        currency,
                        Texts.GetUILocalizedText(shown.EventDescriptionKey)
                    ),
                    confirmButton = Texts.GetUILocalizedText(UI_Text.ok),
                    visibleCloseButton = false,
                }
            );
            return false;
        }
        var drop = new RewardDrop(RewardSource.EventMerchantExchange);
        offer.reward.PopulateRewardDrop(_gameManager, drop, scaleRewards: true);
        // Tracked before the cost comes off, so the balance reported is the one from before the
        // purchase.
        _gameManager.Analytics.TrackSeasonalEventExchange(
            shown.EventId,
            shown.CurrencyAnalyticsName,
            offer.tokensCost,
            record.TotalTokensSpent,
            drop,
            record.TokensBalance,
            shown.EndDate - UnbiasedTime.Instance.UtcNow
        );
        var state = _gameManager.PlayerState;
        state.AddReward(drop, rewardImmediately: true);
        record.TokensBalance -= offer.tokensCost;
        record.AddPurchaseOfMerchantItem(offer.ID);
        // Saved after both the balance and the purchase count have changed, so the two go into the
        // same save. Saving between them could store a payment without its purchase.
        state.Save(SavingSlot.SeasonalEventData);
        ui.onResourceChanged.Dispatch();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISeasonalCurrencySpent);
        ui.YouReceivedPopup.Show(drop, groupBlueprints: false, onClosed: null, animate: true);
        // The alerts and rows are refreshed last because a lower balance or a used-up quantity can
        // change offers other than the one bought.
        RefreshButtonAlerts();
        RefreshMerchantItems();
        return true;
    }

    /// <summary>
    /// Each refusal before the store is reached answers through the callback with false and no
    /// drop, so a caller waiting on it is released. Once the purchase starts, the answer comes from
    /// the store's own callback.
    /// </summary>
    public void TryPurchaseBundle(SeasonalEventDefinition.BundleItem bundleData, Action<bool, RewardDrop?> callback)
    {
        if (!_gameManager.UI.RequireServerTime())
        {
            callback(false, null);
            return;
        }
        if (
            EventData is not { } shown
            || Record is not { } record
            || record.HasPurchasedBundle(bundleData.iapIdentifier)
            || !Store.IAPMonetisation.TryGetBillingProduct(bundleData.iapIdentifier, out var product)
        )
        {
            callback(false, null);
            return;
        }
        Store.PurchaseProduct(
            product,
            AnalyticsSource,
            (success, reward) =>
            {
                // The cards are refreshed before the caller's callback runs, so the caller finds
                // them up to date. A failure shows its popup here, and the caller need not show
                // another.
                if (success)
                    RefreshBundles();
                else
                    _gameManager.UI.Popup.ShowStandard("purchase_gold_pack_failed");
                callback(success, reward);
            },
            StoreManager.IapTransaction.Context.SeasonalEventBundle,
            shown.EventId,
            shown.EventId
        );
    }

    public void TryClaimBundleBonus(SeasonalEventBundleBonusType bundleBonus)
    {
        if (EventData is not { } shown || Record is not { } record || record.HasClaimedBundleBonus(bundleBonus))
            return;
        RewardItemDefinition[] rewards = shown.GetBundleBonusRewards(bundleBonus);
        // Pressing a bonus that cannot be claimed yet acts as a preview: it opens the info panel
        // for the first equipment reward, or does nothing if the rewards hold no equipment.
        if (!record.CanClaimBundleBonus(bundleBonus))
        {
            if (
                rewards.FirstOrDefault(line => line.rewardType == RewardItemDefinition.RewardType.Equipment) is { } item
            )
                _gameManager.UI.MerchantEquipmentInfoPanel.ShowSeasonalBundleBonus(
                    item.equipmentId ?? "",
                    item.equipmentRarity,
                    (int)bundleBonus
                );
            return;
        }
        var drop = new RewardDrop(RewardSource.EventBundle);
        RewardUtils.FillRewardDrop(_gameManager, rewards, drop);
        _gameManager.Analytics.TrackSeasonalEventBonusBundleOfferClaimed(
            shown.EventId,
            (int)bundleBonus,
            drop,
            shown.EndDate - UnbiasedTime.Instance.UtcNow
        );
        // The claim must be marked before RefreshBundles below, which reads it to set the bonus
        // card's state and the alert.
        record.ClaimBundleBonus(bundleBonus);
        var state = _gameManager.PlayerState;
        state.Save(SavingSlot.SeasonalEventData);
        state.AddReward(drop, rewardImmediately: true);
        _gameManager.UI.YouReceivedPopup.Show(drop, groupBlueprints: true, onClosed: null, animate: true);
        RefreshBundles();
    }

    /// <summary>A tier already owned is refused: nothing would be gained by paying for it again.</summary>
    public void TryPurchaseBonusPass(SeasonalEventBonusPass.Tier tier, Action<bool, RewardDrop?> result)
    {
        if (!_gameManager.UI.RequireServerTime())
        {
            result(false, null);
            return;
        }
        if (EventData is not { } shown)
        {
            result(false, null);
            return;
        }
        var pass = shown.BonusPassSettings;
        // Only PaidTierA selects iapTierA; any other tier value falls to iapTierB, so callers
        // should pass one of the paid tiers.
        string iap = tier == SeasonalEventBonusPass.Tier.PaidTierA ? pass.iapTierA : pass.iapTierB;
        if (
            Record is not { } record
            || record.purchasedBonusPassIap.Contains(iap)
            || !Store.IAPMonetisation.TryGetBillingProduct(iap, out var product)
        )
        {
            result(false, null);
            return;
        }
        // Nothing on this page is refreshed and no failure popup is opened here, unlike for
        // bundles; the outcome goes straight to the caller, who has to react to it.
        Store.PurchaseProduct(
            product,
            AnalyticsSource,
            (success, reward) => result(success, reward),
            StoreManager.IapTransaction.Context.SeasonalEventBonusPass,
            shown.EventId,
            shown.EventId
        );
    }

    public void RefreshBundles()
    {
        Bundle1.RefreshState();
        Bundle2.RefreshState();
        Bundle3.RefreshState();
        BundleBonus2.State = BonusState(SeasonalEventBundleBonusType.Two);
        BundleBonus3.State = BonusState(SeasonalEventBundleBonusType.Three);
        // Without an event the alert keeps its last value, while the cards above are refreshed
        // either way.
        if (EventData is { } shown)
            _VisibleBundlesAlert.Value = Seasons.CanClaimAnyBundleBonus(shown);
    }

    /// <summary>
    /// Gives 2 for a claimed bonus, 1 for one that can be claimed now, and 0 for one that cannot or
    /// when there is no record. Claimed is tested first, so a bonus already taken shows 2 whatever
    /// CanClaimBundleBonus would say.
    /// </summary>
    private int BonusState(SeasonalEventBundleBonusType bonus) =>
        Record is not { } record ? 0
        : record.HasClaimedBundleBonus(bonus) ? 2
        : record.CanClaimBundleBonus(bonus) ? 1
        : 0;
}

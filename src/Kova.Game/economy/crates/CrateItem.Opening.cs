/*
 * Handles the buttons of a crate row, which all lead to TryPurchase. Key and gold clicks pass
 * MayOpen first and show a popup when nothing was opened. The free crate goes through a video or a
 * ticket to GiveVideoReward, which also records the claim time, saves and refreshes the timer. The
 * tutorial hears of each attempt, successful or not.
 */
namespace com.quorvane.KOVA.ui;

// Opening the crate: with keys, with gold, or free by a video or a ticket.
public sealed partial class CrateItem
{
    /// <summary>The reward, already granted and being revealed, or null when nothing was charged.</summary>
    public RewardDrop? TryPurchase(CratePurchaseMethod method, int purchaseOptionIndex)
    {
        // The index must lie within openOptions; the second gold button passes 1 and so needs a
        // pack with two options.
        var option = _cratePack.openOptions[purchaseOptionIndex];
        RewardDrop? drop = null;
        if (StoreManager.CanConsume(_cratePack, purchaseOptionIndex, _gameManager.PlayerState, method))
        {
            // The store charges and grants here, before any display, so what follows only shows
            // and reports a reward the player already has.
            drop = _gameManager.StoreManager.ConsumeCratePack(_cratePack, purchaseOptionIndex, method);
            if (drop is not null)
            {
                _gameManager.UI.MenuBar.UpdateToState();
                _gameManager.UI.CrateReward.ShowEquipmentCrateRewardDrop(drop, option.crateID, onComplete: null);
                _Animator.Value?.SetTrigger(AnimatorConsts.activateTrigger);
                onOpenCrate.Dispatch(_cratePack, option, method, drop);
            }
        }
        else if (method == CratePurchaseMethod.Gold)
        {
            // Reports the spend that failed. Keys and videos have no such event, and the popup is
            // left to the caller.
            Gold.onTrySpendGold.Dispatch(
                new GoldSpendParams(
                    option.GoldPrice,
                    _cratePack.GetAnalyticsID(option.openCount),
                    GoldSpendReason.ConsumeCrateShop,
                    succeeded: false
                )
            );
        }
        // Reached on success and failure alike, so the tutorial is not left waiting for an answer.
        _gameManager.Tutorial.HandleEvent(ExternalEventType.PurchaseShopCratePressed, drop is not null);
        return drop;
    }

    public void OnClickUseKey()
    {
        if (!MayOpen())
            return;
        if (TryPurchase(CratePurchaseMethod.Key, 0) is null)
            _gameManager.UI.Popup.ShowStandard("not_enough_keys");
    }

    public void OnClickUseGold() => PurchaseWithGold(0);

    public void OnClickUseGoldOptionTwo() => PurchaseWithGold(1);

    public void OnClickWatchAd()
    {
        if (!UnbiasedTime.Instance.ServerTimeValid)
        {
            ShowGoOnlinePopup();
            return;
        }
        // Checked again at the click, because the button shows only what the last Update found.
        if (!CanWatchAd(UnbiasedTime.Instance.UtcNow))
            return;
        string placement = _cratePack.gachaType switch
        {
            CrateGachaType.Premium => "GachaPremium",
            CrateGachaType.Normal => "GachaNormal",
            _ => "",
        };
        // Nothing is granted by this call itself; the crate is given in the first callback.
        _gameManager.AdNetworkFacade.ShowRewardedVideo(() => GiveVideoReward(skipped: false), null, null, placement);
    }

    public void OnClickSkipAdButton()
    {
        if (!CanWatchAd(UnbiasedTime.Instance.UtcNow))
            return;
        if (_AdSkipAnimatorGO.Value?.GetComponent<PlayAdSkipAnimation>() is not { } ticket)
            return;
        // Held in a local so that the callback clears the flag on the same object that it was set
        // on.
        var input = UIState.current;
        input.SkippingAd = true;
        ticket.Play(
            Meta.adSkipTickets,
            () =>
            {
                // The ticket is spent when the animation calls back, and before GiveVideoReward,
                // whose save then includes the new count.
                Meta.adSkipTickets--;
                input.SkippingAd = false;
                GiveVideoReward(skipped: true);
            }
        );
    }

    /// <summary>The free crate. Its claim time is kept whether or not the crate gave anything.</summary>
    public void GiveVideoReward(bool skipped)
    {
        var drop = TryPurchase(CratePurchaseMethod.VideoAd, 0);
        // Taken after the purchase and stored for the two kinds that have a free crate;
        // GetAdAvailableTime counts the next cooldown from it.
        int now = TimeUtils.UtcToUnsignedEpoch(UnbiasedTime.Instance.UtcNow);
        var usage = skipped ? Analytics.FreeAdUsage.AdSkipTicket : Analytics.FreeAdUsage.None;
        if (_cratePack.gachaType == CrateGachaType.Premium)
        {
            Meta.freePremiumCrateRewardTime = now;
            AdNetworkUtils.onRewardedVideoWatched?.Invoke(RewardedVideoPlacement.GachaPremium, drop, usage);
        }
        else if (_cratePack.gachaType == CrateGachaType.Normal)
        {
            Meta.freeRegularCrateRewardTime = now;
            AdNetworkUtils.onRewardedVideoWatched?.Invoke(RewardedVideoPlacement.GachaNormal, drop, usage);
        }
        _gameManager.PlayerState.Save(SavingSlot.Meta);
        _gameManager.UI.onResourceChanged.Dispatch();
        // Brings the timer and buttons up to date at once instead of at the next tick.
        Update(UnbiasedTime.Instance.UtcNow);
    }

    public void OnClickSGradeInfo() => _gameManager.UI.SGradeEquipmentPanel.ShowSGradeInfo();

    public void OnClickSGradeWishlistButton()
    {
        if (_gameManager.SGradeWishlistUnlocked)
        {
            _gameManager.UI.Shop.SGradeWishlistPanel.Show();
            return;
        }
        // Switched off first, so that switching it on is a change even when the tip was already
        // on.
        _VisibleWishlistTip.Value = false;
        _VisibleWishlistTip.Value = true;
    }

    private void PurchaseWithGold(int purchaseOptionIndex)
    {
        if (!MayOpen())
            return;
        if (TryPurchase(CratePurchaseMethod.Gold, purchaseOptionIndex) is null)
            _gameManager.UI.ShowNotEnoughGold();
    }

    /// <summary>Crates are opened only against the server's clock, except in the tutorial's first crate.</summary>
    private bool MayOpen()
    {
        if (_gameManager.Tutorial.InCrateRewardTutorial || UnbiasedTime.Instance.ServerTimeValid)
            return true;
        ShowGoOnlinePopup();
        // TryPurchase is not reached on this path, so the tutorial is told of the failed press
        // here.
        _gameManager.Tutorial.HandleEvent(ExternalEventType.PurchaseShopCratePressed, succeeded: false);
        return false;
    }

    /// <summary>Asks the player to go online, without which no crate opens.</summary>
    internal void ShowGoOnlinePopup() => _gameManager.UI.ShowGoOnlinePopup();
}

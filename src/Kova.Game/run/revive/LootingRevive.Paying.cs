/*
 * Handles the ways to pay for a revive: heart, gold, rewarded video or ad-skip ticket. Each
 * successful payment ends in StartCountdown(Revive(...)), which replaces the running question, so
 * the offer cannot time out after it is paid. Too little gold sets _inPausing, which freezes the
 * question until the shop or dialog leads back through RestartDecision.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class LootingRevive
{
    public void OnGoldPressed()
    {
        if (gameManager.StoreManager.PurchaseRevive())
        {
            AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencySpentGold);
            ReviveForGold();
            return;
        }
        _inPausing = true;
        gameManager.UI.ShowNotEnoughGold(OpenShop, RestartDecision);
    }

    public void OnBackButtonShop()
    {
        _VisibleShopPanel.Value = false;
        _VisibleRevivePanel.Value = true;
        // Gives the full question time again and lifts the pause.
        RestartDecision();
    }

    /// <summary>A pack that still does not cover the price leads back to the offer.</summary>
    public void OnSuccessfulPurchase(IAPGoldPack goldPack, bool isFirstPurchase)
    {
        // Purchases reported while the offer is not paused are ignored.
        if (!_inPausing)
            return;
        _VisibleShopPanel.Value = _inPausing = false;
        if (gameManager.StoreManager.PurchaseRevive())
            ReviveForGold();
        else
        {
            _Gold.Value = State.Gold.Value;
            OnBackButtonShop();
        }
    }

    public void OnHeartPressed()
    {
        if (State.Revives.revives < 1)
            return;
        State.Revives.revives--;
        StartCountdown(Revive(ReviveMethod.Heart));
    }

    public void OnVideoPressed()
    {
        // Ends the question without declining; the two callbacks then either revive or decline.
        _userCancel = true;
        gameManager.AdNetworkFacade.ShowRewardedVideo(
            () => ReviveForAd(ReviveMethod.Ad, Analytics.FreeAdUsage.None),
            OnCloseRevivePanelClicked,
            null,
            Placement.ToString()
        );
    }

    public void OnSkipAdPressed()
    {
        UIState.current.SkippingAd = _userCancel = true;
        // Play gets the count before the ticket is taken: with 3 tickets it receives 3, and
        // OnTicketTorn then leaves 2.
        AdSkipAnimatorGO!.GetComponent<PlayAdSkipAnimation>()!.Play(State.MetaSaveData.adSkipTickets, OnTicketTorn);
    }

    private void OnTicketTorn()
    {
        State.MetaSaveData.adSkipTickets--;
        UIState.current.SkippingAd = false;
        ReviveForAd(ReviveMethod.AdSkip, Analytics.FreeAdUsage.AdSkipTicket);
    }

    private void ReviveForAd(ReviveMethod method, Analytics.FreeAdUsage usage)
    {
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(Placement, null, usage);
        StartCountdown(Revive(method));
    }

    private void ReviveForGold()
    {
        _Gold.Value = State.Gold.Value;
        StartCountdown(Revive(ReviveMethod.Gold));
    }

    private void OpenShop()
    {
        _VisibleShopPanel.Value = true;
        // Emptied first, or reopening the shop would list the packs twice.
        GoldPacks.Clear();
        foreach (IAPGoldPack pack in gameManager.StoreManager.IAPSettings.GoldPacks)
        {
            var item = new GoldPackItem(gameManager, pack, OnSuccessfulPurchase);
            GoldPacks.Add(item);
            item.Refresh();
        }
    }
}

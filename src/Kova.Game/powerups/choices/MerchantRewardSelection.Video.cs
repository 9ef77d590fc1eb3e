/*
 * Adds the paid extra card to the merchant panel. OnPressRewardVideo picks one of three ways to
 * pay, an active Plus card first, then a ticket, then a video, and all three end in
 * GrantExtraCard. That method lowers _freeRewardUsed, the flag that OnMerchantPowerupSelected
 * tests, so the player can pick once more from the cards already dealt. ShowButtons decides what
 * is offered from the run's merchantState.
 */
namespace com.quorvane.KOVA.ui;

// Once a run, one more card can be had for a video, a ticket or the Plus card.
public sealed partial class MerchantRewardSelection
{
    private const RewardedVideoPlacement Placement = RewardedVideoPlacement.Merchant;

    /// <summary>
    /// Cloned by ShowMerchantReward and null before that, so the badge reflects the cards as they
    /// stood when the panel opened.
    /// </summary>
    private MonthlyCardSaveData? _monthlyCardSaveSnapshot;
    private bool _watchedAd;

    public void OnPressRewardVideo()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        if (Run is not { } run)
            return;
        if (IsActive(_gameManager.PlayerState.MonthlyCardSaveData.Plus))
        {
            GrantExtraCard(run, Analytics.FreeAdUsage.MonthlyCard);
        }
        else if (_gameManager.MetaSaveData.adSkipTickets > 0)
        {
            SpendTicket(run);
        }
        else
        {
            run.merchantState.videoAdRewardConsumed = true;
            CoroutineRunner.Start(WatchVideo(run));
        }
    }

    private bool IsActive(MonthlyCardSaveData.Card card) =>
        card.IsActive(UnbiasedTime.Instance, _gameManager.PlayerState);

    private void ShowButtons(SkillLooting.MerchantState state)
    {
        _VisibleMCBonus.Value = state.videoAdRewardConsumed ? 0 : MonthlyCardBadge();
        AdSkipAvailable = _gameManager.MetaSaveData.adSkipTickets > 0;
        // A ticket keeps the offer open when no video is available. Either consumed flag closes
        // it, so the perk's extra card also rules this one out.
        bool canBuy =
            !state.videoAdRewardConsumed
            && !state.dukeRewardConsumed
            && (_gameManager.AdNetworkFacade.RewardVideoAvailable || AdSkipAvailable);
        _VisibleRewardVideoButton.Value = canBuy;
        _VisibleContinueButton.Value = true;
        if (canBuy || AdSkipAvailable)
            AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(Placement);
    }

    /// <summary>2 for the Plus card, and 3 with the Basic one beside it.</summary>
    private int MonthlyCardBadge()
    {
        // The Basic card alone gives 0, because Plus is required first.
        if (
            !UnbiasedTime.Instance.ServerTimeValid
            || _monthlyCardSaveSnapshot is not { } cards
            || !IsActive(cards.Plus)
        )
            return 0;
        return IsActive(cards.Basic) ? 3 : 2;
    }

    private void SpendTicket(SkillLooting run)
    {
        // Held in a local so that OnTorn clears the flag on the same object that it was set on,
        // whatever UIState.current is by then.
        UIInteractionState input = UIState.current;
        input.SkippingAd = true;
        AdSkipAnimatorGO!.GetComponent<PlayAdSkipAnimation>()!.Play(_gameManager.MetaSaveData.adSkipTickets, OnTorn);

        void OnTorn()
        {
            input.SkippingAd = false;
            // The ticket is taken only once the animation calls back, and saved before the card is
            // granted.
            _gameManager.MetaSaveData.adSkipTickets--;
            _gameManager.PlayerState.Save(SavingSlot.Meta);
            GrantExtraCard(run, Analytics.FreeAdUsage.AdSkipTicket);
        }
    }

    private IEnumerator WatchVideo(SkillLooting run)
    {
        while (run.Exists() && run.InLoadingNextRoom)
            yield return null;
        _gameManager.AdNetworkFacade.ShowRewardedVideo(OnWatched, null, null, Placement.ToString());

        void OnWatched()
        {
            _watchedAd = true;
            GrantExtraCard(run, Analytics.FreeAdUsage.None);
        }
    }

    private void GrantExtraCard(SkillLooting run, Analytics.FreeAdUsage usage)
    {
        _freeRewardUsed = false;
        run.merchantState.videoAdRewardConsumed = true;
        HideButtons();
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(Placement, null, usage);
    }
}

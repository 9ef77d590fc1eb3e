/*
 * Carries a batch from a tapped card to the next set, the offer of an extra set or the closing of
 * the panel. Show sets the number of picks and whether an extra set may follow; each pick lowers
 * the count, and AfterPick decides what comes next. An extra set can come from the Plus card, a
 * ticket or a video, and all three ways end in GrantAnotherSet, which withdraws the offer for the
 * rest of the batch.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class SurvivalModePowerupSelection
{
    /// <summary>
    /// Counted in real time, so the wait does not depend on the game's time scale.
    /// </summary>
    private static readonly Wait NextSetDelay = Wait.RealSeconds(0.5f);

    public void OnPowerupCandidateSelected(CandidatePowerupItem card)
    {
        // Ignores a second tap on the same card and any tap too soon after Show. Only Show sets
        // the time compared here, so later sets in a batch accept taps at once.
        if (
            card.PanelSelected
            || Time.RealNow - _lastShowSelectionTime < _gameManager.UI.UISettings.powerupBlockPressDelay
        )
            return;
        card.PanelSelected = true;
        card.PlaySelectionEffect(golden: false);
        BasePowerup powerup = card.Powerup;
        // The pick is recorded in the run's stats only if there is a run and it enables the
        // powerup. The steps below happen either way, so the pick still counts against the batch.
        if (
            _gameManager.SkillLooting.OrNull() is { } run
            && run.PlayerPowerup.EnablePowerup(powerup, PlayerComponents.instance, EnablePowerupContext.Standard)
        )
        {
            _gameLooting.NotifyReceivedPowerup(powerup);
            LootingGameStats.instance.selectedPowerups.Add(
                new() { powerupType = powerup.definition.id, level = powerup.Level }
            );
        }
        _gameManager.Analytics.TrackSelectedPowerup(CandidateList, card);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIPowerupSelect);
        AudioManager.Instance?.PlayOneShot(powerup.definition.collectSound);
        _countRemaining--;
        CoroutineRunner.Start(AfterPick());
    }

    private IEnumerator AfterPick()
    {
        yield return NextSetDelay;
        // In a batch of 2, the first pick leaves 1 and brings a new set. The second leaves 0 and
        // leads to the offer, or closes the panel once no extra set is allowed.
        if (_countRemaining > 0)
            ShowNextPowerups();
        else if (_canOpenAnother)
            OfferAnother();
        else
            Visible = false;
    }

    private void OfferAnother()
    {
        // Free needs valid server time, a run whose merchant video reward is unused, and an active
        // Plus card in the snapshot Show took. A missing run or snapshot means not free.
        bool free =
            UnbiasedTime.Instance.ServerTimeValid
            && _gameManager.SkillLooting.OrNull() is { merchantState.videoAdRewardConsumed: false }
            && _monthlyCardSaveSnapshot is { } cards
            && IsActive(cards.Plus);
        if (free)
        {
            // With the Basic card active as well as Plus the value is 3, with Plus alone 2.
            _MCBonusType.Value = IsActive(_monthlyCardSaveSnapshot!.Basic) ? 3 : 2;
            _OpenAnotherButtonIconType.Value = IconFree;
        }
        else
            _OpenAnotherButtonIconType.Value = _gameManager.MetaSaveData.adSkipTickets > 0 ? IconTicket : IconPaid;
        _VisibleOpenAnother.Value = true;
    }

    private bool IsActive(MonthlyCardSaveData.Card card) =>
        card.IsActive(UnbiasedTime.Instance, _gameManager.PlayerState);

    public void OnPressOpenAnotherButton()
    {
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        // Reads the live save, not Show's snapshot. The order matters: a ticket is spent only
        // without an active Plus card, and a video is shown only when there is no ticket either.
        if (IsActive(_gameManager.PlayerState.MonthlyCardSaveData.Plus))
        {
            GrantAnotherSet(Analytics.FreeAdUsage.MonthlyCard);
        }
        else if (_gameManager.MetaSaveData.adSkipTickets > 0)
        {
            // Kept in a local so that OnTorn lowers the flag on the same object that raised it,
            // even if UIState.current has changed by the time the animation ends.
            UIInteractionState input = UIState.current;
            input.SkippingAd = true;
            if (AdSkipAnimatorGO?.GetComponent<PlayAdSkipAnimation>() is { } ticket)
                ticket.Play(_gameManager.MetaSaveData.adSkipTickets, OnTorn);
            else
                OnTorn();

            // Runs when the ticket animation calls back, or at once if there is none. The ticket
            // is taken and saved before the set is granted.
            void OnTorn()
            {
                input.SkippingAd = false;
                _gameManager.MetaSaveData.adSkipTickets--;
                _gameManager.PlayerState.Save(SavingSlot.Meta);
                GrantAnotherSet(Analytics.FreeAdUsage.AdSkipTicket);
            }
        }
        else
            _gameManager.AdNetworkFacade.ShowRewardedVideo(
                () => GrantAnotherSet(Analytics.FreeAdUsage.None),
                null,
                null,
                RewardedVideoPlacement.Merchant.ToString()
            );
    }

    /// <summary>The one extra set of a batch: a single pick, after which the panel closes.</summary>
    private void GrantAnotherSet(Analytics.FreeAdUsage usage)
    {
        // Raised for all three ways, not just a watched video; usage tells them apart, with None
        // for the video.
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(RewardedVideoPlacement.Merchant_Survival, null, usage);
        _canOpenAnother = false;
        // The next pick brings this to 0 with no offer left, so AfterPick closes the panel.
        _countRemaining = 1;
        // Also hides the offer button, and closes the panel at once if no powerup can be drawn.
        ShowNextPowerups();
    }
}

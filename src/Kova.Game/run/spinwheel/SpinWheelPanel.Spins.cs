/*
 * Builds both wheels' slots and carries the panel from the end of the free spin to the paid one.
 * TryShow calls TryInitialiseSpinWheelStandard, and Spin hands OnEndSpin to the wheel as its end
 * callback. When the standard wheel stops, OnEndSpin prepares the special wheel and triggers the
 * animator, whose next state brings up the ticket or video button. Either button leads to
 * OnVideoReward, which counts the spin and unlocks the wheel; when the special wheel stops, the
 * panel hides. The bindings filled here are indexed by slot, like wheel.items, and Spin reads the
 * prize from them.
 */
using com.quorvane.KOVA.Database;

namespace com.quorvane.KOVA.ui;

// Setting the two wheels up, and what comes after the standard spin.
public sealed partial class SpinWheelPanel
{
    private bool TryInitialiseSpinWheelStandard()
    {
        if (StandardWheel is not { } wheel)
            return false;
        var settings = _gameManager.LootingRewardManager.SpinWheelSettings;
        var slots = settings.slotRewards;
        // Rewards and wheel items are paired by index below, so a count mismatch stops the setup
        // and TryShow leaves the panel closed.
        if (slots.Length != wheel.items.Length)
        {
            Log.Error($"SpinWheel reward count does not match slot count ({slots.Length} != {wheel.items.Length})");
            return false;
        }

        int stage = _gameManager.SceneLoader.CurrentLootingLevelConfig?.stageData.levelNumber ?? 1;
        // Drawn once per setup and kept in a field, because GetRandomValue may differ on a second
        // call. Icon, background and the EquipmentDrop booked later must share one rarity.
        currentEquipmentRarity = settings.GetEquipmentRarity(stage);
        if (_gameManager.SkillLooting.OrNull() is { } run)
        {
            var powerups = run.PlayerPowerup;
            powerups.FillCandidatePowerups(
                powerupCandidates,
                powerups.RarityChances.levelUpDefault,
                RewardContext.Merchant,
                PowerupCandidateCount,
                isReroll: false,
                ignored: null
            );
        }
        wheel.probabilities = null;

        var equipment = _gameManager.EquipmentCollectionData.NormalRankEquipmentConfigs;
        var colours = _gameManager.UI.UISettings.equipmentColours;
        standardBindings = new SpinWheelBinding[slots.Length];
        // Walks the candidates so that each powerup slot takes the next one. With two candidates
        // and three powerup slots, the third slot gets none and counts as empty.
        int nextPowerup = 0;
        for (int i = 0; i < slots.Length; i++)
        {
            var type = slots[i];
            var item = wheel.items[i];
            var binding = new SpinWheelBinding(type);
            item.SetType(type);
            if (item.label != null)
                item.label.GameObject.SetActive(false);
            Sprite? powerupIcon = null;
            Sprite? equipmentIcon = null;
            if (type == SpinnerRewardType.Equipment && equipment.Length > 0)
            {
                var config = equipment[Rng.Range(0, equipment.Length)];
                binding = binding with { equipment = config };
                equipmentIcon = config.GetIcon(currentEquipmentRarity);
                if (item.equipmentBG != null)
                    item.equipmentBG.Color = colours.GetBackgroundColour(currentEquipmentRarity);
            }
            else if (type == SpinnerRewardType.Powerup && nextPowerup < powerupCandidates.Count)
            {
                var powerup = powerupCandidates[nextPowerup++];
                binding = binding with { powerup = powerup };
                powerupIcon = powerup.definition.icon;
            }
            // Only the view gets the out-of-range type. The binding keeps Powerup with a null
            // powerup, which is how SlotWeights recognises the slot afterwards.
            if (IsEmpty(binding))
                item.SetType((SpinnerRewardType)(-1));
            // Assigned even when null, so that an icon from an earlier setup does not stay on a
            // slot that now holds something else.
            if (item.powerupIcon != null)
                item.powerupIcon.Sprite = powerupIcon;
            if (item.equipmentIcon != null)
                item.equipmentIcon.Sprite = equipmentIcon;
            standardBindings[i] = binding;
        }
        // Needs the finished bindings, hence after the loop. Three slots whose second is an empty
        // powerup give 1, 0, 1; with no empty slot the result is null.
        wheel.probabilities = SlotWeights(standardBindings);
        powerupCandidates.Clear();
        SpinWheelAnimator?.SetTrigger(AnimTrigger.reset);
        return true;
    }

    /// <summary>
    /// A powerup slot that the run has no powerup left for shows nothing, and the wheel never stops on it; while every
    /// slot pays, the draw stays even.
    /// </summary>
    internal static float[]? SlotWeights(SpinWheelBinding[] bindings) =>
        Array.Exists(bindings, IsEmpty) ? [.. bindings.Select(static binding => IsEmpty(binding) ? 0f : 1f)] : null;

    private static bool IsEmpty(SpinWheelBinding binding) =>
        binding.rewardType == SpinnerRewardType.Powerup && binding.powerup is null;

    /// <summary>
    /// Fills the special wheel from the AdsSpinWheel rows, one row per item in the same order. A
    /// false result makes OnEndSpin close the panel instead of offering the spin.
    /// </summary>
    private bool TryInitialiseSpinWheelSpecial()
    {
        if (SpecialWheel is not { } wheel)
            return false;
        var rows = AdsSpinWheel.Entities;
        if (rows.Count != wheel.items.Length)
            return false;
        var probabilities = new float[rows.Count];
        specialBindings = new SpinWheelBinding[rows.Count];
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            var item = wheel.items[i];
            probabilities[i] = row.Probability;
            SpinnerRewardType type;
            int shown;
            switch (row.RewardType)
            {
                case SpinWheelAdRewardType.Gold:
                    (type, shown) = (SpinnerRewardType.Gold, row.Value);
                    break;
                // The label shows the scaled amount, while the binding keeps the unscaled row.
                // OnStartSpin scales it again by the same method, so the amount paid agrees with
                // the label. Gold is not scaled in either place.
                case SpinWheelAdRewardType.Cash:
                    (type, shown) = (SpinnerRewardType.CashMedium, Scaled(row.Value));
                    break;
                default:
                    Log.Error($"Unrecognised {nameof(SpinWheelAdRewardType)} {row.RewardType}");
                    return false;
            }
            item.SetType(type);
            if (item.label != null)
            {
                item.label.GameObject.SetActive(true);
                item.label.Value = $"{shown}";
            }
            specialBindings[i] = new SpinWheelBinding(type, row);
        }
        wheel.probabilities = probabilities;
        return true;
    }

    /// <summary>
    /// Runs when either wheel stops. Anything but the standard wheel ends the visit; after the
    /// standard wheel, each failed check hides the panel, which also hands over the prize already
    /// won.
    /// </summary>
    private void OnEndSpin(SpinWheel wheel, int slot)
    {
        if (wheel != StandardWheel)
        {
            if (wheel != SpecialWheel)
                Log.Warning($"Unexpected wheel \"{wheel.GameObject.Name}\"");
            Hide();
            return;
        }
        bool hasTicket = Meta.adSkipTickets > 0;
        if (!TryInitialiseSpinWheelSpecial())
        {
            Hide();
            return;
        }
        // A ticket stands in for the video, so its holder needs neither an available ad nor a
        // valid server time. The daily limit below still applies to both.
        if (!_gameManager.AdNetworkFacade.RewardVideoAvailable && !hasTicket)
        {
            Log.Warning("Rewarded ad unavailable");
            Hide();
            return;
        }
        if (!UnbiasedTime.Instance.ServerTimeValid && !hasTicket)
        {
            Hide();
            return;
        }
        // May set the used count back to 0 when a new UTC day has begun, so it has to run before
        // the remaining count is shown. With 5 spins used on the same day it returns false and the
        // panel closes.
        if (!RefreshAdSpins(Meta, TimeUtils.UtcToEpoch(Now())))
        {
            Hide();
            return;
        }

        // The offer buttons are not shown here: OnAnimatorStateChanged shows one of them once the
        // animator enters spinwheelAnimNext. Until a video or ticket is accepted the wheel stays
        // unclickable.
        SpinWheelAnimator?.SetTrigger(AnimTrigger.complete);
        SpinWheelClickable = false;
        VisibleTitle = VisibleCloseButton = true;
        VisibleUnlockButton = VisibleSkipButton = false;
        AdNetworkUtils.onRewardedVideoDisplayed?.Invoke(Placement);
    }

    // Only on entering: leaving the first state for the offer must not bring back the spin button, which would spin
    // the special wheel without a video.
    private void OnAnimatorStateChanged(Animator animator, int state, bool entered)
    {
        // The event is subscribed to statically and names its animator, so states of animators
        // other than this panel's are dropped here.
        if (!entered || animator != SpinWheelAnimator)
            return;
        if (state == AnimState.spinwheelAnimNext)
        {
            bool hasTicket = Meta.adSkipTickets > 0;
            VisibleAdSkipButton = hasTicket;
            VisibleWatchAdButton = !hasTicket;
            // With 2 spins used, the text is given 3.
            RemainingAdsText = _gameManager.LocalizationManager.GetUILocalizedText(
                UI_Text.remaining_today,
                MAX_AD_SPINS_PER_DAY - Meta.spinWheelAdsUsed
            );
        }
        else if (state == AnimState.spinwheelAnimIn)
        {
            VisibleUnlockButton = true;
        }
    }

    public void OnWatchAdPressed()
    {
        // Hidden at once, since the coroutine may wait for many frames and a second press would
        // start another one.
        VisibleWatchAdButton = false;
        CoroutineRunner.Start(WatchVideo());
    }

    private IEnumerator WatchVideo()
    {
        // Holds the video back while the run is loading its next room. Without a run the wait ends
        // immediately.
        while (_gameManager.SkillLooting.OrNull() is { InLoadingNextRoom: true })
            yield return null;
        _gameManager.AdNetworkFacade.ShowRewardedVideo(() => OnVideoReward(skipped: false), Hide, null, "Spinwheel");
    }

    public void OnSkipAdButtonPressed()
    {
        if (AdSkipAnimatorGO?.GetComponent<PlayAdSkipAnimation>() is not { } ticket)
            return;
        // Held in a local so that OnTorn clears the flag on the same object that was marked, even
        // if UIState.current has changed by then.
        var input = UIState.current;
        input.SkippingAd = true;
        ticket.Play(Meta.adSkipTickets, OnTorn);

        void OnTorn()
        {
            // The ticket is spent here, when the animation calls back, and not at the press.
            // OnVideoReward must precede OnSpinPressed: Spin then hides the unlock button and
            // shows the skip button, and the reverse order would undo both.
            input.SkippingAd = false;
            VisibleAdSkipButton = false;
            Meta.adSkipTickets--;
            _gameManager.PlayerState.Save(SavingSlot.Meta);
            OnVideoReward(skipped: true);
            OnSpinPressed();
        }
    }

    private void OnVideoReward(bool skipped)
    {
        // Only the first spin of a day sets the time, so later ones do not postpone the reset that
        // RefreshAdSpins derives from it. A stored -1 is replaced whatever the count.
        if (Meta.spinWheelAdsUsed == 0 || Meta.spinWheelAdWatchedTime == -1)
            Meta.spinWheelAdWatchedTime = TimeUtils.UtcToUnsignedEpoch(Now(warn: true));
        Meta.spinWheelAdsUsed++;
        SpinWheelClickable = true;
        VisibleUnlockButton = true;
        VisibleSkipButton = VisibleWatchAdButton = VisibleAdSkipButton = false;
        AdNetworkUtils.onRewardedVideoWatched?.Invoke(
            Placement,
            null,
            skipped ? Analytics.FreeAdUsage.AdSkipTicket : Analytics.FreeAdUsage.None
        );
    }

    /// <summary>The trusted clock, or the device's when the server has not answered.</summary>
    private static DateTime Now(bool warn = false)
    {
        // OnEndSpin reaches the device clock only for a ticket holder, as others are turned away
        // when the server time is invalid.
        var clock = UnbiasedTime.Instance;
        if (clock.ServerTimeValid)
            return clock.UtcNow;
        if (warn)
            Log.Warning("Failed to get server time using local time");
        return clock.SystemUtcNow;
    }
}

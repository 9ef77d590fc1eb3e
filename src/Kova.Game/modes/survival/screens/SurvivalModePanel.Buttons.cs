/*
 * Handles the panel's presses: starting a run, the prize tooltips, leaving, opening the popups,
 * and buying the weapon bundle or exchange items. The handlers work on the event record of the
 * event on show, the same one that the refresh methods read. Purchases check everything first,
 * then change the balances, save, and only then tell the UI and the analytics.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class SurvivalModePanel
{
    /// <summary>
    /// Indexed by section - 1. The last difficulty has none above it, so its text leaves out "or
    /// higher".
    /// </summary>
    [LocaliseKey]
    private static readonly string[] _tooltipKeys =
    [
        UI_Text.beat_x_or_higher,
        UI_Text.beat_x_or_higher,
        UI_Text.beat_x,
    ];

    /// <summary>Starts a run at the chosen difficulty; a win pays every prize from the lowest not won today up to it.</summary>
    public void OnPressedPlay()
    {
        if (!Survival.IsFeatureUnlocked || _event is null)
            return;
        if (!UI.RequireServerTime())
            return;
        SurvivalModeSaveData.EventSaveData record = Record;
        if (record.dailyAttemptsRemaining == 0)
        {
            NoMoreAttemptsPopup.Show();
            return;
        }
        // Worked out before the scene loads, from what is won today, and handed over with the run.
        var (first, second, third) = PrizesOfAWin(
            record.highestBeatenDifficulty,
            _difficulty,
            Library.tokensPrizeNormal,
            Library.tokensPrizeHard,
            Library.tokensPrizeApocalypse
        );
        Survival.LoadIntoScene(_event, _difficulty, first, second, third);
        Close();
    }

    /// <summary>The prizes of each difficulty that a win at <paramref name="difficulty"/> pays, with h of them won today.</summary>
    public static (byte, byte, byte) PrizesOfAWin(
        int highestBeaten,
        ChallengeModeDifficulty difficulty,
        int normal,
        int hard,
        int apocalypse
    )
    {
        // For example, with 1 beaten, a win at Apocalypse (2) pays nothing for normal but pays
        // hard and apocalypse. With 2 beaten, a win at Hard (1) pays nothing, as both lower prizes
        // are already won.
        int d = (int)difficulty;
        return (
            Prize(highestBeaten == 0, normal),
            Prize(d >= 1 && highestBeaten <= 1, hard),
            Prize(d >= 2 && highestBeaten <= 2, apocalypse)
        );

        // A prize travels as a byte.
        static byte Prize(bool granted, int amount) => granted ? (byte)Math.Clamp(amount, 0, byte.MaxValue) : (byte)0;
    }

    public void OnPressedDifficulty1() => ShowPrizeTooltip(1);

    public void OnPressedDifficulty2() => ShowPrizeTooltip(2);

    public void OnPressedDifficulty3() => ShowPrizeTooltip(3);

    /// <summary>
    /// Sections count from 1, as does highestBeatenDifficulty: with 2 beaten, sections 1 and 2 read
    /// as claimed and section 3 tells what to beat.
    /// </summary>
    private void ShowPrizeTooltip(int section)
    {
        DifficultySectionTooltip.Text =
            Record.highestBeatenDifficulty >= section
                ? Texts.GetUILocalizedText(UI_Text.prize_claimed)
                : Texts.GetUILocalizedText(
                    _tooltipKeys[section - 1],
                    Texts.GetUILocalizedText(UI_Text.level_x, section)
                );
        // Off and on again, so that it shows anew.
        DifficultySectionTooltip.Visible = false;
        DifficultySectionTooltip.Visible = true;
    }

    public void OnPressedBack()
    {
        SurvivalModeSaveData.EventSaveData record = Record;
        // The reminder is due only when the panel was opened after the event's end, and not again
        // once the record says it was seen.
        if (!_showEventExpiryReminder || record.hasSeenFinalExpiryMessage)
        {
            Close();
            return;
        }
        UI.Popup.ShowYesNo(
            "survival_event_final_chance",
            () =>
            {
                // Marked and saved inside the callback, so a dialog that ends without calling it
                // leaves the reminder due for the next time.
                record.hasSeenFinalExpiryMessage = true;
                _gameManager.PlayerState.Save(SavingSlot.SurvivalModeData);
                Close();
            }
        );
    }

    public void OnPressedSurvivalExchange()
    {
        if (_event is null)
            return;
        // The exchange keeps this as epoch seconds and counts down to it.
        SurvivalExchange.Show(TimeUtils.UtcToEpoch(_event.EndDate));
        PanelAnimator?.SetTrigger("ToExchange");
    }

    public void OnPressedInfoButton() => InfoPopup.Show(tutorial: false);

    public void OnPressedDifficultyInfoButton() => DifficultyInfoPopup.Show();

    public void OnPressedBetaInfoButton() => UI.Popup.ShowStandard("survival_beta");

    public void TryPurchaseWeaponBundle() =>
        Survival.TryPurchaseWeaponBundle(
            _event?.id,
            success =>
            {
                if (!success)
                    return;
                // Set on success alone, so a failed purchase leaves the card and the popup as they
                // were.
                WeaponBundle.Purchased = true;
                if (WeaponBundlePopup.Visible)
                    WeaponBundlePopup.Visible = false;
            }
        );

    /// <summary>Buys one exchange item with survival tokens; true when it was granted.</summary>
    public bool TryPurchaseMerchantItem(SurvivalExchangeItemDefinition item)
    {
        if (!UI.RequireServerTime())
            return false;
        MetaSaveData meta = _gameManager.MetaSaveData;
        // This check and those around it come before the first change, so a false return has cost
        // no tokens and no stock.
        if (meta.survivalTokens < item.tokensCost)
        {
            UI.Popup.ShowStandard("not_enough_merchant_tokens");
            return false;
        }
        // Looks the record up without creating one: with no record for the event, nothing is sold.
        if (_event is null || !Save.TryGetEventSaveData(_event.id, out var record))
            return false;
        // With a stock of 3, the third purchase still passes at a count of 2, and the fourth stops
        // at 3. Items without a limit skip this and are not counted below either.
        if (item.IsLimited && record.GetNumPurchasesForMerchantItem(item.ID) >= item.quantityAvailable)
            return false;

        var drop = new RewardDrop(RewardSource.SurvivalExchange);
        item.reward.PopulateRewardDrop(_gameManager, drop, scaleRewards: true);
        // Read before the cost is taken, because the analytics want the balance from before.
        int balanceBefore = meta.survivalTokens;
        meta.survivalTokens -= item.tokensCost;
        _gameManager.PlayerState.AddReward(drop, rewardImmediately: true);
        if (item.IsLimited)
            record.AddPurchaseOfMerchantItem(item.ID);
        // The purchase count goes with the tokens, or a crash would give the stock back.
        _gameManager.PlayerState.Save(SavingSlot.Meta | SavingSlot.SurvivalModeData);
        // An open exchange listens to this and redraws its token balance and prices.
        UI.onResourceChanged.Dispatch();
        UI.YouReceivedPopup.Show(drop, groupBlueprints: false, onClosed: null, animate: true);
        _gameManager.Analytics.TrackSurvivalExchangePurchase(
            balanceBefore,
            item.tokensCost,
            record.dailyAttemptsUsed,
            record.numExtraAttemptsEarned,
            drop
        );
        return true;
    }
}

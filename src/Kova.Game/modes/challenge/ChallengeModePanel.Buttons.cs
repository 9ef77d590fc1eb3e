/*
 * Handles the panel's button presses: starting a run, buying attempts, and moving to other
 * screens. OnPressedPlay passes its checks first, then closes the panel and loads the level with
 * the day's modifiers; OnRunStarted is the load's callback and does the counting and saving. The
 * attempt methods work on the same save data and popup flag that the rest of the panel displays.
 */
namespace com.quorvane.KOVA.ui;

// What the panel's buttons do.
public sealed partial class ChallengeModePanel
{
    private const float ToExchangeSeconds = 0.25f;

    public void OnPressedBack()
    {
        Close();
        UI.EnterMenuSequence.OnCloseDailyChallengePanel();
    }

    public void OnPressedPlay()
    {
        if (!_gameManager.DailyChallengeManager.IsUnlocked)
            return;
        if (!UI.RequireServerTime())
            return;
        // Saved attempts of 0, 1 or 2 let the run start and 3 opens the popup. Unlimited attempts
        // skip this test, though OnRunStarted still counts those runs.
        if (!UnlimitedAttempts && Save.attempts >= MAX_ATTEMPTS)
        {
            _VisibleNoMoreAttemptsPopup.Value = true;
            return;
        }
        // Looked up before Close, so that a failure leaves the panel open.
        if (!_gameManager.DailyChallengeManager.TryGetTodaysScene(out LootingLevelConfig? level))
        {
            Log.Error("Failed to get random scene");
            return;
        }
        RefreshTimer();
        Close();
        _modifierBuffer.Clear();
        _gameManager.DailyChallengeManager.GetTodaysModifiers(_difficulty, _modifierBuffer);
        // Copied so that the callback records the difficulty the level was loaded with, whatever
        // is selected by then.
        ChallengeModeDifficulty difficulty = _difficulty;
        _gameManager.TryLoadLootingGameplay(
            LoadLootingContext.CreateChallengeMode(level, _modifierBuffer, difficulty),
            () => OnRunStarted(difficulty)
        );
    }

    /// <summary>
    /// Counts the attempt and saves it at once: the hub saved everything before the run began, so without this a game
    /// killed mid-run would hand the attempt back.
    /// </summary>
    private void OnRunStarted(ChallengeModeDifficulty difficulty)
    {
        DailyChallengeSaveData save = Save;
        save.attempts++;
        save.totalAttempts++;
        ResumeStateLootingGameStats run = LootingGameStats.instance.resumeSupportedStats;
        run.challengeModeDifficulty = difficulty;
        run.dailyChallengeRandomSeed = save.dailyRandomSeed;
        // A crate can be earned in the run only while Unclaimed; one that is Claimable or Claimed
        // gives false.
        run.canCollectCrate1 = save.crate1State == ChallengeModeCrateClaimState.Unclaimed;
        run.canCollectCrate2 = save.crate2State == ChallengeModeCrateClaimState.Unclaimed;
        run.canCollectCrate3 = save.crate3State == ChallengeModeCrateClaimState.Unclaimed;
        _gameManager.PlayerState.Save(SavingSlot.DailyChallenge);
        _gameManager.Analytics.TrackDailyChallengeStart();
        _gameManager.SeasonalEventManager.TryIncrementMissionProgress(SeasonalEventMissionType.PlayDailyChallenge, 1);
    }

    public void OnPressedMerchantShop()
    {
        _PanelAnimator.Value?.SetTrigger("ToExchange");
        // Waits a quarter second after the trigger, in unscaled time, before the exchange shows.
        // Close is not called, so Visible stays true and Show can tell a return from a fresh
        // opening.
        Tween.DelayedCall(ToExchangeSeconds, UI.MerchantExchange.Show, ignoreTimeScale: true);
    }

    public void OnPressedInfoButton() => ChallengeModeInfoPopup.Show(tutorial: false);

    public void CloseNoMoreAttemptsPopup() => _VisibleNoMoreAttemptsPopup.Value = false;

    public void OnClickBuyMoreAttemptsForGold()
    {
        _VisibleNoMoreAttemptsPopup.Value = false;
        if (
            !_gameManager.PlayerState.Gold.SpendGold(
                BuyMoreAttemptsCost,
                GoldSpendReason.PurchaseDailyChallengeAttempts,
                "PurchaseDailyChallengeAttempts"
            )
        )
        {
            UI.ShowNotEnoughGold();
            return;
        }
        // Zero gives back the full three attempts. It is reached only once the gold is spent, and
        // both slots are saved in one call.
        Save.attempts = 0;
        _gameManager.PlayerState.Save(SavingSlot.DailyChallenge | SavingSlot.Gold);
        Refresh();
    }

    public void OnClickMCGetUnlimitedAttempts()
    {
        _VisibleNoMoreAttemptsPopup.Value = false;
        GoToMonthlyCard();
    }

    public void GoToMonthlyCard()
    {
        Close();
        UI.MonthlyCardPanel.Show();
    }
}

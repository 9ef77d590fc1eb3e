/*
 * Plays a reward on screen: icons fly out, the saved currencies finish syncing, and the balances
 * count up for one second. UnrewardedAmounts is the state that drives the count: each frame stores
 * a smaller remainder in it and then has the balance texts written again. When the remainder is
 * cleared, the particle flag drops, listeners hear of the new resources and the caller's callback
 * runs, in that order.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class MainUIBinding
{
    private const float RewardCountSeconds = 1f;
    private const float RewardTickSeconds = 0.01f;

    /// <summary>
    /// A null drop returns at once, and onComplete is not called. Otherwise the drop is wrapped in
    /// a RewardStats so that both overloads share one routine.
    /// </summary>
    public void ShowLastReward(RewardDrop? rewardDrop, Action? onComplete = null)
    {
        if (rewardDrop is null)
            return;
        var reward = new RewardStats();
        reward.Append(rewardDrop);
        ShowLastReward(reward, onComplete);
    }

    /// <summary>Flies the icons to their balances and counts those up. An empty reward never completes.</summary>
    public void ShowLastReward(RewardStats reward, Action? onComplete = null)
    {
        if (reward.HasReward)
            StartRoutine(ShowLastRewardRoutine(reward, onComplete));
    }

    private IEnumerator ShowLastRewardRoutine(RewardStats reward, Action? onComplete)
    {
        UIState.current.ShowingRewardParticles = true;
        SpawnRewardIcons(reward);
        yield return YieldConsts.waitHalfSecond;
        // The half second is the least wait; a sync that is still running then holds the count
        // back, frame by frame, until it ends.
        while (_gameManager.PlayerState.SyncingVirtualCurrency)
            yield return YieldConsts.waitEndOfFrame;

        MenuBar.UpdateGoldAndCash();
        MenuBar.UpdateMerchantExchangeTokens();
        if (reward.piggyBankTokens > 0)
            FillPiggyBank(reward.piggyBankTokens);
        yield return CountBalancesUp();

        // The last pass of the count stops short of the full second, so a remainder can be left.
        // Storing the default clears it, and the texts must be written after that to show the
        // final balances.
        default(UnrewardedAmounts).Store();
        WriteCountedBalances();
        UIState.current.ShowingRewardParticles = false;
        // Dispatched once the flag is down and before onComplete, so the menu has been refreshed
        // by the time the callback runs.
        onResourceChanged.Dispatch();
        onComplete?.Invoke();
    }

    private void SpawnRewardIcons(RewardStats reward)
    {
        Particles.SpawnBlueprints(
            reward.blueprints,
            ChallengeModePanel.Visible ? ChallengeModePanel.BackButtonTransform : null
        );
        Particles.SpawnCash(reward.cash);
        Particles.SpawnGold(reward.gold, SeasonalEventPanel.Visible ? SeasonalEventPanel.GoldBalanceTransform : null);
        Particles.SpawnCarTokens(reward.carTokens);
        Particles.SpawnPiggyBankTokens(reward.piggyBankTokens);
        Particles.SpawnMerchantExchangeTokens(reward.merchantExchangeTokens);
        Particles.SpawnSeasonalEventTokens(
            _gameManager.SeasonalEventManager,
            reward.seasonalEventTokens,
            SeasonalEventPanel.Visible ? SeasonalEventPanel.CurrencyTransform : null
        );
        Particles.SpawnHeroFood(reward.heroFood);
        Particles.SpawnHeroPosters(_gameManager.HeroManager.CollectionData, reward.heroPosters);
        Particles.SpawnSurvivalTokens(reward.survivalTokens);
    }

    /// <summary>
    /// The saved total already includes the gain, so the bar starts at the total less the gain: 30
    /// tokens after gaining 10 fill from 20 / Full to 30 / Full. Without the button or its bar
    /// nothing happens.
    /// </summary>
    private void FillPiggyBank(int gained)
    {
        // A float, so that the divisions below keep their fraction; whole numbers would give 0 for
        // a partly filled bank.
        const float Full = GameSettings.PIGGY_TOKENS_MAX;
        int tokens = _gameManager.MetaSaveData.piggyBankTokens;
        MainMenu
            .PiggyBankButtonGO?.GetComponentInChildren<PiggyBankBar>(includeInactive: true)
            ?.DoFill((tokens - gained) / Full, tokens / Full);
    }

    private IEnumerator CountBalancesUp()
    {
        // Taken once, because each fraction applies to the amount at the start; reading the stored
        // remainder again each frame would shrink it twice over.
        var start = UnrewardedAmounts.Current;
        float lastTick = 0f;
        for (float elapsed = 0f; elapsed < RewardCountSeconds; )
        {
            // The fraction is read before the time advances, so the first pass is at 0 and the
            // last is below 1: frames of 0.25 seconds give 0, 0.25, 0.5 and 0.75.
            var left = start.LeftAt(elapsed / RewardCountSeconds);
            elapsed += Time.DeltaTime;
            // Has to be compared before Store, after which the two would match.
            bool changed = left != UnrewardedAmounts.Current;
            left.Store();
            WriteCountedBalances();
            // Ticks only when an amount moved and more than 0.01 seconds of real time have passed,
            // so very short frames don't each start a sound.
            if (changed && Time.RealNow - lastTick > RewardTickSeconds)
            {
                AudioManager.Instance?.PlayOneShot(SoundLibrary.UICurrencyIncreaseGeneric);
                lastTick = Time.RealNow;
            }
            yield return YieldConsts.waitEndOfFrame;
        }
    }

    private void WriteCountedBalances()
    {
        MenuBar.UpdateGoldAndCash();
        MenuBar.UpdateMerchantExchangeTokens();
        MenuBar.UpdateSurvivalTokens();
        SeasonalEventPanel.UpdateTokensBalanceText();
    }
}

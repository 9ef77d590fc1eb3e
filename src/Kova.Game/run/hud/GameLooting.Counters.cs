/*
 * Copies the state of the current run into the HUD, once a frame, through UpdateLootingLevel.
 * Coins, piggy tokens and wave time are compared with cached fields first, so their bound values
 * are written on a change and not on each frame. The same call moves the boss bar, the enemy
 * arrows and the toasts that the Notify methods have queued.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class GameLooting
{
    private const int UrgentSeconds = 5;
    private const float OpaqueEnoughForToasts = 0.99f;

    /// <summary>
    /// Starts at 0 to agree with the "0" that _LootCoin starts with.
    /// </summary>
    private int cachedLootCoin;
    private int cachedPiggyTokens;
    private int cachedTimeInCurrentWave;

    /// <summary>Called every frame, in a run or not.</summary>
    public void UpdateLootingLevel()
    {
        SkillLooting? run = _gameManager.SkillLooting;
        if (!run.Exists())
            return;

        if (Hero.level.Exists())
        {
            ShowLoot(run.RewardDrop);
            PlayerExperienceBar.PlayerLevel = ShownLevel(Hero.level);
            _EnemyLevel.Value = SkillLooting.context.minimumEnemyLevel + 1;
        }
        if (run.CurrentRoomInstance.Exists())
            ShowWaveTime(Maths.FloorToInt(run.CurrentRoomInstance.TimeLeftInCurrentWave));
        if (BossComponent.instance.OrNull() is { teamComponent.bossType: EnemyBossType.MainBoss } boss)
            BossHealthBar.Update(boss.healthBarComponent);
        if (EnemyArrowIndicators.Visible)
            EnemyArrowIndicators.UpdateIndicatorPositions();
        // Toasts stand still while the HUD is faded, so none runs its course unseen.
        if (HUDAlphaFade >= OpaqueEnoughForToasts)
            ToastNotifications.Update();
    }

    /// <summary>Counted from 1, with the level-ups that the banked experience already pays for.</summary>
    private static int ShownLevel(LevelComponent level)
    {
        // With Level 2, 250 experience and needs of 100 and then 120, shown goes 3, 4, 5 and 30
        // experience is left over.
        var (shown, need, experience) = (level.Level + 1, level.ExperienceNextLevel, level.Experience);
        while (experience >= need)
        {
            experience -= need;
            // The old value of shown is passed, then raised. A need of 0 would keep the loop going
            // for ever, hence the break below.
            need = level.GetExperienceNeededForLevel(shown++);
            if (need <= 0) // the curve has run out
                break;
        }
        return shown;
    }

    private void ShowLoot(RewardDrop loot)
    {
        if (loot.cash.Total != cachedLootCoin)
        {
            cachedLootCoin = loot.cash.Total;
            _LootCoin.Value = GameManager.FormatNumber(cachedLootCoin, "N0");
        }
        if (loot.piggyBankTokens != cachedPiggyTokens)
            _LootPiggyTokens.Value = cachedPiggyTokens = loot.piggyBankTokens;
    }

    private void ShowWaveTime(int seconds)
    {
        if (seconds == cachedTimeInCurrentWave)
            return;
        // Set again on each new second from 5 down, not once per wave.
        if (seconds <= UrgentSeconds)
            _MMFWaveCountDown.Value = true;
        _WaveCountDown.Value = $"{seconds}s";
        cachedTimeInCurrentWave = seconds;
    }
}

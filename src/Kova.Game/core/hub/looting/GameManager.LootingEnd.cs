/*
 * Closes a looting run that was played to its end, won or lost. EndLootingGame writes the outcome
 * into the shared stats, hands over to EndSurvival or EndStage, and saves the slots they return in
 * a single call. PayRun grants the reward and keeps it in _lastGameDrop, from which the menu shows
 * it later.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    private const int ItemsOfANewPlayer = 2;

    /// <summary>Pays the run's reward, updates the records, saves and shows the result.</summary>
    public void EndLootingGame(bool won, bool startedInFTUE)
    {
        LootingGameStats stats = LootingGameStats.instance;
        // The outcome is stored first because both end methods read it from the stats rather than
        // taking it as a parameter.
        stats.beatLootingRoom = won;
        stats.lootingRoomClear = SkillLooting!.CurrentRoomIndex;
        SavingSlot changed =
            RunStats.gameMode == LootingGameMode.Survival ? EndSurvival(stats) : EndStage(stats, startedInFTUE);
        // Cleared before the save, which includes the PauseState slot, so a finished run isn't
        // left on disk as resumable.
        PlayerState.LastPauseState.Clear();
        PlayerState.Save(changed | SavingSlot.Meta | SavingSlot.PauseState);
    }

    /// <summary>
    /// Pays tokens only for a win. After a loss _lastGameDrop stays empty, as it was since the run
    /// was entered.
    /// </summary>
    private SavingSlot EndSurvival(LootingGameStats stats)
    {
        _analytics.TrackSurvivalModeFinished(stats.beatLootingRoom);
        _analytics.TrackEndOfLootingLevel(); // the run's powerup picks; survival has no finish event of its own there
        GameLooting hud = UI.GameLooting;
        hud.VisiblePauseButton = false;
        hud.HUDAlphaFade = 0f;
        hud.SurvivalModeEndGamePopup.Show(stats, stats.beatLootingRoom);
        if (stats.beatLootingRoom)
            PayRun(
                new RewardDrop(RewardSource.LootingGameplay)
                {
                    survivalTokens = stats.survivalSettings.TotalTokensReward,
                }
            );
        return SavingSlot.SurvivalModeData;
    }

    /// <summary>
    /// Handles the modes other than survival, and pays the reward whether the run was won or lost.
    /// </summary>
    private SavingSlot EndStage(LootingGameStats stats, bool startedInFTUE)
    {
        bool won = stats.beatLootingRoom;
        RewardDrop reward = SkillLooting!.RewardDrop;
        // Multiplied before anything reads it, so missions, balance and result screen agree: 100
        // cash with a multiplier of 2 is 200 in all three.
        reward.cash *= stats.cashMultipler;
        _missionSystem.OnGameEndedLooting(reward);
        PayRun(reward);
        if (PlayerState.TryGetCurrentLevelSaveData(RunStats.gameMode, out LevelSaveData? record))
            RecordPlay(record, won, startedInFTUE);
        _analytics.TrackEndOfLootingLevel();
        // Runs after PayRun, so the balance reported beside the added tokens is read once the
        // reward has been granted.
        if (reward.piggyBankTokens > 0)
            _analytics.PiggyBankFillUp(reward.piggyBankTokens, MetaSaveData.piggyBankTokens);
        if (!won)
            CountDefeat();
        else if (RunStats.gameMode == LootingGameMode.DailyChallenge)
            AwardChallengeCrates(RunStats, PlayerState.DailyChallengeSaveData);
        UI.HideAllPanels();
        UI.EndGame.ShowEndLootingGameStats(stats, reward);
        return SavingSlot.DailyChallenge | SavingSlot.PlayerEquipmentData | SavingSlot.Level;
    }

    private void PayRun(RewardDrop reward)
    {
        // Granted without being shown, because the menu counts it up from _lastGameDrop.
        PlayerState.AddReward(reward, rewardImmediately: false);
        _lastGameDrop = reward;
    }

    /// <summary>
    /// Counts the play in the level's record. Runs started in the FTUE are left out of the NoQuit
    /// count, and a defeat stops before the win count and the prizes.
    /// </summary>
    private void RecordPlay(LevelSaveData record, bool won, bool startedInFTUE)
    {
        record.numberOfLootGamePlayed++;
        if (!startedInFTUE)
            record.numberOfLootGamePlayedNoQuit++;
        record.TimeSpent += Maths.FloorToInt(LootingTime.timeSinceStageStart);
        if (!won)
            return;
        record.numberOfLootGameBeat++;
        SceneCollection.LootingRewardData? prizes = _sceneLoader.CurrentLootingLevelConfig?.rewardData;
        // The |= keeps a flag that an earlier win has set. The pattern needs a non-empty list
        // whose first prize is valid; a missing config or an empty list adds nothing.
        record.endOfLevelHeroPosterAwarded |= prizes is { endOfLevelHeroPoster: [{ IsValid: true }, ..] };
        record.endOfLevelKeyAwarded |= prizes is { bossRoomKeyRewards: [{ IsValid: true }, ..] };
    }

    /// <summary>Defeats are what bring out the first offers.</summary>
    private void CountDefeat()
    {
        // With a limit of 2, the third piece of equipment is the first that lets a defeat unlock
        // the pack.
        if (PlayerEquipmentSaveData.TotalNumberOfHeroEquipment > ItemsOfANewPlayer)
            MetaSaveData.weaponStarterPackUnlocked = true;
        // The defeat counts only once a level past the first has been reached, and no longer after
        // the daily specials are complete.
        if (PlayerLevelSaveData.HighestLootingLevelNumber > 1 && !TutorialData.dailySpecialsComplete)
            MetaSaveData.dailySpecialsUnlockDeathCounter++;
    }

    /// <summary>A win opens the crates up to its difficulty. If the day has changed since it began, they are paid at once.</summary>
    private void AwardChallengeCrates(ResumeStateLootingGameStats run, DailyChallengeSaveData challenge)
    {
        Award(ChallengeModeDifficulty.Apocalypse, ref challenge.crate3State, run.canCollectCrate3);
        Award(ChallengeModeDifficulty.Hard, ref challenge.crate2State, run.canCollectCrate2);
        Award(ChallengeModeDifficulty.Normal, ref challenge.crate1State, run.canCollectCrate1);

        void Award(ChallengeModeDifficulty crate, ref ChallengeModeCrateClaimState state, bool couldCollect)
        {
            // A Hard win leaves crate 3 alone and goes on with crates 2 and 1.
            if (run.challengeModeDifficulty < crate)
                return;
            // Equal seeds stand for the same day. The crate then only moves from Unclaimed to
            // Claimable, so one already claimed isn't reopened.
            bool sameDay = run.dailyChallengeRandomSeed == challenge.dailyRandomSeed;
            if (sameDay && state == ChallengeModeCrateClaimState.Unclaimed)
                state = ChallengeModeCrateClaimState.Claimable;
            else if (!sameDay && couldCollect)
                challenge.AddReward(_dailyChallengeManager.Settings.GetCrateRewardsForDifficulty(crate));
        }
    }
}

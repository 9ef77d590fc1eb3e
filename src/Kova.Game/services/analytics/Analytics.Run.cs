/*
 * Reports a looting run from the menu press through its start, revives and end, along with the
 * rewards and unlocks around it. Each method follows one pattern: Begin, then the event's own
 * parameters and common stats, then Send with the event name. The start and end events choose
 * their name and parameters by the game mode held in RunStats, while the balances, equipment and
 * outcome come from the flag sets below through AddStats. The end must be tracked while the run is
 * still loaded, because its rewards and damage system are read from it.
 */
using System.Globalization;
using com.quorvane.analytics;

namespace com.quorvane.KOVA;

// The events of a looting run.
public sealed partial class Analytics
{
    /// <summary>
    /// Shared by the standard and heat mode finishes. Hero details are left out because they depend
    /// on an unlock; HeroInfoIfUnlocked is combined with this set at the call.
    /// </summary>
    private const Stats RunFinishStats =
        Stats.ArmourUsed
        | Stats.AttachmentUsed
        | Stats.BootUsed
        | Stats.CurrentMaxStage
        | Stats.GadgetUsed
        | Stats.HelmetUsed
        | Stats.ItemsEquipped
        | Stats.MerchantGrab
        | Stats.PlayerAttack
        | Stats.PlayerHealth
        | Stats.PlayerLevel
        | Stats.PowerupSelected
        | Stats.ReviveShown
        | Stats.ReviveUsed
        | Stats.RoomsCleared
        | Stats.RunID
        | Stats.StageID
        | Stats.StarLevel
        | Stats.TimeQuit
        | Stats.TimeSpentOnRun
        | Stats.TotalPurchases
        | Stats.TotalRuns
        | Stats.UpgradeSelected
        | Stats.WeaponUsed;

    /// <summary>
    /// Carries the wallet balances, which the finish set does not, and none of the outcome flags,
    /// since nothing has been cleared, revived or quit yet.
    /// </summary>
    private const Stats RunStartStats =
        Stats.BPBalance
        | Stats.CashBalance
        | Stats.CurrentMaxStage
        | Stats.GoldBalance
        | Stats.ItemsEquipped
        | Stats.NormalKeyBalance
        | Stats.PlayerAttack
        | Stats.PlayerHealth
        | Stats.PlayerLevel
        | Stats.PremiumKeyBalance
        | Stats.RunID
        | Stats.StageID
        | Stats.StarLevel
        | Stats.TotalRuns;

    /// <summary>
    /// None has no bits, so combining it with other flags changes nothing and callers need no
    /// branch of their own.
    /// </summary>
    private Stats HeroInfoIfUnlocked => Hub.HeroManager.IsHeroSelectUnlocked ? Stats.HeroInfo : Stats.None;

    /// <summary>"PlayerMenuBehaviour", when the player starts a looting run from the menu.</summary>
    public void TrackPlayPressed()
    {
        Begin();
        // The flag is read before it is set, so the press that first sets it still reports the old
        // value.
        Add("FirstMatchStarted", _firstMatchStarted);
        _firstMatchStarted = true;
        Send("PlayerMenuBehaviour");
    }

    /// <summary>"RunStart" or "HeatModeStart", once the run's hero is ready.</summary>
    public void OnPlayerComponentsInitialised(SkillLooting run, PlayerComponents hero)
    {
        var stats = RunStats.resumeSupportedStats;
        Begin();
        AddStats(RunStartStats);
        // Only these two modes send a start event here; a daily challenge passes through without
        // one.
        switch (stats.gameMode)
        {
            case LootingGameMode.Standard:
                Send("RunStart");
                break;
            case LootingGameMode.HeatMode:
                Add("DifficultyLevel", stats.heatModeDifficulty);
                Send("HeatModeStart");
                break;
        }
    }

    /// <summary>The events of a run's end, won, lost or quit, while the run is still loaded.</summary>
    public void TrackEndOfLootingLevel()
    {
        // Leaves quietly when no run is loaded, since the reward drop and damage system below
        // belong to the run.
        if (!Hub.InSkillLooting || SkillLooting.Instance.OrNull() is not { } run)
            return;
        // A missing hero does not stop the report: the milestone call then receives default stats.
        PlayerStats endStats = PlayerComponents.instance.IsValid
            ? PlayerComponents.instance.GetStats(run.DamageSystem)
            : default;
        // This is a property of the user, not a parameter of the event, and it is set before the
        // mode is looked at, so it is updated for each mode.
        FirebaseAnalyticsImplementation.SetUserProperty(
            "TotalLootingLevelPlayed",
            Hub.PlayerLevelSaveData.TotalLootingLevelPlayed.ToString(CultureInfo.InvariantCulture)
        );
        var stats = RunStats.resumeSupportedStats;
        Begin();
        // Added before the switch because the three finish events all carry it.
        AddRewardsReceived(run.RewardDrop);
        switch (stats.gameMode)
        {
            // The daily challenge has a shorter set than RunFinishStats: no run or stage ID, no
            // equipment, no attack or health and no purchase count. It adds its merchant tokens
            // and what is left of the challenge instead.
            case LootingGameMode.DailyChallenge:
                AddStats(
                    Stats.CurrentMaxStage
                        | Stats.MerchantGrab
                        | Stats.PlayerLevel
                        | Stats.PowerupSelected
                        | Stats.ReviveShown
                        | Stats.ReviveUsed
                        | Stats.RoomsCleared
                        | Stats.StarLevel
                        | Stats.TimeQuit
                        | Stats.TimeSpentOnRun
                        | Stats.TotalRuns
                        | Stats.UpgradeSelected
                );
                Add("DifficultyLevel", stats.challengeModeDifficulty.ToString());
                Add("MerchantTokenEarnt", run.RewardDrop.merchantTokens);
                Add("AttemptsRemaining", ChallengeAttemptsRemaining);
                AddHours("HoursRemaining", ChallengeHoursRemaining);
                Send("DailyChallengeFinished", HeroInfoIfUnlocked);
                break;
            case LootingGameMode.HeatMode:
                AddStats(RunFinishStats | HeroInfoIfUnlocked);
                Add("DifficultyLevel", stats.heatModeDifficulty);
                Send("HeatModeFinished");
                break;
            case LootingGameMode.Standard:
                Send("RunFinished", RunFinishStats | HeroInfoIfUnlocked);
                break;
        }
        SendPowerupSelectionPreferences();
        // Milestones are tracked for standard runs only, after their finish event.
        if (stats.gameMode == LootingGameMode.Standard)
            TrackLootingMilestone(endStats);
        TrackFtueFinishRun();
    }

    /// <summary>"ReviveUsed", once the revive is settled; nothing when none was used.</summary>
    public void TrackReviveUsed(ReviveMethod method)
    {
        if (method == ReviveMethod.NoUse)
            return;
        Begin();
        Add("ReviveType", method.ToString());
        Send("ReviveUsed");
    }

    /// <summary>"BeatRoomReward", when a room reward is claimed on the level select screen.</summary>
    public void TrackBeatRoomReward(string levelID, int rewardIndex, RewardDrop? drop)
    {
        var levels = Hub.PlayerLevelSaveData;
        Begin();
        // The level's index in the standard catalogue; -1 marks an ID that the catalogue does not
        // hold, so the event is still sent.
        Add(
            "StagePlayed",
            Hub.SceneLoader.SceneCollection.TryGetLevelConfigByLevelID(levelID, LootingGameMode.Standard, out var level)
                ? level.stageData.levelIndex
                : -1
        );
        Add("RoomReward", rewardIndex);
        Add("StageAttempts", levels.GetNumberOfLootLevelPlayed(levelID));
        AddRewardsReceived(drop);
        Add("TotalRun", levels.TotalLootingLevelPlayed);
        Send("BeatRoomReward");
    }

    /// <summary>"LevelUnlocked", when a looting level opens.</summary>
    public void TrackLevelUnlocked(string levelID, int totalUnlocked)
    {
        Begin();
        Add("LevelUnlocked", levelID);
        Add("TotalUnlocks", totalUnlocked);
        Send("LevelUnlocked");
    }

    /// <summary>"VaultRewardClaimed", when the vault's video reward is granted.</summary>
    public void TrackVaultReward(SpecialAbility? ability)
    {
        Begin();
        // A missing ability is reported as the literal text "<null>", which keeps the key in the
        // event.
        Add("SpecialAbility", ability?.TypeID ?? "<null>");
        Send("VaultRewardClaimed", Stats.RunID | Stats.StageID);
    }

    /// <summary>"SpecialSpinWheelClaimed", when the spin wheel pays cash or gold.</summary>
    public void TrackSpecialSpinWheelClaimed(ui.SpinnerRewardType rewardType, int amount)
    {
        Begin();
        // A temporary drop wraps the amount so that AddRewardsReceived can write it in the same
        // JSON form as other rewards.
        var drop = new RewardDrop(RewardSource.Unknown);
        switch (rewardType)
        {
            case ui.SpinnerRewardType.CashSmall or ui.SpinnerRewardType.CashMedium:
                drop.cash.adSpinWheel = amount;
                AddRewardsReceived(drop);
                break;
            case ui.SpinnerRewardType.Gold:
                drop.gold.adSpinWheel = amount;
                AddRewardsReceived(drop);
                break;
            default:
                // An unsupported reward type is logged and adds no "RewardsReceived", but the
                // event is still sent.
                Log.Warning(string.Format("unsupported {0} type {1}", "SpinnerRewardType", rewardType));
                break;
        }
        Send("SpecialSpinWheelClaimed", Stats.RunID | Stats.StageID);
    }

    /// <summary>
    /// Both challenge values are read from the UI panel rather than from the run's stats, so the
    /// panel must be there when a daily challenge ends.
    /// </summary>
    private int ChallengeAttemptsRemaining => Hub.UI.ChallengeModePanel.AttemptsRemaining;

    /// <summary>
    /// The whole span in fractional hours, not the hour part alone: 1 day and 6 hours gives 30, and
    /// 90 minutes gives 1.5.
    /// </summary>
    private float ChallengeHoursRemaining => (float)Hub.UI.ChallengeModePanel.TimeRemaining.TotalHours;
}

/*
 * Stores a run on entering a room and later offers to go on with it. TryStorePauseState fills
 * PlayerState.LastPauseState; TryResumeFromLastPauseState has LoadLootingContext check that record
 * and then prompts the player. Accepting puts the stored statistics back and enters the level,
 * while refusing discards the record and the single-run mission progress. resumeSessionState
 * carries the stage of the resume between these steps.
 */
namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    private static ResumeStateLootingGameStats RunStats => LootingGameStats.instance.resumeSupportedStats;

    /// <summary>Records the run as it enters a room. False when it could not be resumed from there.</summary>
    public bool TryStorePauseState()
    {
        PauseStateSaveData stored = PlayerState.LastPauseState;
        // Cleared before the checks, so a refused store leaves no earlier room behind to resume
        // from.
        stored.Clear();
        if (SkillLooting.OrNull() is not { } run || !CanBeResumed(run))
            return false;

        // canResume, the version, the level and the room index are what TryCreateFromResume tests
        // before it accepts the record.
        stored.canResume = true;
        stored.appVersion = utils.Utils.ApplicationVersion;
        stored.levelID = PlayerProfile.GetCurrentLootingLevelID(RunStats.gameMode);
        stored.roomIndex = run.CurrentRoomIndex;
        StoredHero.Store(stored, PlayerComponents.instance);
        stored.reviveConsumed = run.ReviveConsumed;
        stored.goldenEggPowerupCount = run.PlayerPowerup.GoldenEggPowerupCount;
        stored.bonusPowerupTriggered = run.PlayerPowerup.levelUpBonusPowerup.bonusTriggeredCount;
        stored.extraLevelPowerup = run.PlayerPowerup.ExtraLevelPowerup;
        (stored.lastCarParts, stored.lastCash, stored.lastGold) = (run.LastCarParts, run.LastCash, run.LastGold);
        stored.rewardDrop.CopyFrom(run.RewardDrop);
        // A copy: what is picked up in this room is picked up again when the room is resumed.
        stored.lootingGameStats = DeepCopyUtils.Copy(RunStats);
        return true;
    }

    /// <summary>Offers to go on with a run that was cut short.</summary>
    public void TryResumeFromLastPauseState()
    {
        if (_inGame)
        {
            Log.Error("Cannot resume previous pause state while in game");
            return;
        }
        if (!LoadLootingContext.TryCreateFromResume(this, PlayerState.LastPauseState, out LoadLootingContext context))
        {
            DiscardStoredRun();
            return;
        }
        resumeSessionState = ResumeSessionState.ShowingMainMenuPrompt;
        UI.Popup.ShowYesNo("pause_resume", () => ResumeLootingGame(context, debugLoad: false), RefuseResume);
    }

    public void ResumeLootingGame(LoadLootingContext context, bool debugLoad)
    {
        // The statistics must be back before the level is entered: LevelRulesWriter, for one,
        // reads the challenge difficulty from them.
        LootingGameStats.instance.resumeSupportedStats = PlayerState.LastPauseState.lootingGameStats;
        resumeSessionState = debugLoad ? ResumeSessionState.SkipToRoom : ResumeSessionState.SkipToRoomPauseResume;
        EnterLootingGame(context);
    }

    /// <summary>
    /// Survival runs, merchant rooms, the time before the first finished game and a hero without
    /// health are all refused; a missing room or hero also gives false.
    /// </summary>
    private bool CanBeResumed(SkillLooting run) =>
        _inGame
        && InSkillLooting
        && TutorialData.firstGameFinished
        && RunStats.gameMode != LootingGameMode.Survival
        && run.CurrentRoomInstance.OrNull() is { RoomType: not RoomType.Merchant }
        && PlayerComponent.TryGetInstance(out PlayerComponent? hero)
        && hero.health.HealthValue > 0f;

    private void RefuseResume()
    {
        resumeSessionState = ResumeSessionState.NotResuming;
        DiscardStoredRun();
        // Saved at once, so the refused run is not offered again at the next start.
        PlayerState.Save(SavingSlot.PauseState);
    }

    private void DiscardStoredRun()
    {
        PlayerState.LastPauseState.Clear();
        _missionSystem.ClearSingleRunProgression();
    }
}

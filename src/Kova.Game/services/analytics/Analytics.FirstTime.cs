using System.Globalization;

namespace com.quorvane.KOVA;

// A new player's first steps: the intro, the first drive, the tutorial rooms and the first runs.
public sealed partial class Analytics
{
    private const Stats HeroGearStats =
        Stats.ArmourUsed
        | Stats.AttachmentUsed
        | Stats.BootUsed
        | Stats.GadgetUsed
        | Stats.HelmetUsed
        | Stats.PlayerAttack
        | Stats.PlayerHealth
        | Stats.WeaponUsed;

    // How the first game's room ended, as "FTUE_RealRoomEnd" reports it.
    private const int QuitInMerchantRoom = 1;
    private const int QuitInARoom = 2;
    private const int WonTheRoom = 3;
    private const int LostTheRoom = 4;

    private int LootingRuns => Hub.PlayerLevelSaveData.TotalLootingLevelPlayed;

    private bool IsFirstTimePlayer => LootingRuns <= MAX_RUNS_CONSIDERED_FTUE;

    /// <summary>A first-time milestone, under its own name, once per install; false when it was sent before.</summary>
    public bool TrackFTUE(FtueEvent ftueEvent)
    {
        var tutorial = Hub.TutorialData;
        if ((tutorial.completedAnalytics & ftueEvent) == ftueEvent)
            return false;
        LogEvent(ftueEvent.ToString());
        tutorial.completedAnalytics |= ftueEvent;
        return true;
    }

    /// <summary>"FTUE_VideoStart", sent with an empty map.</summary>
    public void TrackFTUE_IntroVideoStart()
    {
        Begin();
        Send("FTUE_VideoStart");
    }

    /// <summary>"FTUE_VideoFinished", skipped or watched to its end.</summary>
    public void TrackFTUE_IntroVideoFinished(TimeSpan watched, bool skipped)
    {
        Begin();
        Add("TimeQuit", skipped ? 1 : 2);
        Add("TimeSpent", (int)watched.TotalSeconds);
        Send("FTUE_VideoFinished");
    }

    /// <summary>"FTUE_DrivingFinished", when the first drive reaches its looting station.</summary>
    public void TrackFtueDrivingCompleted()
    {
        Begin();
        Add("Attempts", Hub.MetaSaveData.ftueDrivingFailCount + 1);
        Add("RecentTimeSpent", Drive.timeDrivingInCurrentLevel.ToString("0.0", CultureInfo.CurrentCulture));
        Send("FTUE_DrivingFinished");
    }

    /// <summary>The first runs' start events, and a fresh list of powerup picks for every run.</summary>
    public void OnStartRun()
    {
        _powerupSelectionPreferenceCollection.powerupSelectionPreferences.Clear();
        if (RunStats.resumeSupportedStats.gameMode != LootingGameMode.Standard)
            return;
        int run = LootingRuns + 1;
        if (run <= MAX_RUNS_CONSIDERED_FTUE && Hub.TutorialData.firstGameFinished)
        {
            Begin();
            Add("TotalRuns", run);
            if (Hub.SceneLoader.CurrentLootingLevelConfig is { } level)
                Add("StagePlayed", level.stageData.levelNumber);
            Send("FTUE_StartRun", HeroGearStats);
        }
        if (run is >= 2 and <= 4)
            LogEvent($"FTUEStartRun{run}");
    }

    /// <summary>"FTUE_TutorialRoomStart" for the tutorial's rooms, "FTUE_RealRoomStart" for the first real one.</summary>
    public void OnEnterRoom(Room room, bool resumingFromPause)
    {
        var stats = room.Stats;
        if (stats.isTutorial)
        {
            if (!TryGetTutorialRoomID(stats.roomIndex, out int id))
                return;
            Begin();
            Add("RoomID", id);
            Send("FTUE_TutorialRoomStart");
        }
        else if (stats.roomIndex == 0 && LootingRuns == 0)
        {
            Begin();
            Send("FTUE_RealRoomStart", Stats.PlayerAttack | Stats.PlayerHealth);
        }
    }

    /// <summary>"FTUE_TutorialRoomBeat", when the hero walks out of a tutorial room.</summary>
    public void OnPlayerEnterDoor(Room room)
    {
        if (!room.Stats.isTutorial || !TryGetTutorialRoomID(room.Stats.roomIndex, out int id))
            return;
        Begin();
        Add("RoomID", id);
        Add("ExitDoorTime", LootingTime.timeSinceStageStart.ToString("0.0", CultureInfo.CurrentCulture));
        Send("FTUE_TutorialRoomBeat");
    }

    /// <summary>A quit to the menu during the first game.</summary>
    public void OnQuitToMainMenu(Room? room, bool firstGame)
    {
        if (firstGame && room is not null)
            TrackRealRoomEnd(room, room.RoomType == RoomType.Merchant ? QuitInMerchantRoom : QuitInARoom);
    }

    /// <summary>Leaving the end screen of the first game.</summary>
    public void OnLeaveEndScreen(Room? room, bool firstGame, ui.EndGame.EndScreenStyle style)
    {
        if (!firstGame || room is null)
            return;
        if (style == ui.EndGame.EndScreenStyle.FailedLooting)
            TrackRealRoomEnd(room, LostTheRoom);
        else if (style == ui.EndGame.EndScreenStyle.SuccessLooting)
            TrackRealRoomEnd(room, WonTheRoom);
    }

    /// <summary>"FTUE_RealRoomEnd", for a room of the first game that is not a tutorial room.</summary>
    public void TrackRealRoomEnd(Room room, int quitReason)
    {
        if (room.Stats.isTutorial)
            return;
        Begin();
        Add("RoomsCleared", room.Stats.roomIndex);
        Add("TimeQuit", quitReason);
        Send("FTUE_RealRoomEnd");
    }

    /// <summary>The tutorial's rooms are numbered 1 to 3; any other index is none of them.</summary>
    public static bool TryGetTutorialRoomID(int tutorialRoomIndex, out int id)
    {
        bool tutorial = tutorialRoomIndex is >= 1 and <= 3;
        id = tutorial ? tutorialRoomIndex : -1;
        return tutorial;
    }

    /// <summary>"FTUE_MerchantGrab" or, paid with a video, "FTUE_MerchantGrabVideoAds", during the merchant's tutorial.</summary>
    public void OnMerchantRewardPowerup(BasePowerup powerup, bool paidByVideo)
    {
        if (!Merchant.inTutorial)
            return;
        Begin();
        Add("ItemName", powerup.definition.id);
        Send(paidByVideo ? "FTUE_MerchantGrabVideoAds" : "FTUE_MerchantGrab");
    }

    /// <summary>"FTUE_OpenFreeCrate", for the free timed crate (id 9).</summary>
    public void OnTimedCrateOpened(int crateID, bool openedWithGold)
    {
        const int FreeTimedCrate = 9;
        if (crateID != FreeTimedCrate)
            return;
        Begin();
        Add("OpenNowType", openedWithGold ? "Gold" : "None");
        AddStats(Stats.TotalRuns);
        Add("StagePlayed", Hub.SceneLoader.CurrentSceneStatus.lootingSceneIndex + 1);
        Send("FTUE_OpenFreeCrate");
    }

    /// <summary>"FTUE_FinishRun", the last event of each of the first runs.</summary>
    private void TrackFtueFinishRun()
    {
        if (!IsFirstTimePlayer)
            return;
        Begin();
        Send(
            "FTUE_FinishRun",
            Stats.PlayerAttack
                | Stats.PlayerHealth
                | Stats.ReviveShown
                | Stats.ReviveUsed
                | Stats.RoomsCleared
                | Stats.StagePlayed
                | Stats.TimeQuit
                | Stats.TimeSpentOnRun
                | Stats.TotalRuns
        );
    }

    private void TrackFtueCrateAdDisplayed(string crateType)
    {
        if (!IsFirstTimePlayer)
            return;
        Begin();
        AddStats(Stats.TotalRuns);
        Add("CrateType", crateType);
        Send("FTUE_CrateAds_Displayed");
    }

    private void TrackFtueReviveAdDisplayed()
    {
        int run = LootingRuns + 1;
        if (run > MAX_RUNS_CONSIDERED_FTUE)
            return;
        Begin();
        Add("TotalRuns", run);
        Send("FTUE_ReviveAd_Displayed");
    }

    private void TrackFtueAdWatched(string eventName)
    {
        if (!IsFirstTimePlayer)
            return;
        Begin();
        Send(eventName, Stats.TotalRuns);
    }
}

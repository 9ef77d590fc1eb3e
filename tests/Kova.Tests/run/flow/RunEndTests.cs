/*
 * Checks what the end of a looting run leaves behind: the saved result, analytics, challenge
 * crates and heat mode records, and also how a room's rewards depend on earlier runs. Most tests
 * set up the shared LootingGameStats and the run, then call EndLootingGame on the hub and read the
 * save data. The constructor must connect the run to the hub, unlock the stage and select it
 * first, since the results are recorded against that stage.
 */
using com.quorvane.analytics;

namespace Kova.Tests;

public sealed class RunEndTests : RunTest
{
    private const string Stage = "Looting_01";

    public RunEndTests()
    {
        Hub.SkillLooting = Run;
        Hub.StartRoutine(Hub.LocalizationManager.Init());
        State.PlayerLevelSaveData.UnlockLootingLevel(Stage, 0);
        State.PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.Standard, Stage);
    }

    private static ResumeStateLootingGameStats Stats => LootingGameStats.instance.resumeSupportedStats;
    /// <summary>
    /// Looked up afresh on each use, so after Restart it reads the reloaded save. It relies on the
    /// constructor having unlocked the stage.
    /// </summary>
    private LevelSaveData Record => State.PlayerLevelSaveData.GetLootingLevelSaveData(Stage)!;

    [Theory]
    [InlineData(true, false, 1, 1)]
    [InlineData(false, true, 0, 0)]
    public void TheResultIsSavedAndTheStoredRunIsGone(bool won, bool startedInTutorial, int wins, int wholePlays)
    {
        int cash = State.Cash.Value;
        // A resumable run is stored first, so that finding canResume false at the end proves the
        // run's end cleared it.
        State.LastPauseState.canResume = true;
        State.Save(SavingSlot.PauseState);
        Run.RewardDrop.cash.lootingReward = 3;
        LootingGameStats.instance.cashMultipler = 1.5f;
        LootingTime.timeSinceStageStart = 61.9f;

        Hub.EndLootingGame(won, startedInTutorial);
        Restart();

        // The run's cash is 3 × 1.5 = 4.5, which is paid out as 5, whereas the 61.9 seconds are
        // recorded as 61.
        Assert.Equal((cash + 5, false), (State.Cash.Value, State.LastPauseState.canResume));
        Assert.Equal(
            (1, wholePlays, wins, 61),
            (
                Record.numberOfLootGamePlayed,
                Record.numberOfLootGamePlayedNoQuit,
                Record.numberOfLootGameBeat,
                Record.TimeSpent
            )
        );
    }

    [Fact]
    public void ASurvivalRunsEndReportsItsPowerupPicksButNoRunFinish()
    {
        (Stats.gameMode, Hub.LastLoadedGameType) = (LootingGameMode.Survival, GameType.SkillLooting);

        Hub.EndLootingGame(won: false, startedInFTUE: false);

        // The journal keeps what was reported, so the test can also prove that an event is absent.
        var names = Services.Local.Analytics.Journal.Recent.Select(entry => entry.Action).ToList();
        Assert.Contains("SurvivorModeFinished", names);
        Assert.Contains("PowerupSelectionPreference", names);
        Assert.DoesNotContain("RunFinished", names);
    }

    [Theory]
    [InlineData(LootingGameplayPhase.Looting, false, false, "3")]
    [InlineData(LootingGameplayPhase.Looting, true, false, "3")]
    [InlineData(LootingGameplayPhase.MerchantRoom, false, false, "99")]
    [InlineData(LootingGameplayPhase.Looting, false, true, "0")] // a quit is no end of run: nothing writes its count
    [InlineData(LootingGameplayPhase.MerchantRoom, false, true, "99")]
    public void TheRunsEndTellsTheRoomsBehindIt(LootingGameplayPhase phase, bool won, bool quit, string roomsCleared)
    {
        Hub.LastLoadedGameType = GameType.SkillLooting;
        Hub.TutorialData.firstGameFinished = true;
        Run._roomData.currentRoomIndex = 3;
        LootingGameStats.instance.gameplayPhase = phase;

        // Quitting takes another path through the hub than winning or losing, yet both must report
        // the same pair of events.
        if (quit)
            Hub.ExitToMainMenu();
        else
            Hub.EndLootingGame(won, startedInFTUE: false);

        // Filtering on one service keeps an event from being counted again for another. The
        // comparison is exact, so each finish event has to appear once and in this order.
        var finishes = Services
            .Local.Analytics.Journal.Recent.Where(entry =>
                entry.Service == FirebaseAnalyticsImplementation.ServiceId
                && entry.Action is "RunFinished" or "FTUE_FinishRun"
            )
            .Select(entry => (entry.Action, entry.Details["RoomsCleared"]));
        Assert.Equal([("RunFinished", roomsCleared), ("FTUE_FinishRun", roomsCleared)], finishes);
    }

    [Theory]
    [InlineData(true, ChallengeModeCrateClaimState.Claimable, 0)]
    [InlineData(false, ChallengeModeCrateClaimState.Unclaimed, 20)]
    public void AHardChallengeOpensItsCratesOrPaysThemIfTheDayHasChanged(
        bool sameDay,
        ChallengeModeCrateClaimState second,
        int tokens
    )
    {
        // The three amounts differ so much that the total shows which crates were paid: 20 is the
        // hard crate alone, and 320 would include the apocalypse one.
        var settings = Hub.DailyChallengeManager.Settings;
        (
            settings.crateRewardRegular.merchantTokens,
            settings.crateRewardHard.merchantTokens,
            settings.crateRewardApocalypse.merchantTokens
        ) = (1, 20, 300);
        DailyChallengeSaveData day = State.DailyChallengeSaveData;
        day.crate1State = ChallengeModeCrateClaimState.Claimed;
        (Stats.gameMode, Stats.challengeModeDifficulty) = (
            LootingGameMode.DailyChallenge,
            ChallengeModeDifficulty.Hard
        );
        // Both crates are marked collectable, but the run was played on Hard, so the third must
        // stay unclaimed.
        Stats.canCollectCrate2 = Stats.canCollectCrate3 = true;
        // A run belongs to the current day when its seed equals the day's. With another seed the
        // crate can no longer be opened, so its tokens are credited and its state is left alone.
        Stats.dailyChallengeRandomSeed = day.dailyRandomSeed + (sameDay ? 0 : 1);

        Hub.EndLootingGame(won: true, startedInFTUE: false);

        Assert.Equal(
            [ChallengeModeCrateClaimState.Claimed, second, ChallengeModeCrateClaimState.Unclaimed],
            [day.crate1State, day.crate2State, day.crate3State]
        );
        Assert.Equal(tokens, day.unclaimedTokens);
    }

    /// <summary>
    /// The rigged 500 is a target for the whole run: after earning 120 the room adds 380. A run
    /// already above the target gets the full 500, not a negative amount, and a stage played before
    /// is not rigged at all.
    /// </summary>
    [Theory]
    [InlineData(0, 120, 380)]
    [InlineData(0, 600, 500)]
    [InlineData(1, 120, null)]
    public void ARiggedFirstRoomTopsTheRunsCashUp(int earlierPlays, int earned, int? roomCash)
    {
        LootingDropConfig.Initialise();
        Run.stageConfig.riggedRewardDropConfigs = [new() { cash = 500 }];
        Run.RewardDrop.cash.lootingReward = earned;
        Record.numberOfLootGamePlayed = earlierPlays;
        var room = Asleep<Room>();

        new RoomRewardFiller(Hub, Run, room).Fill(null);

        Assert.Equal(roomCash, room.UsingRiggedReward ? room.RewardToAllocate.cash : null);
    }

    [Theory]
    [InlineData(9, 2)]
    [InlineData(10, 0)]
    public void ABigFightGivesItsItemsOnlyUntilItHasBeenWon(int roomsBeaten, int items)
    {
        LootingDropConfig.Initialise();
        // Room indexes start at zero, so this is the tenth room. OnRoomCleared takes an index too:
        // 9 rooms beaten means index 8, which leaves this fight unwon and its two items available.
        Run._roomData.currentRoomIndex = 9;
        Record.OnRoomCleared(roomsBeaten - 1);
        var room = Asleep<Room>();

        new RoomRewardFiller(Hub, Run, room).Fill(new() { rewardEquipmentCount = 2 });

        Assert.Equal(items, room.RewardDrop.equipmentDrops.Count);
    }

    [Fact]
    public void OnlyAWinHarderThanTheRecordCounts()
    {
        State.PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.HeatMode, Stage);
        var wins = new List<int>();
        LevelSaveData.onHeatModeCompleted = (_, difficulty) => wins.Add(difficulty);

        // The repeated 2 and the easier 1 raise no event and leave the record as it was; only 2
        // and then 3 improve on it.
        foreach (int difficulty in new[] { 2, 2, 1, 3 })
        {
            Stats.heatModeDifficulty = difficulty;
            Run.CompleteHeatMode(Hub);
        }

        Assert.Equal([2, 3], wins);
        Assert.Equal(3, Record.heatModeCompleted);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoomThatClearsAfterItsStageIsUnloadedEndsNothingMore(bool taught)
    {
        // A given-up run plays on under the loading screen; its stage goes before the run does.
        Hub.TutorialData.lootingRoomComplete = taught;
        State.PlayerProfile.SetCurrentLootingLevelID(LootingGameMode.HeatMode, Stage);
        (Stats.gameMode, Stats.heatModeDifficulty) = (LootingGameMode.HeatMode, 2);
        // Clearing the stage config before the dispatch reproduces that order. The room is final
        // and the mode is heat, so a completion that slipped through would show up as a record of
        // 2.
        Run.stageConfig.Clear();
        var room = Asleep<Room>();
        room.Stats = new() { isFinalRoom = true };

        Room.onRoomCleared.Dispatch(room, false);

        Assert.Equal((0, 0), (Record.heatModeCompleted, Record.HighestClearedRoomNumber));
    }
}

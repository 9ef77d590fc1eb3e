/*
 * Checks what happens around the main menu: unlocks on entry, payment for the first game, which
 * page opens, resuming, and deleting the account. The tests set up saved progress, call the hub or
 * the UI as the game would, and let time pass where a transition or a request has to finish. Then
 * they read the state, the visible UI and the logged warnings.
 */
namespace Kova.Tests;

public sealed class MenuFlowTests : FlowTest
{
    [Fact]
    public void EachMenuEntryUnlocksAtMostOneStageWithItsCarAndRoad()
    {
        // Index 1 is the second stage, so its car comes with the unlock of Looting_02. This has to
        // be set before the menu is entered.
        Levels.LootingLevelConfigs[1].rewardData.forceUnlockCarID = "car_01";
        var progress = State.PlayerLevelSaveData;
        progress.UnlockLootingLevel("Looting_01", 0)!.OnRoomCleared(29);

        Hub.EnterMainMenu();
        Assert.True(
            progress.IsLootingLevelUnlocked("Looting_02")
                && Hub.IsVehicleUnlocked(1)
                && progress.IsDrivingLevelUnlocked("Driving_01")
        );
        Assert.False(progress.IsLootingLevelUnlocked("Looting_03"));

        // Clearing the second stage is what permits the next unlock; entering the menu again is
        // not enough by itself.
        progress.GetLootingLevelSaveData("Looting_02")!.OnRoomCleared(29);
        Hub.EnterMainMenu();
        Assert.True(progress.IsLootingLevelUnlocked("Looting_03"));
    }

    [Fact]
    public void ACarWithAllItsPiecesIsAnnouncedOnce()
    {
        State.PlayerCarSaveData.AddCarPiece("car_02", 4);
        Hub.EnterMainMenu();
        Assert.True(Hub.IsVehicleUnlocked(2) && State.MailSaveData.newCarUnlocked);

        // Lowering the flag stands for the player having seen the news. A second entry must not
        // raise it again.
        State.MailSaveData.newCarUnlocked = false;
        Hub.EnterMainMenu();
        Assert.False(State.MailSaveData.newCarUnlocked);
    }

    [Fact]
    public void QuittingTheFirstGamePaysItsGoldOnceAndTheMenuCountsItUp()
    {
        // The gold text counts up as reward particles arrive, so the UI needs a working particle
        // manager.
        Hub.UI._particleManager = RewardParticles
            .Make(new RewardTargets())
            .Spawn(Hub.GameObject.Transform)
            .GetComponent<UIParticleManager>()!;
        int before = State.Gold.Value;
        // Both rounds expect the same total: the first pays 40 and marks the first game finished,
        // and the second pays nothing.
        for (int quits = 0; quits < 2; quits++)
        {
            Hub.LastLoadedGameType = GameType.SkillLooting;
            Hub.SetInGame(true);
            Hub.ExitToMainMenu();
            Seconds(3f);
            Assert.Equal(
                (before + 40, true, false, $"{before + 40}"),
                (
                    State.Gold.Value,
                    State.TutorialData.firstGameFinished,
                    Hub.InGame,
                    Shown<string>(UI.MenuBar, "GoldText")
                )
            );
        }
    }

    [Theory]
    [InlineData(LootingGameMode.Standard, true)]
    [InlineData(LootingGameMode.HeatMode, false)]
    public void OnlyAStandardWinUnlocksTheNextStage(LootingGameMode mode, bool unlocks)
    {
        LootingGameStats.instance.resumeSupportedStats.gameMode = mode;
        UI.ReturnToMenu(completedLootingLevel: true);
        // The return to the menu takes time, so the state is read only after it has ended.
        Seconds(1.5f);
        Assert.Equal(
            (MenuState.MainMenu, unlocks),
            (UI.MenuState, State.PlayerLevelSaveData.IsLootingLevelUnlocked("Looting_02"))
        );
    }

    [Fact]
    public void AfterTheFirstGameTheFirstCarIsNeverDriven()
    {
        State.TutorialData.firstGameFinished = true;
        Hub.TryLoadDrivingGameplay();
        // No car that could be driven is owned yet, so the load is refused with a warning.
        Assert.True(Warned("Unable to play level: LevelLocked"));

        State.PlayerCarSaveData.RewardVehicle("car_01", 4);
        // Entering the menu with car_01 owned unlocks its road, so the second attempt can load.
        Hub.EnterMainMenu();
        Hub.TryLoadDrivingGameplay();
        Seconds(1f);
        Assert.Contains("road 1", LevelScenes);
        Assert.Equal(("car_01", "Driving_01"), (Hub.CurrentCar.TypeID, State.PlayerProfile.currentDrivingLevelID));
    }

    [Theory]
    [InlineData(false, GameType.None, MainMenuScrollPosition.Garage, false)]
    [InlineData(true, GameType.Driving, MainMenuScrollPosition.Garage, true)]
    [InlineData(true, GameType.SkillLooting, MainMenuScrollPosition.Home, true)]
    public void TheMenuOpensOnThePageThatTheRunCameFrom(
        bool pastFirstDrive,
        GameType run,
        MainMenuScrollPosition page,
        bool free
    )
    {
        // Starting from a page that no case expects shows that entering the menu chose the page.
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Shop;
        (State.MetaSaveData.initialDrivingSequenceFinished, Hub.LastLoadedGameType) = (pastFirstDrive, run);
        Hub.EnterMainMenu();
        // Before the first drive is finished, the player is held on the garage page: scrolling is
        // off and the navigation bar is hidden.
        Assert.Equal((page, free, free), (UI.MainMenuScrollPosition, UI.ScrollEnabled, UI.NavigationBar.Visible));
    }

    [Fact]
    public void TheLockedHeroPageIsPassedOverInBothDirections()
    {
        List<MainMenuScrollPosition> visited = [];
        UI.onScrollPositionChanged.AddListener((_, page) => visited.Add(page));
        // The same request gives a different page each time. From one side the locked page is
        // skipped to SkillTree, from there back to Home, and once the hero loadout is complete it
        // opens.
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
        State.TutorialData.heroLoadoutComplete = true;
        UI.MainMenuScrollPosition = MainMenuScrollPosition.Hero;
        Assert.Equal(
            [MainMenuScrollPosition.SkillTree, MainMenuScrollPosition.Home, MainMenuScrollPosition.Hero],
            visited
        );
    }

    [Fact]
    public void ComingBackFromTheBackgroundDropsTheStoredRunExceptAtStartAndWhileResuming()
    {
        State.LastPauseState.canResume = true;
        // At start the session is not yet marked as NotResuming, so coming back keeps the stored
        // run, as it does while the prompt is showing.
        GameLoop.NotifyPause(false);
        Hub.resumeSessionState = ResumeSessionState.ShowingMainMenuPrompt;
        GameLoop.NotifyPause(false);
        Assert.True(State.LastPauseState.canResume);

        Hub.resumeSessionState = ResumeSessionState.NotResuming;
        GameLoop.NotifyPause(false);
        Assert.False(State.LastPauseState.canResume);
    }

    [Theory]
    [InlineData(ServiceCondition.Working, true)]
    [InlineData(ServiceCondition.Failing, false)]
    public void TheAccountIsOnlyDeletedOnceTheCloudCopyIsGone(ServiceCondition backend, bool deleted)
    {
        Hub.StartRoutine(Hub.PlayFabService.LogIn());
        Seconds(0.5f);
        State.TutorialData.firstGameFinished = true;
        State.Cash.AddCash(new CashReward { debug = 70 }, rewardImmediately: true);
        // The backend is made to fail only after the login, so the deletion is the request that
        // fails.
        Services.Local.Backend.Line.Condition = backend;

        Hub.DeleteAccount();
        Seconds(0.5f);

        // Success wipes the progress and quits. Failure shows a popup and keeps both the progress
        // and the 70 cash, so the player can try again.
        Assert.Equal((deleted, !deleted), (Host.QuitRequested, UI.Popup.Visible));
        Assert.Equal((!deleted, deleted ? 0 : 70), (State.TutorialData.firstGameFinished, State.Cash.Value));
    }

    /// <summary>
    /// Grouping depends on the signed value, so -20000 stays plain although it has five digits.
    /// </summary>
    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(-20000, "-20000")]
    public void NumbersAreGroupedFromFiveDigits(int number, string text) =>
        Assert.Equal(text, GameManager.FormatNumber(number, "N0"));
}

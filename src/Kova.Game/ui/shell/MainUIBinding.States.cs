namespace com.quorvane.KOVA.ui;

public sealed partial class MainUIBinding
{
    /// <summary>Closes everything but the standard popup.</summary>
    public void HideAllPanels()
    {
        NavigationBar.Visible = false;
        GameLooting.Visible = false;
        GameDriving.Visible = false;
        EndGame.Hide();
        LevelSelect.LevelSelectVisible = false;
        UpgradeContext.UpgradePanelVisible = false;
        HeroSelect.Visible = false;
        EquipmentMerge.Visible = false;
        EquipmentSalvage.Visible = false;
        DialogPopup.Visible = false;
        Tutorial.ClearAll();
        DiscountLab.Close();
        PrizeTrainPopup.Close();
        SeasonalEventPanel.Close();
        SeasonalOfferPopup.Close();
        YouReceivedPopup.Close();
        TikTokPromotionPopup.Close();
        Settings.OnClose();
        EquipmentPackPopup.OnClosePressed();
        SharePopup.Close();
        PiggyBankPopup.Close();
        PlayerInput.ControlsEnabled = true;
    }

    public void OnEnterMenu(bool fullRefresh = false)
    {
        VisibleMainScrollView = true;
        _mainMenuBackgroundGO.SetActive(true);
        MainMenu.Visible = true;
        MainMenu.Refresh();
        NavigationBar.Visible = true;
        NavigationBar.Refresh();
        MenuBar.UpdateToState();
        MenuBar.MissionsProgressBar.RefreshGetMoreScrapTooltipVisibility();
        GarageContext.RefreshPanel();
        SkillTree.RefreshPanel();
        Hero.Visible = true;
        Hero.RefreshPanel();
        Shop.Refresh();
        RefreshMenuStateForInitialDrivingSequence();
    }

    /// <summary>The road back from a run: saves, unloads the level behind the loading screen and enters the menu.</summary>
    public void ReturnToMenu(bool completedLootingLevel) => StartRoutine(ReturnToMenuRoutine(completedLootingLevel));

    private void OnStateChanged(MenuState previous, MenuState state)
    {
        HideAllPanels();
        switch (state)
        {
            case MenuState.MainMenu:
                OnEnterMenu();
                break;
            case MenuState.LevelSelect:
                VisibleMainScrollView = false;
                LevelSelect.LevelSelectEntered();
                LevelSelect.LevelSelectVisible = true;
                _gameManager.LastLoadedGameType = GameType.None;
                break;
            case MenuState.GameDriving:
                LeaveMenuForRun();
                GameDriving.Visible = true;
                break;
            case MenuState.GameLooting:
                LeaveMenuForRun();
                GameLooting.Visible = true;
                break;
        }
    }

    private void LeaveMenuForRun()
    {
        PutMenuAway();
        _gameManager.CarCamera.ResetPosition();
    }

    /// <summary>
    /// Puts the menu's pages and its world away, so that their art gives way to a level's; the menu brings them back.
    /// The car's camera stays where it is until the level is entered.
    /// </summary>
    public void PutMenuAway()
    {
        VisibleMainScrollView = false;
        _mainMenuBackgroundGO.SetActive(false);
    }

    private IEnumerator ReturnToMenuRoutine(bool completedLootingLevel)
    {
        // The run or the drive is over: the art that it kept for later goes before the loading screen covers it.
        Preloading.LeavingScenes();
        _gameManager.PlayerState.Save(SavingSlot.All);
        LoadingScreen.TipsVisible = false;
        yield return YieldConsts.waitQuarterSecondRealtime;
        PauseMenu.ClearActivePowerups();
        _gameManager.SceneLoader.UnloadLevel(loadGarageVehicle: true, () => OnLevelUnloaded(completedLootingLevel));
    }

    private void OnLevelUnloaded(bool completedLootingLevel)
    {
        _gameManager.PoolingSystem.RecycleAll();
        if (
            completedLootingLevel
            && LootingGameStats.instance.resumeSupportedStats.gameMode == LootingGameMode.Standard
        )
            UnlockNextStage();
        GameLooting.HUDAlphaFade = 1f;
        _gameManager.EnterMainMenu();
    }

    private void UnlockNextStage()
    {
        SceneCollection levels = _gameManager.SceneLoader.SceneCollection;
        string nextID = levels.GetNextLevel(
            _gameManager.PlayerProfile.GetCurrentLootingLevelID(LootingGameMode.Standard)
        );
        if (levels.TryGetLevelConfigByLevelID(nextID, LootingGameMode.Standard, out var next))
            _gameManager.UnlockLootingLevel(next);
    }
}

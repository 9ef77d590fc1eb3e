namespace com.quorvane.KOVA;

public sealed partial class GameManager
{
    /// <summary>The last value of <see cref="StartProgress"/>.</summary>
    public const int StartFinished = 16;

    private const int FillRateSamples = 15;

    internal int _startProgress;

    /// <summary>How far the boot has come, for the developer e-mail.</summary>
    public int StartProgress => _startProgress;

    internal IEnumerator Boot()
    {
        LoadingScreen loading = UI.LoadingScreen;
        loading.Setup();
        loading.updateLoadingProgress = true;
        yield return _databaseLoader.Load();
        yield return _localizationManager.Init();
        yield return PlayFabService.LogIn();

        _startProgress = 1;
        FixSaveAfterLogin();
        yield return _localizationManager.Init();

        _startProgress = 2;
        loading.FastForwardLoadProgress(25);
        _adNetworkFacade.Init(
            new AdNetworkConfig(_gameSettings.AdNetworkAppKey, null, false, _gameSettings.QuorvaneCrossPromotionConfig)
        );
        if (_assetBundleManager.Settings.downloadBundlesOnStart)
            yield return loading.InitialLoad();

        _startProgress = 3;
        RepairSaveFromBeforeFirstDrive();
        if (!PlayerCarSaveData.OwnsCar(PlayerStateDefaults.car))
            PlayerCarSaveData.RewardVehicle(PlayerStateDefaults.car, 0);
        yield return AskForPrivacyConsent();

        _startProgress = 4;
        loading.updateLoadingProgress = true;
        ChooseResolution();
        if (!MetaSaveData.startPlayTracked && Services.Device.Language == Korean)
            PlayerState.UserSettingsSaveData.SetBloodEnabled(false);
        PlayerState.PlayerEquipmentHistorySaveData.AddEntry(
            PlayerState,
            EquipmentCollectionData,
            _heroManager.CollectionData
        );

        _startProgress = 6;
        OpenFirstScreen();

        _startProgress = 13;
        loading.FastForwardLoadProgress(_sceneLoader.CurrentState == SceneLoader.LoaderState.LoadingDriving ? 30 : 50);
        yield return YieldConsts.waitEndOfFrame;
        yield return FinishBoot();
    }

    // The login may have brought another save from the cloud.
    private void FixSaveAfterLogin()
    {
        MetaSaveData.FixProductIDs(this);
        MetaSaveData.AddHistoryDeviceID();
        PlayerState.FixSkillTreeToken(this);
        PlayerState.FixSelectedLevel(this);
        PlayerState.CheckGoldPackReset(this);
        EquipmentCollectionData.SetupEquipmentConfigs();
    }

    /// <summary>A player who began before there was a first drive is not sent through it.</summary>
    private void RepairSaveFromBeforeFirstDrive()
    {
        bool hasPlayed =
            PlayerLevelSaveData.TotalLootingLevelPlayed > 0
            || PlayerEquipmentSaveData.EquipmentSaveData.Count > 2
            || TutorialData.firstGameFinished
            || TutorialData.lootingRoomComplete;
        if (MetaSaveData.initialDrivingSequenceFinished || !hasPlayed)
            return;
        MetaSaveData.initialDrivingSequenceFinished = true;
        UI.GarageContext.InUpgradeMode = false;
        PlayerTokenSaveData.AddCarToken(PlayerStateDefaults.car_global, 0, isFromMissionSystem: false);
    }

    private IEnumerator AskForPrivacyConsent()
    {
        PrivacyPolicyPopup popup = UI.PrivacyPolicyPopup;
        if (!popup.ShouldShow)
            yield break;
        UI.LoadingScreen.updateLoadingProgress = false;
        popup.Visible = true;
        while (popup.Visible)
            yield return null;
    }

    /// <summary>
    /// The ratio measured on this renderer, in a window of this size, is taken from the profile. Where none was kept,
    /// the timing waits until the menu is up, and the menu's first frames are drawn at the full resolution meanwhile.
    /// </summary>
    private void ChooseResolution()
    {
        if (_measureFillRate.OrNull() is { } gauge)
        {
            bool dynamic = PlayerState.ZivuRemoteConfig.useDynamicGameResolution;
            float ratio = 1f;
            if (dynamic && !FillRateMemory.TryRecall(out ratio))
                StartRoutine(MeasureFillRateBehindMenu(gauge));
            else
            {
                if (dynamic)
                    MeasureFillRate.downScaleRatio = ratio;
                gauge.GameObject.Destroy();
            }
        }
        PerformanceUtils.SetBatterySaveEnabled(PlayerState.UserSettingsSaveData.batterySaverOn);
    }

    /// <summary>
    /// Times the renderer once the menu is up, with every screen made, and keeps the ratio. A timing that the player
    /// disturbed, by leaving the menu or bringing up the loading screen while it ran, or that the window's size changed
    /// under, says nothing of this renderer: it is dropped, the resolution stays full, and the menu's next opening tries
    /// again.
    /// </summary>
    private IEnumerator MeasureFillRateBehindMenu(MeasureFillRate gauge)
    {
        while (true)
        {
            while (!IsMenuAtRest || UI.GetComponent<ScreensBehind>() is { Pending: true })
                yield return null;
            string measuredOn = FillRateMemory.Here;
            bool disturbed = false;
            Routine? timing = StartRoutine(gauge.MeasureFillRateFPS(FillRateSamples, downScale: false));
            while (timing is { IsDone: false })
            {
                disturbed |= !IsMenuAtRest || FillRateMemory.Here != measuredOn;
                yield return null;
            }
            disturbed |= !IsMenuAtRest || FillRateMemory.Here != measuredOn;
            if (!disturbed)
                break;
            Log.Info("The fill-rate timing was disturbed and is dropped; it runs again on the menu.");
            MeasureFillRate.downScaleRatio = 1f;
        }
        gauge.GameObject.Destroy();
        FillRateMemory.Keep(MeasureFillRate.downScaleRatio);
        PerformanceUtils.SetBatterySaveEnabled(PlayerState.UserSettingsSaveData.batterySaverOn);
    }

    /// <summary>The menu is up, and the loading screen has lifted off it.</summary>
    internal bool IsMenuAtRest => UI.MenuState == MenuState.MainMenu && UI.LoadingScreen.Alpha <= 0f;

    /// <summary>
    /// A new player who has failed the first drive and left the game comes back to the garage, where the tutorial shows
    /// how an upgrade takes the car further; the drive is one press away.
    /// </summary>
    private bool IsBackFromFailedFirstDrive =>
        !MetaSaveData.initialDrivingSequenceFinished && MetaSaveData.ftueDrivingFailCount > 0;

    private void OpenFirstScreen()
    {
        if (TutorialData.firstGameFinished || IsBackFromFailedFirstDrive)
        {
            _startProgress = 9;
            EnterMainMenu();
            _startProgress = 10;
            UI.OnEnterMenu(fullRefresh: true);
            _startProgress = 11;
            TryResumeFromLastPauseState();
            return;
        }
        if (_garage.CurrentCarIndex != 0)
            ShowCarInGarage(0);
        _startProgress = 7;
        TryLoadDrivingGameplay();
    }

    private IEnumerator FinishBoot()
    {
        _startProgress = 14;
        bool firstStart = !MetaSaveData.startPlayTracked;
        _analytics.TrackStartPlay();
        if (firstStart)
            PlayerState.Save(SavingSlot.Meta); // so that the first start is reported once, however soon the player quits
        _analytics.SetUserProperty();
        _analytics.TrackOpenGame();
        if (_notification.OSNotificationsAllowed)
            yield return _notification.Initialise();

        _startProgress = 15;
        if (_audioManager is not null && _assetBundleManager.IsStoredLocally(_audioManager.remoteMusicBundleID))
            _audioManager.LoadRemoteMusicBank();
        UI.LoadingScreen.InitialInitializationComplete = true;
        _startProgress = StartFinished;
    }
}

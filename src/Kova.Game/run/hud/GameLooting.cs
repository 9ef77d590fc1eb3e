namespace com.quorvane.KOVA.ui;

/// <summary>The HUD of a looting run, and the owner of its bars, toasts and choice panels.</summary>
public sealed partial class GameLooting : IContext, IGameLooting
{
    private readonly GameManager _gameManager;

    public GameLooting(GameManager gameManager)
    {
        _gameManager = gameManager;
        PowerupSelection = new(gameManager, this);
        MerchantRewardSelection = new(gameManager, this);
        MerchantMinibossRewardSelection = new(gameManager, this);
        EnemyArrowIndicators = new(gameManager);
        ToastNotifications = new(gameManager, this);
        SurvivalModeObjectivesBar = new(gameManager);
        SurvivalModeEndGamePopup = new(gameManager);
        SurvivalModePowerupSelection = new(gameManager, this);

        gameManager.UI.onStateChanged.AddListener(OnStateChanged);
        Hero.onInitialised += OnLootingPlayerInitialised;
        Hero.onDestroyed += OnLootingPlayerDestroyed;
        gameManager.MissionSystem.onWatchedMissionAd.AddListener(NotifyWatchedMissionAd);
        MissionSaveSlot.onMissionCompleted.AddListener(NotifyMissionComplete);
        FixedJoystick = gameManager.PlayerState.UserSettingsSaveData.fixedJoystick;
    }

    public PowerupSelection PowerupSelection { get; }
    public MerchantRewardSelection MerchantRewardSelection { get; }
    public MerchantMinibossRewardSelection MerchantMinibossRewardSelection { get; }
    public PlayerExperienceBar PlayerExperienceBar { get; } = new();
    public BossHealthBar BossHealthBar { get; } = new();
    public EnemyArrowIndicators EnemyArrowIndicators { get; }
    public ToastNotifications ToastNotifications { get; }
    public MissionNotification MissionNotificationMove { get; } = new();
    public MissionNotification MissionNotificationFade { get; } = new();
    public SurvivalModeObjectivesBar SurvivalModeObjectivesBar { get; }
    public SurvivalModeHordeTimerBar SurvivalModeHordeTimerBar { get; } = new();
    public SurvivalModeEndGamePopup SurvivalModeEndGamePopup { get; }
    public SurvivalModePowerupSelection SurvivalModePowerupSelection { get; }

    private static PlayerComponents Hero => PlayerComponents.instance;
    private LocalizationManager Texts => _gameManager.LocalizationManager;

    public void OnJumpButtonPressed(bool isDown)
    {
        if (!Hero.playerInput.Exists())
            return;
        if (isDown)
            Hero.playerInput.OnJumpButtonPressed();
        else
            Hero.playerInput.OnJumpButtonReleased();
    }

    /// <summary>Only while the run is on: once the loading screen comes, there is no run left to pause.</summary>
    public void OnPauseButtonPress()
    {
        if (_gameManager.UI.MenuState == MenuState.GameLooting)
            _gameManager.UI.PauseMenu.Show();
    }

    public void CloseAllPanels()
    {
        ToastNotifications.Reset();
        PowerupSelection.Visible = false;
        SurvivalModePowerupSelection.Visible = false;
        MerchantMinibossRewardSelection.Visible = false;
        MerchantRewardSelection.Visible = false;
        SurvivalModeEndGamePopup.Close();
    }

    /// <summary>
    /// Lets go of what the run that went showed: the HUD outlives every run, and a card or a machine's row kept from
    /// the last one would keep its powerup or machine, and through it the whole level with its rooms, enemies and
    /// bullets, until another run of its kind filled the panel again. Called as the run's level is destroyed, when none
    /// of these is on show.
    /// </summary>
    public void ForgetRun()
    {
        PowerupSelection.Forget();
        MerchantRewardSelection.Forget();
        SurvivalModePowerupSelection.Forget();
        SurvivalModeObjectivesBar.Items.Clear();
        SurvivalModeEndGamePopup.ObjectiveItems.Clear();
    }

    public void InitSurvivalModeUI(SurvivalModeLootingGameplay gameplay, float barMaxTime, float[] minibossSpawnTimes)
    {
        SurvivalModeObjectivesBar.Init(gameplay);
        SurvivalModeObjectivesBar.Visible = true;
        SurvivalModeHordeTimerBar.Init(minibossSpawnTimes, barMaxTime);
        SurvivalModeHordeTimerBar.Visible = true;
        gameplay.onScrapChangedEvent.AddListener(ShowScrapCarried);
        ShowScrapCarried(gameplay.ScrapCarried);
        // The carried scrap is survival's alone: in any other run its badge would stand empty under the cash.
        _VisibleSurvivalModeScrapCarrying.Value = true;
    }

    private void ShowScrapCarried(int scrap) => _SurvivalModeScrapCarryingText.Value = scrap.ToString();

    private void OnStateChanged(MenuState previous, MenuState state)
    {
        if (state == MenuState.GameLooting)
        {
            _VisibleCashInLooting.Value = VisiblePiggyTokensBalance = false;
            PowerupSelection.Visible = false;
            ToastNotifications.Reset();
        }
        // A run given up plays on under the loading screen until it is unloaded, and what it opens meanwhile (the
        // merchant's cards, for a hero who walks on into the van) would stay over the menu, with no run to take it.
        if (previous == MenuState.GameLooting || state == MenuState.MainMenu)
        {
            CloseAllPanels();
            _gameManager.UI.PauseMenu.Hide(); // its buttons describe and leave a run that is going
        }
    }
}

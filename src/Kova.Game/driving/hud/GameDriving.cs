namespace com.quorvane.KOVA.ui;

/// <summary>The HUD of a drive: gauges, distance, warnings and the on-screen controls.</summary>
public sealed partial class GameDriving : IContext, IGameDriving
{
    private const float CinematicFadeSeconds = 0.5f;

    private readonly GameManager _gameManager;

    public GameDriving(GameManager gameManager)
    {
        _gameManager = gameManager;
        ProgressBar = new ProgressBar(gameManager);
        gameManager.UI.onStateChanged.AddListener(OnStateChanged);
        DrivingLevelState.onNextGoal.AddListener(OnNextGoal);
    }

    public ProgressBar ProgressBar { get; }

    public bool IsTutorialActive() => Tutorial.Enabled && !_gameManager.PlayerState.TutorialData.lootingRoomComplete;

    public void OnAccleratePressed(bool isDown)
    {
        DrivingLevelState.currentCar?.CarInput.accleratedPressed = isDown;
        _VisibleAcclerateButtonHighlight.Value = isDown;
    }

    public void OnBoostPressed(bool isDown)
    {
        DrivingLevelState.currentCar?.CarInput.boostPressed = isDown;
        _VisibleBoostHighlight.Value = isDown;
    }

    public void OnLeftPressed(bool isDown)
    {
        DrivingLevelState.currentCar?.CarInput.leftPressed = isDown;
        _VisibleLeftButtonHighlight.Value = isDown;
    }

    public void OnRightPressed(bool isDown)
    {
        DrivingLevelState.currentCar?.CarInput.rightPressed = isDown;
        _VisibleRightButtonHighlight.Value = isDown;
    }

    public void OnPauseButtonPress() => _gameManager.UI.Settings.Show();

    public void ShowDrivingCinematic(bool show)
    {
        VisibleControls = !show;
        Tween.Value(show ? 0f : 1f, show ? 1f : 0f, CinematicFadeSeconds, fade => _CinematicBarFade.Value = fade);
    }

    public void RefreshCollectableIndicators()
    {
        var markers = ProgressBar.LeftoverDrivingCollectables;
        markers.Clear();
        if (!DrivingLevelState.currentLevel.Exists())
            return;

        foreach (var collectable in DrivingLevelState.currentLevel.LeftoverCollectables)
        {
            collectable.indexInList = markers.Count;
            var marker = new DrivingCollectableIndicator { Visible = true };
            markers.Add(marker);
            marker.Position = new Vector3(ProgressBar.BarWidth * collectable.percentage, 0f, 0f);
        }
    }

    public void MarkDrivingCollectableIndicatorCollected(int indexInList)
    {
        var markers = ProgressBar.LeftoverDrivingCollectables;
        if (indexInList >= 0 && indexInList < markers.Count)
            markers[indexInList].Visible = false;
    }

    private void OnStateChanged(MenuState previous, MenuState state)
    {
        var car = DrivingLevelState.currentCar.OrNull();
        if (previous == MenuState.GameDriving && car is not null)
            StopListeningTo(car);
        if (state == MenuState.GameDriving)
            BeginDrive(car);
    }

    private void BeginDrive(Car? car)
    {
        int carIndex = _gameManager.CurrentCar.Index;
        currentLevelHighestDistance = _gameManager.PlayerState.CurrentDrivingLevelSaveData?.HighestDistance ?? 0f;
        ProgressBar.OnGameStart();
        _VisibleBoostButton.Value = _gameManager.CarUpgradeManager.GetUpgradeLevel(carIndex, CarUpgradeType.Boost) > 0;
        if (car is not null)
        {
            ListenTo(car, _gameManager.GarageData.GetCarProperties(carIndex).universalCarProperties);
            ShowTanks(car);
        }

        HideNotices();
        ResetControls();
        ProgressBar.Fade = 1f;
        _InWeaponReloading.Value = inVehicleWeaponReloading = false;
        _CinematicBarFade.Value = 0f;
        RefreshCollectableIndicators();
    }

    private void ResetControls()
    {
        _VisibleAcclerateButtonHighlight.Value = false;
        _VisibleBoostHighlight.Value = false;
        _VisibleLeftButtonHighlight.Value = false;
        _VisibleRightButtonHighlight.Value = false;
        _VisibleKeyInDriving.Value = false;
        _VisiblePauseButton.Value = true;
        VisibleControls = true;
    }
}

namespace com.quorvane.KOVA.ui;

/// <summary>The garage page: the middle car's name and progress, its upgrades, and the way to its road.</summary>
public sealed partial class GarageContext : IContext, IGarageContext
{
    private readonly ContextSetter<bool> _LeftButtonVisible = new();
    private readonly ContextSetter<bool> _RightButtonVisible = new();
    private readonly ContextSetter<bool> _VisibleUpgradeItems = new();
    private readonly ContextSetter<bool> _VisiblePlayButtons = new();
    private readonly ContextSetter<bool> _VisbleBackButton = new();
    private readonly ContextSetter<bool> _VisibleInUpgradeMode = new();
    private readonly ContextSetterGetter<bool> _VisibleDriveButtonArrows = new(false);
    private readonly ContextSetter<bool> _VisibleCarStats = new();
    private readonly ContextSetter<int> _GarageUnlockedPanelTriggerIndex = new();
    private readonly GameManager _gameManager;
    private readonly Garage _garage;

    public GarageContext(GameManager gameManager)
    {
        _gameManager = gameManager;
        _garage = gameManager.Garage;
        LevelRewardButton = new LevelRewardButton(gameManager);
        DrivingCollectionRewardButton = new DrivingCollectionRewardButton(gameManager);
        _garage.onVehicleChanged += RefreshPanel;
        UI.onScrollPositionChanged.AddListener(OnScrollPositionChanged);
    }

    public LevelRewardButton LevelRewardButton { get; }

    public DrivingCollectionRewardButton DrivingCollectionRewardButton { get; }

    /// <summary>A car that the next refresh moves the row to, or -1.</summary>
    public int NewlyUnlockedVehicle { get; set; } = -1;

    public bool InUpgradeMode
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            UI.MenuBar.UpdateToState();
            UI.ScrollEnabled = !value;
        }
    }

    private MainUIBinding UI => _gameManager.UI;

    private bool IsOpeningDriveOver => _gameManager.MetaSaveData.initialDrivingSequenceFinished;

    public void LeftButtonPressed() => Page(_garage.PreviousCar);

    public void RightButtonPressed() => Page(_garage.NextCar);

    public void OnUpgradePressed()
    {
        InUpgradeMode = true;
        _VisibleUpgradeItems.Value = true;
        _VisiblePlayButtons.Value = false;
        _VisibleCarStats.Value = false;
        RefreshSelectButtonVisibility();
        _VisbleBackButton.Value = true;
        _VisibleInUpgradeMode.Value = true;
        _garage.InFocusMode = false;
        UI.NavigationBar.Visible = UI.MainMenuScrollRect.Enabled = false;
    }

    public void OnBackButtonPressed()
    {
        InUpgradeMode = false;
        UI.NavigationBar.Visible = UI.MainMenuScrollRect.Enabled = true;
        _garage.InFocusMode = true;
        RefreshPanel();
    }

    public void OnDrivePressed()
    {
        VisibleDriveButtonArrows = false;
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
        _gameManager.TryLoadDrivingGameplay();
    }

    public void RefreshSelectButtonVisibility()
    {
        _LeftButtonVisible.Value = _garage.CurrentCarIndex != 0 && InUpgradeMode;
        _RightButtonVisible.Value = _garage.CurrentCarIndex + 1 != _gameManager.GarageData.TotalCars && InUpgradeMode;
    }

    public void ShowFindItemInLootMessage() => UI.Popup.ShowStandard("find_looting_items");

    private void Page(Action step)
    {
        step();
        RefreshPanel();
        _garage.RefreshCurrentVehicle(CarUpgradeType.TotalUpgradeType);
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UIClick);
    }

    private void OnScrollPositionChanged(MainMenuScrollPosition previous, MainMenuScrollPosition current)
    {
        if (previous == MainMenuScrollPosition.Garage)
        {
            // Only a jump leaves the page with the upgrades open, as from the missions to the gold shop; the bars and
            // the page scrolling that they took away must come back with it, or the player has no way out.
            if (InUpgradeMode && IsOpeningDriveOver)
                OnBackButtonPressed();
            _garage.MoveAllGarageCars();
            _garage.EnableVehicleMovement = false;
        }
        else if (current == MainMenuScrollPosition.Garage)
            OnArrived();
        else
            return;
        UI.MenuBar.MissionsProgressBar.RefreshGetMoreScrapTooltipVisibility();
    }

    private void OnArrived()
    {
        _garage.EnableVehicleMovement = true;
        UI.NavigationBar.NewlyUnlockedCarID = "";
        if (!IsOpeningDriveOver)
        {
            _garage.SnapToCarIndex(0);
            if (_garage.InFocusMode)
                _garage.InFocusMode = false;
        }
        else if (_garage.CurrentCarIndex == 0)
            _garage.SnapToCarIndex(1);
    }
}

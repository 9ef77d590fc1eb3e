namespace com.quorvane.KOVA;

/// <summary>The row of cars on the menu's garage page. The chosen one stands in the middle.</summary>
public sealed partial class Garage : Behaviour
{
    private const float FocusModeCarY = -2f;
    private const float StepStoneY = -1.2f;
    private const float BackgroundSlideTime = 0.25f;

    [Authored]
    internal Transform _garageCarPositionTransform = null!;

    [Authored]
    internal Transform _carUnlockCarPositionTransform = null!;

    [Authored]
    internal Camera _carUnlockCamera = null!;

    [Authored]
    internal GameObject _garageBackground = null!;

    [Authored]
    internal BoxCollider _stepStonePrefab = null!;

    [Authored]
    internal float _focusModeSizeScale = 0.6f;

    [Authored]
    internal float _upgradeModeCarYPos = -0.75f;

    [Authored]
    internal float _upgradeModeBGYPos = 1.5f;

    /// <summary>Another car stands in the middle.</summary>
    public Action? onVehicleChanged;

    private readonly List<GarageCar> _garageCars = [];
    private readonly List<BoxCollider> _stepStoneInstances = [];
    private GameManager _gameManager = null!;
    private int _currentCarIndex = -1;
    private float _screenWidthTransformUnit;
    private bool _inFocusMode = true;

    public GarageCar? CurrentGarageCar => _garageCars.ElementAtOrDefault(_currentCarIndex);

    public Transform CarUnlockCarPositionTransform => _carUnlockCarPositionTransform;

    public Camera CarUnlockCamera => _carUnlockCamera;

    /// <summary>False in the upgrade view, where the car stands higher and its neighbours are out of sight.</summary>
    public bool InFocusMode
    {
        get => _inFocusMode;
        set
        {
            _inFocusMode = value;
            foreach (var (index, car) in _garageCars.Index())
                car.Transform.LocalPosition = GetVehicleLocalPosition(index, car.GroundOffset);
            _garageCarPositionTransform.LocalPosition = new Vector3(
                0f,
                value ? FocusModeCarY : _upgradeModeCarYPos,
                0f
            );

            var backdrop = _garageBackground.Transform;
            backdrop.KillTweens();
            Tween
                .To(
                    () => backdrop.LocalPosition,
                    at => backdrop.LocalPosition = at,
                    backdrop.LocalPosition.WithY(value ? 0f : _upgradeModeBGYPos),
                    BackgroundSlideTime
                )
                .SetTarget(backdrop);
        }
    }

    private GarageData GarageData => _gameManager.GarageData;

    private float SlotWidth => _screenWidthTransformUnit * (_inFocusMode ? _focusModeSizeScale : 1f);

    public Vector3 GetVehicleLocalPosition(int carIndex, float y) =>
        new(SlotWidth * (carIndex - _currentCarIndex), y, 0f);

    public void OnInitializeGarage()
    {
        RebuildAllCars();
        _gameManager.UI.GarageContext.RefreshPanel();
        RefreshCurrentVehicle(CarUpgradeType.TotalUpgradeType);
        _garageCarPositionTransform.GameObject.SetActive(true);
    }

    /// <summary>Bounces the middle car on its springs and brings its look up to date.</summary>
    public void RefreshCurrentVehicle(CarUpgradeType fadeUpgradeType)
    {
        if (CurrentGarageCar is not { } car)
            return;
        car.RigidBody.AddForce(Vector2.Down * Rng.Range(75f, 125f));
        Dress(car, _currentCarIndex, fadeUpgradeType);
    }

    public void RebuildAllCars()
    {
        DestroyAllGarageCars();
        MeasureScreen();
        BakeAsShown();
        for (int index = 0; index < GarageData.TotalCars; index++)
        {
            _garageCars.Add(CreateCar(index));
            _garageCars[index].GetComponent<GarageCarLoader>()?.CarIndex = index;
            _stepStoneInstances.Add(CreateStepStone(index));
        }
    }

    public void ReplaceSingleVehicle(int carIndex)
    {
        if (carIndex < 0 || carIndex >= _garageCars.Count)
            return;
        DestroySlot(carIndex);
        _garageCars[carIndex] = CreateCar(carIndex);
        _stepStoneInstances[carIndex] = CreateStepStone(carIndex);
    }

    public void DestroyAllGarageCars()
    {
        for (int index = 0; index < _garageCars.Count; index++)
            DestroySlot(index);
        _garageCars.Clear();
        _stepStoneInstances.Clear();
    }

    protected override void OnCreate()
    {
        _gameManager = GameManager.Instance;
        _carUnlockCamera.Enabled = false;
        _currentCarIndex = Math.Max(0, _gameManager.CurrentCar.Index);
        _gameManager.UI.onStateChanged.AddListener(OnMenuStateChanged);
        _gameManager.UI.onScrollPositionChanged.AddListener(OnScrollPositionChanged);
    }

    protected override void OnDestroy()
    {
        _gameManager.UI.onStateChanged.RemoveListener(OnMenuStateChanged);
        _gameManager.UI.onScrollPositionChanged.RemoveListener(OnScrollPositionChanged);
    }

    private void OnMenuStateChanged(MenuState previous, MenuState current)
    {
        if (previous == MenuState.MainMenu)
        {
            _garageCarPositionTransform.GameObject.SetActive(false);
            DestroyAllGarageCars();
            UnloadAllGarageVehicle();
            DragEnabled = false;
        }
        _garageBackground.SetActive(current == MenuState.MainMenu);
        if (current != MenuState.MainMenu)
            return;

        // After a looting run the garage keeps its own choice.
        if (_gameManager.LastLoadedGameType is GameType.None or GameType.Driving)
            _currentCarIndex = Math.Max(0, _gameManager.CurrentCar.Index);

        // Coming back from a drive, the page does not change and so would not switch dragging on again.
        DragEnabled = _gameManager.UI.MainMenuScrollPosition == MainMenuScrollPosition.Garage;
        StartRoutine(LoadGarageCarPrefabIfAssetbundleExists(OnInitializeGarage));
    }

    private void OnScrollPositionChanged(MainMenuScrollPosition previous, MainMenuScrollPosition current) =>
        DragEnabled = current == MainMenuScrollPosition.Garage;

    private void MeasureScreen() => _screenWidthTransformUnit = _gameManager.CarCamera.Camera.View.Width;

    // Only the menu's camera shows the row, over the garage's page, and only what stands in its view there: the rest
    // is baked as it is dragged in, at the size it has by then. Baked by every camera behind the loading screen, out
    // of view too and at the template's size, which the page never shows, the row took 8 MB that no frame drew, and
    // the car in the middle was baked again at its own size two frames into the page's slide.
    private void BakeAsShown()
    {
        var row = _garageCarPositionTransform.GameObject;
        var shown = row.GetComponent<BakedInView>() ?? row.AddComponent<BakedInView>();
        (shown.Camera, shown.ViewCentre) = (_gameManager.MainMenuBackground.ViewCamera, row.Transform.Position2D);
    }

    private GarageCar CreateCar(int index)
    {
        var car = GarageData.GetGarageCarPrefab(index)!.Clone(_garageCarPositionTransform);
        car.Transform.LocalPosition = GetVehicleLocalPosition(index, car.GroundOffset);
        // At the size at which the page will show it, from the first frame that it is drawn or baked in.
        ScaleByDepth(car);
        Dress(car, index, CarUpgradeType.TotalUpgradeType);
        return car;
    }

    private BoxCollider CreateStepStone(int index)
    {
        var stone = _stepStonePrefab.Clone(_garageCarPositionTransform);
        stone.Transform.LocalPosition = GetVehicleLocalPosition(index, StepStoneY);
        return stone;
    }

    private void Dress(GarageCar car, int index, CarUpgradeType fadeUpgradeType)
    {
        _gameManager.PlayerCarSaveData.TryGetCarSaveData(GarageData.GetCarTypeID(index), out var saved);
        car.RefreshLockStatus(_gameManager.IsVehicleUnlocked(index), saved?.CarPieceAcquired ?? 0);
        car.CarAttachmentToggle.RefreshCarUpgradesVisibility(saved, fadeUpgradeType);
        car.RefreshDestroyed(index == 0 && _gameManager.MetaSaveData.initialDrivingSequenceFinished);
    }

    private void DestroySlot(int index)
    {
        // Destruction waits for the end of the frame, and a replacement must not bump into what it replaces.
        foreach (var doomed in new[] { _garageCars[index].GameObject, _stepStoneInstances[index].GameObject })
        {
            doomed.SetActive(false);
            doomed.Destroy();
        }
    }
}

namespace com.quorvane.KOVA;

/// <summary>The camera of a looting run. A zoom is half the height of the view.</summary>
public sealed partial class LootingCameraSystem : Behaviour
{
    [Authored]
    internal VirtualCamera _virtualCamera = null!;

    [Authored]
    internal Curve _cameraZoomInCurve = new();

    [Authored]
    internal Curve _cameraZoomOutCurve = new();

    [Authored]
    internal Curve _targetDistanceZoomCurve = new();

    [Authored]
    internal Curve _targetDistanceZoomCurveVertical = new();

    [Authored]
    internal float _combatCameraZoom = 4.25f; // the closest that combat gets

    [Authored]
    internal float _cinematicCameraZoom = 3f;
    internal ZoomState _state;
    internal CameraNoise? _perlin;
    internal Routine? _zoomRoutine;
    internal Routine? _shakeRoutine;
    internal float _zoomTimeElapsed;
    internal float _shakeTimeElapsed;
    internal float _currentCameraZoom;
    internal float _roomCustomCombatZoom; // 0: none
    internal TargetSystem _targetSystem = null!;
    internal Collider? _currentCameraConfinerBoundingShape;
    internal float _dynamicZoomSpeed;
    internal float _originBackgroundCameraSize;
    internal float _originCameraBoundExtend;
    internal Camera? _backgroundCamera;
    internal Camera _mainCamera = null!;

    public ZoomState State => _state;
    public Camera MainCamera => _mainCamera;
    public float PerkCustomCombatZoomScale { get; set; } = 1f;
    public float CurrentZoomScale => MathF.Max(_currentCameraZoom / _combatCameraZoom, 1f);

    public Transform? FollowTarget
    {
        get => _virtualCamera.Follow;
        set => _virtualCamera.Follow = value;
    }

    // TODO: follow the hero, zoom and shake.
    public void ZoomToCombatView(float roomCustomCombatZoom) { }

    public void ZoomToCinematicView() { }

    public void SetupCameraFollowTarget(Collider confinerShape, Transform followTarget) { }

    public void ShakeCamera(ShakeSettings settings) { }

    public float GetCombatCameraZoom(float roomCustomCombatZoom) => 0f;

    /// <summary>What the zoom is doing.</summary>
    public enum ZoomState
    {
        Idle = 0,
        ZoomingToCombat = 1,
        InCombatZoom = 2,
        ZoomingToCinematic = 3,
        InCinematicZoom = 4,
    }
}

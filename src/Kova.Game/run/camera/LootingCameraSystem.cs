/*
 * Ties the run's virtual camera to a room and a target, shakes it, and holds the state that its
 * zooms work on. OnCreate needs a live SkillLooting instance; it turns the virtual camera off and
 * looks up its partners. SetupCameraFollowTarget then supplies the confiner and the target and
 * turns it on. Zoom and shake each keep one routine, so a new request replaces the one in
 * progress.
 */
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
    private ZoomState _state;
    private CameraNoise? _perlin;
    private Routine? _zoomRoutine;
    private Routine? _shakeRoutine;
    private float _currentCameraZoom;
    private float _roomCustomCombatZoom; // 0: none
    private TargetSystem _targetSystem = null!;
    private Collider? _currentCameraConfinerBoundingShape;
    /// <summary>
    /// SmoothDamp reads and updates this speed by reference, so it has to last from frame to frame
    /// for the movement to stay smooth.
    /// </summary>
    private float _dynamicZoomSpeed;
    private float _originBackgroundCameraSize;
    /// <summary>
    /// Half the confiner's width as measured at setup. FitConfiner divides by it and does nothing
    /// while it is 0.
    /// </summary>
    private float _originCameraBoundExtend;
    private Camera? _backgroundCamera;
    private Camera _mainCamera = null!;

    public ZoomState State => _state;
    public Camera MainCamera => _mainCamera;
    public float PerkCustomCombatZoomScale { get; set; } = 1f;
    /// <summary>
    /// With a combat zoom of 4.25, a zoom of 5.1 gives 1.2, while a cinematic zoom of 3 still gives
    /// 1. The background therefore widens with the view but does not shrink below its first size.
    /// </summary>
    public float CurrentZoomScale => MathF.Max(_currentCameraZoom / _combatCameraZoom, 1f);

    public Transform? FollowTarget
    {
        get => _virtualCamera.Follow;
        set => _virtualCamera.Follow = value;
    }

    public void SetupCameraFollowTarget(Collider confinerShape, Transform followTarget)
    {
        _virtualCamera.Enabled = false; // so that it cuts to the new room
        if (_virtualCamera.GetComponent<CameraConfiner>() is { } confiner)
        {
            _currentCameraConfinerBoundingShape = confiner.BoundingShape = confinerShape;
            _originCameraBoundExtend = confinerShape.Bounds.Extents.X;
        }
        _virtualCamera.Follow = followTarget;
        _virtualCamera.Enabled = true;
    }

    public void ShakeCamera(ShakeSettings settings)
    {
        // A shake that is stopped here does not reach its own reset of the noise, but the new one
        // overwrites both gains as it starts.
        StopRoutine(_shakeRoutine);
        _shakeRoutine = StartRoutine(Shake(settings));
    }

    protected override void OnCreate()
    {
        _virtualCamera.Enabled = false;
        _perlin = _virtualCamera.GetComponent<CameraNoise>();
        _targetSystem = SkillLooting.Instance.TargetSystem;
        _backgroundCamera = GameManager.Instance.OrNull()?.BackgroundCamera;
        _originBackgroundCameraSize = _backgroundCamera?.Size ?? 0f;
        _mainCamera = Camera.Main!;
    }

    /// <summary>
    /// The background camera comes from the game manager, so the size changed by zooming is put
    /// back. It may be missing or already gone by now.
    /// </summary>
    protected override void OnDestroy() => _backgroundCamera.OrNull()?.Size = _originBackgroundCameraSize;

    private IEnumerator Shake(ShakeSettings settings)
    {
        SetNoise(settings.amplitude, settings.frequency);
        for (float elapsed = 0f; elapsed < settings.duration; elapsed += Time.DeltaTime)
            yield return Wait.EndOfFrame;
        // The noise would go on with the last gains if they were not set to zero.
        SetNoise(0f, 0f);
        _shakeRoutine = null;
    }

    private void SetNoise(float amplitude, float frequency)
    {
        _perlin?.AmplitudeGain = amplitude;
        _perlin?.FrequencyGain = frequency;
    }

    /// <summary>What the zoom is doing.</summary>
    public enum ZoomState
    {
        Idle = 0,
        ZoomingToCombat = 1,
        /// <summary>
        /// The one state in which LateUpdate follows the targets. The Zoom routine enters it when a
        /// combat zoom ends.
        /// </summary>
        InCombatZoom = 2,
        ZoomingToCinematic = 3,
        InCinematicZoom = 4,
    }
}

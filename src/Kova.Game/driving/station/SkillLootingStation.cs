using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>The end of a driving level. When the car's chassis enters its trigger, the drive is won.</summary>
public class SkillLootingStation : Behaviour, ITriggerEnter
{
    [Authored]
    internal Level.LootingEntrySettings _settings = new();

    private protected GameManager? _gameManager;
    private bool _reached;

    public void OnTriggerEnter(Collider other)
    {
        // A failed drive has been paid out already, though its car may still roll in.
        if (
            _reached
            || other.GameObject.Layer != LayerConsts.CarChassis
            || DrivingLevelState.currentLevel is { InDriving: false }
        )
            return;
        _reached = true;
        DrivingGameStats.instance.reachedLootingStation = true;
        OnFinishDriving();
    }

    public virtual void OnFinishDriving() => DrivingLevelState.currentLevel!.OnFinishDriving(EndCutscene());

    protected override void Start()
    {
        _gameManager = GameManager.Instance.OrNull();
        if (TryGetComponent(out Collider? trigger))
            DrivingLevelState.onLootingStationLoaded.Dispatch(trigger.Bounds.Size.X);
    }

    protected virtual IEnumerator EndCutscene()
    {
        yield return ZoomToTarget(_ => _settings.targetCameraRoom);
        yield return Pause(_settings.cameraZoomPostWaitTime);
        _gameManager!.OnGameEndedDriving(false);
    }

    /// <summary>Waits, then moves the camera to its target and its size towards what is wanted at each second of the move.</summary>
    private protected IEnumerator ZoomToTarget(Func<float, float> sizeAt)
    {
        var camera = Camera.Main!;
        (_settings.startZoom, _settings.startPosition) = (camera.Size, camera.Transform.Position);
        yield return Pause(_settings.cameraZoomDelay);
        yield return MoveCamera(_settings.cameraTarget, _settings.cameraZoomTime, sizeAt);
    }

    private protected IEnumerator MoveCamera(Transform target, float seconds, Func<float, float> sizeAt)
    {
        var camera = Camera.Main!;
        var (startSize, start) = (camera.Size, camera.Transform.Position2D);
        for (_settings.elapsed = 0f; _settings.elapsed < seconds && target.Exists(); )
        {
            _settings.elapsed += Time.DeltaTime;
            float share = _settings.cameraZoomEase.Evaluate(Maths.Clamp01(_settings.elapsed / seconds));
            camera.Size = Maths.Lerp(startSize, sizeAt(_settings.elapsed), share);
            camera.Transform.Position2D = Vector2.Lerp(start, target.Position2D, share);
            yield return Wait.EndOfFrame;
        }
        _settings.elapsed = 0f;
    }

    private protected static IEnumerator Pause(float seconds)
    {
        for (float waited = 0f; waited < seconds; waited += Time.DeltaTime)
            yield return Wait.EndOfFrame;
    }
}

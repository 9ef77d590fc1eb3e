/*
 * Sets the size of the view, either by a timed zoom along an authored curve or, once in combat, by
 * following the hero's targets in each LateUpdate. StartZoom replaces a running zoom, and the
 * routine moves the state on from zooming to arrived when it ends. Until that has happened
 * LateUpdate leaves the size to the routine. The background camera and the confiner are then
 * fitted to the current zoom.
 */
namespace com.quorvane.KOVA;

public sealed partial class LootingCameraSystem
{
    // Seconds. The view widens faster than it narrows, so that a far enemy is seen in time.
    private const float WidenSmoothing = 0.5f;
    private const float NarrowSmoothing = 1f;

    public void ZoomToCombatView(float roomCustomCombatZoom) =>
        StartZoom(ZoomState.ZoomingToCombat, _cameraZoomOutCurve, GetCombatCameraZoom(roomCustomCombatZoom));

    public void ZoomToCinematicView() =>
        StartZoom(ZoomState.ZoomingToCinematic, _cameraZoomInCurve, _cinematicCameraZoom);

    /// <summary>The room's own zoom, or without one (0) the zoom that shows the hero's targets.</summary>
    public float GetCombatCameraZoom(float roomCustomCombatZoom)
    {
        // Kept for LateUpdate, which follows the targets while this is 0 and leaves a room's own
        // zoom fixed.
        _roomCustomCombatZoom = roomCustomCombatZoom;
        if (roomCustomCombatZoom != 0f)
            return roomCustomCombatZoom;
        return _currentCameraZoom = ZoomForTargets();
    }

    protected override void LateUpdate()
    {
        if (_state == ZoomState.InCombatZoom && _roomCustomCombatZoom == 0f && Time.DeltaTime > 0f)
        {
            float target = ZoomForTargets();
            // From a size of 5, a target of 6 is approached with 0.5 and a target of 4 with 1.
            float smoothing = target > _virtualCamera.Size ? WidenSmoothing : NarrowSmoothing;
            SetZoom(Maths.SmoothDamp(_virtualCamera.Size, target, ref _dynamicZoomSpeed, smoothing));
        }
        FitBackgroundCamera();
        FitConfiner();
    }

    private float ZoomForTargets()
    {
        Vector2 distance = _targetSystem.maxDistanceToTarget;
        // The larger of the two answers wins, so that a target far off on either axis fits. With 5
        // and 4.5 from the curves, a minimum of 4.25 and a perk scale of 1.2, the zoom is 6. The
        // scale comes after the minimum, so one below 1 can go under it.
        float zoom = MathF.Max(
            _targetDistanceZoomCurve.Evaluate(distance.X),
            _targetDistanceZoomCurveVertical.Evaluate(distance.Y)
        );
        return MathF.Max(zoom, _combatCameraZoom) * PerkCustomCombatZoomScale;
    }

    private void StartZoom(ZoomState state, Curve curve, float target)
    {
        // Two routines would both write the size, so the old one stops first. The new one starts
        // from the present size, which avoids a jump when a zoom is cut short.
        StopRoutine(_zoomRoutine);
        _state = state;
        _zoomRoutine = StartRoutine(Zoom(curve, _virtualCamera.Size, target));
    }

    private IEnumerator Zoom(Curve curve, float start, float target)
    {
        for (float elapsed = 0f; elapsed < curve.EndTime; elapsed += Time.DeltaTime)
        {
            // The curve gives the share of the way covered: from 4 to 6, a value of 0.5 sets 5.
            SetZoom(start + curve.Evaluate(elapsed) * (target - start));
            FitBackgroundCamera();
            yield return Wait.EndOfFrame;
        }
        // The loop stops without evaluating the curve's end, so this lands exactly on the target,
        // also for a curve of no length.
        SetZoom(target);
        _zoomRoutine = null;
        if (_state is ZoomState.ZoomingToCombat or ZoomState.ZoomingToCinematic)
            _state = _state == ZoomState.ZoomingToCombat ? ZoomState.InCombatZoom : ZoomState.InCinematicZoom;
        else
            Log.Error($"Finished zoom in unexpected state: {_state}");
    }

    private void SetZoom(float zoom) => _currentCameraZoom = _virtualCamera.Size = zoom;

    private void FitBackgroundCamera() =>
        _backgroundCamera.OrNull()?.Size = CurrentZoomScale * _originBackgroundCameraSize;

    /// <summary>Keeps the confiner at least as wide as the view.</summary>
    private void FitConfiner()
    {
        if (!_currentCameraConfinerBoundingShape.Exists() || _originCameraBoundExtend <= 0f)
            return;
        // Zoom times aspect ratio is half the view's width. A zoom of 5 on a screen twice as wide
        // as high needs 10, so a confiner with an extent of 8 grows by 1.25. The limit of 1 keeps
        // it from shrinking.
        float scale = MathF.Max(_currentCameraZoom * Screen.Width / Screen.Height / _originCameraBoundExtend, 1f);
        _currentCameraConfinerBoundingShape.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}

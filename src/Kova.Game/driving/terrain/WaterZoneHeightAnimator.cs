/*
 * Runs an endless tide on a WaterSurface and keeps child water volumes in step with it. The Tide
 * routine, started once, tweens the surface between its initial size and a target height; the
 * surface's Size setter refits the main box and effector, and LateUpdate copies their values to
 * the children. Validate fills in the references and the child lists that LateUpdate relies on.
 */
using System.Collections;

namespace com.quorvane.KOVA;

/// <summary>Makes a body of water fall and rise for ever.</summary>
public sealed class WaterZoneHeightAnimator : Behaviour, IValidatedComponent
{
    [Authored]
    internal WaterSurface _waterObject = null!;

    [Authored]
    internal float _targetHeight = 0.5f;

    [Authored]
    internal BoxCollider _waterVolumeTrigger = null!;

    [Authored]
    internal List<BoxCollider> _childWaterVolumeTriggersToSync = [];

    [Authored]
    internal BuoyancyEffector _waterVolumeBouyancy = null!;

    [Authored]
    internal List<BuoyancyEffector> _childWaterVolumeBouyanciesToSync = [];

    [Authored]
    internal float _startDelay = 5f;

    [Authored]
    internal float _riseAnimationDuration = 3f;

    [Authored]
    internal float _fallAnimationDuration = 5f;

    /// <summary>The pause at full height.</summary>
    [Authored]
    internal float _fallAnimationWaitTime = 3f;

    /// <summary>The pause at low height.</summary>
    [Authored]
    internal float _riseAnimationWaitTime = 3f;

    private Vector2 _cachedInitialSize;

    /// <summary>
    /// Clears the lists first so that a repeated run adds no duplicates. A child counts only if its
    /// box is used by an effector and a BuoyancyEffector sits on the same object; the water's own
    /// object is left out, as it is the source of the copy.
    /// </summary>
    public void Validate()
    {
        _waterObject = GetComponent<WaterSurface>()!;
        _waterVolumeBouyancy = GetComponent<BuoyancyEffector>()!;
        _waterVolumeTrigger = GetComponent<BoxCollider>()!;
        _childWaterVolumeTriggersToSync.Clear();
        _childWaterVolumeBouyanciesToSync.Clear();
        foreach (var box in GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            if (
                box.GameObject == GameObject
                || !box.UsedByEffector
                || box.GetComponent<BuoyancyEffector>() is not { } effector
            )
                continue;
            _childWaterVolumeTriggersToSync.Add(box);
            _childWaterVolumeBouyanciesToSync.Add(effector);
        }
    }

    protected override void Start() => StartRoutine(Tide());

    protected override void LateUpdate()
    {
        foreach (var box in _childWaterVolumeTriggersToSync)
            (box.Size, box.Offset) = (_waterVolumeTrigger.Size, _waterVolumeTrigger.Offset);
        foreach (var effector in _childWaterVolumeBouyanciesToSync)
            effector.SurfaceLevel = _waterVolumeBouyancy.SurfaceLevel;
    }

    private IEnumerator Tide()
    {
        // Taken once, before anything moves, so every rise returns to the same full size and no
        // drift builds up.
        _cachedInitialSize = _waterObject.Size;
        if (_startDelay > 0f)
            yield return Wait.Seconds(_startDelay);
        while (true)
        {
            // The tween takes half the duration while the wait covers all of it plus the pause.
            // With 5 and 3 seconds the water falls for 2.5 and then stays low for 5.5.
            _waterObject.AnimateSize(_cachedInitialSize.WithY(_targetHeight), _fallAnimationDuration / 2f);
            yield return Wait.Seconds(_fallAnimationDuration + _riseAnimationWaitTime);
            // Timed the same way: with 3 and 3 seconds the water rises for 1.5 and stays full for
            // 4.5, which makes a whole cycle of 14.
            _waterObject.AnimateSize(_cachedInitialSize, _riseAnimationDuration / 2f);
            yield return Wait.Seconds(_riseAnimationDuration + _fallAnimationWaitTime);
        }
    }
}

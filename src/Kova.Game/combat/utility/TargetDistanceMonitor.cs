/*
 * Measures the distance to the current target each frame and raises an event only when the
 * in-range state changes.
 */
namespace com.quorvane.KOVA;

/// <summary>Raises an event when its target comes within a distance, and another when it leaves it or is lost.</summary>
public sealed class TargetDistanceMonitor : Behaviour
{
    [Authored]
    internal TargetingComponent? _targetingComponent;

    [Authored]
    internal float _distanceThreshold = 5f;

    [Authored]
    internal AuthoredEvent _onTargetInRange = new();

    [Authored]
    internal AuthoredEvent _onTargetOutOfRange = new();

    /// <summary>
    /// Remembers the last state; starting false, it lets no out-of-range event fire before a first
    /// entry.
    /// </summary>
    private bool _isTargetInRange;

    public float DistanceThreshold
    {
        get => _distanceThreshold;
        set => _distanceThreshold = value;
    }

    protected override void OnCreate() => _targetingComponent ??= GetComponent<TargetingComponent>();

    protected override void Update()
    {
        if (_targetingComponent is null)
            return;
        // A missing target counts as endlessly far, so losing one in range takes the same path as
        // its walking away.
        float distance = _targetingComponent.TryGetCurrentTarget(out var target)
            ? Vector3.Distance(_targetingComponent.TargetPosition, target.TargetPosition)
            : float.MaxValue;
        // The threshold itself is in range: with 5, a target at 5 enters and one at 5.1 leaves.
        if (distance > _distanceThreshold && _isTargetInRange)
        {
            _isTargetInRange = false;
            _onTargetOutOfRange.Invoke();
        }
        else if (distance <= _distanceThreshold && !_isTargetInRange)
        {
            _isTargetInRange = true;
            _onTargetInRange.Invoke();
        }
    }
}

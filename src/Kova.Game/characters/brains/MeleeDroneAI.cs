/*
 * Turns the presence of a target into two events, raised on the frame it changes.
 */
namespace com.quorvane.KOVA;

/// <summary>A flyer that arms itself while it has a target.</summary>
public sealed class MeleeDroneAI : Behaviour, IEnemyAI
{
    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal AuthoredEvent _onTargetEnter = new();

    [Authored]
    internal AuthoredEvent _onTargetLeave = new();
    private bool _hasTarget;

    protected override void Update()
    {
        bool hasTarget = _targetingComponent.TryGetCurrentTarget(out _);
        // The flag starts false, so the enter event comes first and the two then alternate.
        if (hasTarget != _hasTarget)
            (hasTarget ? _onTargetEnter : _onTargetLeave).Invoke();
        _hasTarget = hasTarget;
    }
}

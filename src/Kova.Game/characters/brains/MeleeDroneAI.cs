namespace com.quorvane.KOVA;

/// <summary>A flyer that arms itself while it has a target.</summary>
public sealed class MeleeDroneAI : Behaviour
{
    [Authored]
    internal TargetingComponent _targetingComponent = null!;

    [Authored]
    internal AuthoredEvent _onTargetEnter = new();

    [Authored]
    internal AuthoredEvent _onTargetLeave = new();
    internal bool _hasTarget;

    // TODO: think.
}

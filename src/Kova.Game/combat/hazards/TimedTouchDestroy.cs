namespace com.quorvane.KOVA;

/// <summary>A hazard that breaks when it has been pushed for long enough.</summary>
public sealed class TimedTouchDestroy : Behaviour
{
    [Authored]
    internal float _timeToDestroy = 1f; // seconds

    [Authored]
    internal HealthComponent _healthComponent = null!;
    internal GameObject? _touchingGameObject;
    internal float _currentTime;

    // TODO: time the contact.
}

namespace com.quorvane.KOVA;

/// <summary>A spot on the road that starts the car's slow time as it passes.</summary>
public sealed class SlowTimeGate : Behaviour, ITriggerEnter
{
    [Authored]
    internal AuthoredEvent _onPassed = new();

    private bool _passed;

    public void OnTriggerEnter(Collider other)
    {
        if (_passed || other.GameObject.Layer != LayerConsts.CarChassis)
            return;
        _passed = true;
        DrivingLevelState.currentCar.OrNull()?.TriggerSlowTime();
        _onPassed.Invoke();
    }

    protected override void OnEnable() => _passed = false;
}

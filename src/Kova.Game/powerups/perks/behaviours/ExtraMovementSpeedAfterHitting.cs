/*
 * A hit sets the time at which the burst ends, and Update feeds the curve's value into the hero's
 * speed modifiers until then. Stop ends the burst by raising the event and removing the modifier,
 * either when the time is up or when the component is disabled. InstanceId is the key for both
 * adding and removing.
 */
namespace com.quorvane.KOVA;

/// <summary>A burst of speed after every hit, which fades along its curve; each hit starts it again.</summary>
public sealed class ExtraMovementSpeedAfterHitting : Behaviour
{
    [Authored]
    internal Curve _extraMovementSpeedCurve = new(); // speed over the seconds since the hit

    [Authored]
    internal CharacterMovementComponent _characterMovementComponent = null!;

    [Authored]
    internal AttackComponent _attackComponent = null!;

    [Authored]
    internal float _effectTime = 0.5f; // seconds

    [Authored]
    internal AuthoredEvent _onSpeedIncrease = new();

    [Authored]
    internal AuthoredEvent _onSpeedDecrease = new();

    /// <summary>
    /// True from the increase event to the decrease event, which keeps the two paired.
    /// </summary>
    internal bool _inMovementIncrease;
    private float _effectStopTime;

    public Curve ExtraMovementSpeedCurve
    {
        set
        {
            _extraMovementSpeedCurve = value;
            // With a length of 0 a hit sets the stop time to the present, so the next Update ends
            // the burst without reading the curve.
            _effectTime = value.EndTime; // 0 for a curve without keys
        }
    }

    protected override void OnEnable() => _attackComponent.onHitTarget.AddListener(OnHit);

    protected override void OnDisable()
    {
        _attackComponent.onHitTarget.RemoveListener(OnHit);
        if (_inMovementIncrease)
            Stop();
    }

    protected override void Update()
    {
        if (!_inMovementIncrease)
            return;
        float now = Time.Now;
        if (now < _effectStopTime)
        {
            // For a hit at 10 s and an effect of 0.5 s, the stop time is 10.5; at 10.2 this gives
            // 0.5 - 0.3 = 0.2 s.
            float sinceHit = _effectTime - (_effectStopTime - now);
            _characterMovementComponent.MovementSpeedModifierCollection.AddValueModify(
                InstanceId,
                _extraMovementSpeedCurve.Evaluate(sinceHit)
            );
        }
        else
            Stop();
    }

    private void OnHit(GameObject target)
    {
        // A hit during a burst only moves the stop time, so the event is not raised again.
        if (!_inMovementIncrease)
        {
            _inMovementIncrease = true;
            _onSpeedIncrease.Invoke();
        }
        _effectStopTime = Time.Now + _effectTime;
    }

    private void Stop()
    {
        _onSpeedDecrease.Invoke();
        _inMovementIncrease = false;
        _characterMovementComponent.MovementSpeedModifierCollection.RemoveValueModify(InstanceId);
    }
}

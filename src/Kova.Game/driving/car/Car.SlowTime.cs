/*
 * Runs a spell of slow time from trigger to return. TriggerSlowTime picks the time scale from the
 * car's speed at that moment and keeps it for the whole spell. UpdateSlowTime moves the gameplay
 * time scale towards it, counts the spell down in real seconds, and afterwards ramps back to 1.
 * Tilt reads InFullSlowTime and the tilt factor.
 */
namespace com.quorvane.KOVA;

public sealed partial class Car
{
    private const float LongestCountedFrame = 0.5f;

    public Action<bool>? onSlowTime;

    private bool _inSlowTime;
    private float _totalSlowTime = 10f; // real seconds
    private float _currentSlowTime = 10f;
    private float _slowTimeTimeScale = 0.5f;
    private float _transitionTimeToSlow = 1f;
    private float _transitionTimeFromSlow = 1f;
    /// <summary>
    /// At a time scale of 0.5 and a share of 0.5 the tilt factor is halfway between 1 and 2, so
    /// 1.5.
    /// </summary>
    private float _slowTimeTiltAdjustPercent = 0.5f;
    private float _slowTimeAngularDragScale = 20f;
    private Curve _timeScaleCarSpeedCurve = new();

    public bool InSlowTime => _inSlowTime;

    /// <summary>
    /// Exact comparison works because MoveTowards stops on its target. The first test keeps normal
    /// speed from counting when the chosen scale is 1.
    /// </summary>
    private bool InFullSlowTime => _slowTimeTimeScale < 1f && TimeManager.GameplayTimeScale == _slowTimeTimeScale;

    /// <summary>Wins back part of the tilt that slow time takes from the player.</summary>
    private float SlowTimeTiltFactor =>
        InFullSlowTime ? Maths.Lerp(1f, 1f / _slowTimeTimeScale, _slowTimeTiltAdjustPercent) : 1f;

    public void TriggerSlowTime()
    {
        if (!_engineStarted || _inSlowTime)
            return;
        _inSlowTime = true;
        _slowTimeTimeScale = _timeScaleCarSpeedCurve.Evaluate(RigidBody2D.Velocity.Length());
        onSlowTime?.Invoke(true);
        RigidBody2D.AngularVelocity = 0f;
    }

    private void ApplySlowTime(UniversalCarProperties tuning)
    {
        _currentSlowTime = _totalSlowTime = tuning.totalSlowTime;
        _timeScaleCarSpeedCurve = tuning.timeScaleCarSpeedCurve;
        _transitionTimeToSlow = tuning.transitionTimeToSlow;
        _transitionTimeFromSlow = tuning.transitionTimeFromSlow;
        _slowTimeTiltAdjustPercent = tuning.slowTimeTiltAdjustPercent;
        _slowTimeAngularDragScale = tuning.slowTimeAngularDragScale;
    }

    private void UpdateSlowTime(float realSeconds)
    {
        // A frame this long is skipped whole, so a stall can't eat up the spell or jump the ramp.
        if (realSeconds > LongestCountedFrame)
            return;

        if (_inSlowTime)
        {
            if (TimeManager.GameplayTimeScale > _slowTimeTimeScale)
                RampTimeScale(_slowTimeTimeScale, _transitionTimeToSlow, realSeconds);
            CountDownSlowTime(realSeconds);
        }
        else if (TimeManager.GameplayTimeScale < 1f)
        {
            RampTimeScale(1f, _transitionTimeFromSlow, realSeconds);
        }
    }

    /// <summary>
    /// The whole way takes rampSeconds: from 1 to 0.5 in 2 seconds is 0.25 a second. Zero jumps
    /// straight to the target and avoids the division.
    /// </summary>
    private void RampTimeScale(float target, float rampSeconds, float realSeconds) =>
        TimeManager.GameplayTimeScale =
            rampSeconds == 0f
                ? target
                : Maths.MoveTowards(
                    TimeManager.GameplayTimeScale,
                    target,
                    realSeconds * (1f - _slowTimeTimeScale) / rampSeconds
                );

    private void CountDownSlowTime(float realSeconds)
    {
        _currentSlowTime -= realSeconds;
        if (_currentSlowTime > 0f)
            return;
        // The spell ends while the time scale is still low; later updates bring it back.
        _inSlowTime = false;
        _currentSlowTime = _totalSlowTime;
        onSlowTime?.Invoke(false);
    }
}

/*
 * Runs a spin through the states Idle, Spinning and ShowingRewardedSlot, and back to Idle. The
 * caller sets targetSlot, perhaps from GetRandomTargetSlot, and then calls StartSpin, whose two
 * tweens feed the angles that Update applies to the pointer. EndSpin highlights the slice and
 * starts a countdown, and Update reports the slot to the callback when that runs out. The result
 * is settled before the spin begins, and the motion only leads up to it.
 */
namespace com.quorvane.KOVA.ui;

/// <summary>
/// A wheel of slices with a pointer that spins and lands on a chosen slot: it turns many times down to half a slice
/// while it sweeps from nothing up to the slot, so it stops in the middle of it.
/// </summary>
public sealed class SpinWheel : Behaviour
{
    private const float CentringRate = 10f; // share of the way to the middle a second

    [Authored]
    public SpinWheelItem[] items = [];

    [Authored]
    public SpinWheelLights? spinWheelLights;

    [Authored]
    public Transform arrowTransform = null!;

    [Authored]
    public Transform? iconGlowTransform;

    [Authored]
    public float spinTime = 4f;

    [Authored]
    public int numOfSpins = 10;

    [Authored]
    public Curve spinAnimation = Curve.Linear(
        (0, 0),
        (0.1f, 0.27f),
        (0.25f, 0.58f),
        (0.5f, 0.875f),
        (0.75f, 0.98f),
        (1, 1)
    );

    [Authored]
    public bool moveToCenter = true;

    [Authored]
    public float endingTimeSeconds = 4f;

    [Authored]
    public AuthoredEvent eventSetDefaults = new();

    [Authored]
    public AuthoredEvent eventSpinStart = new();

    [Authored]
    public AuthoredEvent eventSpinEnd = new();

    /// <summary>
    /// Set it before StartSpin, to an index into items. StartSpin works out the final angle from
    /// it, and the callback receives it at the end.
    /// </summary>
    public int targetSlot;
    public int activeSlice = -1;
    /// <summary>
    /// Used as weights only if there is one per item; otherwise each slot is equally likely.
    /// </summary>
    public float[]? probabilities;

    private State _currentState = State.Uninitialised;
    /// <summary>
    /// Recorded once, before any spin has moved the wheel towards the centre, so that later resets
    /// bring it back to its authored place.
    /// </summary>
    private Vector2? _initialPosition;
    private Action<SpinWheel, int>? _onComplete;
    private Tween? _spinTween;
    private Tween? _trueTween;
    private float _angleSpin;
    private float _angleTrue;
    private float _targetAngleSpin;
    private int _sliceDegree = 45;
    private float _endingTime = -1f; // seconds left showing the win, below 0 when not counting

    public enum State
    {
        Uninitialised = 0,
        Idle = 1,
        Spinning = 2,
        ShowingRewardedSlot = 3,
    }

    public State CurrentState => _currentState;

    private RectTransform? Rect => Transform as RectTransform;

    protected override void OnCreate()
    {
        int slices = Math.Max(items.Length, 1);
        // Eight items give slices of 45 degrees with the middle 22.5 degrees in. The lower bound
        // of one slice avoids dividing by zero on an empty wheel.
        _targetAngleSpin = 180f / slices;
        _sliceDegree = 360 / slices;
    }

    protected override void OnEnable() => SetDefaults();

    public void SetDefaults()
    {
        if (Rect is { } rect)
            _initialPosition ??= rect.AnchoredPosition;
        _currentState = State.Idle;
        _endingTime = -1f;
        spinWheelLights?.TurnOffLights();
        arrowTransform.LocalRotation = Quaternion.Identity;
        eventSetDefaults.Invoke();
        arrowTransform.LocalScale = Vector3.One;
        foreach (var item in items)
            item.SetDefaults();
        if (Rect is { } home && _initialPosition is { } position)
            home.AnchoredPosition = position;
        if (iconGlowTransform != null)
            iconGlowTransform.GameObject.SetActive(false);
        activeSlice = -1;
    }

    public int GetRandomTargetSlot() =>
        probabilities is { } weights && weights.Length == items.Length
            ? utils.Utils.GetRandomWithProbIndex(weights)
            : Rng.Range(0, items.Length);

    public void StartSpin(Action<SpinWheel, int> onComplete)
    {
        _onComplete = onComplete;
        _currentState = State.Spinning;
        // With 8 items and slot 3, this angle runs from 3600 down to 22.5 and the other from 0 up
        // to 135. They end at 157.5 degrees in total, the middle of slice 3. Both last spinTime,
        // and only this one triggers EndSpin.
        _spinTween = Tween
            .Value(numOfSpins * 360f, _targetAngleSpin, spinTime, angle => _angleSpin = angle)
            .SetEase(spinAnimation)
            .SetTarget(this)
            .OnComplete(EndSpin);
        _trueTween = Tween
            .Value(0f, (float)targetSlot / items.Length * 360f, spinTime, angle => _angleTrue = angle)
            .SetTarget(this);
        eventSpinStart.Invoke();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISpinnerStart);
    }

    public void SkipToEnd()
    {
        if (_currentState != State.Spinning)
            return;
        // The tweens must stop first, or they could overwrite the final angles. Turn then makes
        // the target the active slice, which EndSpin needs in order to highlight it.
        _spinTween?.Kill();
        _trueTween?.Kill();
        _angleSpin = _targetAngleSpin;
        _angleTrue = (float)targetSlot / items.Length * 360f;
        Turn();
        EndSpin();
    }

    /// <summary>The pointer's turn in degrees, 0 to 360.</summary>
    public float GetAngle()
    {
        float angle = (_angleSpin + _angleTrue) % 360f;
        // The remainder keeps the sign of the sum, so -30 becomes 330.
        return angle < 0f ? angle + 360f : angle;
    }

    public int GetActiveSlice() => activeSlice;

    protected override void Update()
    {
        if (_currentState == State.Spinning)
        {
            Turn();
            // Moves a share of the remaining distance, about 16% in a frame of 0.016 seconds. The
            // clamp makes a frame longer than 0.1 seconds land on the centre instead of passing
            // it.
            if (moveToCenter && Rect is { } rect)
                rect.AnchoredPosition -= rect.AnchoredPosition * Maths.Clamp01(Time.DeltaTime * CentringRate);
        }
        else if (
            _currentState == State.ShowingRewardedSlot
            && _endingTime >= 0f
            && (_endingTime -= Time.DeltaTime) < 0f
        )
        {
            // The state and the stored callback are cleared before the call, so the callback can
            // start another spin without having its new state wiped afterwards.
            _currentState = State.Idle;
            var complete = _onComplete;
            _onComplete = null;
            complete?.Invoke(this, targetSlot);
        }
        spinWheelLights?.UpdateLights();
    }

    private void Turn()
    {
        float angle = GetAngle();
        arrowTransform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * MathF.PI / 180f);
        int slice = (int)MathF.Floor(angle / _sliceDegree);
        // Items are told only when the pointer crosses into another slice; otherwise their swell
        // would restart on each frame.
        if (slice == activeSlice)
            return;
        if (activeSlice >= 0 && activeSlice < items.Length)
            items[activeSlice].Deactivate();
        activeSlice = slice;
        // The slice size is a whole number of degrees, so the index can pass the last item: 7
        // items give 51 degrees, and an angle of 358 falls in slice 7, which has no item.
        if (slice >= 0 && slice < items.Length)
            items[slice].Activate();
    }

    private void EndSpin()
    {
        // Lets each spin end once, whether its tween completes or SkipToEnd gets here first.
        if (_currentState != State.Spinning)
            return;
        _currentState = State.ShowingRewardedSlot;
        if (activeSlice >= 0 && activeSlice < items.Length)
        {
            var slice = items[activeSlice].Confirm();
            spinWheelLights?.ConfirmSlice(activeSlice);
            if (iconGlowTransform != null)
            {
                iconGlowTransform.Position = slice.Position;
                iconGlowTransform.GameObject.SetActive(true);
            }
        }
        eventSpinEnd.Invoke();
        AudioManager.Instance?.PlayOneShot(SoundLibrary.UISpinnerLand);
        // Starts the countdown in Update that leads to the callback.
        _endingTime = endingTimeSeconds;
    }
}

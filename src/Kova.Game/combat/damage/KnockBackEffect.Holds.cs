/*
 * Takes facing and movement away from a pushed character for a while and gives them back.
 * HoldFacing and DisableCharacterMovement save the old setting, switch it off and note when the
 * hold ends; the release methods restore it. Update ends holds that have run out, WaitForHolds
 * does so while the component is disabled, and enabling or disabling ends both at once.
 */
namespace com.quorvane.KOVA;

public sealed partial class KnockBackEffect
{
    // What the holds have taken away, each remembered once however many pushes overlap.
    private FacingDeterminMethod? _heldFacingMethod;
    private (float Ground, float Air)? _heldAcceleration;
    private float _facingHeldUntil;
    private float _movementHeldUntil;

    /// <summary>Takes the character's control over its own speed away for a while.</summary>
    public void DisableCharacterMovement(float seconds)
    {
        // A push during a running hold neither extends nor restarts it, unlike in HoldFacing.
        if (seconds <= 0f || InCharacterDisableMovement || _characterMovementComponent.OrNull() is not { } movement)
            return;

        InCharacterDisableMovement = true;
        _movementHeldUntil = Time.Now + seconds;
        _heldAcceleration ??= (movement.GroundAcceleration, movement.AirAcceleration);
        movement.GroundAcceleration = movement.AirAcceleration = 0f;
        if (_characterAnimationController.OrNull() is { } animation)
        {
            animation.DisableRootMotion();
            animation.DisableRootMotionAnimationSwitch = true;
        }
        KeepTimeIfDisabled();
    }

    protected override void OnEnable()
    {
        LastKnockBackTime = 0f;
        ReleaseAll();
    }

    protected override void OnDisable() => ReleaseAll();

    protected override void Update()
    {
        if (InKnockBack && Time.Now >= _facingHeldUntil)
            ReleaseFacing();
        if (InCharacterDisableMovement && Time.Now >= _movementHeldUntil)
            ReleaseMovement();
    }

    private void HoldFacing(float seconds)
    {
        InKnockBack = true;
        // A short push cannot cut a longer hold: held until 5, a push at 4.5 for 0.2 leaves it at
        // 5.
        _facingHeldUntil = MathF.Max(_facingHeldUntil, Time.Now + seconds);
        if (_facingComponent.Exists())
        {
            // Only the first push saves the method; an overlapping one would save None, and
            // ReleaseFacing would then restore that.
            _heldFacingMethod ??= _facingComponent.FacingDeterminMethod;
            _facingComponent.FacingDeterminMethod = FacingDeterminMethod.None;
        }
        KeepTimeIfDisabled();
    }

    private void ReleaseAll()
    {
        ReleaseFacing();
        ReleaseMovement();
    }

    private void ReleaseFacing()
    {
        if (_heldFacingMethod is { } method)
            _facingComponent.OrNull()?.FacingDeterminMethod = method;
        (_heldFacingMethod, _facingHeldUntil, InKnockBack) = (null, 0f, false);
    }

    private void ReleaseMovement()
    {
        InCharacterDisableMovement = false;
        if (_heldAcceleration is not { } held || _characterMovementComponent.OrNull() is not { } movement)
            return;

        // Emptied so that the next hold saves the values in force at its own start.
        _heldAcceleration = null;
        (movement.GroundAcceleration, movement.AirAcceleration) = held;
        if (_characterAnimationController.OrNull() is { } animation)
        {
            animation.DisableRootMotionAnimationSwitch = false;
            animation.EnableRootMotion();
        }
    }

    /// <summary>Disabled, it refuses hits but can still be pushed by code, and those holds must end too.</summary>
    private void KeepTimeIfDisabled()
    {
        if (!Enabled && GameObject.ActiveInHierarchy)
            StartRoutine(WaitForHolds());
    }

    private IEnumerator WaitForHolds()
    {
        // Several of these can run at once; whichever finds a hold expired clears its flag, and
        // they end once both flags are down.
        while (InKnockBack || InCharacterDisableMovement)
        {
            yield return Wait.EndOfFrame;
            Update();
        }
    }
}

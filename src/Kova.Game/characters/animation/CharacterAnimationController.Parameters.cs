/*
 * Translates movement into animator parameters on each Update: run speed and scale first, then
 * footing, then the booster boots if they are equipped. WriteRun hands its signed speed to
 * WriteSmoothSpeed, which eases towards it from the value still held in the animator. Without a
 * movement component nothing is written.
 */
using static com.quorvane.KOVA.CharacterAnimatorConsts;

namespace com.quorvane.KOVA;

public sealed partial class CharacterAnimationController
{
    private const float Standstill = 0.1f; // units per second

    protected override void Update()
    {
        if (_characterMovementComponent.OrNull() is not { } movement)
            return;
        WriteRun(movement);
        WriteFooting(movement);
        if (!movement.boosterBootsState.equipped)
            return;
        _animator.SetBool(AnimBool.flying, movement.boosterBootsState.Active);
        foreach (var effect in _boosterBootEffects)
            effect.SetActive(movement.boosterBootsState.Active);
    }

    private void WriteRun(CharacterMovementComponent movement)
    {
        // In root motion a non-hero's run is taken from the joystick's sign instead of the
        // velocity, so its speed is 0 or 1.
        bool ledByClip = !_isHero && movement.VelocityComponent.InRootMotion;
        float velocity = ledByClip
            ? MathF.Sign(movement.JoystickValue.X)
            : movement.VelocityComponent.CurrentVelocity.X;
        float speed = MathF.Abs(velocity);
        // With the default base of 10 and a custom scale of 1, speed 5 gives 0.5 and speed 20 is
        // capped at 1.
        float scale =
            speed <= Standstill ? _idleAnimationScale
            : ledByClip ? movement.GetMovementScale()
            : MathF.Min(_maxAnimationScale, speed / (_baseRunAnimationSpeed * movement.MovementScaleCustom));
        // Moving against the facing makes the scale negative, and forwardSpeed takes its sign from
        // that: a velocity of -5 while facing right gives -0.5 and -5.
        if (movement.FacingComponent.Facing == Facing.Right ? velocity < 0f : velocity > 0f)
            scale = -scale;

        float forwardSpeed = scale < 0f ? -speed : speed;
        _animator.SetFloat(AnimFloat.speed, speed);
        if (_isHero)
            _animator.SetFloat(AnimFloat.speedHero, forwardSpeed);
        if (_smoothSpeed)
            WriteSmoothSpeed(forwardSpeed);
        if (_scalePreJumpAnimation)
            _animator.SetFloat(AnimFloat.preJumpAnimationSpeedScale, _preJumpAnimationScale);
        if (_hasRunAnimationScale)
            _animator.SetFloat(AnimFloat.runAnimationScale, _smoothSpeed ? MathF.Abs(scale) : scale);
    }

    private void WriteSmoothSpeed(float forwardSpeed)
    {
        // The grounded flag read here is still the one from the last Update, as WriteFooting runs
        // after WriteRun.
        float grip =
            _isHero && _animator.GetBool(AnimBool.jetpack) ? 0.2f
            : _animator.GetBool(AnimBool.isGrounded) ? 1f
            : 0.33f;
        float before = _animator.GetFloat(AnimFloat.smoothSpeed);
        // On the ground, with an amount of 13 and a frame of 0.016 s, the step is 0.208 of the
        // gap: from 0 towards 10 it gives 2.08.
        float smooth = MathF.Round(Maths.Lerp(before, forwardSpeed, _smoothSpeedAmount * grip * Time.DeltaTime), 2);
        _animator.SetFloat(AnimFloat.smoothSpeed, MathF.Abs(smooth) < Standstill ? 0f : smooth);
    }

    private void WriteFooting(CharacterMovementComponent movement)
    {
        var ground = movement.GroundDetectorComponent;
        float rise = movement.VelocityComponent.CurrentVelocity.Y;
        // Quicksand counts as footing until the character rises out of it.
        bool hasFooting = ground.IsTouchingGround || (movement.InQuicksand && rise <= 0f);
        _animator.SetBool(AnimBool.isGrounded, hasFooting && !movement.boosterBootsState.Active);
        _animator.SetFloat(AnimFloat.distanceToGround, ground.DistanceToGround);
        _animator.SetFloat(AnimFloat.verticalSpeed, rise);
    }
}

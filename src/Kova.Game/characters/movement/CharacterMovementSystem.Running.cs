/*
 * Turns stick and ground contact into a velocity and writes it to the body. Begin opens the
 * frame's Stride, Stand resets the air counters on the ground, Steer accelerates towards the
 * stick, and StopAtWalls trims the result before Apply hands it to the physics. The later steps
 * depend on that order: CountTravel renews the previous position and the walking timers,
 * GatherBonusSpeed reads those timers, and HoldOnSlope reads the gravity scale that Apply has set.
 */
namespace com.quorvane.KOVA;

public sealed partial class CharacterMovementSystem
{
    /// <summary>
    /// A character rising faster than this is airborne even if the detector still touches ground,
    /// as it may just after take-off.
    /// </summary>
    private const float FastestGroundedRise = 0.3f;
    private const float LeastHeldSlope = 5f; // degrees

    private static Stride Begin(CharacterMovementComponent character, bool isHero)
    {
        var jetpack = character.JetpackBehaviour.OrNull() is { equipped: true } worn ? worn : null;
        ref var boots = ref character.boosterBootsState;
        // Advancing comes before the ground test, which depends on whether the boots are active.
        // The jetpack's Active flag is still that of the previous frame.
        if (boots.equipped)
            boots.Advance(LootingTime.deltaTime, jetpack is { Active: true });
        var stride = new Stride
        {
            isHero = isHero,
            jetpack = jetpack,
            grounded =
                !boots.Active
                && character.GroundDetectorComponent.IsTouchingGround
                && character.VelocityComponent.Velocity.Y <= FastestGroundedRise,
            velocity = character.LockAIMovement ? Vector2.Zero : character.Rigidbody2D.Velocity,
        };
        // The lock lasts one frame: it zeroes the starting velocity and must be set again to go
        // on.
        character.LockAIMovement = false;
        return stride;
    }

    private static void Stand(CharacterMovementComponent character, ref Stride stride)
    {
        var jump = character.jumpState;
        character.boosterBootsState.Enter(BoosterBootsState.State.Inactive);
        // FallDistance is zeroed below, so one fall is reported once. A hard landing also kills
        // the speed carried into it.
        if (character.FallDistance > jump.landingTriggerThreshold)
        {
            character.onLanding.Invoke(character.FallDistance);
            stride.velocity = Vector2.Zero;
        }
        // Contact while still moving up, at 0.2 for instance, does not give the jumps back.
        if (stride.velocity.Y <= 0f)
            jump.currentJumpCount = jump.currentUnlimitedJumpCount = 0;
        jump.isJumping = false;
        character.TimeOnGround += LootingTime.deltaTime;
        character.TimeInAir = character.TimeInFalling = character.FallDistance = 0f;
    }

    private static void Steer(CharacterMovementComponent character, ref Stride stride)
    {
        var boots = character.boosterBootsState;
        // Quicksand gives ground speed and acceleration even without ground contact.
        bool hasFooting = stride.grounded || character.InQuicksand;
        float speed = hasFooting ? character.GetGroundVelocity() : character.GetAirVelocity();
        // The Y part is used only by active boots; on foot, the vertical speed is left to jumps
        // and gravity.
        var target = speed * character.GetMovementScale() * StickDirection(character);
        if (boots.Active)
            target *= stride.bootsOnJetpack ? boots.jetpackMovementScale : boots.movementScale;
        // Must precede ExtendJump and RunJetpack, which compare it with their limits.
        character.JumpButtonHoldingTime = LootingTime.timeSinceRoomStart - character.jumpState.jumpTriggerTime;

        float step = LootingTime.deltaTime * (hasFooting ? character.GroundAcceleration : character.AirAcceleration);
        // Approaches the target without overshooting: from 2 towards 6, with acceleration 50 over
        // 0.02 s, X becomes 3.
        stride.velocity.X = Maths.MoveTowards(stride.velocity.X, target.X, step);
        if (boots.Active)
            stride.velocity.Y = Maths.MoveTowards(stride.velocity.Y, target.Y, step);
        else
            ExtendJump(character, ref stride);
        // Stores the wanted speed, before walls or acceleration limit it; FacingSystem falls back
        // on it when the character hardly moves.
        character.VelocityComponent.DesiredXVelocity = target.X;
    }

    // On foot any deflection counts as full.
    private static Vector2 StickDirection(CharacterMovementComponent character) =>
        character.boosterBootsState.Active
            ? character.JoystickValue.Normalized
            : Vector2.Clamp(character.JoystickValue * 100000f, -Vector2.One, Vector2.One);

    /// <summary>
    /// The squared limit stands for a length of 0.00001, the deflection that StickDirection scales
    /// up to 1.
    /// </summary>
    private static bool IsSteered(CharacterMovementComponent character) =>
        character.JoystickValue.LengthSquared() >= 1e-10f;

    /// <summary>
    /// Only the part of the velocity that points into a touched wall is removed, so moving away
    /// stays possible. A character without a detector is left alone.
    /// </summary>
    private static void StopAtWalls(WallDetectorComponent? walls, ref Vector2 velocity)
    {
        if (!walls.Exists())
            return;
        if (velocity.X < 0f ? walls.IsTouchingLeftWall : walls.IsTouchingRightWall)
            velocity.X = 0f;
        if (velocity.Y > 0f && walls.IsTouchingTopWall)
            velocity.Y = 0f;
    }

    private void Apply(CharacterMovementComponent character, Stride stride)
    {
        var velocity = stride.velocity;
        bool isJumping = character.jumpState.isJumping;
        // A jump out of quicksand keeps its speed while rising; sinking takes over once it stops.
        bool sinking = character.InQuicksand && (!isJumping || velocity.Y <= 0f);
        // Root motion on the ground may not push the body down. A fresh jump is exempt.
        if (stride.grounded && !stride.jumped && character.InAnimationRootMotion)
            velocity.Y = MathF.Max(velocity.Y, 0f);
        if (!stride.grounded && sinking)
            velocity.Y = character.IsJoystickTriggerMoveDown
                ? _quicksandSettings.swipeDownSinkSpeed
                : _quicksandSettings.normalSinkSpeed;
        if (character.InAnimationRootMotion)
            velocity.X = 0f;

        character.Rigidbody2D.Velocity = character.VelocityComponent.CurrentVelocity = velocity;
        // The first match wins: boots, then sinking, then jump, then the base scale. isJumping
        // lasts until Stand clears it, so the fall after a jump uses the jump scale too.
        character.Rigidbody2D.GravityScale =
            character.boosterBootsState.Active ? character.boosterBootsState.gravityScale
            : sinking ? _quicksandSettings.quicksandGravityScale
            : isJumping ? character.gravityScale.jump
            : character.gravityScale.baseValue;
    }

    private static void CountTravel(CharacterMovementComponent character, bool grounded)
    {
        var position = character.Rigidbody2D.Position;
        // Both ends of the step must be on the ground, so the frames of take-off and landing add
        // nothing.
        bool counts = LootingTime.inGameplay && grounded && character.PreviouslyOnGround;
        float walked = counts ? Vector2.Distance(character.PreviousPosition, position) : 0f;
        character.groundTravelledStats.delta = walked;
        character.groundTravelledStats.currentRoom += walked;
        if (walked > 0f)
            character.onMoveAlongGround.Dispatch(walked);
        character.PreviousPosition = position;
        character.PreviouslyOnGround = grounded;

        bool walking = grounded && IsSteered(character);
        // One timer runs while the other is held at zero. Being airborne counts as stopped, even
        // with the stick held.
        character.CharacterMovementTime = walking ? character.CharacterMovementTime + LootingTime.deltaTime : 0f;
        character.CharacterStopTime = walking ? 0f : character.CharacterStopTime + LootingTime.deltaTime;
    }

    private void GatherBonusSpeed(CharacterMovementComponent hero)
    {
        var settings = playerBonusVelocitySettings;
        // The deceleration curve gives a positive loss, negated here. A rate of 4 over 0.02 s adds
        // 0.08, within 0 and the maximum.
        float rate = IsSteered(hero)
            ? settings.accelerationCurve.Evaluate(hero.CharacterMovementTime)
            : -settings.decelerationCurve.Evaluate(hero.CharacterStopTime);
        hero.BonusVelocity = Maths.Clamp(
            hero.BonusVelocity + rate * LootingTime.deltaTime,
            0f,
            settings.maxBonusVelocity
        );
    }

    /// <summary>
    /// Skips slopes under 5 degrees either way. It must follow Apply, whose gravity scale sets the
    /// size of the force.
    /// </summary>
    private static void HoldOnSlope(CharacterMovementComponent character)
    {
        var ground = character.GroundDetectorComponent;
        if (
            !character.PreventSlopeSliding
            || !ground.IsTouchingGround
            || MathF.Abs(ground.GroundAngle) < LeastHeldSlope
        )
            return;
        var axis = Vector2.Up.Rotated(ground.GroundAngle);
        var gravity = PhysicsWorld.Gravity * character.Rigidbody2D.GravityScale * 0.95f;
        character.Rigidbody2D.AddForce(-Vector2.Dot(gravity, axis) * axis);
    }
}

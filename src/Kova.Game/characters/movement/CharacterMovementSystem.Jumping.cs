/*
 * Handles the vertical side of a character's frame: time in the air, jumps, longer jumps on a held
 * button, and jetpack thrust. The steps share a Stride by reference, while counts and timers last
 * in jumpState and on the character. Fly runs first for an airborne character, then ReadJumpButton
 * may count a jump and take off. Steer then refreshes JumpButtonHoldingTime, which both ExtendJump
 * and RunJetpack read, so they have to follow it.
 */
namespace com.quorvane.KOVA;

public sealed partial class CharacterMovementSystem
{
    private static void Fly(CharacterMovementComponent character, ref Stride stride)
    {
        float deltaTime = LootingTime.deltaTime;
        character.TimeOnGround = 0f;
        character.TimeInAir += deltaTime;
        if (character.boosterBootsState.Active)
        {
            // With active boots the fuel is burnt here, since RunJetpack gives no thrust of its
            // own then. The early return also keeps fall time and distance from growing.
            stride.bootsOnJetpack = character.JumpButtonHolding && TryBurn(stride.jetpack);
            return;
        }
        bool falling = stride.velocity.Y < 0f;
        if (falling)
        {
            character.TimeInFalling += deltaTime;
            // Downward speed is negative, so subtracting adds: -10 over 0.02 s gives 0.2 more.
            character.FallDistance -= deltaTime * stride.velocity.Y;
        }
        var jump = character.jumpState;
        // Replaces the scale set by TakeOff from the next airborne frame on; Apply uses it only
        // while isJumping holds.
        if (jump.hasCurveAdjustedGravityScale)
            character.gravityScale.jump = falling
                ? jump.fallGravityScaleCurve.Evaluate(character.TimeInFalling)
                : jump.jumpUpGravityScaleCurve.Evaluate(character.TimeInAir);
    }

    private void ReadJumpButton(CharacterMovementComponent character, ref Stride stride)
    {
        ref var boots = ref character.boosterBootsState;
        bool pressed = character.JumpButtonPressed;
        bool released = character.JumpButtonReleased;
        // A press is used up here even if the jump is refused, so it cannot fire in a later frame.
        character.JumpButtonPressed = character.JumpButtonReleased = false;
        // TryCountJump changes the count, so it must be tested last.
        if (pressed && !boots.Active && TryCountJump(character, stride.grounded))
        {
            TakeOff(character, ref stride);
            AnnounceJump(character, stride.isHero);
        }

        // Letting go after a double jump arms the boots.
        bool canArm =
            boots.equipped
            && boots.state is BoosterBootsState.State.Inactive or BoosterBootsState.State.ActivateTriggered;
        // The "or" belongs to the pattern, so both states need equipped boots.
        if (released && canArm && !stride.grounded && character.jumpState.wasLastJumpDoubleJump)
            boots.Enter(BoosterBootsState.State.ActivateTriggered);
    }

    // Walking off an edge uses up the first jump, once the grace time is over.
    private static bool TryCountJump(CharacterMovementComponent character, bool grounded)
    {
        var jump = character.jumpState;
        bool walkedOff = !grounded && character.TimeInAir >= jump.ghostJumpTime;
        jump.wasLastJumpDoubleJump = false;
        if (character.UnlimitedJumps)
        {
            // Counts the lost first jump, so the next one is the double jump. Only a sum of
            // exactly 1 is flagged; a third jump is not.
            if (walkedOff && jump.currentJumpCount + jump.currentUnlimitedJumpCount == 0)
                jump.currentUnlimitedJumpCount++;
            jump.wasLastJumpDoubleJump = jump.currentJumpCount + jump.currentUnlimitedJumpCount == 1;
            jump.currentUnlimitedJumpCount++;
            return true;
        }
        // With a maximum of 2, a late jump off an edge goes from 0 to 2 and is a double jump;
        // within the grace time it goes to 1. An unused first jump is allowed whatever the
        // maximum.
        int used = Math.Max(jump.currentJumpCount, walkedOff ? 1 : 0);
        if (used > 0 && used >= jump.maxJumpCount)
            return false;
        jump.currentJumpCount = used + 1;
        jump.wasLastJumpDoubleJump = used > 0;
        return true;
    }

    private static void TakeOff(CharacterMovementComponent character, ref Stride stride)
    {
        var jump = character.jumpState;
        character.gravityScale.jump = jump.jumpUpGravityScale * jump.modifierJumpUpGravityScale;
        // Launch speed for a given height, v = sqrt(2gh): height 2, scale 2.5 and gravity -10 give
        // sqrt(100) = 10. The scale must be set first.
        float speed = MathF.Sqrt(2f * jump.jumpHeight * character.gravityScale.jump * -PhysicsWorld.Gravity.Y);
        if (jump.applyJumpSpeedScale)
            speed *= jump.jumpSpeedScale;
        stride.velocity.Y = MathF.Max(speed, stride.velocity.Y);
        stride.jumped = jump.isJumping = true;
        jump.currentJumpHeight = character.TimeInFalling = 0f;
        jump.jumpTriggerTime = LootingTime.timeSinceRoomStart;
    }

    private void AnnounceJump(CharacterMovementComponent character, bool isHero)
    {
        character.onJump.Invoke();
        if (isHero && !character.UnlimitedJumps && _skillLooting.CurrentRoomInstance.OrNull() is { } room)
            room.playerStats.jumpCount++;
        bool isSecond = !character.UnlimitedJumps && character.jumpState.currentJumpCount >= 2;
        AudioManager.Instance?.PlayOneShot(
            isSecond ? SoundLibrary.SecondJumpHero : SoundLibrary.JumpGeneric,
            character.GameObject
        );
        if (isSecond)
            character.onSecondJump.Invoke();
        // Jumping off a ragdoll opens the ragdoll layer just as dropping through it does.
        if (character.GroundDetectorComponent.GroundCollider.OrNull()?.GameObject.Layer == LayerConsts.Ragdoll)
            character.StartRoutine(IgnoreEnemyRagdollCollision(character.PlayerCollider));
    }

    // A held button cancels this frame's gravity until the extra height is gained.
    private static void ExtendJump(CharacterMovementComponent character, ref Stride stride)
    {
        var jump = character.jumpState;
        float held = character.JumpButtonHoldingTime;
        // The holding time is really the time since take-off, so the button itself must be checked
        // too.
        if (stride.grounded || stride.velocity.Y <= 0f || !character.JumpButtonHolding)
            return;
        if (held < jump.minJumpHoldingTime || held >= jump.maxJumpHoldingTime)
            return;
        // With a maximum of 3 and a base height of 2, the hold may add about 1.
        if (jump.currentJumpHeight > jump.maxJumpHeight - jump.jumpHeight)
            return;
        stride.velocity.Y -= LootingTime.deltaTime * PhysicsWorld.Gravity.Y * character.gravityScale.jump;
        // PreviousPosition is still last frame's here, because CountTravel renews it later.
        jump.currentJumpHeight += character.Rigidbody2D.Position.Y - character.PreviousPosition.Y;
    }

    private static void RunJetpack(CharacterMovementComponent character, ref Stride stride)
    {
        if (stride.jetpack is not { } jetpack)
            return;
        float deltaTime = LootingTime.deltaTime;
        if (stride.grounded)
            jetpack.remainingTime = MathF.Min(
                jetpack.duration,
                jetpack.remainingTime + deltaTime * jetpack.refillSpeed
            );
        // TryBurn spends fuel, so it comes after the other conditions.
        bool thrusts =
            !stride.grounded
            && !character.boosterBootsState.Active
            && character.JumpButtonHolding
            && character.JumpButtonHoldingTime >= jetpack.triggerDelay
            && TryBurn(jetpack);
        if (thrusts)
            stride.velocity.Y = MathF.Min(jetpack.maxSpeed, stride.velocity.Y + deltaTime * jetpack.acceleration);
        jetpack.Active = thrusts || stride.bootsOnJetpack;
    }

    private static bool TryBurn(JetpackBehaviour? jetpack)
    {
        // Any fuel above zero pays for a full frame, so the rest can dip below zero: 0.01 less
        // 0.02 leaves -0.01.
        if (jetpack is not { remainingTime: > 0f })
            return false;
        jetpack.remainingTime -= LootingTime.deltaTime;
        return true;
    }
}

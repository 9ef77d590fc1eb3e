/*
 * Launches a character on a timed arc and carries it sideways. TriggerJump works out gravity and
 * take-off speed, writes them to jumpState and presses the jump button. A plain jump calls Cross
 * at once; a two-section jump leaves that to a coroutine, which first waits for the body to reach
 * yEnd.
 */
namespace com.quorvane.KOVA;

public sealed partial class CharacterMovementComponent
{
    /// <summary>
    /// Jumps along the parabola through the three heights. A jump in two sections rises straight to the last height
    /// before it crosses over.
    /// </summary>
    public void TriggerJump(
        float startY,
        float yPeak,
        float yEnd,
        float time,
        float horizontalOffset,
        bool isTwoSectionJump
    )
    {
        float speedScale = _movementSpeedScale.GetValue();
        // A scale of 0.5 turns 1 second into 2. A scale of 0 cannot be divided by, so the time
        // stays as given.
        float duration = speedScale == 0f ? time : time / speedScale;
        // Solves y = startY + v*t + a*t*t/2 for yPeak at half time and yEnd at the end. Heights 0,
        // 3 and 2 in 1 second give a = -16 and, on the next line, v = 10; the top is 100 / 32 =
        // 3.125, a little above yPeak. The time must be above 0, and yPeak above the mean of the
        // other two, so that a points down.
        float acceleration = 4f * (startY - 2f * yPeak + yEnd) / (duration * duration);
        float takeOff = -(3f * startY - 4f * yPeak + yEnd) / duration;

        // Tuned so that the press which the next pass performs takes off at the same speed.
        jumpState.jumpUpGravityScale = acceleration / PhysicsWorld.Gravity.Y;
        jumpState.jumpHeight = takeOff * takeOff / (-2f * acceleration);
        jumpState.jumpingVelocity = new(SideOf(horizontalOffset), takeOff);
        JumpButtonPressed = true;

        if (!isTwoSectionJump)
        {
            Cross(horizontalOffset, duration, takeOff);
            return;
        }
        _maxAirVelocity = 0f;
        JoystickValue = Vector2.Zero;
        _rigidbody2D.Velocity = new(0f, takeOff);
        StartRoutine(JumpHorizontalMovementCoroutine(yEnd, duration, horizontalOffset));
    }

    private static float SideOf(float horizontalOffset) => horizontalOffset < 0f ? -1f : 1f;

    private IEnumerator JumpHorizontalMovementCoroutine(float yEnd, float totalTime, float horizontalOffset)
    {
        float time = 0f;
        while (_rigidbody2D.Position.Y < yEnd)
        {
            // A body that has not reached yEnd in time gets no crossing.
            if (time > totalTime)
                yield break;
            time += Time.DeltaTime;
            _rigidbody2D.Velocity = _rigidbody2D.Velocity.WithX(0f);
            yield return Wait.EndOfFrame;
        }
        // The crossing gets the time that is left: yEnd reached after 0.25 of 1 second, with an
        // offset of 3, gives 3 / 0.75 = 4 units a second.
        if (time < totalTime)
            Cross(horizontalOffset, totalTime - time, _rigidbody2D.Velocity.Y);
    }

    private void Cross(float horizontalOffset, float seconds, float verticalSpeed)
    {
        // The cap equals the speed needed, so that the held stick does not push the body past it.
        _maxAirVelocity = MathF.Abs(horizontalOffset) / seconds;
        JoystickValue = new(SideOf(horizontalOffset), 0f);
        _rigidbody2D.Velocity = new(horizontalOffset / seconds, verticalSpeed);
    }
}

/*
 * Carries one bullet through a frame. Fly first settles the speed scale, then lets homing and
 * gravity bend the direction, and only then steps along it, so that the step uses this frame's
 * values. Sway shifts the position without touching the direction. Orient comes last, because it
 * turns the bullet to the direction the other steps have left.
 */
namespace com.quorvane.KOVA;

public sealed partial class ProjectileMovementSystem
{
    // A homing bullet turns harder up close, or it would circle its target.
    private const float CloseRange = 3f;
    private const float CloseTurnScale = 1.5f;

    /// <summary>Moves a bullet through one frame, and says where it ends up.</summary>
    private Vector2 Fly(ProjectileMovementComponent flight, float seconds)
    {
        // Only the enemy team's bullets feel the global modifiers; the others fly with scales of
        // 1.
        var modifiers = flight.Team == Team.Enemy ? globalMovementModifiers : MovementModifiers.defaultValue;
        var position = flight.Transform.Position2D;

        FollowSpeedCurve(flight);
        if (flight.HomingToTarget)
            Home(flight, position, seconds * flight.HomingRotationSpeed * modifiers.adrenalineBulletRotationScale);
        if (flight.AffectedByGravity)
            Fall(flight, seconds);
        if (flight.HasPeriodYMovement)
            position += Sway(flight, seconds);

        float step = seconds * flight.MovementSpeed * modifiers.adrenalineBulletSpeedScale;
        position += flight.MovingDirection * step;
        flight.Transform.Position2D = position;
        flight.DistanceTravelled += step;
        flight.TimeTravelled += seconds;
        Orient(flight);
        return position;
    }

    private static void FollowSpeedCurve(ProjectileMovementComponent flight)
    {
        var curve = flight.SpeedScaleModifier;
        // Outside the window the scale keeps the last value written. The test also guards the
        // division below: if both ends are equal, no time lies between them.
        if (flight.TimeTravelled <= curve.X || flight.TimeTravelled >= curve.Y)
            return;
        // With a curve of (1, 3, 1, 0), 2 seconds of flight give a share of 0.5 and a scale of
        // 0.5.
        float share = (flight.TimeTravelled - curve.X) / (curve.Y - curve.X);
        float limit = flight.MaxNegativeDisplacement;
        // With a limit of 2, a displacement of -2.5 stops the bullet by setting its scale to 0.
        bool isAgainstWall = limit > 0f && flight.DisplacementAlongSpeedCurve(share) < -limit;
        flight.SpeedScale = isAgainstWall ? 0f : Maths.Lerp(curve.Z, curve.W, share);
    }

    private static void Home(ProjectileMovementComponent flight, Vector2 position, float mostDegrees)
    {
        // The target cannot be null here, since Fly calls this only when HomingToTarget has found
        // it present.
        var toTarget = flight.CurrentTarget!.TargetPosition.XY - position;
        if (toTarget.LengthSquared() < CloseRange * CloseRange)
            mostDegrees *= CloseTurnScale;
        // At 50 degrees per second, a frame of 0.02 seconds allows a turn of 1 degree, or 1.5
        // within close range.
        flight.MovingDirection = Utils.RotateTowards(flight.MovingDirection, toTarget, mostDegrees);
    }

    private static void Fall(ProjectileMovementComponent flight, float seconds)
    {
        float scale = flight.SpeedScale * flight.animationControlSpeedScale;
        if (scale == 0f)
            return; // held still; dividing by it would lose the bullet to infinity
        var velocity = flight.MovingDirection * flight.MovementSpeed + seconds * flight.Gravity;
        flight.MovingDirection = velocity.Normalized;
        // Divides the scales out again because MovementSpeed multiplies them back in. With a scale
        // of 0.5 and a new velocity of 6, Speed becomes 12 and the bullet still moves at 6.
        flight.Speed = velocity.Length() / scale;
    }

    private static Vector2 Sway(ProjectileMovementComponent flight, float seconds)
    {
        // After 1.3 seconds, a period of 1 and an offset of 0.25 give 1.55, which wraps to 0.55.
        // That is past the half, so the sideways speed rises.
        float phase = Maths.Repeat(flight.TimeTravelled / flight.PeriodTime + flight.PeriodTimeStartOffset, 1f);
        flight.PeriodYMovementSpeed += (phase > 0.5f ? seconds : -seconds) * flight.PeriodYMovementAccleration;
        // A quarter turn clockwise: a bullet heading (1, 0) gets (0, -1), and a negative sway
        // speed moves it the other way.
        var toTheRight = new Vector2(flight.MovingDirection.Y, -flight.MovingDirection.X);
        return toTheRight * (seconds * flight.PeriodYMovementSpeed);
    }

    private static void Orient(ProjectileMovementComponent flight)
    {
        // Most bullets fly straight, and turning one touches every look below it.
        if (flight.AlignRotation && Vector2.DistanceSquared(flight.Transform.Right.XY, flight.MovingDirection) > 1e-8f)
            flight.FaceMovingDirection();
        if (!flight.FlipYAsymmetric)
            return;
        // The size is read from X because the flip only changes the sign of Y. Y and Z take on the
        // same size: 2 becomes (2, -2, 2) for a bullet moving left.
        float size = flight.Transform.LocalScale.X;
        flight.Transform.LocalScale = new(size, flight.MovingDirection.X < 0f ? -size : size, size);
    }
}

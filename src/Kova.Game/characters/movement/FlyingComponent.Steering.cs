/*
 * Makes the flyer weave by turning its acceleration back towards an anchor whenever it strays too
 * far. Steer picks the anchor and the reach, lets the two Weave methods and then Avoid change the
 * acceleration, and writes the clamped velocity to the body. CurrentAccleration and the two
 * ActualFlyingDistance values carry over between calls, so a course holds until the next turn.
 */
namespace com.quorvane.KOVA;

public sealed partial class FlyingComponent
{
    internal void Steer(float deltaTime)
    {
        Vector2 anchor = _originalAnchorPosition.XY;
        Vector2 reach = _flyingDistanceIdle;
        // The flyer's own position, not the prey's, decides whether it may chase. A boundary
        // shorter than about 0.00001 counts as zero.
        bool inZone =
            _originalBoundary.LengthSquared() < 1e-10f
            || Utils.CheckPositionWithinRect(anchor, _originalBoundary, Transform.Position2D);
        var prey = inZone ? _targetingComponent.Target.OrNull() : null;
        // A flyer kept in its spawn zone still has its prey, so it avoids it while weaving around
        // the spawn point.
        if (prey != null && !_flyingInSpawnZone)
            (anchor, reach) = (prey.TargetPosition.XY + new Vector2(0f, _anchorYOffset), _flyingDistance);

        Vector2 velocity = _rigidBody2D.Velocity;
        Vector2 acceleration = CurrentAccleration;
        Vector2 offset = _rigidBody2D.Position - anchor;
        WeaveAcross(offset.X, reach.X, ref velocity.X, ref acceleration.X);
        WeaveUpAndDown(offset.Y, reach.Y, ref velocity.Y, ref acceleration.Y);
        if (prey != null)
            Avoid(Transform.Position - prey.TargetPosition, ref acceleration);
        CurrentAccleration = acceleration;

        // Knock-back lifts the slowing factors, since a stun's factor of 0 would otherwise clamp
        // the push to nothing.
        float scale = _knockBackEffect is { InKnockBack: true }
            ? 1f
            : _maxVelocityScale * _movementSpeedScale.GetValue();
        _rigidBody2D.Velocity = Vector2.Clamp(
            velocity + deltaTime * acceleration,
            -scale * _maxVelocity,
            scale * _maxVelocity
        );
    }

    private void WeaveAcross(float offset, float reach, ref float velocity, ref float acceleration)
    {
        bool atRight = _wallDetectorComponent is { IsTouchingRightWall: true };
        bool atLeft = _wallDetectorComponent is { IsTouchingLeftWall: true };
        if (atRight || offset > ActualFlyingDistanceX)
            (acceleration, ActualFlyingDistanceX, velocity) = Turn(-_acceleration.X, reach, velocity, atRight);
        else if (atLeft || offset < -ActualFlyingDistanceX)
            (acceleration, ActualFlyingDistanceX, velocity) = Turn(_acceleration.X, reach, velocity, atLeft);
    }

    private void WeaveUpAndDown(float offset, float reach, ref float velocity, ref float acceleration)
    {
        bool atTop = _wallDetectorComponent is { IsTouchingTopWall: true };
        bool atBottom = _wallDetectorComponent is { IsTouchingBottomWall: true };
        if (atTop || offset > ActualFlyingDistanceY)
            (acceleration, ActualFlyingDistanceY, velocity) = Turn(-_acceleration.Y, reach, velocity, atTop);
        if (atBottom || offset < -ActualFlyingDistanceY)
            (acceleration, ActualFlyingDistanceY, velocity) = Turn(_acceleration.Y, reach, velocity, atBottom);
    }

    /// <summary>
    /// Draws a new distance at each turn: a reach of 5 gives 2.5 to 7.5. Speed into a wall is
    /// dropped, but in open air it is kept, so the flyer overshoots and swings back.
    /// </summary>
    private static (float Acceleration, float Distance, float Velocity) Turn(
        float acceleration,
        float reach,
        float velocity,
        bool atWall
    ) => (acceleration, Around(reach), atWall && velocity * acceleration < 0f ? 0f : velocity);

    /// <summary>
    /// Acts only above the prey and within the avoidance distance; a distance of 0 switches it off.
    /// </summary>
    private void Avoid(Vector3 fromPrey, ref Vector2 acceleration)
    {
        if (fromPrey.Y <= 0f || fromPrey.Length() >= _avoidanceDistance)
            return;
        if (acceleration.Y < 0f)
            acceleration.Y = _acceleration.Y;
        if (acceleration.X * fromPrey.X < 0f)
            acceleration.X = MathF.Sign(fromPrey.X) * _acceleration.X;
    }
}

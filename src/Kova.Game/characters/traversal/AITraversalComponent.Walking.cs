/*
 * Works out where a walker heads on each update, on patrol or after a target. UpdatePatrol and
 * UpdateFollow write their wish to _desiredJoystickValue, and DoUpdate passes it to the movement
 * only on the ground and when the walker isn't queueing. The jump check comes last because it
 * needs to know whether the walker has arrived. A jump in progress replaces all of this.
 */
namespace com.quorvane.KOVA;

public sealed partial class AITraversalComponent
{
    private const float DropHeight = 0.5f; // a target this far below is worth leaving a platform for
    private const float LevelHeight = 0.2f;

    private float SizeScale => _lootingEnemy?.scale.currentScale ?? 1f;

    public void DoUpdate(float deltaTime)
    {
        if (InJump)
        {
            WatchForLanding();
            StuckElapsed = 0f;
            return;
        }

        _targetingComponent.TryGetCurrentTarget(out var target);
        bool nearTarget = false;
        if (IsPatrolling)
            UpdatePatrol(deltaTime);
        else if (target != null)
            nearTarget = UpdateFollow(target.Transform.Position2D);

        bool foundJump = false;
        if (IsPatrolling && _inPatrolResting)
            Movement.JoystickValue = Vector2.Zero;
        else
        {
            if (!_inJumpWindUp && Movement.GroundDetectorComponent.IsTouchingGround && !IsQueueing())
                Movement.JoystickValue = _desiredJoystickValue;
            foundJump = target != null && _canJump && ConsiderJump(target, nearTarget);
        }

        // Counts only while the walker has arrived and can neither jump nor attack; a single
        // update without that resets it. nearTarget is true only after UpdateFollow ran on a
        // target, so target isn't null there.
        StuckElapsed = nearTarget && !foundJump && !CanAttack(target!) ? StuckElapsed + Time.DeltaTime : 0f;
    }

    private void UpdatePatrol(float deltaTime)
    {
        if (ShouldRest())
            (_inPatrolResting, _currentRestTime) = (true, _patrolRestTime);
        if (!_inPatrolResting)
        {
            _currentPatrolDistance += MathF.Abs(Movement.VelocityComponent.Velocity.X) * deltaTime;
            return;
        }

        _currentRestTime -= deltaTime;
        if (_currentRestTime >= 0f)
            return;
        _inPatrolResting = false;
        // The walker turns round after its rest, and the next leg gets a new random length. The
        // rest time was drawn once, in OnCreate.
        _desiredJoystickValue = -_desiredJoystickValue;
        _currentPatrolDistance = 0f;
        _maxPatrolDistance = Draw(_maxPatrolDistanceRange);
    }

    private bool ShouldRest()
    {
        // DoUpdate zeroes the joystick during a rest, so this test then fails and the wall can't
        // restart the rest timer.
        if (IsWallTowards(Movement.JoystickValue.X))
            return true;
        // With a target above, ledges and the distance limit no longer turn the walker; only walls
        // do.
        if (_inPatrolResting || HasTargetAbove)
            return false;

        bool atLedge =
            _groundDetectorComponent is { NextFrameCliff: true, IsTouchingGround: true }
            && Movement.VelocityComponent.Velocity.Y <= 0f;
        return atLedge || _currentPatrolDistance > _maxPatrolDistance;
    }

    private bool IsWallTowards(float x) =>
        (x < 0f && _wallDetectorComponent.IsTouchingLeftWall) || (x > 0f && _wallDetectorComponent.IsTouchingRightWall);

    /// <summary>True when the walker has arrived, on its target's level or under it.</summary>
    private bool UpdateFollow(Vector2 target)
    {
        // Set before the ground check, so it holds in the air too. FinishLanding and Patrol
        // restore the full speed.
        Movement.MaxAirVelocity = Movement.InitialMaxAirVelocity * _followEnemyVelocityScale;
        if (!_groundDetectorComponent.IsTouchingGround)
            return false;

        Vector2 offset = target - Position;
        float distance = MathF.Abs(offset.X);
        float stop = SizeScale * _targetStopDistance;
        bool standing = Movement.VelocityComponent.Velocity.X == 0f;
        Movement.IsJoystickTriggerMoveDown = false;
        _groundDetectorComponent.InTargetStopDistance = distance < stop;

        if (distance < stop)
            return Arrive(offset);
        // A walker that has stopped waits until the target is clearly away, which prevents
        // stop-and-go at the edge: at size 1, stop distance 0.25 and trigger scale 4, it starts
        // again at distance 1.
        if (standing && distance < stop * SizeScale * _targetFollowTriggerDistanceScale)
        {
            _desiredJoystickValue = Vector2.Zero;
            return false;
        }

        // Slows down on approach: at size 1 with a slow distance of 1.5, a target 0.75 away gives
        // half speed.
        float pace = Maths.Clamp01(distance / MathF.Max(SizeScale * _targetSlowDistance, stop));
        _desiredJoystickValue = Towards(right: offset.X >= 0f);
        Movement.MaxGroundVelocity = Movement.InitialMaxGroundVelocity * pace * _followEnemyVelocityScale;
        return false;
    }

    private bool Arrive(Vector2 offset)
    {
        // Presses down to drop through a platform towards a target below, and doesn't count as
        // arrived.
        if (offset.Y < -DropHeight && _groundDetectorComponent.GroundCollider.IsPlatform())
        {
            _desiredJoystickValue = -Vector2.UnitY;
            Movement.IsJoystickTriggerMoveDown = true;
            return false;
        }
        // The target is lower but there is no way to drop, so the earlier wish stands and the
        // walker keeps going as it was.
        if (offset.Y < -LevelHeight)
            return false;

        Vector2 away = Towards(right: offset.X < 0f);
        bool retreats = _retreatFromPlayerWhenTooClose && MathF.Abs(offset.X) < _retreatFromPlayerDistanceThreshold;
        // With a wall behind it the walker stands still instead of backing into it.
        _desiredJoystickValue = retreats && !IsWallTowards(away.X) ? away : Vector2.Zero;
        return true;
    }

    /// <summary>Whether the walker is up against another that is going the same way.</summary>
    private bool IsQueueing()
    {
        var walls = _wallDetectorComponent;
        if (!walls.IsOverlapOtherCharacter || walls.IsTouchingLeftWall || walls.IsTouchingRightWall)
            return false;

        float way = _desiredJoystickValue.X;
        // The count may exceed the array's length, so the smaller of the two limits the loop.
        for (int i = 0; i < Math.Min(walls.OverlapOtherCharacterCount, walls.OverlappedCharacters.Length); i++)
        {
            var other = walls.OverlappedCharacters[i];
            // The product is positive when the other lies in the walking direction: an offset of
            // -2 while heading -1 gives 2. With no horizontal wish nobody is ahead.
            bool isAhead = other.Exists() && (other.Transform.Position.X - Position.X) * way > 0f;
            // Walkers that face each other don't queue, as each would wait for the other.
            if (isAhead && other.GetComponent<AITraversalComponent>()?._desiredJoystickValue.X * way > 0f)
                return true;
        }
        return false;
    }

    private bool CanAttack(TargetableComponent target) =>
        _attackComponent?.CurrentAttackMethod is { } method
        && (method.InAttack || (method.InAttackRange(target.TargetPosition) && method.CanAttack(target)));
}

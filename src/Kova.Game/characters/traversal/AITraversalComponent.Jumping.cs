/*
 * Decides when a walker jumps and carries the jump from wind-up to the pause after landing.
 * ConsiderJump picks a landing point through FindNearestJumpTarget and starts TriggerCharacterJump
 * as a routine, which sets InJump, waits for the animation event and hands the arc to
 * Movement.TriggerJump. While InJump is set, DoUpdate does nothing but call WatchForLanding. A
 * landing goes through OnLand to PostLandWait, and FinishLanding then clears InJump so that
 * walking resumes.
 */
namespace com.quorvane.KOVA;

public sealed partial class AITraversalComponent
{
    private const float SightHeight = 0.1f;
    private const float ShortestJumpTime = 0.25f;
    private const float StandingJumpTime = 0.5f;

    public void FinishLanding()
    {
        // Restarts the landing clock, so the gap before the next jump counts from the end of the
        // pause: with a 0.5 s pause and a 0.5 s gap, the next jump is over 1 s after touchdown.
        InJump = _inLanding = false;
        Movement.MaxAirVelocity = Movement.InitialMaxAirVelocity;
        _lastJumpLandTime = Time.Now;
    }

    public void OnLand(float fallDistance)
    {
        LockAIMovement();
        _lastJumpLandTime = MathF.Max(_lastJumpLandTime, Time.Now);
        if (!InJump)
            return;
        // Stops WatchForLanding from reporting the same landing again while the pause runs.
        _inLanding = true;
        StartRoutine(PostLandWait());
    }

    private static bool IsBlocked(Vector2 from, Vector2 to) =>
        PhysicsWorld.Linecast(from, to, MaskConsts.Ground | MaskConsts.Wall, out _);

    /// <summary>True when a jump has begun. A patrol only notes whether it could make one.</summary>
    private bool ConsiderJump(TargetableComponent target, bool nearTarget)
    {
        Vector2 goal = (target.GroundDetectorComponent?.NearestGroundPosition ?? target.Transform.Position).XY;
        if (IsPatrolling)
        {
            // A patrolling walker searches but never jumps; the result only decides whether it may
            // leave its patrol.
            LookForWayUp(goal);
            return false;
        }
        if (!IsReadyToJump || (_retreatFromPlayerWhenTooClose && nearTarget))
            return false;

        bool viewBlock = _wallDetectorComponent.IsTouchingLeftWall || _wallDetectorComponent.IsTouchingRightWall;
        // On the same ground as the target, with no wall at its side and a clear line, the walker
        // can simply walk there. On different ground it searches for a jump without casting a
        // line.
        if (
            !viewBlock
            && _groundDetectorComponent.GroundCollider == target.GroundDetectorComponent?.LastKnownGroundCollider
        )
        {
            // Lifts both ends off the surface, so the line doesn't run along the ground itself.
            Vector2 lift = new(0f, SightHeight);
            viewBlock = IsBlocked(Position + lift, goal + lift);
            if (!viewBlock)
                return false;
        }

        var jump = FindNearestJumpTarget(goal, !viewBlock, !_nextSearchDoubleSide, viewBlock);
        _nextSearchDoubleSide = false;
        if (jump.jumpTargetIndex < 0)
            return false;

        Vector3 landing = _jumpTargets[jump.jumpTargetIndex].candidateJumpPoints[jump.jumpPointIndex];
        // Shifts the landing away from the walker by up to its own width: a point at X 5 seen from
        // X 2 with width 1 ends up between 5 and 6.
        landing.X += Rng.Range(0f, _characterSize.X) * (landing.X < Position.X ? -1f : 1f);
        Movement.StartRoutine(TriggerCharacterJump(landing.XY, JUMP_HEIGHT, jump.needTwoSectionJump));
        return true;
    }

    private bool IsReadyToJump =>
        _groundDetectorComponent.IsTouchingGround
        && _attackComponent is not { InAttack: true }
        && Time.Now - _lastJumpLandTime > _minTimeBetweenLandingAndJump
        && Movement.GetMovementScale() > 0f;

    private void LookForWayUp(Vector2 goal)
    {
        // Stays true unless a target is above and no jump leads up, so a walker that can't reach
        // its target keeps patrolling.
        CanLeavePatrolState = true;
        if (!HasTargetAbove || Movement.GetMovementScale() <= 0f)
            return;

        var jump = FindNearestJumpTarget(
            goal,
            ignoreColliderHigherThanTargetPosition: true,
            onlyCheckHalfSide: false,
            viewBlock: false
        );
        CanLeavePatrolState = jump.jumpTargetIndex >= 0;
        // Makes the first search after the patrol look to both sides; ConsiderJump clears it again
        // after one use.
        _nextSearchDoubleSide |= CanLeavePatrolState;
    }

    private IEnumerator TriggerCharacterJump(Vector2 jumpTargetPostion, float heightOffset, bool isTwoSectionJump)
    {
        BeginWindUp(jumpTargetPostion);
        yield return Wait.EndOfFrame;

        for (
            float t = 0f;
            _inJumpWindUp && !_jumpTriggeredByAnimationEvent && t < _maxJumpWindupWaitTime;
            t += Time.DeltaTime
        )
        {
            Movement.JoystickValue = Vector2.Zero;
            yield return Wait.EndOfFrame;
        }

        // A wind-up that times out without the event stays on the ground, but a limit of zero
        // takes off without one. InJump is still set in both cases, so WatchForLanding also ends a
        // jump that never left.
        bool takesOff = _jumpTriggeredByAnimationEvent || _maxJumpWindupWaitTime == 0f;
        _inJumpWindUp = _jumpTriggeredByAnimationEvent = false;
        if (takesOff && Enabled)
            TakeOff(jumpTargetPostion, heightOffset, isTwoSectionJump);
    }

    private void BeginWindUp(Vector2 landing)
    {
        Movement.JoystickValue = Movement.Rigidbody2D.Velocity = Vector2.Zero;
        Movement.onJumpPointTrigger.Dispatch();
        // A leftover event would end the wait at once, so it is cleared before the wait starts.
        _inLanding = _jumpTriggeredByAnimationEvent = false;
        _inJumpWindUp = InJump = true;
        JumpFacing = landing.X < Position.X ? Facing.Left : Facing.Right;
        _jumpTargetPosition = landing;
        _isUpJump = landing.Y - Position.Y > 0.5f;
    }

    private void TakeOff(Vector2 landing, float heightOffset, bool isTwoSectionJump)
    {
        Vector2 start = Position;
        float distance = Vector2.Distance(start, landing);
        float speed = Movement.InitialMaxAirVelocity;
        // Flight time is the straight distance over the air speed: from (0, 0) to (3, 4) at speed
        // 10 takes 0.5 s. Zero distance or speed gets a fixed time, which avoids dividing by zero,
        // and very short hops are raised to ShortestJumpTime below.
        float duration = distance == 0f || speed == 0f ? StandingJumpTime : distance / speed;
        float peak = heightOffset + MathF.Max(start.Y, landing.Y);
        Movement.TriggerJump(
            start.Y,
            peak,
            landing.Y,
            MathF.Max(duration, ShortestJumpTime),
            landing.X - start.X,
            isTwoSectionJump
        );
    }

    private void WatchForLanding()
    {
        if (_inLanding || _inJumpWindUp || !Movement.GroundDetectorComponent.IsTouchingGround)
            return;

        Vector2 miss = Position - _jumpTargetPosition;
        // Ground contact while still rising counts only near the end of an upward jump. At
        // take-off the walker is over 0.5 below its landing point, so that contact isn't mistaken
        // for a landing.
        bool arrivedRising = _isUpJump && miss.Y > -0.1f && MathF.Abs(miss.X) < 0.5f;
        if (Movement.Rigidbody2D.Velocity.Y <= 0.1f || arrivedRising)
            OnLand(0f);
    }

    private IEnumerator PostLandWait()
    {
        for (float t = 0f; t < _postJumpWaitTime; t += Time.DeltaTime)
        {
            LockAIMovement();
            yield return Wait.EndOfFrame;
        }
        FinishLanding();
    }
}

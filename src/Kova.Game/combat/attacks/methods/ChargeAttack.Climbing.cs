/*
 * Lifts the charger onto a step in its way without a jump. During a run, LookForStep searches
 * ahead while no climb is on; a level hit leads to BeginClimb, and Climb then raises the body
 * frame by frame until EndClimb. A climb borrows gravity, the wall detector and perhaps one
 * collision. EndClimb gives back gravity and the collision, and the wall detector returns later.
 */
namespace com.quorvane.KOVA;

public sealed partial class ChargeAttack
{
    private const float SteepestStep = 10f; // degrees
    private const float WallBlindTime = 0.5f; // after a climb, so that the step itself does not end the charge

    [Authored]
    internal Transform _chargeProbe = null!; // ahead of the feet and above them

    [Authored]
    internal Collider _bodyCollider = null!;

    [Authored]
    internal float _chargeClimbOffsetHeight = 1f;

    private Vector2 _probeOffset;
    private bool _inClimbSlope;
    private float _climbStartTime;
    private float _climbTime;
    private float _climeStartHeight;
    private float _targetSlopeHeight;
    private float _gravityScale;
    private Collider? _climbDisableCollider;

    private Body Body => Movement.Rigidbody2D;

    private void LookForStep()
    {
        if (Time.Now - _climbStartTime > _climbTime + WallBlindTime)
            _wallDetectorComponent.Enabled = true;
        if (
            !_currentTarget.Exists()
            || _currentTarget.TargetPosition.Y <= Transform.Position.Y
            || !_groundDetectorComponent.IsTouchingGround
        )
            return;

        // The line drops from the probe to the height of the charger's own origin, so it finds
        // ground that is higher than where it stands.
        Vector2 probe = _chargeProbe.Position2D;
        Vector2 foot = new(probe.X, probe.Y - _probeOffset.Y);
        if (
            PhysicsWorld.Linecast(probe, foot, MaskConsts.Ground | MaskConsts.SkillLootingPlatform, out RayHit hit)
            && IsStep(hit)
        )
            BeginClimb(hit);
    }

    /// <summary>
    /// A hit at distance zero does not count, since the line then starts on or in the collider. A
    /// hit with a normal must lie within 10 degrees of level, which is a normal Y of about 0.985 or
    /// more.
    /// </summary>
    private static bool IsStep(in RayHit hit) =>
        hit.Distance > 0f
        && (hit.Normal == Vector2.Zero || hit.Normal.Y >= MathF.Cos(float.DegreesToRadians(SteepestStep)));

    private void BeginClimb(in RayHit step)
    {
        _inClimbSlope = true;
        _targetSlopeHeight = step.Point.Y + _chargeClimbOffsetHeight;
        // The time needed to run the gap to the probe: 1 unit at a speed of 5 gives 0.2 seconds.
        _climbTime = _probeOffset.X / _chargeSpeed;
        _climeStartHeight = Body.Position.Y;
        _climbStartTime = Time.Now;
        (_gravityScale, Body.GravityScale) = (Body.GravityScale, 0f);
        _wallDetectorComponent.Enabled = false;
        // A platform keeps its collision; other ground is ignored for the climb, or the body would
        // catch on its edge.
        if (step.Collider.IsPlatform())
            return;
        _climbDisableCollider = step.Collider;
        PhysicsWorld.IgnoreCollision(_bodyCollider, step.Collider);
    }

    private void Climb()
    {
        float elapsed = Time.Now - _climbStartTime;
        float height = _targetSlopeHeight;
        if (elapsed < _climbTime)
        {
            height = float.Lerp(_climeStartHeight, _targetSlopeHeight, elapsed / _climbTime);
            Body.Velocity = Body.Velocity with { Y = 0f };
        }
        else
            EndClimb();
        Body.Position = Body.Position with { Y = height };
    }

    private void EndClimb()
    {
        if (_climbDisableCollider.Exists())
            PhysicsWorld.IgnoreCollision(_bodyCollider, _climbDisableCollider, ignore: false);
        _climbDisableCollider = null;
        // EndRun comes here without a climb too, and the saved gravity would then be stale.
        if (_inClimbSlope)
            Body.GravityScale = _gravityScale;
        _inClimbSlope = false;
    }
}

/*
 * Finds a surface for the walker to jump to and the jump point to use. FindNearestJumpTarget has
 * CollectJumpTargets fill _jumpTargets with the surfaces in reach, tries a touched wall first, and
 * then leaves the choice to NearestTo. Only the first _numberOfJumpTarget entries belong to the
 * current search. The overlap queries share SharedBuffer.colliders, so one must be finished with
 * it before the next begins.
 */
namespace com.quorvane.KOVA;

public sealed partial class AITraversalComponent
{
    /// <summary>Picks, of the surfaces in reach, the one that brings the walker nearest to its target.</summary>
    public JumpTargetResult FindNearestJumpTarget(
        Vector2 targetPosition,
        bool ignoreColliderHigherThanTargetPosition,
        bool onlyCheckHalfSide,
        bool viewBlock
    )
    {
        float ceiling = ignoreColliderHigherThanTargetPosition ? targetPosition.Y : float.MaxValue;
        CollectJumpTargets(targetPosition, onlyCheckHalfSide, ceiling);
        if (!_groundDetectorComponent.GroundCollider.Exists())
            return JumpTargetResult.defaultValues;

        var wall = WallInTheWay(toTheRight: onlyCheckHalfSide && targetPosition.X > Position.X);
        // A wall being touched wins without a check of distance or head room.
        for (int i = 0; i < _numberOfJumpTarget; i++)
        {
            if (_jumpTargets[i].collider2D == wall && TryJumpTo(i, out var overTheWall))
                return overTheWall;
        }
        // Unless the view is blocked, a surface must lie nearer to the target than the walker
        // already is.
        return NearestTo(
            targetPosition,
            within: viewBlock ? float.MaxValue : Vector2.Distance(Position, targetPosition)
        );
    }

    private Collider? WallInTheWay(bool toTheRight)
    {
        var walls = _wallDetectorComponent;
        if (toTheRight)
            return walls.IsTouchingRightWall ? walls.RightWallCollider : null;
        return walls.IsTouchingLeftWall ? walls.LeftWallCollider : null;
    }

    private void CollectJumpTargets(Vector2 target, bool oneSide, float ceiling)
    {
        Vector2 from = Position;
        Vector2 reach = _maxJumpDistance;
        bool toTheRight = target.X > from.X;
        // From x = 10 with a reach of 4, one side gives 10 to 14 or 6 to 10, and both give 6 to
        // 14. A target straight above counts as left.
        var span = new Rangef(
            oneSide && toTheRight ? from.X : from.X - reach.X,
            oneSide && !toTheRight ? from.X : from.X + reach.X
        );
        Vector2 centre = new(span.Lerp(0.5f), from.Y + reach.Y / 2f);
        Vector2 size = new(span.Length, oneSide ? reach.Y : reach.Y + 0.2f);
        var found = SharedBuffer.colliders;
        int count = PhysicsWorld.OverlapBox(
            centre,
            size,
            0f,
            MaskConsts.Ground | MaskConsts.SkillLootingPlatform,
            found
        );

        _numberOfJumpTarget = 0;
        for (int i = 0; i < count && _numberOfJumpTarget < MAX_JUMP_TARGET; i++)
        {
            if (!IsWorthAJump(found[i], span, ceiling))
                continue;
            ref JumpTarget surface = ref _jumpTargets[_numberOfJumpTarget++];
            surface.Measure(found[i], span);
            if (surface.isPlatform)
                surface.LayPointsAlong(_characterSize.X, from, oneSide ? null : target);
            else
                surface.LayPointsAtEnds(_characterSize.X, from);
        }
        Array.Clear(found);
    }

    private bool IsWorthAJump(Collider surface, Rangef span, float ceiling)
    {
        Bounds bounds = surface.Bounds;
        // Drops surfaces joined to the ground underfoot, tops too high to reach, surfaces with
        // less than half the character's width inside the span, and those starting at or above the
        // ceiling.
        return !ColliderUtils.AreConnected(surface, _groundDetectorComponent.GroundCollider)
            && bounds.Max.Y <= Position.Y + _maxJumpDistance.Y - 0.01f
            && span.Clamp(bounds.Max.X) - span.Clamp(bounds.Min.X) >= _characterSize.X / 2f
            && bounds.Min.Y < ceiling;
    }

    private JumpTargetResult NearestTo(Vector2 target, float within)
    {
        var result = JumpTargetResult.defaultValues;
        for (int i = 0; i < _numberOfJumpTarget; i++)
        {
            float distance = Vector2.Distance(target, _jumpTargets[i].collider2D!.ClosestPoint(target));
            // The limit tightens only after a jump is found, so an unreachable surface never shuts
            // out a farther one. Comparing distances first spares the physics query in
            // HasHeadRoom.
            if (distance < within && HasHeadRoom(_jumpTargets[i].yMax) && TryJumpTo(i, out var jump))
                (result, within) = (jump, distance);
        }
        return result;
    }

    private bool HasHeadRoom(float landingHeight)
    {
        // Checks the column above the walker, not the landing place: for a height of 2 and a
        // landing 3 higher it is 5 plus JUMP_HEIGHT tall.
        float height = _characterSize.Y + MathF.Max(0f, landingHeight - Position.Y) + JUMP_HEIGHT;
        Vector2 size = new(_characterSize.X - 0.1f, height);
        var found = SharedBuffer.colliders;
        int count = PhysicsWorld.OverlapBox(
            Position + new Vector2(0f, height / 2f),
            size,
            0f,
            MaskConsts.Ground | MaskConsts.Wall,
            found
        );
        // The ground underfoot may touch the column; any other ground or wall blocks the jump.
        bool clear = count == 0 || (count == 1 && found[0] == _groundDetectorComponent.GroundCollider);
        Array.Clear(found);
        return clear;
    }

    private bool TryJumpTo(int index, out JumpTargetResult jump)
    {
        // Filled in even when no jump point is found, so callers may use it only on true.
        jump.jumpTargetIndex = index;
        return _jumpTargets[index].FindJumpPoint(Position, out jump.jumpPointIndex, out jump.needTwoSectionJump);
    }
}

/*
 * Chooses and measures jumps from this spot to its landing spots. OnEnable finds the ground below
 * the point and then measures each target against it; GetJumpTarget relies on those values, so the
 * point must have been enabled first. Distances to the ground and arc lengths are kept once they
 * are not 0, but ground positions and offsets are worked out again at every enable.
 */
namespace com.quorvane.KOVA;

/// <summary>A spot from which walking enemies jump to authored landing spots.</summary>
public sealed class JumpPoint : Behaviour
{
    private const int ArcSegments = 20;
    private const float AllowedDetour = 3f; // how much farther from its quarry a jump may land

    [Authored]
    internal List<JumpTarget> _jumpTargets = [];

    [Authored]
    internal Vector2 _triggerRange = new(0.1f, 0.3f);

    [Authored]
    internal float _ignoreJumpHeightDifferenceThreshold = 1f;

    [Authored]
    internal Vector2 _autoFindJumpTargetRange = new(2f, 5f);

    public Vector2 TriggerRange => _triggerRange;
    public float DistanceToGround { get; set; } // 0: not measured
    public Vector3 GroundPositon { get; set; }

    /// <summary>The landing spot within reach that comes closest to the height of whoever is chased.</summary>
    public JumpTarget? GetJumpTarget(Vector2 maxJumpDistance, Vector3 chaseTargetPosition, Vector3 jumperPosition)
    {
        JumpTarget? choice = null;
        float best = float.MaxValue;
        foreach (var target in _jumpTargets)
        {
            // The limits are checked per axis and from this point's ground, not from the jumper.
            bool inRange =
                MathF.Abs(target.Offset.X) <= maxJumpDistance.X && MathF.Abs(target.Offset.Y) <= maxJumpDistance.Y;
            float miss = MathF.Abs(chaseTargetPosition.Y - target.GroundPosition.Y);
            // Strictly less, so the first of two equal targets wins; choice stays null if none
            // qualifies.
            if (inRange && miss < best && LeadsTowards(target, chaseTargetPosition, jumperPosition))
                (choice, best) = (target, miss);
        }
        return choice;
    }

    public float CalculatedTrajectoryLength(JumpTarget jumpTarget)
    {
        var (start, end) = (GroundPositon.XY, jumpTarget.GroundPosition.XY);
        float apex = MathF.Max(start.Y, end.Y) + jumpTarget.HeightOffset;
        float length = 0f;
        // Adds up 20 straight chords; segment is a float so that the division is not cut to an
        // integer.
        for (float segment = 0; segment < ArcSegments; segment++)
            length += Vector2.Distance(At(segment / ArcSegments), At((segment + 1) / ArcSegments));
        return length;

        // A parabola through the start at t = 0, apex at t = 0.5 and the end at t = 1. With
        // heights 0 and 2, apex is 3 and the height at 0.5 is 0 + 5 - 2 = 3.
        Vector2 At(float t) =>
            new(
                start.X + t * (end.X - start.X),
                start.Y - (end.Y + 3f * start.Y - 4f * apex) * t + 2f * (end.Y + start.Y - 2f * apex) * t * t
            );
    }

    public float FindDistanceToGround(Vector3 startPosition, float offset)
    {
        // The ray starts higher by offset, so ground level with the point can still be hit, and
        // offset is taken off again: a hit at 5.15 with 0.15 gives 5.
        var origin = startPosition.XY + Vector2.Up * offset;
        return PhysicsWorld.Raycast(
            origin,
            Vector2.Down,
            float.PositiveInfinity,
            MaskConsts.SkillLootingGround,
            out RayHit hit
        )
            ? hit.Distance - offset
            : 0f;
    }

    protected override void OnEnable()
    {
        if (DistanceToGround == 0f)
            DistanceToGround = FindDistanceToGround(Transform.Position, _triggerRange.Y / 2f);
        GroundPositon = Transform.Position + Vector3.Down * DistanceToGround;
        // Lost targets go first, since Measure reads their transforms.
        _jumpTargets.RemoveAll(static target => !target.transform.Exists());
        _jumpTargets.ForEach(Measure);
    }

    private void Measure(JumpTarget target)
    {
        if (target.DistanceToGround == 0f)
            target.DistanceToGround = FindDistanceToGround(target.transform.Position, 0f);
        target.GroundPosition = target.transform.Position + Vector3.Down * target.DistanceToGround;
        target.Offset = (target.GroundPosition - GroundPositon).XY;
        if (target.trajectoryLength == 0f)
            target.trajectoryLength = CalculatedTrajectoryLength(target);
    }

    private bool LeadsTowards(JumpTarget target, Vector3 chased, Vector3 jumper)
    {
        // The chased height is compared with the halfway height: for a target 4 above ground level
        // 0, a quarry below 2 rules it out.
        float middle = GroundPositon.Y + target.Offset.Y / 2f;
        bool wrongHeight = target.Offset.Y > 0f ? chased.Y < middle : chased.Y > middle;
        if (wrongHeight && MathF.Abs(target.Offset.Y) >= _ignoreJumpHeightDifferenceThreshold)
            return false;
        float landing = target.GroundPosition.X;
        // The landing must not lie on the other side of the jumper from the quarry. With the
        // quarry at 10 and this point at 8, a landing at 14 passes (4 <= 5) and one at 16 fails (6
        // > 5).
        return (chased.X - jumper.X) * (landing - jumper.X) >= 0f
            && MathF.Abs(chased.X - landing) <= MathF.Abs(chased.X - GroundPositon.X) + AllowedDetour;
    }

    /// <summary>One landing spot.</summary>
    public sealed class JumpTarget
    {
        public Transform transform = null!;
        public float trajectoryLength; // 0: not computed
        public float heightOffset = 1f;

        public float DistanceToGround { get; set; }
        public Vector3 GroundPosition { get; set; }
        public Vector2 Offset { get; set; }
        public float HeightOffset => 1f;
    }
}

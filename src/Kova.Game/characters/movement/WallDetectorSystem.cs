/*
 * Looks on each fixed step for walls and other characters around each enabled
 * WallDetectorComponent and stores the results in it. FindWalls first asks whether any wall is
 * near and casts rays through Probe only then; FindCharacters copies the overlaps out of a buffer
 * that the detectors share. OnDestroy empties the static list of detectors.
 */
namespace com.quorvane.KOVA;

/// <summary>Probes the walls around every character.</summary>
public sealed class WallDetectorSystem : Behaviour
{
    private readonly Collider[] _colliders = new Collider[64];

    protected override void FixedUpdate()
    {
        var detectors = WallDetectorComponent.instances;
        int index = 0;
        foreach (var detector in detectors)
        {
            // The index advances for disabled detectors too, so that it stays in step with the
            // list.
            FetchAhead(detectors, index++);
            if (!detector.Enabled)
                continue;
            FindWalls(detector);
            FindCharacters(detector);
        }
    }

    protected override void OnDestroy() => WallDetectorComponent.instances.Clear();

    // Each detector reads its own transform, its probes' lists and its first side and bottom probes, and its character
    // collider, all apart in memory: each is asked for once what leads to it has arrived.
    private static void FetchAhead(List<WallDetectorComponent> detectors, int index)
    {
        Prefetch.Ahead(detectors, index);
        if (index + 4 < detectors.Count)
        {
            var detector = detectors[index + 4];
            Prefetch.Object(detector._detectionTransformsLeft, lines: 1);
            Prefetch.Object(detector._detectionTransformsRight, lines: 1);
            Prefetch.Object(detector._detectionTransformsBottom, lines: 1);
            Prefetch.Object(detector._characterCollider, lines: 2);
        }
        if (index + 2 < detectors.Count)
        {
            var detector = detectors[index + 2];
            // A first probe can be looked up only once its list has arrived, hence two places
            // ahead instead of four.
            Prefetch.Object(FirstOf(detector._detectionTransformsLeft), lines: 2);
            Prefetch.Object(FirstOf(detector._detectionTransformsRight), lines: 2);
            Prefetch.Object(FirstOf(detector._detectionTransformsBottom), lines: 2);
        }
    }

    private static Transform? FirstOf(Transform[] probes) => probes.Length > 0 ? probes[0] : null;

    private static void FindWalls(WallDetectorComponent detector)
    {
        var centre = detector.Transform.Position2D;
        // With nothing in the circle, all four sides are cleared without a single ray.
        bool isNear =
            PhysicsWorld.OverlapCircle(centre, detector.PreCullOverlappingRadius, detector._wallDetectionMask) != null;
        float rise = isNear ? VerticalSpeedOf(detector) : 0f;
        detector.LeftWallCollider = isNear ? Probe(detector, detector._detectionTransformsLeft, Vector2.Left) : null;
        detector.RightWallCollider = isNear ? Probe(detector, detector._detectionTransformsRight, Vector2.Right) : null;
        detector.IsTouchingLeftWall = detector.LeftWallCollider != null;
        detector.IsTouchingRightWall = detector.RightWallCollider != null;
        // Top and bottom are probed only in the direction of movement, so a character with no
        // vertical speed touches neither.
        detector.IsTouchingTopWall = rise > 0f && Probe(detector, detector._detectionTransformsTop, Vector2.Up) != null;
        detector.IsTouchingBottomWall =
            rise < 0f && Probe(detector, detector._detectionTransformsBottom, Vector2.Down) != null;
    }

    /// <summary>
    /// A velocity component wins over the flyer's body. OrNull comes first so that a destroyed
    /// component is passed over like a missing one.
    /// </summary>
    private static float VerticalSpeedOf(WallDetectorComponent detector) =>
        detector.VelocityComponent.OrNull()?.Velocity.Y
        ?? detector.FlyingComponent.OrNull()?.RigidBody2D.Velocity.Y
        ?? 0f;

    // Each ray starts inside the character. Only side probes can be switched off.
    private static Collider? Probe(WallDetectorComponent detector, Transform[] probes, Vector2 direction)
    {
        float reach = detector._wallDetectionDistance;
        foreach (var probe in probes)
        {
            if (direction.X != 0f && !probe.GameObject.ActiveInHierarchy)
                continue;
            // Starts one reach behind the probe and runs for two, so 0.3 covers from 0.3 before
            // the probe to 0.3 beyond it. The first probe that hits decides.
            var origin = probe.Position2D - direction * reach;
            if (PhysicsWorld.Raycast(origin, direction, 2f * reach, detector._wallDetectionMask, out var hit))
                return hit.Collider;
        }
        return null;
    }

    private void FindCharacters(WallDetectorComponent detector)
    {
        // A missing collider counts as no overlap.
        int count = detector.CharacterCollider.OrNull()?.Overlap(detector.CharacterContactFilter, _colliders) ?? 0;
        detector.IsOverlapOtherCharacter = count > 0;
        if (count == 0)
            return;
        // The full count is kept though only 16 colliders fit: 20 found gives a count of 20 and 16
        // entries, so a reader must also stop at the array's length.
        detector.OverlapOtherCharacterCount = count;
        Array.Copy(_colliders, detector.OverlappedCharacters, Math.Min(count, detector.OverlappedCharacters.Length));
        // The buffer outlives the rooms: what it last found, an enemy long dead, is not kept in it.
        Array.Clear(_colliders, 0, count);
    }
}

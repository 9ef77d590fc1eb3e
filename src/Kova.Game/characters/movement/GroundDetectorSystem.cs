/*
 * Casts rays downwards on each fixed step and writes what they find into each enabled
 * GroundDetectorComponent. Detect keeps the last state, runs Probe over the character's probes,
 * looks for a cliff ahead and announces a landing. Probe and IsCliffAhead share IsTouchingGround,
 * which filters the hits of one ray. The casts write to one static buffer, so a returned span is
 * valid only until the next cast. The platform methods separately switch collisions between a
 * character and a stored set of platforms.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Probes the ground under every character.</summary>
public sealed class GroundDetectorSystem : Behaviour
{
    private const float NoGround = 10f; // the distance that a probe reports when it finds none
    private const float SteepestGround = 75f; // degrees

    private static readonly RayHit[] _raycastHit2Ds = new RayHit[64];
    private readonly List<EdgeCollider> _platformColliders = [];

    public LayerMask CurrentGroundLayerMask { get; set; } = MaskConsts.SkillLootingGround;

    /// <summary>Finds the floor below a point. A breakable platform is the last resort unless it is included.</summary>
    public static bool RaycastGround(Vector2 startPos, out Vector2 hitPoint, bool includeBreakablePlatforms)
    {
        var hits = CastDown(startPos, 20f, MaskConsts.Ground | MaskConsts.Wall | MaskConsts.SkillLootingPlatform);
        // The first hit is the fallback, so a point above nothing but breakable platforms still
        // gets one. Nothing within 20 units gives false and zero.
        hitPoint = hits.IsEmpty ? Vector2.Zero : hits[0].Point;
        foreach (var hit in hits)
        {
            if (!includeBreakablePlatforms && hit.Collider.TryGetComponent<BreakablePlatform>(out _))
                continue;
            hitPoint = hit.Point;
            break;
        }
        return !hits.IsEmpty;
    }

    public void StorePlatformColliders(IEnumerable<EdgeCollider> edgeColliders)
    {
        _platformColliders.Clear();
        _platformColliders.AddRange(
            edgeColliders.Where(edge => edge.GameObject.Layer == LayerConsts.SkillLootingPlatform)
        );
    }

    public void SetCharacterPlatformCollision(Collider collider, bool enable)
    {
        foreach (var platform in _platformColliders)
        {
            // A stored platform may have been destroyed since, and the flag is turned round
            // because the call asks what to ignore.
            if (platform.Exists())
                PhysicsWorld.IgnoreCollision(collider, platform, !enable);
        }
    }

    public bool IsTouchingGround(
        GroundDetectorComponent detector,
        Vector2 position,
        out float distanceToGround,
        [NotNullWhen(true)] out Collider? touchingCollider,
        out float angle
    )
    {
        foreach (
            var hit in CastDown(
                position,
                ReachOf(detector),
                CurrentGroundLayerMask & ~detector.GroundDetectionIgnoreLayer
            )
        )
        {
            // Flat ground has slope 0, and exactly 75 still counts. A 30-degree slope whose normal
            // leans left is reported as -30. Hits that fail are skipped, so ground behind an
            // ignored collider can still be found.
            float slope = Vector2.Angle(hit.Normal, Vector2.Up);
            if (slope > SteepestGround || IsIgnored(detector, hit.Collider))
                continue;
            (distanceToGround, touchingCollider, angle) = (
                hit.Distance,
                hit.Collider,
                hit.Normal.X >= 0f ? slope : -slope
            );
            return true;
        }
        (distanceToGround, touchingCollider, angle) = (NoGround, null, 0f);
        return false;
    }

    // Each detector reads its transform, its velocity and its probes, all apart in memory: each is asked for once what
    // leads to it has arrived.
    private static void FetchAhead(List<GroundDetectorComponent> detectors, int index)
    {
        Prefetch.Ahead(detectors, index);
        if (index + 4 < detectors.Count)
        {
            Prefetch.Object(detectors[index + 4]._detectionTransforms, lines: 1);
            Prefetch.Object(detectors[index + 4]._velocityComponent, lines: 2);
        }
        if (index + 2 < detectors.Count)
        {
            // The probes can be reached only through their list, which was asked for two detectors
            // earlier.
            var probes = detectors[index + 2]._detectionTransforms;
            for (int probe = 0; probe < probes.Length && probe < 3; probe++)
                Prefetch.Object(probes[probe], lines: 2);
        }
    }

    // Mostly none are: the set is then not asked.
    private static bool IsIgnored(GroundDetectorComponent detector, Collider collider) =>
        detector.ActiveIgnoredColliders.Count > 0 && detector.ActiveIgnoredColliders.Contains(collider);

    protected override void FixedUpdate()
    {
        var detectors = GroundDetectorComponent.instances;
        // Landing handlers run inside this loop; an index loop does not throw if they change the
        // list, as foreach would.
        for (int i = 0; i < detectors.Count; i++)
        {
            FetchAhead(detectors, i);
            if (detectors[i].Enabled)
                Detect(detectors[i]);
        }
    }

    protected override void OnDestroy()
    {
        Array.Clear(_raycastHit2Ds);
        GroundDetectorComponent.instances.Clear();
    }

    private static ReadOnlySpan<RayHit> CastDown(Vector2 from, float distance, int mask) =>
        _raycastHit2Ds.AsSpan(0, PhysicsWorld.Raycast(from, Vector2.Down, distance, mask, _raycastHit2Ds));

    // A slow fall probes less far, so that it does not land in mid-air.
    private static float ReachOf(GroundDetectorComponent detector)
    {
        // Capped at 10 so that a hit is never farther than the distance a miss reports.
        float reach = MathF.Min(detector.DetectionDistance, NoGround);
        if (detector.WasTouchingGround || !detector.VelocityComponent.Exists())
            return reach;
        float fall = -detector.VelocityComponent.Velocity.Y;
        // A fall of 2.75 lies halfway between 0.5 and 5 and gives 0.75 of the reach, so 0.03
        // becomes 0.0225. A character at rest or rising keeps the full reach.
        return fall > 0f ? reach * (0.5f + 0.5f * Maths.InverseLerp(0.5f, 5f, fall)) : reach;
    }

    private void Detect(GroundDetectorComponent detector)
    {
        // Must come before Probe, which overwrites IsTouchingGround and, through ReachOf, reads
        // WasTouchingGround.
        detector.WasTouchingGround = detector.IsTouchingGround;
        Probe(detector);
        bool touching = detector.IsTouchingGround;
        detector.NextFrameCliff = touching && IsCliffAhead(detector);
        // With probes but no ground in reach, this point lies 10 below the character and marks no
        // real floor.
        detector.NearestGroundPosition =
            detector.Transform.Position + Vector3.Down * (touching ? 0f : detector.DistanceToGround);
        if (touching && !detector.WasTouchingGround)
            detector.onTouchingGroundDetected.Invoke();
    }

    private void Probe(GroundDetectorComponent detector)
    {
        detector.GroundCollider = null;
        detector.DistanceToGround = float.MaxValue;
        int touching = 0;
        float angles = 0f;
        foreach (var probe in detector.DetectionTransforms)
        {
            if (IsTouchingGround(detector, probe.Position2D, out float distance, out var ground, out float angle))
            {
                // The last touching probe, so the rightmost, names the ground.
                detector.GroundCollider = ground;
                touching++;
                angles += angle;
            }
            detector.DistanceToGround = MathF.Min(detector.DistanceToGround, distance);
        }
        detector.IsTouchingGround = touching > 0;
        // Averages only the touching probes: 10 and 20 degrees with a third probe in the air give
        // 15.
        detector.GroundAngle = touching > 0 ? angles / touching : 0f;
        if (detector.GroundCollider is { } found)
            detector.Remember(found);
    }

    private bool IsCliffAhead(GroundDetectorComponent detector)
    {
        if (detector.VelocityComponent.OrNull() is not { } velocity)
            return false;
        // A character about to start has no velocity yet, so the wanted one stands in.
        float speed = velocity.Velocity.X != 0f ? velocity.Velocity.X : velocity.DesiredXVelocity;
        if (speed == 0f)
            return false;
        // There is at least one probe here, as this runs only while touching.
        var leading = detector.DetectionTransforms[speed < 0f ? 0 : ^1];
        // Looks two fixed steps ahead: a speed of 5 with steps of 0.02 seconds moves the probe
        // 0.2.
        var ahead = leading.Position2D + new Vector2(speed * 2f * Time.FixedDeltaTime, 0f);
        return !IsTouchingGround(detector, ahead, out _, out _, out _);
    }
}

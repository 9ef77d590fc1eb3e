/*
 * Decides who takes part in a search and fills the parallel buffers that describe them.
 * IsCandidate filters, Store writes an accepted target into one slot of the arrays, and
 * CountBlockers works out how many others stand in front of each. Until ranking starts, a slot
 * number means the same target in each filled array. The buffers are static, so one search must
 * end before the next begins, and CountBlockers expects the blocker sets and the map to have been
 * emptied by Forget.
 */
namespace com.quorvane.KOVA;

public static partial class TargetFinder
{
    private const float OverheadHeight = 2f; // nothing lower counts as being above the attacker

    private static readonly TargetableComponent[] _targets = new TargetableComponent[BUFFER_SIZE];
    private static readonly Vector2[] _positions = new Vector2[BUFFER_SIZE];
    private static readonly float[] _distances = new float[BUFFER_SIZE];
    private static readonly float[] _health = new float[BUFFER_SIZE];
    private static readonly int[] _indices = new int[BUFFER_SIZE];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below _targets, whose length
    /// sets the number of sets.
    /// </summary>
    private static readonly HashSet<TargetableComponent>[] _blockedBy =
    [
        .. _targets.Select(_ => new HashSet<TargetableComponent>()),
    ];
    private static readonly DistanceAndBlockCount[] _distanceAndBlockCounts = new DistanceAndBlockCount[BUFFER_SIZE];
    private static readonly Dictionary<TargetableComponent, int> _blockedMap = new(BUFFER_SIZE);
    private static readonly RayHit[] _raycastHits = new RayHit[BUFFER_SIZE];

    private static bool IsCandidate(
        TargetableComponent target,
        in TargetingData data,
        in Filters filters,
        out float healthShare
    )
    {
        healthShare = 0f;
        if (!target.Enabled || !PassesTeamTest(target, filters) || target.Invisible || target == filters.ignoreTarget)
            return false;
        if (
            (filters.exclusiveTarget.Exists() && target != filters.exclusiveTarget)
            || !IsInRange(target.TargetPosition.XY, data)
        )
            return false;
        // A target without a HealthComponent can never be found by this route.
        if (!target.EntityComponent.TryGetGameplayComponent<HealthComponent>(out var health))
            return false;

        healthShare = health.HealthPercentage;
        return !health.invincibilityStats.isTheOne;
    }

    /// <summary>
    /// Reads as (same team) != ignoreTeam: with ignoreTeam false only the given team passes, with
    /// true only the others.
    /// </summary>
    private static bool PassesTeamTest(TargetableComponent target, in Filters filters) =>
        target.Team == filters.team != filters.ignoreTeam;

    private static bool IsInRange(Vector2 position, in TargetingData data)
    {
        var offset = position - data.transformPosition;
        // An angle of 0 turns this off. With 30, an offset of (1, 3) is about 18 degrees from
        // straight up and is rejected, while (3, 3), at 45, is kept.
        bool isOverhead =
            data.ignoreAboveTargetAngle > 0f
            && offset.Y > OverheadHeight
            && Vector2.Angle(offset, Vector2.Up) < data.ignoreAboveTargetAngle;
        // Both shapes must agree: a circle round the attack position, with the length of the range
        // vector as radius (5 for a range of 3 by 4), and the offset rectangle.
        return !isOverhead
            && Vector2.Distance(position, data.attackPosition) <= data.range.Length()
            && Utils.CheckPositionWithinRect(data.transformPosition + data.rangeOffset, data.range, position);
    }

    /// <summary>False once the buffers are full.</summary>
    private static bool Store(int index, TargetableComponent target, float distance, float health)
    {
        _targets[index] = target;
        _positions[index] = target.TargetPosition.XY;
        _distances[index] = distance;
        _health[index] = health;
        // Resets the order, which the last ranking left shuffled or sorted.
        _indices[index] = index;
        // Slot 63 is still filled; false then stops the caller before it writes past the arrays.
        if (index + 1 < BUFFER_SIZE)
            return true;

        Log.Error($"TryFindTarget: buffer size too small ({BUFFER_SIZE})");
        return false;
    }

    private static void CountBlockers(int count, Vector2 from, in Filters filters)
    {
        // Needs its own pass: the next loop looks blockers up in _blockedMap, which must already
        // hold each candidate.
        for (int index = 0; index < count; index++)
            FindBlockers(index, from, filters);

        // Of two that hide each other, the one met first stays hidden.
        for (int index = 0; index < count; index++)
        {
            // Removing from another set does not disturb this enumeration, because a target is
            // never in its own set. A blocker that is no candidate has no map entry, but still
            // adds to blockCount.
            foreach (var blocker in _blockedBy[index])
                if (_blockedMap.TryGetValue(blocker, out int other))
                    _blockedBy[other].Remove(_targets[index]);
        }

        for (int index = 0; index < count; index++)
            _distanceAndBlockCounts[index] = new()
            {
                distance = Vector2.Distance(from, _positions[index]),
                blockCount = _blockedBy[index].Count,
            };
    }

    private static void FindBlockers(int index, Vector2 from, in Filters filters)
    {
        var hits = _raycastHits.AsSpan(
            0,
            PhysicsWorld.Linecast(from, _positions[index], MaskConsts.SkillLootingEnemy, _raycastHits)
        );
        // The target's own collider may be hit too and is skipped; a blocker with several
        // colliders counts once, because the sets hold no duplicates.
        foreach (var hit in hits)
        {
            var blocker = hit.Collider.GetComponentInParent<TargetableComponent>();
            if (blocker != null && blocker != _targets[index] && PassesTeamTest(blocker, filters))
                _blockedBy[index].Add(blocker);
        }
        hits.Clear();
        _blockedMap[_targets[index]] = index;
    }
}

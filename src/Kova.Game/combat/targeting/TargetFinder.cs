/*
 * Offers the searches and the wall tests. A search stores its candidates in the shared buffers,
 * has them ranked into a result array, and hands the entries out through Take. TryFindTargets
 * applies the full filters and may weigh who hides whom, while TryFindNearestTarget checks only
 * enabled state, team and kinship. The buffers and result arrays are static, so searches must not
 * overlap.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Searches for the best targets.</summary>
public static partial class TargetFinder
{
    public const int BUFFER_SIZE = 64;

    private static readonly TargetableComponent?[] _result1 = new TargetableComponent[1];
    private static readonly TargetableComponent?[] _result2 = new TargetableComponent[2];

    /// <summary>Writes the best targets first. If it finds some but too few, it repeats them to make up the count.</summary>
    public static int TryFindTargets(
        TargetingData data,
        Filters filters,
        TargetableComponent?[] results,
        int desiredCount
    )
    {
        if (desiredCount < 1 || results.Length == 0)
            return 0;

        int count = 0;
        // Store runs only for accepted candidates, so count grows only with them, and its false
        // ends the loop.
        foreach (var target in TargetableComponent.instances)
            if (
                IsCandidate(target, data, filters, out var health)
                && !Store(count++, target, Vector2.Distance(target.TargetPosition.XY, data.measurePosition), health)
            )
                break;

        // The length of the results array matters here, not desiredCount: a one-slot array ranks
        // by distance alone, a longer one puts the least hidden first.
        bool overlapMode = results.Length > 1 && data.targetingType == TargetingType.Nearest;
        if (overlapMode)
            CountBlockers(count, data.attackPosition, filters);
        return TryFillResultsFromBuffer(count, data, overlapMode, results, desiredCount);
    }

    public static TargetableComponent? FindTarget(TargetingData data, Filters filters)
    {
        // The returned count can be ignored: when nothing is found the slot is still null, because
        // Take emptied it last time.
        TryFindTargets(data, filters, _result1, 1);
        return Take(ref _result1[0]);
    }

    public static void FindDualTargets(
        TargetingData data,
        Filters filters,
        out TargetableComponent? target1,
        out TargetableComponent? target2
    )
    {
        // With a single candidate in sight, both targets are that same one.
        TryFindTargets(data, filters, _result2, 2);
        target1 = Take(ref _result2[0]);
        target2 = Take(ref _result2[1]);
    }

    public static bool TryFindNearestTarget(
        Vector3 position,
        GameObject? ignore,
        Team team,
        [NotNullWhen(true)] out TargetableComponent? nearest
    )
    {
        int count = 0;
        foreach (var target in TargetableComponent.instances)
        {
            // Skips the ignored object along with its parents and children, so that a search does
            // not find its own body.
            if (
                !target.Enabled
                || target.Team != team
                || (ignore.Exists() && AreKin(target.Transform, ignore.Transform))
            )
                continue;
            if (!Store(count++, target, Vector3.Distance(target.TargetPosition, position), health: 0f))
                break;
        }

        // targetingType is left at its default, so the member of TargetingType whose value is 0
        // decides this ranking.
        TryFillResultsFromBuffer(count, new() { ignoreWalls = true }, overlapMode: false, _result1, 1);
        nearest = Take(ref _result1[0]);
        return nearest != null;
    }

    /// <summary>Walls within the threshold do not count. A distance of 0 means the one between the points.</summary>
    public static bool HasLineOfSight(Vector2 from, Vector2 to, float ignoreThreshold, float distance)
    {
        if (distance == 0f)
            distance = Vector2.Distance(from, to);
        using var walls = new RaycastWallsScope(from, to - from, RaycastWallsScope.defaultSettings);
        // The first wall beyond the threshold decides. With a threshold of 1 and walls at 0.5 and
        // 4, a target at 3 is visible and one at 6 is not. Walls beyond the cast's length of 100
        // are not seen.
        foreach (var hit in walls.raycastHits.AsSpan(0, walls.hitCount))
            if (hit.Distance > ignoreThreshold)
                return distance < hit.Distance;
        return true;
    }

    /// <summary>
    /// Gives a distance of 0 when it returns false, so check the result before using it.
    /// </summary>
    public static bool TryGetNearestWall(Vector2 position, Vector2 direction, out float distanceToWall)
    {
        using var walls = new RaycastWallsScope(position, direction, RaycastWallsScope.defaultSettings);
        distanceToWall = walls.hitCount > 0 ? walls.raycastHits[0].Distance : 0f;
        return walls.hitCount > 0;
    }

    private static bool AreKin(Transform one, Transform other) =>
        one == other || one.IsChildOf(other) || other.IsChildOf(one);

    /// <summary>
    /// Emptying the slot keeps the static array from holding on to a target, and from passing it
    /// off as the next search's result.
    /// </summary>
    private static TargetableComponent? Take(ref TargetableComponent? slot)
    {
        var taken = slot;
        slot = null;
        return taken;
    }
}

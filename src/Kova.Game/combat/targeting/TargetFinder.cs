using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Searches for the best targets.</summary>
public static partial class TargetFinder
{
    public const int BUFFER_SIZE = 64;

    // TODO: collect, test and sort the candidates, in buffers of its own.
    public static int TryFindTargets(
        TargetingData data,
        Filters filters,
        TargetableComponent?[] results,
        int desiredCount
    ) => 0;

    public static TargetableComponent? FindTarget(TargetingData data, Filters filters) => null;

    public static void FindDualTargets(
        TargetingData data,
        Filters filters,
        out TargetableComponent? target1,
        out TargetableComponent? target2
    )
    {
        target1 = null;
        target2 = null;
    }

    public static bool TryFindNearestTarget(
        Vector3 position,
        GameObject? ignore,
        Team team,
        [NotNullWhen(true)] out TargetableComponent? nearest
    )
    {
        nearest = null;
        return false;
    }

    public static bool HasLineOfSight(Vector2 from, Vector2 to, float ignoreThreshold, float distance) => false;

    public static bool TryGetNearestWall(Vector2 position, Vector2 direction, out float distanceToWall)
    {
        distanceToWall = default;
        return false;
    }
}

/*
 * Turns the filled buffers into results. Rank reorders _indices so that the best slot comes first,
 * and TryFillResultsFromBuffer walks that order, keeps the targets it can see and pads the rest.
 * Forget then empties what the next search expects to find empty.
 */
namespace com.quorvane.KOVA;

public static partial class TargetFinder
{
    private static readonly float[] _floatSortBuffer = new float[BUFFER_SIZE];
    private static readonly Comparison<DistanceAndBlockCount> LeastHiddenFirst = new DistanceAndBlockComparer().Compare;

    private static int TryFillResultsFromBuffer(
        int count,
        in TargetingData data,
        bool overlapMode,
        TargetableComponent?[] results,
        int desiredCount
    )
    {
        // Nothing was stored, so there is nothing to forget; results stays as it was.
        if (count == 0)
            return 0;
        Rank(count, data.targetingType, overlapMode);
        if (results.Length < desiredCount)
        {
            Log.Warning($"Requested more results than buffer size ({desiredCount}/{results.Length})");
            desiredCount = results.Length;
        }

        int found = 0;
        for (int rank = 0; rank < count && found < desiredCount; rank++)
        {
            int index = _indices[rank];
            if (
                data.ignoreWalls
                || HasLineOfSight(
                    data.attackPosition,
                    _positions[index],
                    data.ignoreRayCastThreshold,
                    _distances[index]
                )
            )
                results[found++] = _targets[index];
        }
        // Pads with random picks from those found: with 1 found of 3 wanted, slots 1 and 2 repeat
        // slot 0.
        for (int slot = found; found > 0 && slot < desiredCount; slot++)
            results[slot] = results[Rng.Range(0, found)];

        Forget(count);
        // Counts the repeats too, so it is not the number of different targets.
        return found > 0 ? desiredCount : 0;
    }

    private static void Rank(int count, TargetingType preference, bool overlapMode)
    {
        var order = _indices.AsSpan(0, count);
        if (overlapMode)
            _distanceAndBlockCounts.AsSpan(0, count).Sort(order, LeastHiddenFirst);
        else if (preference == TargetingType.Random)
            _indices.Shuffle(count);
        else
        {
            // Sorts a copy, because sorting moves the keys along with the order, and _distances
            // must still match the slot numbers for the line of sight test.
            var keys = _floatSortBuffer.AsSpan(0, count);
            (preference.IsDistanceBased() ? _distances : _health).AsSpan(0, count).CopyTo(keys);
            keys.Sort(order);
            // The sort is ascending, so these two preferences need it turned round.
            if (preference is TargetingType.Farthest or TargetingType.HighestHealthPercent)
                order.Reverse();
        }
    }

    private static void Forget(int count)
    {
        Array.Clear(_targets, 0, count);
        foreach (var blockers in _blockedBy.AsSpan(0, count))
            blockers.Clear();
        _blockedMap.Clear();
    }
}

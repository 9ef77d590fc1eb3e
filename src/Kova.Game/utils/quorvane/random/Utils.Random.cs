using System.Runtime.InteropServices;

namespace com.quorvane.utils;

/// <summary>The studio library's shared helpers; the game reaches them as <c>utils.Utils</c>.</summary>
public static partial class Utils
{
    /// <summary>Picks an index by relative weight with exactly one draw; -1 when there are no weights.</summary>
    public static int GetRandomWithProbIndex(ReadOnlySpan<float> probs)
    {
        float total = 0f;
        foreach (float weight in probs)
            total += weight;

        float remainder = total * Rng.Value;
        for (int i = 0; i < probs.Length; i++)
        {
            if (remainder < probs[i])
                return i;
            remainder -= probs[i];
        }
        return probs.Length - 1;
    }

    public static int GetRandomWithProbIndex(List<float> probs) =>
        GetRandomWithProbIndex(CollectionsMarshal.AsSpan(probs));

    public static T GetRandomWithProb<T>(ReadOnlySpan<T> arr, ReadOnlySpan<float> probs) =>
        arr[GetRandomWithProbIndex(probs)];
}

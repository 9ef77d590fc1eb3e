/*
 * Helpers for shuffling, random draws, random filling, copying and cutting lists. Shuffles reorder
 * the caller's own storage. FillRandomised shuffles indices in the static _intBuffer instead,
 * which leaves its source untouched but means that two threads must not run it at once.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace com.quorvane.KOVA;

public static partial class Utils
{
    private static readonly List<int> _intBuffer = [];

    public static void Shuffle<T>(this List<T> list) => ArrayExtensions.ShuffleInPlace(CollectionsMarshal.AsSpan(list));

    public static void Shuffle<T>(this T[] array, int length) =>
        ArrayExtensions.ShuffleInPlace(array.AsSpan(0, length));

    public static bool TryGetRandomElement<T>(this IReadOnlyList<T> list, [MaybeNullWhen(false)] out T element) =>
        list.TryGetRandomElement(list.Count, out element);

    /// <summary>Draws among the first elements; a single one takes no draw.</summary>
    public static bool TryGetRandomElement<T>(
        this IReadOnlyList<T> array,
        int length,
        [MaybeNullWhen(false)] out T element
    )
    {
        // The length must not exceed the number of elements; below 1 the result is false and the
        // element default.
        element = length switch
        {
            < 1 => default,
            1 => array[0],
            _ => array[Rng.Range(0, length)],
        };
        return length > 0;
    }

    /// <summary>Refills the target in random order, repeating elements evenly when the source is too short.</summary>
    public static void FillRandomised<T>(IReadOnlyList<T> source, List<T> target, int fillCount)
    {
        // Source and target must be different lists, because this would empty the source as well.
        target.Clear();
        if (source.Count < 1)
            return;

        _intBuffer.Clear();
        // Three elements and a fillCount of 5 give indices 0, 1, 2, 0, 1; five elements and a
        // fillCount of 3 give all five, of which three are used after the shuffle.
        for (int i = 0; i < Math.Max(source.Count, fillCount); i++)
            _intBuffer.Add(i % source.Count);
        _intBuffer.Shuffle();
        for (int i = 0; i < fillCount; i++)
            target.Add(source[_intBuffer[i]]);
    }

    public static T[] Clone<T>(T[] array) => [.. array];

    public static void TrimFromIndexInclusive<T>(this List<T> list, int index)
    {
        if (index < list.Count)
            list.RemoveRange(index, list.Count - index);
    }
}

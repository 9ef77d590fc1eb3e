using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.utils;

/// <summary>Searching, copying and drawing over arrays and lists.</summary>
public static class ArrayExtensions
{
    public static T RandomElement<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];

    public static T[] Shuffle<T>(this T[] array)
    {
        ShuffleInPlace<T>(array);
        return array;
    }

    /// <summary>Takes one draw per element, the last included: seeded content depends on that count.</summary>
    internal static void ShuffleInPlace<T>(Span<T> items)
    {
        for (int i = 0; i < items.Length; i++)
        {
            int j = Rng.Range(i, items.Length);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    public static T[] AppendArray<T>(this T[]? array, T[] newArray) => [.. array ?? [], .. newArray];

    public static T[] AppendElement<T>(this T[]? array, T newElement) => [.. array ?? [], newElement];

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? RemoveElement<T>(this T[]? array, T existingElement)
    {
        if (array == null)
            return null;
        List<T> rest = [.. array];
        rest.Remove(existingElement);
        return [.. rest];
    }

    public static int FindIndexOfItem<T>(this IList<T>? arr, T item, int defaultValue = -1)
    {
        int index = arr?.IndexOf(item) ?? -1;
        return index < 0 ? defaultValue : index;
    }

    /// <summary>Clamps from above only.</summary>
    public static T GetIndexClamped<T>(this T[] array, int index) => array[Math.Min(index, array.Length - 1)];

    public static T GetTailElement<T>(this IReadOnlyList<T> list, int countFromLast = 0) =>
        list[list.Count - 1 - countFromLast];

    /// <summary>Removes in constant time by moving the last element into the gap.</summary>
    public static void RemoveAtSwapBack<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }
}

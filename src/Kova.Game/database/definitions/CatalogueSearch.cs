/*
 * Finds catalogue entries by id, key or index, and reports a miss through the return value.
 * TryFindId joins two steps: IndexOfId turns the id into an index, or -1, and TryGetAt turns that
 * into an entry or null. TryFindKey scans by itself with the key type's default equality, so
 * string keys must match in case.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The first-match scans that the catalogues share. They allocate nothing when given static lambdas.</summary>
internal static class CatalogueSearch
{
    /// <summary>
    /// An empty id is not filtered out here, only in TryFindId.
    /// </summary>
    public static int IndexOfId<T>(this IReadOnlyList<T> entries, string? id, Func<T, string> idOf)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (idOf(entries[i]).FastCompare(id))
                return i;
        }
        return -1;
    }

    /// <summary>Ignores letter case. An empty id finds nothing.</summary>
    public static bool TryFindId<T>(
        this IReadOnlyList<T> entries,
        string? id,
        Func<T, string> idOf,
        [NotNullWhen(true)] out T? found
    )
        where T : class => entries.TryGetAt(string.IsNullOrEmpty(id) ? -1 : entries.IndexOfId(id, idOf), out found);

    public static bool TryFindKey<T, TKey>(
        this IReadOnlyList<T> entries,
        TKey key,
        Func<T, TKey> keyOf,
        [NotNullWhen(true)] out T? found
    )
        where T : notnull
    {
        for (int i = 0; i < entries.Count; i++)
        {
            found = entries[i];
            if (EqualityComparer<TKey>.Default.Equals(keyOf(found), key))
                return true;
        }
        // The loop leaves the last entry it tried in found, so a miss has to clear it.
        found = default;
        return false;
    }

    public static bool TryGetAt<T>(this IReadOnlyList<T> entries, int index, [NotNullWhen(true)] out T? found)
        where T : class
    {
        // The range test lets callers pass on the -1 of a failed search.
        found = index >= 0 && index < entries.Count ? entries[index] : null;
        return found is not null;
    }
}

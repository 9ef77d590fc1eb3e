/*
 * Groups values under keys, creating a key's list on its first Add and, unless duplicates are
 * allowed, searching that list before appending.
 */
namespace com.quorvane.utils;

/// <summary>A map from a key to a list of values.</summary>
public sealed class ListDictionary<K, V> : Dictionary<K, List<V>>
    where K : notnull
{
    public void Add(K key, V value, bool allowDuplicates)
    {
        if (!TryGetValue(key, out List<V>? list))
            this[key] = [value];
        else if (allowDuplicates || !list.Contains(value))
            list.Add(value);
    }

    /// <summary>
    /// The comparison is strict, so size 1 yields keys with two or more values. Evaluation is lazy
    /// and reads the live dictionary.
    /// </summary>
    public IEnumerable<KeyValuePair<K, List<V>>> AllEntriesLargerThan(int size) =>
        this.Where(entry => entry.Value.Count > size);
}

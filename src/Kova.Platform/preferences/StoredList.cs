using System.Text.Json;

namespace Kova.Platform;

/// <summary>A short list of records that a local service keeps under one key, flushed at each change.</summary>
internal sealed class StoredList<T>(IPreferenceStore store, string key)
{
    public IReadOnlyList<T> Items => store.HasKey(key) ? JsonSerializer.Deserialize<T[]>(store.GetString(key))! : [];

    /// <summary>Returns whether the change reached the disk.</summary>
    public bool Add(T item) => Replace([.. Items, item]);

    public void RemoveAll(Predicate<T> match) => Replace([.. Items.Where(item => !match(item))]);

    private bool Replace(T[] items)
    {
        store.SetString(key, JsonSerializer.Serialize(items));
        return store.Flush();
    }
}

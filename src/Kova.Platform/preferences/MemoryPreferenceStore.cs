/*
 * Keeps preferences in one dictionary behind typed getters and setters. Sets and deletes that
 * alter it report the key through OnChanged, and Flush returns what Store answers, so a subclass
 * adds persistence by overriding these two hooks.
 */
namespace Kova.Platform;

/// <summary>Preferences that last as long as the object does.</summary>
public class MemoryPreferenceStore : IPreferenceStore
{
    /// <summary>Each value is a string, an int or a float.</summary>
    protected Dictionary<string, object> Values { get; } = [];

    public IReadOnlyCollection<string> Keys => Values.Keys;

    public int FlushCount { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void DeleteKey(string key)
    {
        if (Values.Remove(key))
            OnChanged(key);
    }

    public void DeleteAll()
    {
        // Walks a copy of the keys, since DeleteKey changes the dictionary, and goes through it so
        // that each key is reported.
        foreach (var key in Values.Keys.ToArray())
            DeleteKey(key);
    }

    public bool Flush()
    {
        FlushCount++;
        return Store();
    }

    protected virtual void OnChanged(string key) { }

    protected virtual bool Store() => true;

    /// <summary>
    /// An absent key gives null, which matches no T. Nothing is converted: an int 3 read as a float
    /// gives the fallback.
    /// </summary>
    private T Get<T>(string key, T fallback) => Values.GetValueOrDefault(key) is T value ? value : fallback;

    private void Set(string key, object value)
    {
        // Boxed values are equal only if their types match, so 1f over 1 counts as a change.
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Values[key] = value;
        OnChanged(key);
    }
}

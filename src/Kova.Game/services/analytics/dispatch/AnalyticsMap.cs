namespace com.quorvane.analytics;

/// <summary>A back-end's names for the game's events. A name that is missing or empty keeps the event from it.</summary>
public sealed class AnalyticsMap : Asset
{
    [Authored]
    internal List<string> _keys = [];

    [Authored]
    internal List<string> _values = [];

    private readonly Dictionary<string, string> _map = [];

    public string? this[string key]
    {
        get => _map.TryGetValue(key, out var value) ? value : null;
        set => _map[key] = value ?? "";
    }

    public int Count => _map.Count;

    public void Add(string key, string value) => _map.Add(key, value);

    public bool Remove(string key) => _map.Remove(key);

    public void Clear() => _map.Clear();

    public bool ContainsKey(string key) => _map.ContainsKey(key);

    /// <summary>Writes the working map back into the two authored lists.</summary>
    public void OnBeforeSerialize()
    {
        _keys.Clear();
        _values.Clear();
        foreach (var (key, value) in _map)
        {
            _keys.Add(key);
            _values.Add(value);
        }
    }

    /// <summary>Rebuilds the working map from the two authored lists, entry by entry.</summary>
    public void OnAfterDeserialize()
    {
        _map.Clear();
        for (int i = 0; i < _keys.Count; i++)
            _map[_keys[i]] = _values[i];
    }
}

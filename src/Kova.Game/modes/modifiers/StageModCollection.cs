/*
 * Keeps settings objects in the order they were added and finds them by scanning for their type.
 * Add alone puts items into the list, and AddRange and the copying constructor go through it,
 * which is what holds each type to one entry. The objects themselves are shared, so a change to
 * one shows in each collection that holds it.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The modifiers of a run, in order: at most one of each type. It owns its list, not the settings.</summary>
public sealed partial class StageModCollection() : IEnumerable<StageModSettings>
{
    private readonly List<StageModSettings> _modifiers = [];

    /// <summary>A copy that holds the same settings objects.</summary>
    public StageModCollection(StageModCollection other)
        : this() => AddRange(other);

    public int Count => _modifiers.Count;

    /// <summary>
    /// Throws when the index is outside 0 to Count - 1.
    /// </summary>
    public StageModSettings this[int index] => _modifiers[index];

    public bool TryGetIndex(StageModifier type, out int index)
    {
        // The index is -1 when the type is not held.
        index = _modifiers.FindIndex(held => held.ModifierType == type);
        return index >= 0;
    }

    public bool Contains(StageModifier type) => TryGetIndex(type, out _);

    /// <summary>Appends the settings unless the collection holds some of its type already: the first of a type wins.</summary>
    public bool Add(StageModSettings modifier)
    {
        if (Contains(modifier.ModifierType))
            return false;
        _modifiers.Add(modifier);
        return true;
    }

    public void AddRange(IEnumerable<StageModSettings> modifiers)
    {
        // Items go in one by one, so a repeat within the same source is dropped too: A, B, A
        // leaves A, B.
        foreach (StageModSettings modifier in modifiers)
            Add(modifier);
    }

    public bool Remove(StageModSettings modifier)
    {
        // Matches the very object, so other settings of the same type are not removed by mistake.
        int index = _modifiers.FindIndex(held => ReferenceEquals(held, modifier));
        if (index < 0)
            return false;
        _modifiers.RemoveAt(index);
        return true;
    }

    public bool Remove(StageModifier type)
    {
        if (!TryGetIndex(type, out int index))
            return false;
        _modifiers.RemoveAt(index);
        return true;
    }

    public bool TryGet<T>(StageModifier type, [NotNullWhen(true)] out T? settings)
        where T : StageModSettings
    {
        foreach (var modifier in _modifiers)
        {
            if (modifier.ModifierType != type)
                continue;
            // Settings of the wrong class are logged and treated as absent, so a true result
            // guarantees a usable T.
            if ((settings = modifier as T) != null)
                return true;
            Log.Error($"Settings for {type} are of type {modifier.GetType().Name}, not {typeof(T).Name}");
        }
        settings = null;
        return false;
    }

    public void Clear() => _modifiers.Clear();

    /// <summary>
    /// Returns the list's struct enumerator, so a plain foreach allocates nothing. Adding or
    /// removing during the loop makes its next step throw.
    /// </summary>
    public List<StageModSettings>.Enumerator GetEnumerator() => _modifiers.GetEnumerator();

    IEnumerator<StageModSettings> IEnumerable<StageModSettings>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

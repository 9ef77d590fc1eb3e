using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The modifiers of a run, in order: at most one of each type.</summary>
public sealed partial class StageModCollection() : IEnumerable<StageModSettings>
{
    private readonly List<StageModSettings> _modifiers = [];

    public StageModCollection(StageModCollection other)
        : this() => AddRange(other);

    /// <summary>Adds those of a type that it does not hold yet.</summary>
    public void AddRange(IEnumerable<StageModSettings> modifiers)
    {
        foreach (StageModSettings modifier in modifiers)
        {
            if (!_modifiers.Exists(held => held.ModifierType == modifier.ModifierType))
                _modifiers.Add(modifier);
        }
    }

    public bool TryGet<T>(StageModifier type, [NotNullWhen(true)] out T? settings)
        where T : StageModSettings
    {
        foreach (var modifier in _modifiers)
        {
            if (modifier.ModifierType != type)
                continue;
            if ((settings = modifier as T) != null)
                return true;
            Log.Error($"Settings for {type} are of type {modifier.GetType().Name}, not {typeof(T).Name}");
        }
        settings = null;
        return false;
    }

    public void Clear() => _modifiers.Clear();

    public IEnumerator<StageModSettings> GetEnumerator() => _modifiers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

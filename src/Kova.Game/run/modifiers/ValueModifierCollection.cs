/*
 * Keeps a list of contributions, each keyed by its id and ModifierIDType together, and combines
 * them afresh whenever CalculatedValue is read. Adding under a key that is already present
 * replaces that entry in place, so a key never counts twice. Removing touches only its own entry
 * and leaves the others in effect. The type belongs to the key so that an enum member and a
 * component with the same number stay apart.
 */
namespace com.quorvane.KOVA;

/// <summary>One stat as named contributions, so that effects which overlap never undo each other.</summary>
public class ValueModifierCollection(ValueModifierCollection.CalculateMethod calculateMethod)
{
    private readonly List<ValueModifier> _valueModifierList = new(8);

    public float CalculatedValue
    {
        get
        {
            if (calculateMethod is not (CalculateMethod.Accumulation or CalculateMethod.Multiplication))
            {
                Log.Warning($"Unrecognised {nameof(CalculateMethod)} {calculateMethod}");
                return 0f;
            }
            bool multiplies = calculateMethod == CalculateMethod.Multiplication;
            // An empty collection gives the neutral value, 1 or 0. Contributions of 1.2 and 0.5
            // give 0.6 when multiplied and 1.7 when added.
            float value = multiplies ? 1f : 0f;
            foreach (var modifier in _valueModifierList)
                value = multiplies ? value * modifier.modifyValue : value + modifier.modifyValue;
            return value;
        }
    }

    /// <summary>Sets a contribution. A stackable one counts once, but needs a removal for every addition.</summary>
    public void AddValueModify(StatsModifierMetaTag tag, int id, ModifierIDType type, float value, bool stackable)
    {
        int index = IndexOf(id, type);
        // Three stackable additions under one key leave a stack of 3 that counts once, with the
        // last value given. An addition that is not stackable sets the stack back to 1.
        int stack = stackable && index >= 0 ? _valueModifierList[index].stack + 1 : 1;
        var modifier = new ValueModifier(id, type, value, stackable, stack, tag);
        if (index >= 0)
            _valueModifierList[index] = modifier;
        else
            _valueModifierList.Add(modifier);
    }

    /// <summary>
    /// Removing an absent key does nothing. While the stack is above 1 only the count falls, and
    /// the latest value stays in force until the last removal.
    /// </summary>
    public void RemoveValueModify(int id, ModifierIDType type)
    {
        int index = IndexOf(id, type);
        if (index < 0)
            return;
        var modifier = _valueModifierList[index];
        if (modifier.stack > 1)
            _valueModifierList[index] = modifier with { stack = modifier.stack - 1 };
        else
            _valueModifierList.RemoveAt(index);
    }

    /// <summary>
    /// The value is 0 for an absent key, so only the returned bool tells that apart from a
    /// contribution of 0.
    /// </summary>
    public bool GetModifiedValue(int id, ModifierIDType type, out float value)
    {
        int index = IndexOf(id, type);
        value = index >= 0 ? _valueModifierList[index].modifyValue : 0f;
        return index >= 0;
    }

    public bool ContainsTag(StatsModifierMetaTag tag)
    {
        foreach (var modifier in _valueModifierList)
            if (modifier.tag == tag)
                return true;
        return false;
    }

    private int IndexOf(int id, ModifierIDType type)
    {
        for (int index = 0; index < _valueModifierList.Count; index++)
            if (_valueModifierList[index].id == id && _valueModifierList[index].type == type)
                return index;
        return -1;
    }

    private readonly record struct ValueModifier(
        int id,
        ModifierIDType type,
        float modifyValue,
        bool stackable,
        int stack,
        StatsModifierMetaTag tag
    );

    /// <summary>How the contributions combine.</summary>
    public enum CalculateMethod
    {
        Accumulation = 0,
        Multiplication = 1,
    }

    /// <summary>Whether an id is a member of a fixed enumeration or a component's instance id.</summary>
    public enum ModifierIDType
    {
        Unique = 0,
        ComponentID = 1,
    }
}

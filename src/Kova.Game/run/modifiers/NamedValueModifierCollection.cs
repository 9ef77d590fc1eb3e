/*
 * Lets callers name a contribution by enum member, which is turned into its number and stored
 * under ModifierIDType.Unique. Setting a member again replaces its value, since these
 * contributions do not stack.
 */
namespace com.quorvane.KOVA;

/// <summary>A stat whose usual contributors are the members of an enumeration.</summary>
public abstract class NamedValueModifierCollection<TId>(ValueModifierCollection.CalculateMethod method)
    : ValueModifierCollection(method)
    where TId : struct, Enum
{
    public void AddValueModify(TId id, float value) =>
        AddValueModify(StatsModifierMetaTag.None, Number(id), ModifierIDType.Unique, value, stackable: false);

    public void RemoveValueModify(TId id) => RemoveValueModify(Number(id), ModifierIDType.Unique);

    public bool GetModifiedValue(TId id, out float value) =>
        GetModifiedValue(Number(id), ModifierIDType.Unique, out value);

    /// <summary>
    /// BitCast throws when the sizes differ, so TId needs a 32-bit underlying type.
    /// </summary>
    private static int Number(TId id) => System.Runtime.CompilerServices.Unsafe.BitCast<TId, int>(id);
}

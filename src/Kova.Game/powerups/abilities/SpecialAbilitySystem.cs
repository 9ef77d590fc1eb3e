/*
 * Keeps the list of special abilities and finds one by its type id, for the vault rewards among
 * others.
 */
using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The special abilities of a run.</summary>
public sealed partial class SpecialAbilitySystem : Behaviour
{
    [Authored]
    internal SpecialAbility[] specialAbilities = [];

    public IReadOnlyList<SpecialAbility> SpecialAbilities => specialAbilities;

    /// <summary>
    /// Ignores case, and the first match in list order wins. A null or empty id finds nothing.
    /// </summary>
    public bool TryGet(string typeID, [NotNullWhen(true)] out SpecialAbility? ability)
    {
        ability = string.IsNullOrEmpty(typeID)
            ? null
            : Array.Find(
                specialAbilities,
                candidate => string.Equals(candidate.TypeID, typeID, StringComparison.OrdinalIgnoreCase)
            );
        return ability is not null;
    }
}

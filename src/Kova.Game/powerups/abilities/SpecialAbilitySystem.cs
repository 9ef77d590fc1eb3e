using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The special abilities of a run.</summary>
// TODO: apply them.
public sealed class SpecialAbilitySystem : Behaviour
{
    public bool TryGet(string typeID, [NotNullWhen(true)] out SpecialAbility? ability)
    {
        ability = null;
        return false;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Which levels have a modifier of their own.</summary>
// TODO: the bindings and the icons.
public sealed class StageModifierLibrary : Asset
{
    public bool TryGetLevelModifier(string levelID, [NotNullWhen(true)] out StageModSettings? settings)
    {
        settings = null;
        return false;
    }
}

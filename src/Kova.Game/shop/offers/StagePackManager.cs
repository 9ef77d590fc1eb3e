using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Offers a pack for each stage reached.</summary>
// TODO: the packs.
public sealed class StagePackManager : Behaviour
{
    public bool TryGetEnterMenuPopupPack([NotNullWhen(true)] out Pack? pack)
    {
        pack = null;
        return false;
    }

    /// <summary>One stage's pack.</summary>
    public sealed class Pack;
}

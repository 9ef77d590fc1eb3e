using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>Offers a pack for each stage reached.</summary>
// TODO: the packs.
public sealed class StagePackManager : Behaviour
{
    /// <summary>The packs on offer; null until the packs are made.</summary>
    public List<Pack>? stagePacks;

    public bool TryGetEnterMenuPopupPack([NotNullWhen(true)] out Pack? pack)
    {
        pack = null;
        return false;
    }

    /// <summary>One stage's pack.</summary>
    public sealed class Pack
    {
        public Database.StageBundle? bundle;
    }
}

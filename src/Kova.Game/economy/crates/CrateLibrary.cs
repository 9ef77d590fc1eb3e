using System.Diagnostics.CodeAnalysis;

namespace com.quorvane.KOVA;

/// <summary>The looks of every crate that the reveal can open, by crate id.</summary>
public sealed class CrateLibrary : Asset
{
    [Authored]
    public CrateDefinition[] definitions = [];

    public bool TryGetDefinition(int crateID, [NotNullWhen(true)] out CrateDefinition? definition)
    {
        definition = Array.Find(definitions, crate => crate.id == crateID);
        return definition is not null;
    }
}

namespace com.quorvane.KOVA;

/// <summary>Which fonts and materials change with the language.</summary>
public sealed class LanguageSettings : Asset
{
    /// <summary>A font with its replacements.</summary>
    public readonly record struct FontBinding(Font font, LocalizedTMProFont binding);

    /// <summary>A material with its replacements.</summary>
    public readonly record struct MaterialBinding(Material material, LocalizedAsset<Material> binding);

    /// <summary>All the replacements.</summary>
    public sealed class FontLocalisations
    {
        public FontBinding[] fontBindings = [];
        public MaterialBinding[] materialBindings = [];

        public bool TryGetDatabaseEntry(Font? font, out LocalizedTMProFont? entry) =>
            (entry = Array.Find(fontBindings, known => known.font == font).binding) is not null;

        public bool TryGetDatabaseEntry(Material? mat, out LocalizedAsset<Material>? entry) =>
            (entry = Array.Find(materialBindings, known => known.material == mat).binding) is not null;
    }

    [Authored]
    public FontLocalisations fontLocalisations = new();
}

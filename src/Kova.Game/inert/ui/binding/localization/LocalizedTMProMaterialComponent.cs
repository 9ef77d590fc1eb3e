/*
 * Localize takes the material from the asset reference and UpdateAsset assigns it, without
 * comparing it to the one the text has.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps a text in the material of the player's language.</summary>
public sealed class LocalizedTMProMaterialComponent : LocalizedComponent, IValidatedComponent
{
    [Authored]
    public Text text = null!;

    [Authored]
    public LocalizedAsset<Material> assetReference = null!;

    /// <summary>
    /// An authored text is kept.
    /// </summary>
    public void Validate() => text ??= GetComponent<Text>()!;

    public void UpdateAsset(Material localizedMaterial) => text.Material = localizedMaterial;

    protected override void Localize() => UpdateAsset(assetReference.Value);
}

/*
 * Localize takes the font from the asset reference and passes it through UpdateAsset to SetFont,
 * which writes to the text only when the font differs.
 */
namespace com.quorvane.KOVA;

/// <summary>Keeps a text in the font of the player's language.</summary>
public sealed class LocalizedTMProFontComponent : LocalizedComponent, IValidatedComponent
{
    [Authored]
    public Text text = null!;

    [Authored]
    public LocalizedTMProFont assetReference = null!;

    public static void SetFont(Text text, Font font)
    {
        if (text.Font != font)
            text.Font = font;
    }

    /// <summary>
    /// Fills in only a missing text; an authored one is kept.
    /// </summary>
    public void Validate() => text ??= GetComponent<Text>()!;

    public void UpdateAsset(Font localizedFont) => SetFont(text, localizedFont);

    protected override void Localize() => UpdateAsset(assetReference.Value);
}

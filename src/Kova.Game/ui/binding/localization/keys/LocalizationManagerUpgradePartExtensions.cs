/*
 * Looks up the name, description and FTUE description of an upgradable car part. The three methods
 * differ in the suffix they hand to KeyOf, which builds the key from the part's type.
 */
namespace com.quorvane.KOVA;

/// <summary>The names and descriptions of the parts of a car that can be upgraded.</summary>
public static class LocalizationManagerUpgradePartExtensions
{
    public static string GetUpgradePartName(this LocalizationManager localizationManager, UpgradePartData part) =>
        localizationManager.GetInGameItemLocalizedText(KeyOf(part, "name"));

    public static string GetUpgradePartDescription(
        this LocalizationManager localizationManager,
        UpgradePartData part
    ) => localizationManager.GetInGameItemLocalizedText(KeyOf(part, "desc"));

    public static string GetUpgradePartDescriptionFTUE(
        this LocalizationManager localizationManager,
        UpgradePartData part
    ) => localizationManager.GetInGameItemLocalizedText(KeyOf(part, "desc_ftue"));

    /// <summary>
    /// Lowering by invariant rules keeps the key independent of the system language. A type that
    /// prints as "Engine" gives "upgrade_engine_desc" for the suffix "desc".
    /// </summary>
    internal static string KeyOf(UpgradePartData part, string suffix) =>
        $"upgrade_{part.type.ToString().ToLowerInvariant()}_{suffix}";
}

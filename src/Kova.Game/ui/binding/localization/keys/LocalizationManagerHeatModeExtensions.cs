/*
 * Builds text keys from the names of the EnemyModifier members and looks them up in the
 * interface's table. The summary joins the two lookups and colours the name alone. Renaming a
 * member changes both of its keys, so the table has to change with it.
 */
namespace com.quorvane.KOVA;

/// <summary>The names and descriptions of heat mode's enemy modifiers.</summary>
public static class LocalizationManagerHeatModeExtensions
{
    public static string GetEnemyModifierName(this LocalizationManager localizationManager, EnemyModifier modifier) =>
        localizationManager.GetUILocalizedText(NameKey(modifier));

    public static string GetEnemyModifierDescription(
        this LocalizationManager localizationManager,
        EnemyModifier modifier
    ) => localizationManager.GetUILocalizedText(DescriptionKey(modifier));

    public static string NameKey(EnemyModifier modifier) => $"enemy_mod_name_{Id(modifier)}";

    public static string DescriptionKey(EnemyModifier modifier) => $"enemy_mod_desc_{Id(modifier)}";

    /// <summary>"Name: description", the name in heat mode's colour.</summary>
    public static string GetEnemyModifierSummary(
        this LocalizationManager localizationManager,
        EnemyModifier modifier,
        UISettings uiSettings
    ) =>
        $"{StringUtils.GetRichTextColourised(localizationManager.GetEnemyModifierName(modifier), uiSettings.heatModeTextColour)}: {localizationManager.GetEnemyModifierDescription(modifier)}";

    /// <summary>
    /// Invariant lower-casing keeps the keys the same whatever the device's culture. A member
    /// called FastMove would give "fastmove", and so the name key "enemy_mod_name_fastmove".
    /// </summary>
    private static string Id(EnemyModifier modifier) => modifier.ToString().ToLowerInvariant();
}

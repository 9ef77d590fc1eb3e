/*
 * Treats a hero definition's name and description as keys into the items table, so those fields
 * must hold keys and not words to display.
 */
namespace com.quorvane.KOVA;

/// <summary>The names and descriptions of heroes.</summary>
public static class LocalizationManagerHeroExtensions
{
    public static string GetHeroName(this LocalizationManager localizationManager, HeroDefinition heroDef) =>
        localizationManager.GetInGameItemLocalizedText(heroDef.name);

    public static string GetHeroDescription(this LocalizationManager localizationManager, HeroDefinition heroDef) =>
        localizationManager.GetInGameItemLocalizedText(heroDef.description);
}

/*
 * Turns a special ability's type id into the keys of its name and description and looks them up as
 * in-game item texts.
 */
namespace com.quorvane.KOVA;

/// <summary>The texts of special abilities.</summary>
public static class LocalizationManagerSpecialAbilityExtensions
{
    public static string GetSpecialAbilityName(this LocalizationManager localizationManager, string typeID) =>
        localizationManager.GetInGameItemLocalizedText(NameKey(typeID));

    public static string GetSpecialAbilityDescription(this LocalizationManager localizationManager, string typeID) =>
        localizationManager.GetInGameItemLocalizedText(DescriptionKey(typeID));

    /// <summary>
    /// Uses the same key as the overload without a value and hands the value to the lookup along
    /// with it.
    /// </summary>
    public static string GetSpecialAbilityDescription(
        this LocalizationManager localizationManager,
        string typeID,
        string value
    ) => localizationManager.GetInGameItemLocalizedText(DescriptionKey(typeID), value);

    /// <summary>
    /// The id goes in unchanged, case included: "Dash" gives "ability_Dash_name".
    /// </summary>
    public static string NameKey(string typeID) => $"ability_{typeID}_name";

    public static string DescriptionKey(string typeID) => $"ability_{typeID}_desc";
}

namespace com.quorvane.KOVA;

/// <summary>The texts of special abilities.</summary>
public static class LocalizationManagerSpecialAbilityExtensions
{
    public static string GetSpecialAbilityName(this LocalizationManager localizationManager, string typeID) =>
        localizationManager.GetInGameItemLocalizedText($"ability_{typeID}_name");

    public static string GetSpecialAbilityDescription(this LocalizationManager localizationManager, string typeID) =>
        localizationManager.GetInGameItemLocalizedText($"ability_{typeID}_desc");

    public static string GetSpecialAbilityDescription(
        this LocalizationManager localizationManager,
        string typeID,
        string value
    ) => localizationManager.GetInGameItemLocalizedText($"ability_{typeID}_desc", value);
}

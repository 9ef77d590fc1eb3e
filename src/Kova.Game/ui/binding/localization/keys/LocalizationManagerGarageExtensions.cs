/*
 * Derives a car's text keys from its typeID, with one prefix for names and another for
 * descriptions, and looks them up in the items table. As the keys are put together at run time, a
 * changed prefix or typeID needs matching table entries.
 */
namespace com.quorvane.KOVA;

/// <summary>The names and descriptions of cars.</summary>
public static class LocalizationManagerGarageExtensions
{
    /// <summary>
    /// A typeID of 7, for example, gives "c_nm_7".
    /// </summary>
    public static string GetCarNameLocalizationKey(this GarageData.GarageCarConfig garageCarConfig) =>
        "c_nm_" + garageCarConfig.typeID;

    public static string GetCarDescriptionLocalizationKey(this GarageData.GarageCarConfig garageCarConfig) =>
        "car_des_" + garageCarConfig.typeID;

    public static string GetCarName(
        this LocalizationManager localizationManager,
        GarageData.GarageCarConfig garageCarConfig
    ) => localizationManager.GetInGameItemLocalizedText(garageCarConfig.GetCarNameLocalizationKey());

    public static string GetCarDescription(
        this LocalizationManager localizationManager,
        GarageData.GarageCarConfig garageCarConfig
    ) => localizationManager.GetInGameItemLocalizedText(garageCarConfig.GetCarDescriptionLocalizationKey());
}

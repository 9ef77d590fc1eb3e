namespace Kova.Content;

/// <summary>The ids that tie definitions, table rows and saves together. Saves hold them, so they never change.</summary>
public static class Ids
{
    public const int StageCount = 47;
    public const int CarCount = 11;

    /// <summary>Stage numbers count from 1.</summary>
    public static string Stage(int number) => $"Looting_{number:00}";

    public static string Car(int garageIndex) => $"car_{garageIndex:00}";

    public static string DrivingLevel(int garageIndex) =>
        garageIndex == 0 ? "Driving_FTUE" : $"Driving_{garageIndex:00}";

    public static string Weapon(WeaponType type) => $"weapon_{(int)type + 1:00}";
}

/*
 * Pairs each of the game's achievement ids with the id used on the platforms, through one small
 * factory method.
 */
namespace Kova.Content;

/// <summary>The platform's achievements, by the game's own ids. The platform's configuration must hold the same ids.</summary>
public static class Achievements
{
    /// <summary>
    /// Makes a new array on each read, so a caller should hold on to the result.
    /// </summary>
    public static AchievementsManager.AchievementDefinition[] All =>
        [
            Of("Stage 1", "kova_stage_1"),
            Of("Stage 3", "kova_stage_3"),
            Of("Stage 5", "kova_stage_5"),
            Of("Stage 10", "kova_stage_10"),
            Of("Stage 15", "kova_stage_15"),
            Of("Prestige 10", "kova_stars_10"),
            Of("Prestige 20", "kova_stars_20"),
            Of("Driver 1", "kova_driver_1"),
            Of("Heat Mode 1", "kova_heat_1"),
        ];

    /// <summary>
    /// One platform id serves both Android and iOS.
    /// </summary>
    private static AchievementsManager.AchievementDefinition Of(string internalID, string platformID) =>
        new()
        {
            internalID = internalID,
            androidID = platformID,
            iosID = platformID,
        };
}

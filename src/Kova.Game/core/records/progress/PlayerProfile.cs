/*
 * Holds the selected ids as plain strings, without checking that they exist or are unlocked.
 * Looting modes each keep their own level, so changing one leaves the others alone. Reading and
 * writing both go through SelectionOf, so a new mode needs its field and one case there.
 */
namespace com.quorvane.KOVA;

/// <summary>The car, the hero and the levels that the player has selected.</summary>
public sealed class PlayerProfile : CloudSavingObject
{
    public string currentCarSaveID = PlayerStateDefaults.car;
    public string currentLevelID = PlayerStateDefaults.level;
    public string currentDrivingLevelID = PlayerStateDefaults.drivingLevel;
    public string currentHeatModeLevelID = PlayerStateDefaults.level;
    /// <summary>
    /// The daily challenge and survival start with nothing selected, unlike the two modes above.
    /// </summary>
    public string currentDailyChallengeLevelID = "";
    public string currentSurvivalModeLevelID = "";
    public string currentHeroTypeID = PlayerStateDefaults.hero;

    public string GetCurrentLootingLevelID(LootingGameMode gameMode) => SelectionOf(gameMode)?.Invoke(this) ?? "";

    public void SetCurrentLootingLevelID(LootingGameMode gameMode, string levelID)
    {
        if (SelectionOf(gameMode) is { } selection)
            selection(this) = levelID;
    }

    /// <summary>
    /// Returns access to the field itself, so the setter can assign through it. An unknown mode is
    /// logged; reading then gives an empty string and writing changes nothing.
    /// </summary>
    private static FieldOf<PlayerProfile, string>? SelectionOf(LootingGameMode gameMode)
    {
        switch (gameMode)
        {
            case LootingGameMode.Standard:
                return p => ref p.currentLevelID;
            case LootingGameMode.HeatMode:
                return p => ref p.currentHeatModeLevelID;
            case LootingGameMode.DailyChallenge:
                return p => ref p.currentDailyChallengeLevelID;
            case LootingGameMode.Survival:
                return p => ref p.currentSurvivalModeLevelID;
            default:
                Log.Error($"Unrecognised {nameof(LootingGameMode)} {gameMode}");
                return null;
        }
    }
}

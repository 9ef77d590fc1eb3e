using System.Globalization;

namespace com.quorvane.KOVA;

/// <summary>A kind of mission that events share: what counts for it and how its steps read.</summary>
public sealed class SeasonalEventMissionDefinition
{
    [Authored]
    public SeasonalEventMissionType missionType;

    /// <summary>Unique in the library; the key of the mission's progress in the save.</summary>
    [Authored]
    public int id;

    [Authored]
    public string analyticsId = "";

    /// <summary>{0} is the target; for a powerup's mission {1} is the powerup.</summary>
    [Authored, LocaliseKey]
    public string locDescription = "";

    /// <summary>For <see cref="SeasonalEventMissionType.SelectPowerup"/>: the id of the powerup that counts.</summary>
    [Authored]
    public int customRequirement;

    /// <summary>What the step at hand asks; false when the weapon or powerup it names is unknown.</summary>
    public bool TryGetDescription(
        GameManager gameManager,
        int targetValue,
        SeasonalEventsSaveData.MissionProgress progressData,
        out string description
    )
    {
        var texts = gameManager.LocalizationManager;
        string target = targetValue.ToString(CultureInfo.InvariantCulture);
        description = "";
        switch (missionType)
        {
            case SeasonalEventMissionType.BeatHeatModeLevel:
                int claimed = progressData.claimCount;
                string key =
                    claimed < 3
                        ? UI_Text.seasonal_mission_beat_heatmode_top3
                        : UI_Text.seasonal_mission_beat_heatmode_top2;
                int difficulty = Math.Min(claimed % 3, 2) + 1;
                if (claimed >= 5)
                    difficulty = 3;
                description = texts.GetUILocalizedText(key, difficulty.ToString(CultureInfo.InvariantCulture));
                return true;
            case SeasonalEventMissionType.DestroyEnemiesWithWeapon:
                if (!gameManager.EquipmentCollectionData.TryGetEquipmentConfig(progressData.customData, out _))
                    return false;
                description = texts.GetUILocalizedText(
                    UI_Text.seasonal_mission_destroy_enemies_powerup,
                    target,
                    texts.GetEquipmentName(progressData.customData ?? "")
                );
                return true;
            case SeasonalEventMissionType.SelectPowerup:
                if (!gameManager.PowerupLibrary.TryGetDefinition(customRequirement, out var powerup))
                    return false;
                description = texts.GetUILocalizedText(
                    locDescription,
                    target,
                    texts.GetInGameItemLocalizedText(powerup.name)
                );
                return true;
            default:
                description = texts.GetUILocalizedText(locDescription, target);
                return true;
        }
    }
}

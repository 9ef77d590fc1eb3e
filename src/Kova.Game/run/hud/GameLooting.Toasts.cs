/*
 * Turns game events into queued toasts. The powerup and ability methods build their text here,
 * while the mission methods share QueueMission. Queued toasts advance through UpdateLootingLevel,
 * so they wait while the HUD is faded.
 */
namespace com.quorvane.KOVA.ui;

public sealed partial class GameLooting
{
    /// <summary>No powerup stands for a mystery drink that granted nothing.</summary>
    public void NotifyReceivedPowerup(BasePowerup? powerup)
    {
        if (powerup is { definition: var definition })
        {
            // Level 1 means the powerup is new and gets its base description. From level 2 on, the
            // text tells what the level-up adds.
            var description = powerup.Level > 1 ? definition.levelUpDescription : definition.baseDescription;
            ToastNotifications.QueuePowerupNotification(definition.icon, Texts.GetInGameItemLocalizedText(description));
        }
        else if (
            _gameManager.SkillLooting!.PlayerPowerup.TryGetPowerup(PowerupLibraryConsts.mysteryDrink, out var drink)
        )
            ToastNotifications.QueuePowerupNotification(
                drink.definition.icon,
                Texts.GetUILocalizedText(UI_Text.no_power_up)
            );
    }

    public void NotifyReceivedSpecialAbility(SpecialAbility? ability, float value)
    {
        // A null ability fails the pattern as well, so callers need not check for it.
        if (ability is { ShowInPauseMenu: true })
            ToastNotifications.QueuePowerupNotification(ability.Icon, ability.GetDescription(_gameManager, value));
    }

    public void NotifyShowActiveMissions()
    {
        // Called on entry to a merchant's room. Finished and invalid slots are passed over.
        foreach (MissionSaveSlot slot in _gameManager.PlayerState.MissionSaveData.activeMissions)
        {
            if (slot.IsValid && !slot.complete)
                QueueMission(slot, completed: false);
        }
    }

    public void NotifyMissionComplete(MissionSaveSlot slot)
    {
        // Missions can be completed outside a run. Such a completion is dropped here, not kept for
        // the next run.
        if (_gameManager.UI.MenuState == MenuState.GameLooting)
            QueueMission(slot, completed: true);
    }

    public void NotifyWatchedMissionAd(MissionSaveSlot slot)
    {
        if (_gameManager.UI.MenuState == MenuState.GameLooting)
            QueueMission(slot, completed: false);
    }

    private void QueueMission(MissionSaveSlot slot, bool completed)
    {
        // A saved slot may name a mission that the library does not have, and then no toast is
        // queued.
        if (!_gameManager.MissionSystem.Library.TryGetMission(slot.missionID, out var mission))
            return;
        string description = mission.LocaliseDescription(
            _gameManager,
            slot,
            MissionDefinition.ShowContext.InGameNotification
        );
        ToastNotifications.QueueMissionNotification(description, mission.stars, completed);
    }
}

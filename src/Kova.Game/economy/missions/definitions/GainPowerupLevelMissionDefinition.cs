namespace com.quorvane.KOVA;

/// <summary>Take one powerup to a given level within a run.</summary>
public sealed class GainPowerupLevelMissionDefinition : MissionDefinition
{
    [Authored]
    public int powerupID; // a powerup id hash

    [Authored]
    public int level = 2;

    public override int Target => level;

    public override bool InSingleRun => true;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerPowerup.onApplyPowerup.AddListener(OnApplyPowerup);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerPowerup.onApplyPowerup.RemoveListener(OnApplyPowerup);

    // Each application is one level.
    private void OnApplyPowerup(BasePowerup powerup, EnablePowerupContext context, int totalEnabled)
    {
        if (powerup.PowerupID == powerupID)
            Count();
    }

    public override string LocaliseDescription(GameManager gameManager, MissionSaveSlot? saveSlot, ShowContext context)
    {
        string name = gameManager.PowerupLibrary.TryGetDefinition(powerupID, out var definition)
            ? gameManager.LocalizationManager.GetInGameItemLocalizedText(definition.name)
            : "";
        string text = UIText(gameManager, UI_Text.mission_gain_powerup_level, Target.ToString(), name);
        return context == ShowContext.MissionsPanelInGamePauseMenu
            ? WithProgress(text, saveSlot?.progress ?? 0, Target)
            : text;
    }
}

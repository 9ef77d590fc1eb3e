namespace com.quorvane.KOVA;

/// <summary>Pick powerups; special abilities don't count.</summary>
public sealed class GainPowerupsMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int powerupCount = 10;

    public override int Target => powerupCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerPowerup.onApplyPowerup.AddListener(OnApplyPowerup);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerPowerup.onApplyPowerup.RemoveListener(OnApplyPowerup);

    private void OnApplyPowerup(BasePowerup powerup, EnablePowerupContext context, int totalEnabled)
    {
        if (context != EnablePowerupContext.SpecialAbility)
            Count();
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_gain_powerups, context);
}

namespace com.quorvane.KOVA;

/// <summary>End a run with more maximum health than it began with.</summary>
public sealed class EndHigherMaxHealthMissionDefinition : MissionDefinition
{
    private float _startMaxHealth;

    public override int Target => 1;

    public override bool InSingleRun => true;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        _startMaxHealth = playerComponents.health.MaxHealthValue;

    // Counted here, before the run's unfinished progress is cleared, so that the completion stays.
    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents)
    {
        if (playerComponents.health.Exists() && playerComponents.health.MaxHealthValue > _startMaxHealth)
            Count();
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => UIText(gameManager, UI_Text.mission_end_higher_max_health, CountText(Target));
}

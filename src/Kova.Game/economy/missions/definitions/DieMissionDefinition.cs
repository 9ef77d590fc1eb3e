namespace com.quorvane.KOVA;

/// <summary>Fall in battle.</summary>
public sealed class DieMissionDefinition : CumulativeMissionDefinition
{
    [Authored]
    public int deathCount = 1;

    public override int Target => deathCount;

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onDeath.AddListener(OnDeath);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onDeath.RemoveListener(OnDeath);

    private void OnDeath() => Count();

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_die, context);
}

namespace com.quorvane.KOVA;

/// <summary>Heal, other than by levelling up or a toxic room's regeneration. Scaled by the enemies' attack.</summary>
public sealed class HealMissionDefinition : ScaledMissionDefinition
{
    [Authored]
    public int baseHealAmount = 50;

    protected override int BaseAmount => baseHealAmount;

    protected override float Scale(GameManager gameManager, LevelConfig levelConfig) =>
        gameManager.GetEnemyAttackScale(levelConfig);

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onAddHealth.AddListener(OnAddHealth);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onAddHealth.RemoveListener(OnAddHealth);

    private void OnAddHealth(
        HealthComponent health,
        HealthComponent.AddLifeSource source,
        GameObject? sourceObject,
        float amount
    )
    {
        int healed = WholeNumber(amount);
        if (
            healed > 0
            && source
                is not (HealthComponent.AddLifeSource.LevelingSystem or HealthComponent.AddLifeSource.ToxicRoomRegen)
        )
            Count(healed);
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, UI_Text.mission_heal, context);
}

namespace com.quorvane.KOVA;

/// <summary>Deal damage, perhaps only by critical hits. Scaled by the enemies' health.</summary>
public sealed class DealDamageMissionDefinition : ScaledMissionDefinition
{
    [Authored]
    public int baseDamageAmount = 100;

    [Authored]
    public bool critical;

    protected override int BaseAmount => baseDamageAmount;

    protected override float Scale(GameManager gameManager, LevelConfig levelConfig) =>
        gameManager.GetEnemyHealthScale(levelConfig);

    public override void RegisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onDamage.AddListener(OnDamage);

    public override void UnregisterEvents(SkillLooting skillLooting, PlayerComponents playerComponents) =>
        PlayerComponents.onDamage.RemoveListener(OnDamage);

    private void OnDamage(AttackComponent attacker, HealthComponent receiver, float damage, bool isCritical)
    {
        if (
            PlayerComponent.TryGetInstance(out PlayerComponent? hero)
            && receiver.GameObject != hero.GameObject
            && (!critical || isCritical)
        )
            Count(damage);
    }

    public override string LocaliseDescription(
        GameManager gameManager,
        MissionSaveSlot? saveSlot,
        ShowContext context
    ) => Describe(gameManager, critical ? UI_Text.mission_deal_critical_damage : UI_Text.mission_deal_damage, context);
}
